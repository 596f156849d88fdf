namespace Salto.Platform.Animation;

/// <summary>
/// A component that applies the root motion of the animator on its own object, in the animator's place.
/// </summary>
public interface IRootMotionListener
{
    /// <summary>Called after each advance, when the animator's deltas hold that advance's travel.</summary>
    void onRootMotion();
}
