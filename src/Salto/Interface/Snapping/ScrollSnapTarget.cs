using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Widgets;

namespace Salto.Interface.Snapping;

/// <summary>An item of a snapping list; it passes the list's moments to the listeners on and above it.</summary>
public sealed class ScrollSnapTarget : Component
{
    /// <summary>What is brought to the middle; the item's own widget when not set.</summary>
    public Widget? centerTo;

    public ScrollSnapper? scrollSnap;
    public bool alwaysVisible;

    /// <summary>Hiding and showing a cloth would restart its simulation.</summary>
    public bool ifContainsClothThenAlwaysVisible;

    public Widget? rect { get; private set; }

    protected override void onCreate() => init();

    protected override void onStart() => alwaysVisible |= ifContainsClothThenAlwaysVisible
        && getInChildren<Cloth>(includeInactive: true) is { sceneObject.activeSelf: true }
        && transform.parent is not null;

    public void init()
    {
        rect = get<Widget>();
        centerTo ??= rect;
    }

    public Vector3 getCenterWorldPosition() => centerTo?.worldCenter ?? transform.position;

    public void centerOnThis()
    {
        scrollSnap?.CenterTargetOnRect(this);
        scrollSnap?.rememberCurrentSelection();
    }

    public void startingToCenterOnThis() => send(static listener => listener.OnScrollSnapStartingToEnter());

    public void centeredOnThis() => send(static listener => listener.OnScrollSnapEnter());

    public void centeredOutFromThis() => send(static listener => listener.OnScrollSnapExit());

    public void startedScrolling() => send(static listener => listener.OnScrollStart());

    public void stoppedScrolling() => send(static listener => listener.OnScrollEnd());

    void send(Action<IScrollSnapListener> message) => sceneObject.sendUp(message);
}
