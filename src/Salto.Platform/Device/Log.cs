namespace Salto.Platform.Device;

/// <summary>The running app's log. In tests and in the Lab an unexpected error line is a failure.</summary>
public static class Log
{
    static readonly ConsoleLog Outputs = new(Console.Out, Console.Error);

    public static void info(string line) => write(LogLevel.Info, line);

    public static void warning(string line) => write(LogLevel.Warning, line);

    public static void error(string line) => write(LogLevel.Error, line);

    public static void at(LogLevel level, string line) => write(level, line);

    /// <summary>Writes to the process's output, or to its error output for a warning or an error; never throws.</summary>
    public static void toConsole(LogLevel level, string line) => Outputs.write(level, line);

    static void write(LogLevel level, string line)
    {
        if (App.isRunning)
            App.current.setup.log(level, line);
        else
            toConsole(level, line);
    }
}
