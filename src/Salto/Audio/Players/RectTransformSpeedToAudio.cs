/*
 * Measures how far the element moved since the last frame, smooths that distance and lets the
 * inherited helpers turn it into volume and pitch.
 */
using Salto.Platform.Widgets;

namespace Salto.Audio.Players;

/// <summary>Sounds the movement of an interface element, measured in world units a frame.</summary>
public sealed class RectTransformSpeedToAudio : SpeedSound
{
    /// <summary>The own object when not set.</summary>
    public Widget? rt;

    public float speedDetectionSmoothing = 0.75f;

    Vector3 lastPosition;
    float speed;

    Vector3 position => (rt?.transform ?? transform).position;

    /// <summary>
    /// Starts from the present place, so a move made while disabled makes no sound.
    /// </summary>
    protected override void onEnable() => (lastPosition, speed) = (position, 0);

    protected override void onDisable() => audioSource?.stop();

    protected override void onFrame()
    {
        // The smoothing is the weight of the old speed: at 0.75, a steady 8 units a frame gives 2,
        // then 3.5.
        speed = float.Lerp(Vector3.Distance(position, lastPosition), speed, speedDetectionSmoothing);
        lastPosition = position;
        var source = sourceAt(speed);
        source?.volume = volumeAt(shareOf(speed));
        source?.pitch = pitchAt(shareOf(speed));
        if (logValues)
            Log.info($"{name} Speed: {speed}" + (source == null ? " No Sound " : $" Result: {shareOf(speed)}"));
    }
}
