using Salto.Game.Gameplay;
using Salto.Platform.Widgets;

namespace Salto.Game.Hud;

/// <summary>A rectangle of the screen that acts as a control, shown only with the trick that it needs.</summary>
[Cloned]
public class TouchArea
{
    /// <summary>Followed by a trick's id, the key of the setting that switches its area on.</summary>
    public const string toggleSettingPrefix = "SETTING_TRICK_ACTIVE_";

    public string id = "";
    public Widget area = null!;

    /// <summary>Empty for an area that is always available.</summary>
    public string openWithTrickId = "";

    public bool neverInside;

    public virtual void init()
    {
        if (openWithTrickId == "" || (hasTrick() && Prefs.getInt(toggleSettingPrefix + openWithTrickId, 1) == 1))
            show();
        else
            hide();
    }

    public void show() => area.sceneObject.setActive(true);

    public void hide() => area.sceneObject.setActive(false);

    public bool hasTrick() => GameManager.i.trickInventory.hasItemWithId(openWithTrickId);

    public bool isVisible() => area.sceneObject.activeSelf;

    public bool isInside(Vector2 screenPoint) =>
        !neverInside && area.sceneObject.activeInHierarchy && area.containsScreenPoint(screenPoint);
}
