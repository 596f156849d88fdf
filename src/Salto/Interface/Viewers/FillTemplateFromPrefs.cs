using Salto.Foundation.Formatting;
using Salto.Platform.Widgets.Text;

namespace Salto.Interface.Viewers;

/// <summary>Fills the placeholders of a label with texts from the preference store, shown as they were stored.</summary>
/// <remarks>Once filled, the label follows the stored texts while its screen is up.</remarks>
public sealed class FillTemplateFromPrefs : Component, IStoredStateView
{
    /// <summary>Which stored text a placeholder stands for.</summary>
    public sealed record Binding(string templateKey, string prefsKey, string defValue = "");

    /// <summary>The label on the same object, unless set.</summary>
    public Label? target;

    public Binding[] bindings = [];
    public bool fillOnStart;
    public bool fillOnEnable;

    /// <summary>When empty, the label's own text becomes the template at the first fill.</summary>
    public string template = "";

    bool filled;

    protected override void onStart()
    {
        if (fillOnStart)
            fill();
    }

    protected override void onEnable()
    {
        if (fillOnEnable)
            fill();
    }

    public void showStoredState()
    {
        if (filled)
            fill();
    }

    public void fill()
    {
        filled = true;
        target ??= get<Label>()!;
        if (template == "")
            template = target.text;

        var values = new StringTemplate.Replaces();
        foreach (var binding in bindings)
            values[binding.templateKey] = Label.literal(Prefs.getString(binding.prefsKey, binding.defValue));
        target.text = StringTemplate.fill(template, values);
    }
}
