using System.Diagnostics;
using System.Threading;
using System.Threading.Tasks;

namespace Salto.Lab.Sessions;

/// <summary>An app without a window, on a manual clock and a throw-away data folder, which can be restarted.</summary>
/// <remarks>An error line that was not expected throws from the next frame, or from <see cref="Dispose"/>.</remarks>
public abstract class HeadlessSession : IDisposable
{
    static readonly TimeSpan SavePatience = TimeSpan.FromSeconds(30);

    readonly List<string> expectedErrors = [];
    readonly List<string> unexpectedErrors = [];
    readonly long seed;
    int launches;

    protected HeadlessSession(ContentLibrary content, long seed)
    {
        this.content = content;
        this.seed = seed;
    }

    public ContentLibrary content { get; }

    /// <summary>Another object after each restart.</summary>
    public App app { get; private set; } = null!;

    public InputQueue input => app.input;

    public ManualClock clock { get; } = new();

    public string dataFolder { get; } = Directory.CreateTempSubdirectory("salto-").FullName;

    /// <summary>Every line logged so far, at any level.</summary>
    public List<string> log { get; } = [];

    public double frameSeconds { get; set; } = 1.0 / 60;

    /// <summary>Called before every frame, for whoever times them.</summary>
    public Action? beforeFrame { get; set; }

    /// <summary>Called after every frame, for whoever watches a run that someone else drives.</summary>
    public Action? afterFrame { get; set; }

    /// <summary>
    /// Waits after each frame until the writes under way, the save's among them, are done, as a fast disk would have
    /// it, so that a loaded machine plays the same frames: the next save is otherwise put off to a frame that depends
    /// on the disk.
    /// </summary>
    public bool savesKeepUp { get; set; }

    /// <summary>Adjusts the setup of the next launch.</summary>
    public Func<AppSetup, AppSetup>? adjustSetup { get; set; }

    /// <summary>Allows error lines that contain this text from now on.</summary>
    public void expectError(string fragment) => expectedErrors.Add(fragment);

    public bool hasLogged(string fragment) => log.Any(line => line.Contains(fragment, StringComparison.Ordinal));

    public void run(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
            advance(frameSeconds);
    }

    /// <summary>Runs frames for that much real time.</summary>
    public void runFor(double seconds) => run((int)Math.Ceiling(seconds / frameSeconds - 1e-6));

    /// <summary>Runs frames until the condition holds. False when it did not within the time.</summary>
    public bool runUntil(Func<bool> condition, double withinSeconds = 10)
    {
        app.makeCurrent();
        for (var waited = 0.0; !condition(); waited += frameSeconds)
        {
            if (waited >= withinSeconds)
                return false;
            run();
        }

        return true;
    }

    /// <summary>Runs one frame of any length.</summary>
    public void advance(double seconds)
    {
        beforeFrame?.Invoke();
        clock.advance(TimeSpan.FromTicks((long)Math.Round(seconds * TimeSpan.TicksPerSecond)));
        app.advance(seconds);
        if (savesKeepUp)
            waitForSave();
        afterFrame?.Invoke();
        throwOnUnexpectedErrors();
    }

    // Polls, so that the wait allocates nothing within a frame whose bytes are counted.
    void waitForSave()
    {
        var start = Stopwatch.GetTimestamp();
        while (app.writes.isBusy)
        {
            if (Stopwatch.GetElapsedTime(start) > SavePatience)
                throw new TimeoutException($"A save was not written within {SavePatience.TotalSeconds} s.");
            Thread.Sleep(1);
        }
    }

    /// <summary>Waits until every write asked for so far has run, for whoever looks at the files themselves.</summary>
    /// <remarks>It waits even for writes that a close has given up on.</remarks>
    public void settleWrites()
    {
        waitWhileWriting();
        app.makeCurrent();
        app.writes.waitForAll(Task.CompletedTask);
    }

    void waitWhileWriting()
    {
        var start = Stopwatch.GetTimestamp();
        while (app.writes.isBusy)
        {
            if (Stopwatch.GetElapsedTime(start) > SavePatience)
                throw new TimeoutException($"The writes were not done within {SavePatience.TotalSeconds} s.");
            Thread.Sleep(1);
        }
    }

    /// <summary>Quits, lets time pass, and starts again on the same data folder.</summary>
    public void restart(TimeSpan closedFor = default, Action? whileClosed = null)
    {
        app.quit();
        kill(closedFor, whileClosed);
    }

    /// <summary>Like <see cref="restart"/>, but the game gets no chance to save.</summary>
    public void kill(TimeSpan closedFor = default, Action? whileClosed = null)
    {
        app.Dispose();
        clock.advance(closedFor);
        whileClosed?.Invoke();
        launch();
    }

    public void Dispose()
    {
        app.Dispose();
        // A write that the close gave up waiting for still ends in the folder, so the folder goes only after it.
        waitWhileWriting();
        Directory.Delete(dataFolder, recursive: true);
        throwOnUnexpectedErrors();
    }

    /// <summary>Readies a new app: providers, first scene.</summary>
    protected abstract void boot();

    protected void launch()
    {
        var setup = new AppSetup
        {
            dataFolder = dataFolder,
            // As on a real machine, each launch draws other numbers; ids made from them must not repeat.
            seed = seed + 1_000_003L * launches++,
            content = content,
            clock = clock,
            files = new DiskFileSystem(durable: false),
            device = new DeviceProfile { processorCount = 8, memoryMegabytes = 8192 },
            log = note,
            // A busy machine may start a commit late; only a test of a stalled save wants a short wait.
            closePatience = TimeSpan.FromMinutes(1),
        };
        app = new App(adjustSetup?.Invoke(setup) ?? setup);
        boot();
    }

    void note(LogLevel level, string line)
    {
        log.Add(line);
        if (level == LogLevel.Error)
            unexpectedErrors.Add(line);
    }

    void throwOnUnexpectedErrors()
    {
        if (unexpectedErrors.Count == 0)
            return;

        var lines = unexpectedErrors.Distinct().Where(isUnexpected).ToList();
        unexpectedErrors.Clear();
        if (lines.Count > 0)
            throw new InvalidOperationException($"Unexpected error lines:\n{string.Join('\n', lines)}");
    }

    bool isUnexpected(string line) => !expectedErrors.Any(line.Contains);
}
