namespace Salto.Platform.Device;

/// <summary>The running app's log. In tests and in the Lab an unexpected error line is a failure.</summary>
public static class Log
{
    public static void info(string line) => write(LogLevel.Info, line);

    public static void warning(string line) => write(LogLevel.Warning, line);

    public static void error(string line) => write(LogLevel.Error, line);

    public static void toConsole(LogLevel level, string line)
    {
        if (level == LogLevel.Info)
            Console.WriteLine(line);
        else
            Console.Error.WriteLine($"{(level == LogLevel.Error ? "error" : "warning")}: {line}");
    }

    static void write(LogLevel level, string line)
    {
        if (App.isRunning)
            App.current.setup.log(level, line);
        else
            toConsole(level, line);
    }
}
