namespace Salto.Content.Screens.Spending;

/// <summary>Keeps the counters in front of a layer of sheets for as long as one of its sheets is open.</summary>
public sealed class LiftsCounters : Component
{
    public Transform counters = null!;

    /// <summary>The layer that the counters otherwise follow.</summary>
    public Transform screens = null!;

    bool isLifted;

    protected override void onLateFrame()
    {
        bool anyOpen = false;
        for (int i = 0; i < transform.children.Count; i++)
            anyOpen |= transform.children[i].sceneObject.activeSelf;

        if (anyOpen == isLifted)
            return;

        isLifted = anyOpen;
        counters.siblingIndex = anyOpen ? transform.siblingIndex : screens.siblingIndex + 1;
    }
}
