/*
 * Splits the work between two transforms: the rig follows the subjects in the world, while the
 * camera eases toward a preset's local pose on that rig. Cuts and transitions both store their
 * target through aimAt, and onFrame keeps blending toward it, so a pose holds until another preset
 * is chosen. Presets are collected by name on creation; asking for an unknown name changes
 * nothing.
 */
namespace Salto.Game.Cameras;

/// <summary>Moves a rig after the character and its target, and eases the camera on it between named poses.</summary>
public sealed class CameraController3D : FollowCamera
{
    public bool followZ = true;

    /// <summary>The rig. The presets are among its children.</summary>
    public Transform targetTransform = null!;

    public Camera3DPreset? defaultPreset;
    public float defaultPresetTransitionSpeed = 0.05f;

    readonly Dictionary<string, Camera3DPreset> presets = [];
    float currentPresetTransitionSpeed;

    public Camera3DPreset? currentTargetPreset { get; private set; }

    protected override void onCreate()
    {
        findCameraAndLimits();
        // Names should be unique among the rig's children, because a later preset replaces an
        // earlier one of the same name.
        foreach (var preset in targetTransform.sceneObject.getAllInChildren<Camera3DPreset>())
            presets[preset.name] = preset;
        fitToScreen(targetTransform);
    }

    protected override void onFrame()
    {
        if (follow is null || follow.sceneObject.isDestroyed)
            return;

        // The rig's own depth stands in for the subject's, so the goal differs in depth only where
        // capToLimits moves it.
        var point = pointOfInterest(follow.position) with { Z = targetTransform.position.Z };
        moveToward(targetTransform, capToLimits(point, capResult));
        // Each frame covers a share of what remains, so the camera slows as it arrives: at 0.05,
        // two frames cover 9.75 percent of the way.
        if (currentTargetPreset is not null)
            blendToward(currentTargetPreset, currentPresetTransitionSpeed);
        immediateFocusOnNextFrame = false;
    }

    public void cutToPreset(string name) => cutToPreset(presets.GetValueOrDefault(name));

    public void cutToDefaultPreset() => cutToPreset(defaultPreset);

    public void cutToPreset(Camera3DPreset? preset)
    {
        if (preset is null)
            return;

        // The target has to change along with the pose, or the next frame would start blending
        // back to the previous preset.
        aimAt(preset, defaultPresetTransitionSpeed);
        blendToward(preset, 1);
        report("CameraManager3D: CutTo " + preset.name);
    }

    /// <summary>A speed of 0 or less asks for the controller's own.</summary>
    public void transitionToPreset(string name, float speed = -1) =>
        transitionToPreset(presets.GetValueOrDefault(name), speed);

    public void transitionToDefaultPreset(float speed = -1) => transitionToPreset(defaultPreset, speed);

    public void transitionToPreset(Camera3DPreset? preset, float speed = -1)
    {
        if (preset is null)
            return;

        aimAt(preset, speed > 0 ? speed : defaultPresetTransitionSpeed);
        report("CameraManager3D: TransitionTo " + preset.name);
    }

    public override Vector3 capToLimits(Vector3 point, bool cap) => !cap ? point : new Vector3(
        followX ? capSideways(point.X, 0) : point.X,
        followY ? capReversed(point.Y, minLimitPos.Y, maxLimitPos.Y) : point.Y,
        followZ ? capReversed(point.Z, minLimitPos.Z, maxLimitPos.Z) : point.Z);

    Vector3 pointOfInterest(Vector3 subject)
    {
        var point = capToLimits(subject, capFollow1);
        if (secondaryFollow is null)
            return point;

        // The weight is the share of the second subject: 0 stays on the first and 1 looks only at
        // the second.
        point = Vector3.Lerp(point, capToLimits(secondaryFollow.position, capFollow2), secondaryFollowWeight);

        // Slide the blend along the line of sight to the subject's depth, which matters once the camera is tilted.
        var eye = targetCamera.transform;
        // Only the depth in camera space changes: a blend at (2, 1, 14) with the subject at depth
        // 10 becomes (2, 1, 10), which keeps its sideways and vertical offsets from the camera's
        // axis.
        return eye.toWorldPoint(eye.toLocalPoint(point) with { Z = eye.toLocalPoint(subject).Z });
    }

    void aimAt(Camera3DPreset preset, float transitionSpeed)
    {
        currentTargetPreset = preset;
        currentPresetTransitionSpeed = transitionSpeed;
        // A preset with no positive speed leaves the current one in force, even if an earlier
        // preset set it.
        if (preset.followSpeed > 0)
            followSpeed = preset.followSpeed;
    }

    void blendToward(Camera3DPreset preset, float share)
    {
        var eye = targetCamera.transform;
        // Local poses keep the blend independent of the rig's movement. Each is relative to its
        // own parent, so a preset matches the camera only if both parents share the same space.
        eye.localPosition = Vector3.Lerp(eye.localPosition, preset.transform.localPosition, share);
        eye.localRotation = Quaternion.Slerp(eye.localRotation, preset.transform.localRotation, share);
        targetCamera.fieldOfView = Scalar.lerp(targetCamera.fieldOfView, preset.fov, share);
    }
}
