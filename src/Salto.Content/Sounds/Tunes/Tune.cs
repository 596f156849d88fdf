using Salto.Content.Sounds.Synthesis;
using Salto.Platform.Audio;

namespace Salto.Content.Sounds.Tunes;

/// <summary>A loop in four-four time: a chord for each bar, a melody, and patterns that follow the chords.</summary>
/// <remarks>
/// Every line is written in eighth notes, with "-" to hold and "." to rest. The melody names its notes, a bar to a
/// line. A pattern repeats, and plays the chord's notes 1 to 4, its root an octave up as 8, or all of it as x.
/// </remarks>
public sealed record Tune(string id, int beatsPerMinute, string chords)
{
    const int StepsPerBar = 8;
    const float Peak = 0.8f;

    // Chords are folded into the octave from here up, so that they move in small steps and stay under the melody.
    const int LowestChordPitch = 55;

    public required Instrument lead { get; init; }
    public required string melody { get; init; }

    /// <summary>Joins the melody for the second half, an octave down.</summary>
    public Instrument? second { get; init; }

    public required string bass { get; init; }
    public required (Instrument instrument, string pattern, float level)[] backing { get; init; }
    public required (Func<Signal> drum, string pattern, float level)[] drums { get; init; }

    /// <summary>How late the off-beats come, as a share of an eighth note.</summary>
    public float swing { get; init; }

    public float room { get; init; } = 0.3f;

    double stepSeconds => 30.0 / beatsPerMinute;

    public SoundClip toClip()
    {
        var bars = chords.Split(' ').Select(Notes.chord).ToArray();
        var seconds = bars.Length * StepsPerBar * stepSeconds;
        return new SoundClip(id, seconds, () => render(bars, new Mixdown(SoundClip.samplesIn(seconds), loops: true)));
    }

    short[] render(int[][] bars, Mixdown mix)
    {
        var steps = bars.Length * StepsPerBar;
        var played = new Dictionary<(Instrument, int, int), Signal>();
        var tokens = melody.Split((char[])[' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        if (tokens.Length != steps)
            throw new InvalidOperationException($"The melody of {id} has {tokens.Length} steps for {steps}.");

        foreach (var (step, name, held) in notesOf(tokens, steps))
        {
            play(lead, Notes.pitch(name), step, held, level: 0.5f, pan: 0.1f);
            if (second != null && step >= steps / 2)
                play(second, Notes.pitch(name) - 12, step, held, level: 0.2f, pan: -0.3f);
        }

        foreach (var (step, symbol, held) in notesOf(bass, steps))
            play(Instruments.bass, pitchIn(bars[step / StepsPerBar], symbol), step, held, level: 0.42f, pan: 0);

        foreach (var (line, (instrument, pattern, level)) in backing.Index())
        {
            foreach (var (step, symbol, held) in notesOf(pattern, steps))
            {
                foreach (var pitch in voicing(bars[step / StepsPerBar], symbol))
                    play(instrument, pitch, step, held, level, sideOf(line));
            }
        }

        foreach (var (line, (drum, pattern, level)) in drums.Index())
        {
            var hit = drum();
            foreach (var (step, symbol, _) in notesOf(pattern, steps))
                mix.add(hit, timeOf(step), symbol == "x" ? level : level / 2, line == 0 ? 0 : -sideOf(line) / 2);
        }

        return mix.finish(Peak, room);

        void play(Instrument instrument, int pitch, int step, int held, float level, float pan)
        {
            var key = (instrument, pitch, held);
            if (!played.TryGetValue(key, out var note))
                played[key] = note = instrument(Notes.hertz(pitch), (float)(held * stepSeconds * 0.9));
            mix.add(note, timeOf(step), step % 2 == 0 ? level : level * 0.85f, pan);
        }
    }

    double timeOf(int step) => (step + step % 2 * swing) * stepSeconds;

    static float sideOf(int line) => line % 2 == 0 ? -0.5f : 0.5f;

    static int pitchIn(int[] chord, string symbol) =>
        symbol == "8" ? chord[0] + 12 : chord[(symbol[0] - '1') % chord.Length];

    static int[] voicing(int[] chord, string symbol)
    {
        int[] folded = [.. chord.Select(pitch => LowestChordPitch + (pitch - LowestChordPitch + 48) % 12).Order()];
        return symbol == "x" ? folded : [pitchIn(folded, symbol)];
    }

    static IEnumerable<(int step, string symbol, int held)> notesOf(string pattern, int steps) =>
        notesOf([.. pattern.Replace(" ", "").Select(symbol => symbol.ToString())], steps);

    static IEnumerable<(int step, string symbol, int held)> notesOf(string[] tokens, int steps) =>
        from step in Enumerable.Range(0, steps)
        let symbol = tokens[step % tokens.Length]
        where symbol is not ("-" or ".")
        let holds = Enumerable.Range(step + 1, steps).TakeWhile(next => tokens[next % tokens.Length] == "-")
        select (step, symbol, 1 + holds.Count());
}
