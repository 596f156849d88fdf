using System.Runtime.CompilerServices;

namespace Salto.Platform.Widgets.Text;

public sealed partial class Label
{
    /// <summary>
    /// Composes an interpolated text in a label's buffer, with numbers written as every number that a player reads is
    /// (<see cref="ShownNumbers"/>).
    /// </summary>
    /// <remarks>Numbers and texts are written in place; any other value goes through its own ToString.</remarks>
    [InterpolatedStringHandler]
    public ref struct Composer
    {
        readonly Label label;

        public Composer(int literalLength, int formattedCount, Label label)
        {
            this.label = label;
            room(ref label.composing, 0, literalLength + 8 * formattedCount);
        }

        internal int length { get; private set; }

        public void AppendLiteral(string text) => AppendFormatted(text.AsSpan());

        public void AppendFormatted(string? text) => AppendFormatted(text.AsSpan());

        public void AppendFormatted(ReadOnlySpan<char> text)
        {
            text.CopyTo(room(ref label.composing, length, text.Length));
            length += text.Length;
        }

        // Each kind of number has its own overload, so that none is boxed, however the caller is compiled.
        public void AppendFormatted(int value, string? format = null) => appendNumber(value, format);

        public void AppendFormatted(long value, string? format = null) => appendNumber(value, format);

        public void AppendFormatted(float value, string? format = null) => appendNumber(value, format);

        public void AppendFormatted(double value, string? format = null) => appendNumber(value, format);

        public void AppendFormatted<T>(T value, string? format = null) => AppendFormatted(
            value is IFormattable formattable ? formattable.ToString(format, ShownNumbers.current) : value?.ToString());

        void appendNumber<T>(T value, string? format) where T : ISpanFormattable =>
            length += TextBuffer.write(ref label.composing, length, (value, format), static (into, number, out written) =>
                number.value.TryFormat(into, out written, number.format, ShownNumbers.current));
    }
}
