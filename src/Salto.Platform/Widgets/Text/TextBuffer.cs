namespace Salto.Platform.Widgets.Text;

/// <summary>
/// Lets a writer that answers false when its text does not fit write into a buffer of characters, which grows until
/// it does, so that a text written in place again allocates nothing once the buffer has held one as long.
/// </summary>
public static class TextBuffer
{
    // No text that the game shows comes near this; a writer that never fits is a fault, not a long text.
    const int MostCharacters = 1 << 20;

    /// <summary>Writes what fits into <paramref name="into"/> and says how much; false when the text does not fit.</summary>
    public delegate bool Writer<in TState>(Span<char> into, TState state, out int written)
        where TState : allows ref struct;

    /// <summary>
    /// Has the writer write from <paramref name="start"/> on, growing the buffer, and keeping what stands before
    /// <paramref name="start"/>, until it fits. Answers the number of characters written.
    /// </summary>
    /// <remarks>Give a static lambda, with what it needs as <paramref name="state"/>, so that nothing is captured.</remarks>
    public static int write<TState>(ref char[] buffer, int start, TState state, Writer<TState> writer)
        where TState : allows ref struct
    {
        int written;
        while (!writer(buffer.AsSpan(start), state, out written))
        {
            if (buffer.Length >= MostCharacters)
                throw new InvalidOperationException($"A text does not fit into {MostCharacters} characters.");
            Array.Resize(ref buffer, Math.Max(16, buffer.Length * 2));
        }

        return written;
    }

    /// <summary>Like <see cref="write{TState}(ref char[], int, TState, Writer{TState})"/> from the start; gives the text.</summary>
    public static ReadOnlySpan<char> write<TState>(ref char[] buffer, TState state, Writer<TState> writer)
        where TState : allows ref struct
    {
        // Counted first: the writing may put a larger buffer in the place of the one read here.
        var written = write(ref buffer, 0, state, writer);
        return buffer.AsSpan(0, written);
    }
}
