/*
 * Fills ${version} in the template with the bundle version when onStart runs; without a label it
 * does nothing.
 */
using Salto.Foundation.Versions;
using Salto.Platform.Widgets.Text;

namespace Salto.Foundation.Formatting;

/// <summary>Writes the build's version into a label.</summary>
public sealed class SetVersionNumber : Component
{
    public Label? setTo;
    public string template = "V${version}";

    protected override void onStart() => setTo?.text = StringTemplate.fill(template, "version", BundleVersion.version);
}
