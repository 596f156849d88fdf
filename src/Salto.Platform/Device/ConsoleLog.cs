namespace Salto.Platform.Device;

/// <summary>Log lines on two text outputs, either of which may be a full disk or a closed pipe.</summary>
/// <remarks>
/// Whoever logs goes on whether or not the line could be written: an output that fails once is dropped for the rest
/// of the process, so that a game on a full disk is not slowed by failing on every line.
/// </remarks>
sealed class ConsoleLog(TextWriter output, TextWriter errors)
{
    volatile bool outputLost, errorsLost;

    public void write(LogLevel level, string line)
    {
        if (level == LogLevel.Info)
            outputLost = outputLost || !tryWrite(output, line);
        else
            errorsLost = errorsLost || !tryWrite(errors, $"{(level == LogLevel.Error ? "error" : "warning")}: {line}");
    }

    bool tryWrite(TextWriter writer, string line)
    {
        if (writer == output ? outputLost : errorsLost)
            return false;

        try
        {
            writer.WriteLine(line);
            return true;
        }
        catch (Exception exception) when (exception is IOException or ObjectDisposedException
                                              or UnauthorizedAccessException or NotSupportedException)
        {
            return false;
        }
    }
}
