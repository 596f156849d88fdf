using System.Runtime.InteropServices;

namespace Salto.Desktop.Shell;

/// <summary>Two things that the window library gets wrong on Linux, asked of the display itself.</summary>
static unsafe class X11
{
    const int ButtonPress = 4;
    const int LeftButton = 1;

    /// <summary>The size of an event, and where a button event names its button, in 32-bit words.</summary>
    const int EventWords = 48, ButtonWord = 21;

    static delegate* unmanaged<nint> currentDisplay;
    static delegate* unmanaged<nint, int*, delegate* unmanaged<nint, int*, int*, int>, int*, int> searchEvents;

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

        currentDisplay = (delegate* unmanaged<nint>)function("libGL.so.1", "glXGetCurrentDisplay");
        searchEvents = (delegate* unmanaged<nint, int*, delegate* unmanaged<nint, int*, int*, int>, int*, int>)
            function("libX11.so.6", "XCheckIfEvent");
    }

    /// <summary>
    /// Counts the presses of the left button that the next poll will read, without taking them. The library forgets
    /// a click that begins and ends between two polls, as any does while a slow frame is drawn.
    /// </summary>
    public static int waitingClicks()
    {
        nint display = currentDisplay == null ? 0 : currentDisplay();
        int clicks = 0;
        int* match = stackalloc int[EventWords];
        if (display != 0)
            searchEvents(display, match, &countClick, &clicks);
        return clicks;
    }

    [UnmanagedCallersOnly]
    static int countClick(nint display, int* words, int* clicks)
    {
        if (words[0] == ButtonPress && words[ButtonWord] == LeftButton)
            (*clicks)++;
        return 0;
    }

    static nint function(string library, string name) =>
        NativeLibrary.TryLoad(library, out nint handle) && NativeLibrary.TryGetExport(handle, name, out nint address)
            ? address
            : throw new DisplayException($"The library {library} is missing.");
}
