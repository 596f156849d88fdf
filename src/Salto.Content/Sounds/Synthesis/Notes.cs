namespace Salto.Content.Sounds.Synthesis;

/// <summary>Note and chord names. A pitch is a count of semitones in which middle C, "C4", is 60.</summary>
public static class Notes
{
    const string Letters = "C D EF G A B";

    public static float hertz(int pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12f);

    public static float hertz(string name) => hertz(pitch(name));

    /// <summary>Reads a name such as "C4", "F#5" or "Bb3".</summary>
    public static int pitch(string name) => semitone(name, out var octave) + 12 * (octave[0] - '0' + 1);

    /// <summary>The pitches of a chord such as "F", "Am7" or "Bbmaj7", upwards from its root in the second octave.</summary>
    public static int[] chord(string name)
    {
        var root = 36 + (semitone(name, out var quality) + 12) % 12;
        int[] intervals = quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new ArgumentException($"Unknown chord {name}.", nameof(name)),
        };
        return [.. intervals.Select(interval => root + interval)];
    }

    static int semitone(string name, out string rest)
    {
        var accidental = name.Length < 2 ? 0 : name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        rest = name[(accidental == 0 ? 1 : 2)..];
        return Letters.IndexOf(name[0]) + accidental;
    }
}
