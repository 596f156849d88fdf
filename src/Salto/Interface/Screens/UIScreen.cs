using Salto.Foundation.Usage;
using Salto.Platform.Drawing.Meshes;

namespace Salto.Interface.Screens;

/// <summary>One screen of the game; showing it hides the one that was active.</summary>
public class UIScreen : UIElement
{
    public UILayer[] showLayers = [];

    public override void show()
    {
        base.show();
        UIScreenSystem.i!.setAsActive(this);
        foreach (var layer in showLayers)
            layer.show();
        Analytics.i?.customEvent("ShowScreen_" + name);
    }

    public override void hide()
    {
        base.hide();
        foreach (var layer in showLayers)
            layer.hide();
    }
}
