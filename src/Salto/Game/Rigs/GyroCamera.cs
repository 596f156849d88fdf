using Salto.Interface.Controls;
using Salto.Interface.Settings;

namespace Salto.Game.Rigs;

/// <summary>Tilts a camera rig a little with the device, and drifts back as the device comes to rest.</summary>
public sealed class GyroCamera : Component
{
    static readonly Quaternion DeviceToScene = Rotations.euler(90, 180, 0);
    static readonly Quaternion LookDown = Rotations.euler(90, 0, 0);
    static readonly Quaternion LookUp = Rotations.euler(-90, 0, 0);

    public Transform root = null!;

    /// <summary>Its local rotation is the frame in which the tilt is applied.</summary>
    public Transform lookAtReference = null!;

    /// <summary>The share of the device's tilt that reaches the rig.</summary>
    public float lerpSpeed = 0.05f;

    public bool debugGyro;
    public Transform? debugGyroRoot;

    Quaternion initialQuat = Quaternion.Identity;
    bool gyroWasEnabled;

    public static bool GyroEnabled => ToggleButton.isToggled(SettingKeys.GyroCamera, true);

    public static Quaternion GetGyroAttitude() =>
        GyroEnabled ? UserInput.attitude * DeviceToScene : Quaternion.Identity;

    protected override void onStart()
    {
        UserInput.gyroscopeEnabled = true;
        ResetInitialGyro();
        gyroWasEnabled = GyroEnabled;
    }

    protected override void onFrame()
    {
        if (!GyroEnabled)
            return;

        if (!gyroWasEnabled)
            ResetInitialGyro();
        gyroWasEnabled = true;

        var attitude = GetGyroAttitude();
        initialQuat = Quaternion.Lerp(initialQuat, attitude, Scalar.clamp01(Clock.deltaTime));
        var relative = Quaternion.Inverse(initialQuat) * attitude;
        var tilt = Quaternion.Lerp(Quaternion.Identity, relative, lerpSpeed) * LookDown;
        var frame = lookAtReference.localRotation;
        root.localRotation = frame * LookUp * tilt * Quaternion.Inverse(frame);

        if (debugGyro)
            debugGyroRoot?.localRotation = relative;
    }

    public void ResetInitialGyro()
    {
        initialQuat = GetGyroAttitude();
        if (debugGyro)
            Log.info("Reset gyro");
    }
}
