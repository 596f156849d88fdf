/*
 * Runs a clip on a source and compares its position each frame with a list of cues and a beat
 * clock. playAudioWithEvents works out the beat length, rewinds the state and starts the source;
 * onFrame then looks for a loop, ends open cues, starts due ones and raises at most one beat or
 * tick. Cues are taken in list order through lastFiredEventIndex, so they need to be sorted by
 * start time.
 */
using Salto.Platform.Audio;

namespace Salto.Audio.Tracks;

/// <summary>Plays a clip and raises its cues and beats as the playback reaches them.</summary>
public sealed partial class AudioEvents : Component
{
    const float inverseClipFrequency = 1f / SoundClip.SampleRate;

    public SoundSource? audioSource;
    public SoundClip? clip;
    public string eventResourceFile = "";
    public bool loop;
    public bool playOnStart;

    /// <summary>Raises events a frame early, so that what they change is on screen in time.</summary>
    public bool predictTime = true;

    public bool reportCueStarts = true;
    public bool reportCueEnds = true;
    public bool reportAudioLoop = true;
    public float eventStartTimeBias;
    public float eventEndTimeBias;
    public bool reportBeats = true;
    public float beatTimeBias;
    public AudioBeatData beatData = new();
    public bool printErrors;
    public bool verbose;
    public AudioEvent? eventsCallback;
    public AudioBeat? beatsCallback;

    readonly List<AudioEventData> openEvents = [];
    List<AudioEventData> events = [];
    bool running;
    int lastFiredEventIndex = -1;
    float beatTime;
    float tickTime;
    float lastBeatTime;
    float lastTickTime;
    float lastAudioPosition;

    /// <summary>Replaces the cues; a missing file leaves them as they are.</summary>
    public void loadEventsFrom(string file)
    {
        if (Resources.loadText(file) is not { } text)
        {
            if (printErrors)
                Log.error("Error loading AudioEvent textfile from Resources: " + file);
            return;
        }

        // Lines that do not parse are dropped, among them the blank ones that \r\n pairs leave.
        // The order of the file is kept, and startCues relies on it.
        events = [.. text.Split('\r', '\n').Select(AudioEventData.parse).OfType<AudioEventData>()];
        if (events.Count == 0 && !string.IsNullOrWhiteSpace(text))
            Log.info("AudioEvents: Error parsing events, using no events!");
    }

    public void playWithEvents(SoundClip? newClip, string file)
    {
        // If the load fails, the new clip plays with the old cues.
        loadEventsFrom(file);
        playAudioWithEvents(newClip);
    }

    public void playAudioWithEvents() => playAudioWithEvents(clip);

    public void playAudioWithEvents(SoundClip? newClip)
    {
        if (audioSource == null)
            return;

        running = true;
        // At 120 BPM and 4 ticks a beat, beatTime is 0.5 s and tickTime 0.125 s; zero ticks count
        // as one.
        beatTime = 60f / beatData.timeSignatureBPM;
        tickTime = beatTime / Math.Max(1, beatData.ticksPerBeat);
        lastAudioPosition = 0;
        // Needs the beat and tick lengths set above.
        rewind();
        audioSource.clip = newClip;
        audioSource.loop = loop;
        audioSource.play();
    }

    public void stopPlayWithEvents()
    {
        running = false;
        audioSource?.stop();
    }

    protected override void onStart()
    {
        if (eventResourceFile != "")
            loadEventsFrom(eventResourceFile);
        if (playOnStart)
            playAudioWithEvents();
    }

    protected override void onFrame()
    {
        // Once the source is found silent, events stay off until playAudioWithEvents runs again.
        running &= audioSource is { isPlaying: true };
        if (!running)
            return;

        // The loop is told from the true position: the predicted one also steps back after a long frame.
        var heard = audioSource!.positionInSamples * inverseClipFrequency;
        var hasLooped = heard < lastAudioPosition;
        lastAudioPosition = heard;
        if (hasLooped)
            rewind();

        var position = predictTime ? heard + Clock.deltaTime : heard;
        // Ends go before starts, so a cue shorter than a frame gets its START now and its END on
        // the next frame.
        endCues(position);
        startCues(position);
        if (hasLooped && reportAudioLoop)
            eventsCallback?.Invoke(null, AudioEventTime.LOOP);
        // A callback above may have stopped the playback, so running is tested again.
        if (reportBeats && running)
            raiseBeat(position);
    }

    void rewind()
    {
        // Cues still open at a loop or restart are dropped without an END.
        openEvents.Clear();
        lastFiredEventIndex = -1;
        // One beat before zero, so that the first beat falls due at position 0, give or take the
        // bias.
        lastBeatTime = -beatTime;
        lastTickTime = -tickTime;
        beatData.reset();
    }

    void endCues(float position)
    {
        for (var index = 0; index < openEvents.Count; index++)
        {
            var cue = openEvents[index];
            if (position < cue.endTime + eventEndTimeBias)
                continue;

            // Stepping the index back keeps the cue that slides into this slot from being passed
            // over.
            openEvents.RemoveAt(index--);
            eventsCallback?.Invoke(cue, AudioEventTime.END);
            if (verbose)
                Log.info("Ended event at " + position);
        }
    }

    void startCues(float position)
    {
        // Several cues can fall due in one long frame. The first that is not yet due holds back
        // those after it.
        while (lastFiredEventIndex + 1 < events.Count
               && position >= events[lastFiredEventIndex + 1].startTime + eventStartTimeBias)
        {
            var cue = events[++lastFiredEventIndex];
            if (reportCueEnds)
                openEvents.Add(cue);
            if (reportCueStarts)
                eventsCallback?.Invoke(cue, AudioEventTime.START);
            if (verbose)
                Log.info($"Fired event {lastFiredEventIndex} at {position}");
        }
    }

    void raiseBeat(float position)
    {
        // The beat on the very end of a loop is the first of the next round, and is raised there.
        var nextBeat = lastBeatTime + beatTime;
        // With beats of 0.5 s and a clip of 8 s, a beat due at 8 lies past 7.75 and is held back,
        // while one at 7.5 is raised. Without a clip the comparison is false.
        var closesLoop = loop && nextBeat > audioSource!.clip?.length - beatTime / 2;
        if (position >= beatTimeBias + nextBeat)
        {
            if (closesLoop)
                return;

            // Moves on by the beat length, not to the position, so late frames do not add up to
            // drift; beats missed in a long frame follow one a frame.
            lastBeatTime = nextBeat;
            // The beat stands in for a tick: at 4 ticks a beat and short frames, three TICK events
            // come between two beats.
            lastTickTime += tickTime;
            var kind = beatData.beat() ? AudioBeatType.MEASURE : AudioBeatType.BEAT;
            beatsCallback?.Invoke(beatData, kind);
        }
        else if (beatData.ticksPerBeat > 1 && position >= beatTimeBias + lastTickTime + tickTime)
        {
            lastTickTime += tickTime;
            beatData.tick();
            beatsCallback?.Invoke(beatData, AudioBeatType.TICK);
        }
    }
}
