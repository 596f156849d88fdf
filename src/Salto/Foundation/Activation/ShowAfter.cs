namespace Salto.Foundation.Activation;

/// <summary>Hides an object now and shows it later, or the other way round.</summary>
public sealed class ShowAfter : Component
{
    /// <summary>The own object when left empty.</summary>
    public SceneObject? target;

    public float time = 1;
    public bool showOnStart;
    public bool hideOnStart;
    public bool showOnEnable;
    public bool hideOnEnable;

    bool isShowing;

    /// <summary>A negative delay stands for <see cref="time"/>.</summary>
    public void showAfter(float seconds = -1)
    {
        hide();
        cancelCall(nameof(show));
        callAfter(seconds < 0 ? time : seconds, show);
    }

    /// <summary>A negative delay stands for <see cref="time"/>.</summary>
    public void hideAfter(float seconds = -1)
    {
        show();
        cancelCall(nameof(hide));
        callAfter(seconds < 0 ? time : seconds, hide);
    }

    protected override void onStart() => schedule(showOnStart, hideOnStart);

    protected override void onEnable()
    {
        // Showing the own object enables this component again, which must not hide it for another round.
        if (!isShowing)
            schedule(showOnEnable, hideOnEnable);
    }

    void schedule(bool showLater, bool hideLater)
    {
        if (showLater)
            showAfter();
        if (hideLater)
            hideAfter();
    }

    void show()
    {
        isShowing = true;
        (target ?? sceneObject).setActive(true);
        isShowing = false;
    }

    void hide() => (target ?? sceneObject).setActive(false);
}
