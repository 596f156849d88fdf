using System.Text;

namespace Salto.Platform.Device;

/// <summary>A text output that may be a full disk or a closed pipe, such as the process's own: what cannot be
/// written is dropped, and never thrown.</summary>
/// <remarks>An output that fails once is dropped for the rest of the process, so that whoever writes to a full disk
/// is not slowed by failing on every line.</remarks>
public sealed class LosableOutput(TextWriter output) : TextWriter
{
    volatile string? lost;

    /// <summary>Why the output was given up, or null while it is written.</summary>
    public string? lostFor => lost;

    public override Encoding Encoding => output.Encoding;

    public override void Write(char value) => attempt(() => output.Write(value));

    public override void Write(string? value) => attempt(() => output.Write(value));

    public override void Write(char[] buffer, int index, int count) => attempt(() => output.Write(buffer, index, count));

    public override void WriteLine(string? value) => attempt(() => output.WriteLine(value));

    public override void Flush() => attempt(output.Flush);

    /// <summary>False when the line was dropped.</summary>
    public bool tryWriteLine(string line)
    {
        WriteLine(line);
        return lost == null;
    }

    void attempt(Action write)
    {
        if (lost != null)
            return;

        try
        {
            write();
        }
        catch (Exception exception) when (exception is IOException or ObjectDisposedException
                                              or UnauthorizedAccessException or NotSupportedException)
        {
            lost = exception.Message;
        }
    }
}
