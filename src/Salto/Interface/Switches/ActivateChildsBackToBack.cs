/*
 * Hides the children of its object, then shows the one at a stored index that moves on with each
 * call and wraps at the end.
 */
using Salto.Foundation.Helpers;

namespace Salto.Interface.Switches;

/// <summary>Shows its next child, in turn, each time it is enabled.</summary>
public sealed class ActivateChildsBackToBack : Component
{
    public bool activateOnEnable = true;
    public int currentActiveIndex;

    public void activateNextChild()
    {
        var count = transform.children.Count;
        if (count == 0)
            return;

        transform.setActiveChildren(false);
        // The remainder keeps an index beyond the end in range: 5 with 3 children shows child 2.
        transform.children[currentActiveIndex % count].sceneObject.setActive(true);
        currentActiveIndex = (currentActiveIndex + 1) % count;
    }

    protected override void onEnable()
    {
        if (activateOnEnable)
            activateNextChild();
    }
}
