namespace Salto.Platform.Physics2D;

/// <summary>A joint that keeps its two anchors a distance apart.</summary>
public abstract class SpacedJoint2D : Joint2D
{
    public float distance = 1;

    /// <summary>Takes the distance from the anchors when the joint first takes hold.</summary>
    public bool autoDistance = true;

    private protected SpacedJoint2D() => autoConnectedAnchor = false;

    private protected override void measure()
    {
        base.measure();
        if (autoDistance)
            distance = Vector2.Distance(worldAnchor, worldConnectedAnchor);
    }
}
