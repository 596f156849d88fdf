namespace Salto.Platform.Physics2D;

// Keeping the body and its transform in agreement, whichever of the two was moved.
public sealed partial class Body2D
{
    // Below this, a change of the transform is rounding, left by a parent that was written without moving.
    const float Rounding = 1e-4f;

    Pose2D pose = Pose2D.identity;
    Pose2D previousPose = Pose2D.identity;
    Pose2D shownPose = Pose2D.identity;
    long seenVersion = -1;
    bool teleported;
    float z;

    internal Pose2D truePose
    {
        get
        {
            followTransform();
            return pose;
        }
    }

    internal void followTransform()
    {
        if (seenVersion != transform.worldVersion)
            readTransform();
    }

    /// <summary>Shows the pose a fraction of the way through the last step. Parents must be shown first.</summary>
    internal void show(float fraction)
    {
        if (solverBody == null)
            return;

        write(!interpolate || fraction >= 1
            ? pose
            : Pose2D.at(
                Vector2.Lerp(previousPose.position, pose.position, fraction),
                float.Lerp(previousPose.angle, pose.angle, fraction)));
    }

    void readTransform()
    {
        seenVersion = transform.worldVersion;
        z = transform.position.Z;
        var place = transform.position.xy();
        var up = transform.up.xy().normalized();
        var right = up == Vector2.Zero ? pose.right : new Vector2(up.Y, -up.X);
        if (solverBody != null
            && Vector2.DistanceSquared(place, shownPose.position) < Rounding * Rounding
            && Vector2.DistanceSquared(right, shownPose.right) < Rounding * Rounding)
        {
            return;
        }

        pose = new Pose2D(place, pose.nearestTurnOf(MathF.Atan2(right.Y, right.X)), right);
        previousPose = shownPose = pose;
        teleported = true;
    }

    void teleport(Pose2D to)
    {
        pose = previousPose = to;
        teleported = true;
        write(to);
    }

    void write(in Pose2D shown)
    {
        (float sin, float cos) = MathF.SinCos(shown.angle / 2);
        transform.position = shown.position.withZ(z);
        transform.rotation = new Quaternion(0, 0, sin, cos);
        shownPose = shown;
        seenVersion = transform.worldVersion;
    }
}
