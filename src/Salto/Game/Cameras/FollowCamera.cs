using Salto.Platform.Drawing.Cameras;

namespace Salto.Game.Cameras;

/// <summary>What the follow cameras share: their subjects, their limits and their allowance for tall screens.</summary>
/// <remarks>Speeds are the share of the remaining way covered in each frame, whatever its duration.</remarks>
public abstract class FollowCamera : Component
{
    public Transform? follow;
    public Transform? secondaryFollow;
    public float secondaryFollowWeight = 0.5f;
    public float followSpeed = 0.75f;

    /// <summary>The camera on the same object, unless set.</summary>
    public Camera targetCamera = null!;

    // Which axes, and which points, the limits apply to.
    public bool followX = true;
    public bool followY = true;
    public bool capFollow1;
    public bool capFollow2;
    public bool capResult = true;

    /// <summary>Marks the left and the upper limit.</summary>
    public Transform? minLimit;

    /// <summary>Marks the right and the lower limit.</summary>
    public Transform? maxLimit;

    public float ultraWideScreenAspectLimit = 1.778f;
    public Vector3 ultraWideScreenCameraMoveAmount;
    public bool debug;

    protected Vector3 minLimitPos;
    protected Vector3 maxLimitPos;
    protected Vector3 lastPos;
    protected bool immediateFocusOnNextFrame;

    public void focusImmediatelyOnNextFrame() => immediateFocusOnNextFrame = true;

    public void resetMinLimit(Vector3 to) => minLimitPos = to;

    public void resetMaxLimit(Vector3 to) => maxLimitPos = to;

    public abstract Vector3 capToLimits(Vector3 point, bool cap);

    protected void findCameraAndLimits()
    {
        targetCamera ??= get<Camera>()!;
        minLimitPos = minLimit?.position ?? default;
        maxLimitPos = maxLimit?.position ?? default;
    }

    /// <summary>Takes up the rig's position, moved once on a tall screen, and answers whether it is one.</summary>
    protected bool fitToScreen(Transform rig)
    {
        var aspect = (float)Display.height / Display.width;
        var tall = aspect > ultraWideScreenAspectLimit;
        report($"CameraManager: Aspect is {aspect}");
        if (tall)
        {
            rig.position += ultraWideScreenCameraMoveAmount;
            report($"CameraManager: Screen is ultra wide, moved camera by {ultraWideScreenCameraMoveAmount}");
        }

        lastPos = rig.position;
        return tall;
    }

    protected void moveToward(Transform rig, Vector3 point)
    {
        lastPos = immediateFocusOnNextFrame ? point : Vector3.Lerp(lastPos, point, followSpeed);
        rig.position = lastPos;
    }

    protected float capSideways(float x, float margin)
    {
        if (minLimit is not null)
            x = Math.Max(x, minLimitPos.X + margin);
        return maxLimit is null ? x : Math.Min(x, maxLimitPos.X - margin);
    }

    /// <summary>On y and z the first marker is the upper bound and the second the lower.</summary>
    protected float capReversed(float value, float upper, float lower)
    {
        if (minLimit is not null)
            value = Math.Min(value, upper);
        return maxLimit is null ? value : Math.Max(value, lower);
    }

    protected void report(string line)
    {
        if (debug)
            Log.info(line);
    }
}
