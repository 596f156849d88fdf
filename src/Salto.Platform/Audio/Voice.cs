namespace Salto.Platform.Audio;

/// <summary>One playback on the speakers' side, with a position of its own that the sound device drives.</summary>
sealed class Voice(VoiceOrder first)
{
    // Gain changes are spread over about 5 ms; a step would be heard as a click.
    const float GainEasing = 1 / (0.005f * SoundClip.SampleRate);
    const float Inaudible = 0.001f;
    const double MostDrift = 0.2 * SoundClip.SampleRate;

    VoiceOrder order = first;

    // A sound that reaches the speakers a little late keeps its attack; one joined midway fades in.
    double position = first.position < MostDrift ? 0 : first.position;
    float gain = first.position < MostDrift ? first.gain : 0;

    public int playback => order.playback;

    /// <summary>Plays to the clip's end even though no source orders it any more.</summary>
    public bool ringsOut { get; set; }

    /// <summary>Fades out, and is then over.</summary>
    public bool isDismissed { get; set; }

    // The device runs ahead of the app. A voice that ended early stays while it is ordered, or it would start anew.
    public bool isOver =>
        position < order.clip.sampleCount ? isDismissed && gain < Inaudible : isDismissed || ringsOut;

    public void follow(in VoiceOrder next)
    {
        order = next;
        isDismissed = false;
        var drift = Math.Abs(next.position - position);
        if (next.loop && Math.Min(drift, next.clip.sampleCount - drift) > MostDrift)
            (position, gain) = (next.position, 0);
    }

    public void addTo(Span<float> mix)
    {
        var samples = order.clip.samples;
        var count = order.clip.sampleCount;
        var target = isDismissed ? 0 : order.gain;
        for (var at = 0; at + 1 < mix.Length && position < count; at += 2)
        {
            var index = (int)position;
            var next = index + 1 < count ? index + 1 : order.loop ? 0 : index;
            var between = (float)(position - index);
            gain += (target - gain) * GainEasing;
            var scale = gain / short.MaxValue;
            mix[at] += float.Lerp(samples[2 * index], samples[2 * next], between) * scale;
            mix[at + 1] += float.Lerp(samples[2 * index + 1], samples[2 * next + 1], between) * scale;
            position += order.pitch;
            if (order.loop && position >= count)
                position %= count;
        }
    }
}
