namespace Salto.Platform.Device;

/// <summary>Log lines on two text outputs, either of which may be a full disk or a closed pipe.</summary>
/// <remarks>Whoever logs goes on whether or not the line could be written.</remarks>
sealed class ConsoleLog(TextWriter output, TextWriter errors)
{
    readonly LosableOutput output = new(output), errors = new(errors);

    public void write(LogLevel level, string line)
    {
        if (level == LogLevel.Info)
            output.WriteLine(line);
        else
            errors.WriteLine($"{(level == LogLevel.Error ? "error" : "warning")}: {line}");
    }
}
