using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Threading;
using Salto.Platform.Audio;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Meshes;

namespace Salto.Desktop.Shell;

/// <summary>Runs an app in the window at 60 frames a second until either wants to end.</summary>
public sealed class GameLoop
{
    const double FrameSeconds = 1.0 / 60;

    /// <summary>A frame this close to its due length counts as exact, so that motion does not jitter.</summary>
    const double Tolerance = 0.002;

    const int BackgroundPollMilliseconds = 50;

    readonly App app;
    readonly Window window;
    readonly InputReader input;
    readonly Stopwatch clock = Stopwatch.StartNew();
    volatile bool ending;
    bool hasHadFocus;
    double frameStart;

    public GameLoop(App app, Window window)
    {
        this.app = app;
        this.window = window;
        input = new InputReader(window, app.input);
        app.backgroundRequested = window.minimise;
        app.quitRequested = () => ending = true;
        Stage.current.frameReader = window.renderer;
        followWindowSize();
    }

    public void run()
    {
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, endInGoodOrder);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, endInGoodOrder);
        frameStart = clock.Elapsed.TotalSeconds;
        while (!ending && !(window.isClosing && mayClose()))
        {
            // Without a window manager nobody hands out the focus, and the game must not wait for it.
            hasHadFocus |= !window.isInBackground;
            if (hasHadFocus && window.isInBackground)
                waitInBackground();
            else
                playFrame(awaitNextFrame());
        }
        app.quit();
    }

    // The game may hold the player's close to tell them something first, such as that it cannot save.
    bool mayClose()
    {
        if (app.askToClose())
            return true;

        window.stayOpen();
        return false;
    }

    void endInGoodOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        ending = true;
    }

    double awaitNextFrame()
    {
        double due = frameStart + FrameSeconds;
        input.poll();
        while (clock.Elapsed.TotalSeconds < due)
        {
            Thread.Sleep(1);
            input.poll();
        }

        double now = clock.Elapsed.TotalSeconds;
        double start = now - due < Tolerance ? due : now;
        double seconds = start - frameStart;
        frameStart = start;
        return seconds;
    }

    void playFrame(double seconds)
    {
        followWindowSize();
        app.advance(seconds);
        input.poll();
        draw();
    }

    void waitInBackground()
    {
        app.setPaused(true);

        // What the pause opened is drawn whole first, so that a window seen behind another one shows the pause.
        while (app.isDrawingPause && window.isInBackground && !window.isMinimised && !ending && !window.isClosing)
        {
            app.advance(awaitNextFrame());
            draw();
        }

        App.provider<Speakers>()?.hush();
        for (int polls = 0; window.isInBackground && !ending && !window.isClosing; polls++)
        {
            // Now and then the picture is drawn again, in case something has covered the window.
            if (!window.isMinimised && (followWindowSize() || polls % 40 == 0))
                draw();
            Thread.Sleep(BackgroundPollMilliseconds);
            input.discard();
        }

        if (!window.isInBackground)
            app.setPaused(false);
        frameStart = clock.Elapsed.TotalSeconds;
    }

    void draw() => window.show(Stage.current.compose(), Stage.current.handCursor);

    bool followWindowSize()
    {
        var size = window.size;
        bool changed = size != new WindowSize(Display.width, Display.height);
        app.resize(size.width, size.height);
        return changed;
    }
}
