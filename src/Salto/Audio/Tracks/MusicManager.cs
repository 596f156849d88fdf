/*
 * Keeps a dictionary from object name to track, filled once on creation, through which the calls
 * by id reach a Music; an unknown id starts nothing. It also holds at most one waiting track:
 * playAtEvent subscribes to the cues of the track chosen last, audioEventCallback picks the
 * matching one, and startWaitingMusic starts the track. A later playAtEvent replaces the one that
 * waits.
 */
using Salto.Foundation.Singletons;

namespace Salto.Audio.Tracks;

/// <summary>Plays the tracks under it by the names of their objects.</summary>
public sealed class MusicManager : SingletonComponent<MusicManager>
{
    public bool reportMissingIds;

    readonly Dictionary<string, Music> musics = [];
    Music? lastPlayedMusic;
    Music? playAfterEventMusic;
    string? playAfterEventName;
    bool playAfterEventSolo;
    AudioEvents? awaitedEvents;

    // Other components start tracks as they are created.
    protected override int callbackOrder => -10;

    public Music? getLastPlayedMusic() => lastPlayedMusic;

    public Music? getMusic(string? id)
    {
        // An empty id means no track and is not reported, even with reportMissingIds on.
        if (string.IsNullOrEmpty(id))
            return null;

        if (!musics.TryGetValue(id, out var music) && reportMissingIds)
            Log.error("Missing Music with ID: " + id);
        return music;
    }

    public bool isPlaying(string? id) => getMusic(id)?.isPlaying() ?? false;

    public void play(string? id) => choose(id)?.play();

    public void playDelayed(string? id, float afterTime) => choose(id)?.playDelayed(afterTime);

    public void playOnly(string? id) => stopAllAndPlay(id);

    public void stopAllAndPlay(string? id)
    {
        stopAll();
        play(id);
    }

    public void playAtAnyEvent(string? id, bool solo, Action? callback = null) => playAtEvent(id, null, solo, callback);

    /// <summary>Starts a track at a cue of the one played last, so that it enters on a musical boundary.</summary>
    /// <param name="eventName">The cue's message; null for any cue or loop.</param>
    public void playAtEvent(string? id, string? eventName, bool solo, Action? callback = null)
    {
        // Read before choose, which makes the new track the last one.
        var previous = lastPlayedMusic;
        if (choose(id) is not { } music)
            return;

        (playAfterEventMusic, playAfterEventName, playAfterEventSolo) = (music, eventName, solo);
        music.addNextPlayCallback(callback);
        // Leaves the former track first, so that repeated calls do not subscribe twice to the same
        // events.
        awaitedEvents?.eventsCallback -= audioEventCallback;
        awaitedEvents = previous?.audioEvents;

        // A track that is silent has no cues coming.
        if (awaitedEvents != null && previous!.isPlaying())
            awaitedEvents.eventsCallback += audioEventCallback;
        else
            startWaitingMusic();
    }

    public void stop(string? id) => getMusic(id)?.stop();

    public void stopAll()
    {
        foreach (var music in musics.Values)
            music.stop();
    }

    public void setVolumePercent(string? id, float factor) => getMusic(id)?.setVolumeToPercent(factor);

    public void muteAll()
    {
        stopAll();
        setMuted(true);
    }

    public void unMuteAll() => setMuted(false);

    protected override void onCreate()
    {
        // Of two tracks with the same name the first one found is kept; the other is out of reach
        // by id, and for stopAll and muting too.
        foreach (var music in getAllInChildren<Music>())
            musics.TryAdd(music.name, music);
    }

    Music? choose(string? id)
    {
        var music = getMusic(id);
        lastPlayedMusic = music ?? lastPlayedMusic;
        return music;
    }

    void setMuted(bool muted)
    {
        foreach (var music in musics.Values)
            music.mute = muted;
    }

    void audioEventCallback(AudioEvents.AudioEventData? cue, AudioEvents.AudioEventTime kind)
    {
        // A loop comes with a null cue, so it matches only when no name was asked for.
        if (playAfterEventName == null || cue?.message == playAfterEventName)
            startWaitingMusic();
    }

    void startWaitingMusic()
    {
        // The subscription outlives the start, so later cues arrive here too and find nothing
        // waiting.
        if (playAfterEventMusic is not { } music)
            return;

        // Cleared before play, whose callback may itself call playAtEvent and queue another track.
        playAfterEventMusic = null;
        // This stops the waiting track as well and cancels its delayed start; its callback
        // survives only if it was silent.
        if (playAfterEventSolo)
            stopAll();
        music.play();
    }
}
