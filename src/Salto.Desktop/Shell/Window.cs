using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Salto.Desktop.Rendering;
using Salto.Platform.Drawing.Lists;

namespace Salto.Desktop.Shell;

/// <summary>The one native window of the process, and the renderer that draws into it.</summary>
public sealed unsafe class Window : IDisposable
{
    /// <summary>The numbers stand for no OpenGL, too old an OpenGL, and no usable pixel format.</summary>
    static readonly string[] FatalWarnings =
        ["GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545", "GLFW: Failed to initialize"];

    bool showsHand;

    Window(ConfigFlags flags, WindowSize size)
    {
        X11.ensureUsable();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&endIfWindowFailed);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(size.width, size.height, "Salto");
        Raylib.SetExitKey(KeyboardKey.Null);
        renderer = new Renderer();
    }

    public Renderer renderer { get; }

    /// <summary>In real pixels, which on a scaled display are more than the units that the pointer moves in.</summary>
    public WindowSize size => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public bool isClosing { get; private set; }
    public bool isInBackground => Raylib.IsWindowMinimized() || !Raylib.IsWindowFocused();
    public bool isMinimised => Raylib.IsWindowMinimized();

    /// <summary>In pixels from the bottom left.</summary>
    public Vector2 pointer
    {
        get
        {
            var share = Raylib.GetMousePosition()
                / Vector2.Max(Vector2.One, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
            return new Vector2(share.X * size.width, (1 - share.Y) * size.height);
        }
    }

    /// <exception cref="DisplayException">No window can be opened here.</exception>
    public static Window open(WindowSize? size)
    {
        // Without the last flag, a minimised window would block the loop.
        var flags = ConfigFlags.Msaa4xHint | ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow;
        var window = new Window(size is null ? flags | ConfigFlags.HiddenWindow : flags, size ?? new(540, 960));
        Raylib.SetWindowMinSize(WindowSize.Shortest, WindowSize.Shortest);
        if (size is null)
            showFittedToMonitor();
        return window;
    }

    /// <summary>A window that never shows, for taking pictures and timing frames.</summary>
    public static Window openHidden() => new(ConfigFlags.HiddenWindow | ConfigFlags.Msaa4xHint, new(540, 960));

    /// <summary>Takes in what has happened to the window, the keyboard and the mouse since the last call.</summary>
    public void poll()
    {
        Raylib.PollInputEvents();

        // The library forgets the wish to close at its next poll.
        isClosing |= Raylib.WindowShouldClose();
    }

    /// <summary>Forgets the wish to close, for the game to go on.</summary>
    public void stayOpen() => isClosing = false;

    public void minimise() => Raylib.MinimizeWindow();

    public void show(DrawList list, bool handCursor)
    {
        if (handCursor != showsHand)
            Raylib.SetMouseCursor(handCursor ? MouseCursor.PointingHand : MouseCursor.Default);
        showsHand = handCursor;

        renderer.drawToWindow(list);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Returns once the graphics card has drawn all that it was given.</summary>
    public void awaitDrawing() => Raylib.MemFree(Rlgl.ReadScreenPixels(1, 1));

    public void Dispose()
    {
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>A warning is all that the library gives before it crashes on a window that it failed to open.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void endIfWindowFailed(int level, sbyte* format, sbyte* arguments)
    {
        string warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (Array.Exists(FatalWarnings, warning.StartsWith))
            Environment.Exit(Program.refuse("No window could be opened: OpenGL 3.3 is needed."));
    }

    /// <summary>Monitors can only be asked about once a window exists.</summary>
    static void showFittedToMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var area = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var size = WindowSize.toFit((int)area.Y);
        var corner = Raylib.GetMonitorPosition(monitor) + (area - new Vector2(size.width, size.height)) / 2;
        Raylib.SetWindowSize(size.width, size.height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.SetWindowFocused();
    }
}
