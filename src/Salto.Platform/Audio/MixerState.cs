/*
 * Tracks the playbacks that SoundSource.play adds. The Pointer phase moves them on and drops those
 * that are over; the Audio phase then sends the speakers fresh orders.
 */
using System.Runtime.InteropServices;

namespace Salto.Platform.Audio;

/// <summary>An app's levels and playing sources; each frame it moves them on and tells the speakers.</summary>
sealed class MixerState
{
    const float SilentDecibels = -80;

    readonly List<(SoundSource source, int playback)> playbacks = [];
    readonly List<VoiceOrder> orders = [];
    int lastPlayback;

    public MixerState()
    {
        App.current.on(FramePhase.Pointer, advance);
        App.current.on(FramePhase.Audio, tellSpeakers);
    }

    public Dictionary<string, float> decibels { get; } = [];

    public float listenerVolume { get; set; } = 1;

    public int add(SoundSource source)
    {
        playbacks.Add((source, ++lastPlayback));
        return lastPlayback;
    }

    public float levelOf(string? group)
    {
        // No group counts as 0 dB, a factor of 1; -20 dB gives 0.1 of the listener volume.
        var level = group == null ? 0 : decibels.GetValueOrDefault(group);
        return level <= SilentDecibels ? 0 : listenerVolume * MathF.Pow(10, level / 20);
    }

    /// <summary>
    /// A restarted source carries a newer number, so its old entry goes without advancing the
    /// source twice in a frame.
    /// </summary>
    void advance() => playbacks.RemoveAll(static entry =>
        entry.source.playback != entry.playback || !entry.source.advance(Clock.realDeltaTime));

    void tellSpeakers()
    {
        if (App.provider<Speakers>() is not { } speakers)
            return;

        orders.Clear();
        foreach (var (source, playback) in playbacks)
        {
            // A paused source keeps its entry but gets no order, which makes its voice fade out.
            if (source.playback == playback && source.isPlaying)
                orders.Add(source.order(levelOf(source.group)));
        }

        speakers.follow(CollectionsMarshal.AsSpan(orders));
    }
}
