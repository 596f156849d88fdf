using System.Threading.Tasks;

namespace Salto.Platform;

/// <summary>One running game: its scenes, clocks, stores and providers, advanced a frame at a time.</summary>
/// <remarks>
/// Game code reaches its app through <see cref="current"/>, which is per thread and set by every public entry point,
/// so any number of apps can run side by side.
/// </remarks>
public sealed partial class App : IDisposable
{
    [ThreadStatic]
    static App? running;

    /// <summary>Real seconds of frames after a pause, enough for a dialog to spring into view.</summary>
    public const double PauseDrawingSeconds = 0.4;

    readonly Dictionary<Type, object> providers = [];
    readonly List<IDisposable> owned = [];
    object?[] slots = new object?[64];

    /// <exception cref="DataFolderException">The data folder is unusable, or another app is using it.</exception>
    public App(AppSetup setup)
    {
        this.setup = setup;
        dataFolder = new DataFolder(setup.dataFolder, setup.files, setup.log);
        running = this;
        try
        {
            preferences = new PreferenceStore(dataFolder, writes);
        }
        catch (DataFolderException)
        {
            dataFolder.Dispose();
            running = null;
            throw;
        }

        random = new RandomGenerator(setup.seed);
        unbiasedClock = new UnbiasedClock(setup.clock, preferences);
        resize(setup.screenWidth, setup.screenHeight);
    }

    public static App current => running ?? throw new InvalidOperationException("No app is running on this thread.");

    public static bool isRunning => running != null;

    public AppSetup setup { get; }

    /// <summary>Where the shell, or a test, puts key and pointer events for the coming frames.</summary>
    public InputQueue input { get; } = new();

    public bool isPaused { get; private set; }

    /// <summary>
    /// Whether a pause still takes frames: for a moment, so that what it opened, such as a pause dialog, is drawn
    /// whole before the game goes quiet.
    /// </summary>
    public bool isDrawingPause => isPaused && !hasQuit && secondsPaused < PauseDrawingSeconds;

    public bool hasQuit { get; private set; }

    /// <summary>Raised when the game wants to be moved to the background.</summary>
    public Action? backgroundRequested { get; set; }

    /// <summary>Raised when the game wants to end.</summary>
    public Action? quitRequested { get; set; }

    /// <summary>
    /// Asked when the player closes the game, after a last save. An answer of false keeps the game running; whoever
    /// gives it tells the player why, and lets a second close through.
    /// </summary>
    public Func<bool>? closeGuard { get; set; }

    double secondsPaused;

    // What the close gives every write still under way; set once the game has quit.
    Task? closeDeadline;
    bool hasWarnedOfWrites;

    /// <summary>Where every change of the data folder is written, in order and off the app's thread.</summary>
    public WriteLane writes { get; } = new();

    internal DataFolder dataFolder { get; }
    internal PreferenceStore preferences { get; }
    internal RandomGenerator random { get; }
    internal UnbiasedClock unbiasedClock { get; }
    internal FrameClock clock { get; } = new();
    internal DisplayState display { get; } = new();
    internal SceneWorld world { get; } = new();

    /// <summary>The running app's one <typeparamref name="T"/>, made on first use and disposed with the app.</summary>
    public static T slot<T>() where T : class, new()
    {
        var app = current;
        var index = SlotIndex<T>.Value;
        if (index < app.slots.Length && app.slots[index] is T existing)
            return existing;

        var made = new T();
        if (index >= app.slots.Length)
            Array.Resize(ref app.slots, index * 2);
        app.slots[index] = made;
        app.own(made);
        return made;
    }

    /// <summary>The outside service of that kind, or null when the app was given none.</summary>
    public static T? provider<T>() where T : class => current.providers.GetValueOrDefault(typeof(T)) as T;

    /// <summary>Installs an outside service, replacing one of the same kind. It is disposed with the app.</summary>
    public void provide<T>(T service) where T : class
    {
        providers[typeof(T)] = service;
        own(service);
    }

    /// <summary>Makes this the app that the static doors lead to on the calling thread.</summary>
    public void makeCurrent() => running = this;

    public void resize(int width, int height)
    {
        display.width = Math.Max(1, width);
        display.height = Math.Max(1, height);
    }

    /// <summary>
    /// Tells the game that it went to the background or came back. A pause returns once all is saved.
    /// </summary>
    public void setPaused(bool paused)
    {
        if (paused == isPaused || hasQuit)
            return;

        makeCurrent();
        (isPaused, secondsPaused) = (paused, 0);
        world.broadcast(paused ? Callback.Pause : Callback.Resume);
        if (paused)
        {
            input.releaseAll();
            saveAndWait();
        }
    }

    /// <summary>Saves, and answers whether the game may end now that the player closes it.</summary>
    public bool askToClose()
    {
        if (hasQuit)
            return true;

        makeCurrent();
        saveAndWait();
        try
        {
            return closeGuard?.Invoke() ?? true;
        }
        catch (Exception exception)
        {
            CrashReports.record(exception, "the guard of closing");
            return true;
        }
    }

    /// <summary>Tells the game that it ends and waits until all is saved.</summary>
    /// <remarks>Scenes are left standing: tearing them down would run callbacks for nobody's benefit.</remarks>
    public void quit()
    {
        if (hasQuit)
            return;

        makeCurrent();
        hasQuit = true;
        world.broadcast(Callback.Quit);
        closeDeadline = saveAndWait();
    }

    /// <summary>Lets go of everything. Without <see cref="quit"/> first, the game ends as if it were killed, with
    /// the writes asked for so far written.</summary>
    /// <remarks>The writes still under way are waited for no longer than the close allows, the quit's wait
    /// included; those that take longer are left to end on their own.</remarks>
    public void Dispose()
    {
        var previous = running;
        running = this;
        hasQuit = true;
        for (var index = owned.Count - 1; index >= 0; index--)
            owned[index].Dispose();
        owned.Clear();
        waitForWrites(closeDeadline ?? Task.Delay(setup.closePatience));
        dataFolder.Dispose();
        running = previous == this ? null : previous;
    }

    // Nothing that the player asks for waits on the disk for longer than the close allows.
    Task saveAndWait()
    {
        run(FramePhase.Documents);
        unbiasedClock.record();
        var deadline = Task.Delay(setup.closePatience);
        preferences.commitAndWait(deadline, setup.closePatience);
        waitForWrites(deadline);
        return deadline;
    }

    void waitForWrites(Task deadline)
    {
        if (!writes.waitForAll(deadline) && !hasWarnedOfWrites)
        {
            hasWarnedOfWrites = true;
            Log.warning($"The disk did not finish writing within {setup.closePatience.TotalSeconds:0} seconds, and "
                        + "is no longer waited for.");
        }
    }

    void own(object thing)
    {
        if (thing is IDisposable disposable && !owned.Contains(disposable))
            owned.Add(disposable);
    }

    static int slotCount;

    static class SlotIndex<T>
    {
        public static readonly int Value = System.Threading.Interlocked.Increment(ref slotCount);
    }
}
