using System.Threading;

namespace Salto.Platform.Audio;

/// <summary>The mix of what an app plays. Given to the app as a provider, and pulled by a sound device's thread.</summary>
public sealed class Speakers
{
    // Louder than this is bent towards full scale instead of being cut off there.
    const float Knee = 0.7f;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];

    /// <summary>Fills the buffer with left and right samples in turn, at <see cref="SoundClip.SampleRate"/>.</summary>
    public void fill(Span<float> mix)
    {
        mix.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.addTo(mix);
            voices.RemoveAll(static voice => voice.isOver);
        }

        foreach (ref var sample in mix)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    /// <summary>Fades everything out until the app's next frame, as when it goes to the background.</summary>
    public void hush() => follow([]);

    internal void follow(ReadOnlySpan<VoiceOrder> orders)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                voice.isDismissed = !voice.ringsOut;

            foreach (var order in orders)
            {
                if (find(order.playback) is { } voice)
                    voice.follow(order);
                else if (order.clip.isReady)
                    voices.Add(new Voice(order));
                else
                    order.clip.prepare();
            }
        }
    }

    internal void letRingOut(int playback)
    {
        lock (gate)
            find(playback)?.ringsOut = true;
    }

    Voice? find(int playback)
    {
        foreach (var voice in voices)
        {
            if (voice.playback == playback)
                return voice;
        }

        return null;
    }
}
