using Salto.Audio.Tracks;

namespace Salto.Audio.Players;

/// <summary>Starts a track when its object comes alive.</summary>
public sealed class ActivationMusic : ActivationPlayer
{
    public string onActivationMusic = "";

    /// <summary>Waits for a cue of the track now playing, which plays on until then.</summary>
    public bool playAtAnyEvent;

    public bool stopOthers = true;
    public float volumePercent = 1;

    protected override void play()
    {
        if (onActivationMusic == "" || !MusicManager.hasInstance || MusicManager.i.isPlaying(onActivationMusic))
            return;

        var manager = MusicManager.i;
        manager.setVolumePercent(onActivationMusic, volumePercent);
        if (playAtAnyEvent)
        {
            manager.playAtAnyEvent(onActivationMusic, solo: true);
            return;
        }

        if (stopOthers)
            manager.stopAll();
        manager.playDelayed(onActivationMusic, delay);
    }
}
