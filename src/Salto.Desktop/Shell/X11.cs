using System.Runtime.InteropServices;

namespace Salto.Desktop.Shell;

/// <summary>Two things that the window library gets wrong on Linux, asked of the display itself.</summary>
static unsafe class X11
{
    const int ButtonPress = 4, ButtonRelease = 5;
    const int LeftButton = 1;

    /// <summary>Where a button event names its button, in 32-bit words.</summary>
    const int ButtonWord = 21;

    /// <summary>The display's own way of turning a button event as sent into the one that a program reads.</summary>
    static delegate* unmanaged<nint, int*, nint, int> convertPress, convertRelease;

    static int presses;
    static bool isDown;

    /// <summary>Finds out beforehand whether a window can open, since the library crashes when it cannot.</summary>
    /// <exception cref="DisplayException">There is no display, or no OpenGL on it.</exception>
    public static void ensureUsable()
    {
        if (!OperatingSystem.IsLinux())
            return;

        var open = (delegate* unmanaged<nint, nint>)function("libX11.so.6", "XOpenDisplay");
        var hasOpenGl = (delegate* unmanaged<nint, int*, int*, int>)function("libGL.so.1", "glXQueryExtension");

        nint display = open(0);
        if (display == 0)
        {
            string name = Environment.GetEnvironmentVariable("DISPLAY") ?? "";
            throw new DisplayException(
                name == "" ? "There is no display: DISPLAY is not set." : $"The display {name} cannot be reached.");
        }

        // The connection stays open: a server with no other client would reset, and refuse the window meanwhile.
        int errorBase, eventBase;
        if (hasOpenGl(display, &errorBase, &eventBase) == 0)
            throw new DisplayException("The display has no OpenGL.");
    }

    /// <summary>
    /// Watches the left button on the display of the window just opened, in every event as it is read from the
    /// display, whoever reads it and whenever. The library forgets a click that begins and ends between two of its
    /// polls, as any does while a slow frame is drawn, and presses counted in the queue before a poll would leave out
    /// those that arrive while it runs.
    /// </summary>
    public static void watchButton()
    {
        if (!OperatingSystem.IsLinux())
            return;

        var currentDisplay = (delegate* unmanaged<nint>)function("libGL.so.1", "glXGetCurrentDisplay");
        var setConverter = (delegate* unmanaged<nint, int, delegate* unmanaged<nint, int*, nint, int>,
            delegate* unmanaged<nint, int*, nint, int>>)function("libX11.so.6", "XESetWireToEvent");
        nint display = currentDisplay();
        if (display == 0)
            return;

        convertPress = setConverter(display, ButtonPress, &takePress);
        convertRelease = setConverter(display, ButtonRelease, &takeRelease);
    }

    /// <summary>
    /// How often the left button was pressed since the last call, and whether it is down now; null where the button
    /// is not watched.
    /// </summary>
    public static (int presses, bool isDown)? takeButton()
    {
        if (convertPress == null)
            return null;

        var button = (presses, isDown);
        presses = 0;
        return button;
    }

    // The display is locked while these run, so they call nothing of it but the conversion that they stand in for.
    [UnmanagedCallersOnly]
    static int takePress(nint display, int* words, nint wire)
    {
        int kept = convertPress(display, words, wire);
        if (kept != 0 && words[ButtonWord] == LeftButton)
            (presses, isDown) = (presses + 1, true);
        return kept;
    }

    [UnmanagedCallersOnly]
    static int takeRelease(nint display, int* words, nint wire)
    {
        int kept = convertRelease(display, words, wire);
        if (kept != 0 && words[ButtonWord] == LeftButton)
            isDown = false;
        return kept;
    }

    static nint function(string library, string name) =>
        NativeLibrary.TryLoad(library, out nint handle) && NativeLibrary.TryGetExport(handle, name, out nint address)
            ? address
            : throw new DisplayException($"The library {library} is missing.");
}
