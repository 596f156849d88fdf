using System.Globalization;

namespace Salto.Audio.Tracks;

public sealed partial class AudioEvents
{
    /// <param name="cue">Null for <see cref="AudioEventTime.LOOP"/>.</param>
    public delegate void AudioEvent(AudioEventData? cue, AudioEventTime kind);

    public delegate void AudioBeat(AudioBeatData data, AudioBeatType kind);

    /// <summary>What the playback has reached.</summary>
    public enum AudioEventTime
    {
        START = 0,
        END = 1,
        LOOP = 2,
    }

    /// <summary>The weight of a beat event; the first beat of a measure is only a <see cref="MEASURE"/>.</summary>
    public enum AudioBeatType
    {
        MEASURE = 0,
        BEAT = 1,
        TICK = 2,
    }

    /// <summary>A cue: a named span of a clip, in seconds.</summary>
    public sealed record AudioEventData(float startTime, float endTime, string message)
    {
        /// <summary>Reads a cue file's line: start, end and message between single tabs or spaces.</summary>
        public static AudioEventData? parse(string line) =>
            line.Split('\t', ' ') is [var start, var end, var message, ..]
            && readTime(start) is { } startTime && readTime(end) is { } endTime
                ? new AudioEventData(startTime, endTime, message)
                : null;

        static float? readTime(string text) =>
            float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var time) && time >= 0
                ? time
                : null;
    }

    /// <summary>A track's tempo, and where in it the playback is. The counters are -1 before the first beat.</summary>
    [Cloned]
    public sealed class AudioBeatData
    {
        public int timeSignatureUpper = 4;
        public int timeSignatureLower = 4;
        public int timeSignatureBPM = 120;
        public int ticksPerBeat = 1;
        public int measureNumber = -1;
        public int beatNumber = -1;
        public int tickNumber = -1;

        public void reset() => measureNumber = beatNumber = tickNumber = -1;

        /// <summary>True when the beat starts a measure.</summary>
        public bool beat()
        {
            var startsMeasure = beatNumber == -1 || beatNumber >= timeSignatureUpper - 1;
            if (startsMeasure)
                measureNumber++;
            beatNumber = startsMeasure ? 0 : beatNumber + 1;
            tickNumber = 0;
            return startsMeasure;
        }

        public void tick() => tickNumber++;
    }
}
