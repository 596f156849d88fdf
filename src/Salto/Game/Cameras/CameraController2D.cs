/*
 * Each frame builds a point from the main subject plus an offset, or from the peek point, blends
 * in the second and third subjects, and moves the camera there at its own depth. The field of view
 * then eases toward the wanted angle, and measureZoom turns it into zoomLevel, which picks the
 * offset of the next frame. That feedback is why onStart has to settle minFov before it first
 * measures the zoom. A peek swaps the point and the angle until its timer or stopPeeking ends it.
 */
namespace Salto.Game.Cameras;

/// <summary>A self-contained follow camera that zooms to keep its subjects in view.</summary>
public sealed class CameraController2D : FollowCamera
{
    /// <summary>
    /// The screen shape at which screenSizeFix is 1; a screen of 1920 by 1080 gives about 3.16.
    /// </summary>
    const float PortraitAspect = 9f / 16;

    public Transform? thirdFollow;
    public float thirdFollowWeight = 0.33f;
    public bool capFollow3;
    public bool lookAtFollow;

    public float followFovSpeed = 0.75f;
    public float minFov;
    public bool minFovToCamera = true;
    public float maxFov = 180;

    /// <summary>0 frames the subjects by their distance across, 1 by their difference in height.</summary>
    public float zoomWidthHeightMix;

    /// <summary>Degrees added to the automatic field of view.</summary>
    public float autoZoomBias = 7;

    public float ultraWideScreenAutoZoomBias;
    public Vector2 fovEffectToMaxMinLimits = new(0.2f, 0.2f);

    public bool useOffset = true;
    public Vector3 offsetLowZoom;
    public Vector3 offsetHighZoom;
    public bool scaleOffsetBasedOnScreenSize = true;
    public Vector3 offsetScaleAmount = Vector3.One;

    public bool setCameraXRotationFromSecondaryFollow;
    public float setCameraXRotationFromSecondaryFollowAmount = 1;
    public float cameraXRotationSmooth = 0.8f;

    float followFov;
    float zoomLevel;
    float screenSizeFix = 1;
    Vector3 peekPoint;
    float peekFov;

    public bool isPeeking { get; private set; }

    Transform eye => targetCamera.transform;

    protected override void onStart()
    {
        findCameraAndLimits();
        if (fitToScreen(eye))
            autoZoomBias += ultraWideScreenAutoZoomBias;

        followFov = targetCamera.fieldOfView;
        // Takes the camera's own angle as the lower bound, which replaces any value set in minFov.
        if (minFovToCamera)
            minFov = followFov;
        measureZoom();

        screenSizeFix = (float)Display.width / Display.height / PortraitAspect;
        if (scaleOffsetBasedOnScreenSize)
        {
            // Works per axis: an amount of 0 keeps the offset, 1 applies the full screen factor.
            // The offsets are multiplied in place, so this must run only once.
            var scale = Vector3.Lerp(Vector3.One, new Vector3(screenSizeFix), offsetScaleAmount);
            offsetLowZoom *= scale;
            offsetHighZoom *= scale;
        }
    }

    protected override void onFrame()
    {
        if (follow is null || follow.sceneObject.isDestroyed)
            return;

        var offset = useOffset ? Vector3.Lerp(offsetLowZoom, offsetHighZoom, zoomLevel) : Vector3.Zero;
        var point = capToLimits(isPeeking ? peekPoint : follow.position + offset, capFollow1);
        var fov = isPeeking ? peekFov : followFov;
        if (secondaryFollow is not null)
        {
            point = Vector3.Lerp(point, capToLimits(secondaryFollow.position, capFollow2), secondaryFollowWeight);
            if (thirdFollow is not null)
                point = Vector3.Lerp(point, capToLimits(thirdFollow.position, capFollow3), thirdFollowWeight);
            // Needs the blended point, because the distance from the camera to it decides how wide
            // an angle the subjects take up.
            fov = fovFraming(follow.position, secondaryFollow.position, point, zoomWidthHeightMix);
        }

        if (setCameraXRotationFromSecondaryFollow)
            turnToward(secondaryFollow is null ? 0 : secondaryFollow.position.X - follow.position.X);

        // The point's depth is swapped for the camera's own, so getting closer is left to the
        // zoom.
        moveToward(eye, capToLimits(point with { Z = eye.position.Z }, capResult));
        // Math.Clamp throws when minFov is greater than maxFov, so the two must stay in order.
        zoomToward(Math.Clamp(fov, minFov, maxFov));
        // Comes after the move because the direction is taken from the new position, and it
        // replaces the turn made above.
        if (lookAtFollow)
            eye.rotation = Rotations.lookAlong(follow.position - eye.position);
        // Cleared last, since zoomToward still reads it in this frame.
        immediateFocusOnNextFrame = false;
    }

