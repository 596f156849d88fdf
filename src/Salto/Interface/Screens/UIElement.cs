namespace Salto.Interface.Screens;

/// <summary>A part of the interface that is shown, at once or later, and hidden, with an event for each.</summary>
public class UIElement : Component
{
    public Action? callOnStart;
    public Action? callOnShow;
    public Action? callOnShowDelayed;
    public Action? callOnHide;
    public float showDelay;

    public virtual void show()
    {
        if (showDelay > 0)
            showDelayed(showDelay);
        else
            showInternal();
    }

    public virtual void hide()
    {
        // A show that is still waiting would otherwise bring the element back over whatever replaced it.
        cancelCall(nameof(showInternal));
        sceneObject.setActive(false);
        callOnHide?.Invoke();
    }

    public virtual void showDelayed(float time)
    {
        callOnShowDelayed?.Invoke();
        callAfter(time, showInternal);
    }

    public void showInternal()
    {
        sceneObject.setActive(true);
        callOnShow?.Invoke();
    }

    protected override void onStart() => callOnStart?.Invoke();
}
