/*
 * Splits text into words, undoes look-alike characters and checks what is left against stems plus
 * common endings. containsBadWords and mask share isBad, so they agree on which words are bad.
 */
using System.Collections.Frozen;
using System.Text.RegularExpressions;
using Salto.Platform.Providers;

namespace Salto.Providers.Words;

/// <summary>Masks a short list of English swear words, matching whole words so that place names survive.</summary>
public sealed partial class LocalProfanityFilter : IProfanityFilter
{
    /// <summary>
    /// Paired by position with LettersMeant, so both must keep the same length and order: '4' is
    /// read as 'a', '$' as 's'.
    /// </summary>
    const string LookAlikes = "013457@$";
    const string LettersMeant = "oieastas";

    static readonly string[] Endings = ["", "s", "es", "ed", "er", "ers", "ing", "head", "ty"];

    static readonly FrozenSet<string> Stems = FrozenSet.Create(
        "arse", "arsehole", "ass", "asshole", "bastard", "bitch", "bollocks", "bullshit", "cunt", "dickhead", "fuck",
        "motherfuck", "piss", "shit", "slut", "twat", "wank", "whore");

    [GeneratedRegex(@"[\p{L}\d@$]+")]
    private static partial Regex Word { get; }

    public bool containsBadWords(string text) => Word.Matches(text).Any(word => isBad(word.Value));

    /// <summary>
    /// One star for each character keeps the text's length.
    /// </summary>
    public string mask(string text) =>
        Word.Replace(text, word => isBad(word.Value) ? new string('*', word.Length) : word.Value);

    static bool isBad(string word)
    {
        var plain = string.Concat(word.ToLowerInvariant().Select(letterMeant));
        // "Sh1ts" becomes "shits", and without its "s" matches a stem. A real letter is required,
        // so the number 455 is spared although it reads as "ass".
        return word.Any(char.IsLetter) && Endings.Any(ending =>
            plain.EndsWith(ending, StringComparison.Ordinal) && Stems.Contains(plain[..^ending.Length]));
    }

    static char letterMeant(char typed) =>
        LookAlikes.IndexOf(typed) is >= 0 and var index ? LettersMeant[index] : typed;
}
