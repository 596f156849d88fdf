using System.Text;

namespace Salto.Foundation.Documents;

// A text in the preference store lies in parts of bounded length under one key, with their count beside them.
public static partial class JSONIO
{
    /// <summary>Parts left over from a longer text stay in the store; the count keeps them from being read.</summary>
    public static void writeMultipartStringToPrefs(string key, string value, int maxLength)
    {
        var count = 0;
        var position = 0;
        for (; position + maxLength < value.Length; position += maxLength)
            Prefs.setString(partKey(key, count++), value.Substring(position, maxLength));

        Prefs.setString(partKey(key, count++), value[position..]);
        Prefs.setInt(countKey(key), count);
        Prefs.flush();
    }

    public static string? loadMultipartStringfromPrefs(string key) => joinParts(key, Prefs.getInt(countKey(key)));

    /// <summary>Whether the part count is one that the store could have written: a whole number of one or more, with
    /// each of its parts there. Parts beyond it are an older text's leftovers.</summary>
    internal static bool hasSoundCount(string key)
    {
        var count = Prefs.getInt(countKey(key));
        for (var part = 0; part < count; part++)
        {
            if (!Prefs.has(partKey(key, part)))
                return false;
        }

        return count > 0;
    }

    /// <summary>
    /// A damaged text as it stands in the store: just the counted parts while the count is sound, for the parts
    /// beyond them are an older text's; otherwise every part from the first to the first one missing, since nothing
    /// tells which of them belong to it, and a copy of it must lose none.
    /// </summary>
    internal static string? loadDamagedText(string key) =>
        hasSoundCount(key) ? loadMultipartStringfromPrefs(key) : joinParts(key, int.MaxValue);

    internal static bool hasParts(string key) => Prefs.has(partKey(key, 0));

    /// <summary>Whether the text of <paramref name="copy"/>, read as a damaged text is, is every part of
    /// <paramref name="key"/>, however either is cut into parts.</summary>
    internal static bool holdsEveryPartOf(string copy, string key) =>
        hasParts(copy) && sameText(partsOf(copy, hasSoundCount(copy) ? Prefs.getInt(countKey(copy)) : int.MaxValue),
            partsOf(key, int.MaxValue));

    /// <summary>Copies every part of <paramref name="key"/> as it stands, with a count that reads them all.</summary>
    internal static void copyEveryPart(string key, string copy)
    {
        var count = 0;
        foreach (var part in partsOf(key, int.MaxValue))
            Prefs.setString(partKey(copy, count++), part);
        Prefs.setInt(countKey(copy), count);
        Prefs.flush();
    }

    /// <summary>
    /// The text that the parts hold from the first, for when the count gives none that can be read: the parts are read
    /// one after another only as far as the end of the first object in them, which a secure text has within its
    /// decryption, and the text is taken only when that end is the end of a part, as a text written whole ends. Null
    /// when there is no such end; whether the text is a whole document is the caller's to tell.
    /// </summary>
    /// <returns>The text, and the number of parts that it takes.</returns>
    internal static (string text, int parts)? firstWholeText(string key, bool encrypted)
    {
        var parts = new StoredParts(key);
        var end = endOfPlainObject(parts.fromFirst());
        if (end == null && encrypted)
            end = encrypter.lengthOfFirstObject(parts.fromFirst());
        return end is { } length && parts.upToBoundary(length) is { } count
            ? (string.Concat(parts.read.Take(count)), count)
            : null;
    }

    /// <summary>Drops the parts from <paramref name="first"/> on, once a copy of them is kept elsewhere.</summary>
    internal static void dropPartsFrom(string key, int first)
    {
        for (var part = first; Prefs.has(partKey(key, part)); part++)
            Prefs.delete(partKey(key, part));
        Prefs.flush();
    }

    static long? endOfPlainObject(IEnumerable<string> parts)
    {
        var scan = new ObjectEnd();
        long position = 0;
        foreach (var part in parts)
        {
            for (var index = 0; index < part.Length; index++)
            {
                if (scan.take(part[index]))
                    return position + index + 1;
                if (scan.failed)
                    return null;
            }

            position += part.Length;
        }

        return null;
    }

    static string? joinParts(string key, int count)
    {
        StringBuilder? text = null;
        foreach (var part in partsOf(key, count))
            (text ??= new()).Append(part);
        return text?.ToString();
    }

    /// <summary>The first <paramref name="count"/> parts, or fewer when one is missing.</summary>
    static IEnumerable<string> partsOf(string key, int count)
    {
        for (var part = 0; part < count && Prefs.has(partKey(key, part)); part++)
            yield return Prefs.getString(partKey(key, part));
    }

    /// <summary>Whether two runs of parts join into the same text.</summary>
    static bool sameText(IEnumerable<string> these, IEnumerable<string> those)
    {
        using var left = these.GetEnumerator();
        using var right = those.GetEnumerator();
        var (leftPart, rightPart) = ("", "");
        var (leftAt, rightAt) = (0, 0);
        while (true)
        {
            var leftEnded = !next(left, ref leftPart, ref leftAt);
            var rightEnded = !next(right, ref rightPart, ref rightAt);
            if (leftEnded || rightEnded)
                return leftEnded && rightEnded;

            var length = Math.Min(leftPart.Length - leftAt, rightPart.Length - rightAt);
            if (!leftPart.AsSpan(leftAt, length).SequenceEqual(rightPart.AsSpan(rightAt, length)))
                return false;
            leftAt += length;
            rightAt += length;
        }

        // Moves on to a part with characters left in it; false once there is none.
        static bool next(IEnumerator<string> parts, ref string part, ref int at)
        {
            while (at == part.Length)
            {
                if (!parts.MoveNext())
                    return false;
                (part, at) = (parts.Current, 0);
            }

            return true;
        }
    }

    static string partKey(string key, int part) => key + "_PART" + part;

    static string countKey(string key) => key + "_PARTCOUNT";

    /// <summary>The parts of a key as far as they have been asked for, each read from the store once.</summary>
    sealed class StoredParts(string key)
    {
        long length;

        public List<string> read { get; } = [];

        public IEnumerable<string> fromFirst()
        {
            for (var part = 0; part < read.Count || readNext(); part++)
                yield return read[part];
        }

        /// <summary>
        /// The number of parts that end where a text of <paramref name="textLength"/> characters, followed by nothing but
        /// blanks within its last part, would; null when that is not at the end of a part.
        /// </summary>
        public int? upToBoundary(long textLength)
        {
            while (length < textLength && readNext())
            {
            }

            if (length < textLength)
                return null;

            // The end may lie in a part before the last one read.
            var (count, end) = (read.Count, length);
            while (end - read[count - 1].Length >= textLength)
                end -= read[--count].Length;

            var last = read[count - 1];
            return last.AsSpan(last.Length - (int)(end - textLength)).IsWhiteSpace() ? count : null;
        }

        bool readNext()
        {
            var name = partKey(key, read.Count);
            if (!Prefs.has(name))
                return false;

            var part = Prefs.getString(name);
            read.Add(part);
            length += part.Length;
            return true;
        }
    }
}
