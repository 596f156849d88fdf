using Salto.Interface.Switches;

namespace Salto.Interface.Screens;

/// <summary>Base of a menu whose panels are the children of one switch.</summary>
public class MenuInterfaceBase : Component
{
    public ActiveSwitch panelSwitch = null!;

    public void showAllMonetizationLayers() => panelSwitch.setActive("CurrencyDisplays");
}
