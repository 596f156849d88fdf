namespace Salto.Interface.Switches;

/// <summary>Keeps its object hidden once it has been viewed in this installation.</summary>
public sealed class ShowOnlyOnce : Component
{
    /// <summary>The preference key of the viewed mark.</summary>
    public string showId = "";

    public bool autoMarkViewed;

    public bool isViewed() => Prefs.getInt(showId, 0) == 1;

    public void markAsViewed(bool hide)
    {
        if (!sceneObject.activeSelf)
            return;

        Prefs.setInt(showId, 1);
        if (hide)
            sceneObject.setActive(false);
    }

    protected override void onEnable()
    {
        if (isViewed())
            sceneObject.setActive(false);
        if (autoMarkViewed)
            markAsViewed(hide: false);
    }
}
