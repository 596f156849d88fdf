/*
 * Moves points into the camera's local space through seen, where Z is depth and X and Y are
 * offsets from the line of sight, and relates sizes there to the field of view. The angle and
 * height formulas are inverses of each other, so a change to one needs the same change in the
 * other.
 */
using Salto.Platform.Drawing.Cameras;

namespace Salto.Game.Cameras;

/// <summary>Frustum formulas of a perspective camera, with angles in degrees.</summary>
public static class CameraExtension
{
    /// <summary>
    /// The absolute value gives a point behind the camera the same distance as one in front.
    /// </summary>
    public static float frustumDistance(this Camera camera, Vector3 point) => Math.Abs(camera.seen(point).Z);

    public static float frustumHeight(this Camera camera, Vector3 point, Vector3 point2) =>
        Math.Abs(camera.seen(point).Y - camera.seen(point2).Y);

    public static float frustumWidth(this Camera camera, Vector3 point, Vector3 point2) =>
        Math.Abs(camera.seen(point).X - camera.seen(point2).X);

    /// <summary>
    /// Half the height over the distance is the tangent of half the angle: height 2 at distance 1
    /// gives 90 degrees. The distance should be above 0.
    /// </summary>
    public static float getFovAngleForHeightAndDistance(this Camera camera, float height, float distance) =>
        2 * MathF.Atan(height / 2 / distance) / Scalar.DegToRad;

    public static void setFovAngleWithHeightAndDistance(this Camera camera, float height, float distance) =>
        camera.fieldOfView = camera.getFovAngleForHeightAndDistance(height, distance);

    public static float getFrustumHeightAtDistance(this Camera camera, float distance) =>
        2 * distance * MathF.Tan(camera.fieldOfView / 2 * Scalar.DegToRad);

    /// <summary>
    /// Visible height grows in proportion to distance, so dividing by the height at distance 1 is
    /// enough: at 90 degrees that is 2, and a height of 10 needs a distance of 5.
    /// </summary>
    public static float getDistanceForFrustumHeight(this Camera camera, float height) =>
        height / camera.getFrustumHeightAtDistance(1);

    /// <summary>The point between the two as the camera sees them, at the depth of the first.</summary>
    public static Vector3 getFrustumMidpoint(this Camera camera, Vector3 point, Vector3 point2)
    {
        var first = camera.seen(point);
        return camera.transform.toWorldPoint(((first + camera.seen(point2)) / 2) with { Z = first.Z });
    }

    static Vector3 seen(this Camera camera, Vector3 point) => camera.transform.toLocalPoint(point);
}
