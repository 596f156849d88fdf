/*
 * Asks CrashReporter once, in onStart, so reports removed later leave the button as it is. The
 * reporter's debug flag counts as having crashes here too.
 */
using Salto.Interface.Animations;

namespace Salto.Foundation.Devices;

/// <summary>Shows and animates its button only while there are crash reports.</summary>
public sealed class CrashInfoButton : Component
{
    public bool visibleOnlyWithCrashes = true;
    public bool animOnlyWithCrashes = true;
    public UIAnimation? animator;

    protected override void onStart()
    {
        var hasCrashes = CrashReporter.i.hasCrashes();
        if (visibleOnlyWithCrashes)
            sceneObject.setActive(hasCrashes);
        if (animOnlyWithCrashes && animator != null)
            animator.enabled = hasCrashes;
    }
}
