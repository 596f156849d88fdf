/*
 * Hides the children of its object and shows one picked at random, on start, on enable or when
 * called.
 */
using Salto.Foundation.Helpers;
using Salto.Foundation.Variation;

namespace Salto.Interface.Switches;

/// <summary>Shows one of its children, chosen at random.</summary>
public sealed class ActivateRandomChild : Component
{
    /// <summary>
    /// With both flags set, start and enable each make a pick, and the later one replaces the
    /// earlier.
    /// </summary>
    public bool activateOnStart;
    public bool activateOnEnable = true;

    public void activateRandomChild()
    {
        var count = transform.children.Count;
        if (count == 0)
            return;

        transform.setActiveChildren(false);
        transform.children[RandomExt.randomIndexForArray(count)].sceneObject.setActive(true);
    }

    protected override void onStart()
    {
        if (activateOnStart)
            activateRandomChild();
    }

    protected override void onEnable()
    {
        if (activateOnEnable)
            activateRandomChild();
    }
}
