/*
 * Builds the rig that LocationKit hangs under its level: a tilting camera, one posed object for
 * each entry of CameraPreset.All, and the controller and manager that work with them. build runs
 * once per kit, and its result becomes the level's cameraManager.
 */
using Salto.Game.Cameras;
using Salto.Game.Rigs;
using Salto.Platform.Drawing.Cameras;

namespace Salto.Content.Locations.Building;

/// <summary>The camera rig that every location has.</summary>
static class PlayCamera
{
    const float FollowSpeed = 0.12f;

    /// <summary>A tall screen is narrower; from this much further back it still shows both ends of a jump.</summary>
    const float TallScreenStepBack = 6;

    public static CameraManager build(SceneObject level)
    {
        var rig = level.addChild("Camera rig");
        var tilt = rig.addChild("Tilt");
        var camera = tilt.addChild("Camera").add(new Camera { fieldOfView = CameraPreset.FieldOfView, nearClip = 4 });
        tilt.add(new GyroCamera { root = tilt.transform, lookAtReference = camera.transform });
        // The order of CameraPreset.All counts, because the first entry becomes the controller's
        // default preset below.
        var presets = Array.ConvertAll(CameraPreset.All, preset => addPreset(rig, preset));
        var controller = rig.add(new CameraController3D
        {
            targetCamera = camera,
            targetTransform = rig.transform,
            defaultPreset = presets[0],
            followSpeed = FollowSpeed,
            ultraWideScreenCameraMoveAmount = new Vector3(0, 0, -TallScreenStepBack),
        });
        return rig.add(new CameraManager { cameraController = controller });
    }

    static Camera3DPreset addPreset(SceneObject rig, CameraPreset preset)
    {
        var pose = rig.addChild(preset.id);
        var rotation = Rotations.euler(preset.down, -preset.ahead, 0);
        pose.transform.localRotation = rotation;
        // The pose backs away from the aim against its own line of sight, so it looks at the aim
        // at any angle. With both angles zero and a distance of 10 it stands at the aim's x and y,
        // with z at -10.
        pose.transform.localPosition = preset.aim.withZ() - rotation.rotate(Vector3.UnitZ) * preset.distance;
        return pose.add(new Camera3DPreset { fov = CameraPreset.FieldOfView });
    }
}
