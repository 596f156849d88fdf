using System.Runtime.InteropServices;

namespace Salto.Platform.Audio;

/// <summary>An app's levels and playing sources; once a frame it tells the speakers of them and moves them on.</summary>
sealed class MixerState
{
    const float SilentDecibels = -80;

    readonly List<(SoundSource source, int playback, int frame)> playbacks = [];
    readonly List<VoiceOrder> orders = [];
    int lastPlayback;

    public MixerState() => App.current.on(FramePhase.Audio, update);

    public Dictionary<string, float> decibels { get; } = [];

    public float listenerVolume { get; set; } = 1;

    public int add(SoundSource source)
    {
        playbacks.Add((source, ++lastPlayback, Clock.frameCount));
        return lastPlayback;
    }

    public float levelOf(string? group)
    {
        var level = group == null ? 0 : decibels.GetValueOrDefault(group);
        return level <= SilentDecibels ? 0 : listenerVolume * MathF.Pow(10, level / 20);
    }

    void update()
    {
        orders.Clear();
        for (var index = playbacks.Count - 1; index >= 0; index--)
        {
            var (source, playback, startFrame) = playbacks[index];
            if (source.playback != playback || !source.advance(startFrame == Clock.frameCount ? 0 : Clock.realDeltaTime))
                playbacks.RemoveAt(index);
            else if (source.isPlaying)
                orders.Add(source.order(levelOf(source.group)));
        }

        App.provider<Speakers>()?.follow(CollectionsMarshal.AsSpan(orders));
    }
}
