using System.Globalization;
using Salto.Foundation.Formatting;
using Salto.Platform.Widgets.Text;

namespace Salto.Interface.Notifications;

/// <summary>The badge on a button that counts what waits behind it.</summary>
public sealed class NotifyDisplay : Component
{
    public Label text = null!;
    public string textTemplate = "${amount}";

    public void setTo(int notifies)
    {
        sceneObject.setActive(true);
        text.text = StringTemplate.fill(textTemplate, "amount", notifies.ToString(CultureInfo.InvariantCulture));
    }

    public void setToEmpty() => sceneObject.setActive(false);
}
