using System.CommandLine;
using Salto.Content;
using Salto.Content.Sounds;
using Salto.Desktop.Shell;
using Salto.Platform.Providers;
using Salto.Platform.Widgets.Text;
using Salto.Providers;
using Salto.Providers.Notifications;
using Salto.Providers.Online;

namespace Salto.Desktop;

static class Program
{
    internal const int CannotStart = 1;
    const int BadOption = 2;

    // Either may be a full disk or a closed pipe, which must not turn a refusal or the help into a crash; the exit
    // code still tells.
    static readonly LosableOutput Output = new(Console.Out), Errors = new(Console.Error);

    /// <summary>Tells the player in one line why the game cannot start, and gives the exit code.</summary>
    public static int refuse(string reason, int exitCode = CannotStart)
    {
        Errors.WriteLine($"Salto cannot start. {reason}");
        return exitCode;
    }

    static int Main(string[] arguments)
    {
        SettledCulture.settle();
        var parsed = LaunchOptions.command(play).Parse(arguments);
        if (parsed.Errors.Count > 0)
            return refuse($"{parsed.Errors[0].Message} Try --help.", BadOption);

        var status = parsed.Invoke(new InvocationConfiguration { Output = Output, Error = Errors });
        return Output.lostFor is { } fault ? refuse($"Its output cannot be written: {fault}") : status;
    }

    static int play(LaunchOptions options)
    {
        try
        {
            using var app = new App(new AppSetup
            {
                dataFolder = options.dataFolder,
                seed = options.seed,
                content = GameContent.library,
                log = options.verbose ? Log.toConsole : logProblems,
            });
            // The letters of the menu are drawn on other cores while the window opens and the game boots.
            for (int letter = ' '; letter <= '~'; letter++)
                Typeface.Standard.prepareSoon(letter);
            using var window = Window.open(options.size);
            using var sound = SoundDevice.connect(app);
            if (sound != null)
                SoundBank.prepare();
            var loop = new GameLoop(app, window);
            LocalProviders.install(app, CommandNotifier.forThisDesktop());
            app.provide<ILinkOpener>(CommandLinkOpener.forThisDesktop());
            GameContent.boot(options.skipSplash);
            loop.run();
            return 0;
        }
        catch (Exception problem) when (problem is DisplayException or DataFolderException)
        {
            return refuse(problem.Message);
        }
    }

    static void logProblems(LogLevel level, string line)
    {
        if (level != LogLevel.Info)
            Log.toConsole(level, line);
    }
}