    protected override void onDisable() => stopPeeking();

    /// <summary>Looks at a point for a while. A field of view of 0 keeps the usual one.</summary>
    public void peek(Vector3 to, float time, float fov = 0)
    {
        // Cancels the pending end of an earlier peek, whose timer would otherwise cut this one
        // short.
        stopPeeking();
        isPeeking = true;
        peekPoint = to;
        peekFov = fov == 0 ? followFov : fov;
        callAfter(time, stopPeeking);
    }

    public void peekTwoPositions(Vector3 to1, Vector3 to2, float time, bool autozoom)
    {
        var middle = (to1 + to2) / 2;
        // Frames the two points by their difference in height alone; the 0 passed without autozoom
        // makes peek use followFov.
        peek(middle, time, autozoom ? fovFraming(to1, to2, middle, heightShare: 1) : 0);
    }

    public void stopPeeking()
    {
        cancelCall(nameof(stopPeeking));
        isPeeking = false;
    }

    public override Vector3 capToLimits(Vector3 point, bool cap)
    {
        if (!cap)
            return point;

        // A wider view shows more of the level, so the side limits move inward with it.
        var widening = (targetCamera.fieldOfView - minFov) * fovEffectToMaxMinLimits.X * (screenSizeFix - 0.9f);
        // Held to half the distance between the side limits, so that they meet in the middle at
        // most: limits of -10 and 10 allow a margin of 10.
        var margin = Math.Min(widening, (maxLimitPos.X - minLimitPos.X) / 2);
        return point with
        {
            X = followX ? capSideways(point.X, margin) : point.X,
            Y = followY ? capReversed(point.Y, minLimitPos.Y, maxLimitPos.Y) : point.Y,
        };
    }

    float fovFraming(Vector3 one, Vector3 other, Vector3 seenAt, float heightShare)
    {
        var (width, height) = (targetCamera.frustumWidth(one, other), targetCamera.frustumHeight(one, other));
        // A width of 8 and a height of 2 with a share of 0.25 give a size of 6.5.
        var size = Scalar.lerp(width, height, heightShare);
        return targetCamera.getFovAngleForHeightAndDistance(size, targetCamera.frustumDistance(seenAt)) + autoZoomBias;
    }

    void turnToward(float sidewaysDistance)
    {
        var angles = eye.eulerAngles;
        var yaw = setCameraXRotationFromSecondaryFollowAmount * sidewaysDistance;
        var turned = Rotations.euler(angles.X, yaw, angles.Z);
        // The smoothing is the share of the old rotation that is kept: 0.8 turns a fifth of the
        // way each frame, and 0 turns at once.
        eye.rotation = Quaternion.Slerp(turned, eye.rotation, cameraXRotationSmooth);
    }

    void zoomToward(float fov)
    {
        // A share of 0.75 takes an angle of 40 with a goal of 60 to 55 in one frame; an immediate
        // focus gets there in one step.
        var share = immediateFocusOnNextFrame ? 1 : followFovSpeed;
        targetCamera.fieldOfView = Scalar.lerp(targetCamera.fieldOfView, fov, share);
        measureZoom();
    }

    /// <summary>
    /// With limits of 20 and 180, an angle of 60 gives a zoom level of 0.25.
    /// </summary>
    void measureZoom() => zoomLevel = Scalar.clamp01(Scalar.inverseLerp(minFov, maxFov, targetCamera.fieldOfView));
}
