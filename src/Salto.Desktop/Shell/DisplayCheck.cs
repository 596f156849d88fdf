using System.Runtime.InteropServices;

namespace Salto.Desktop.Shell;

/// <summary>Finds out beforehand whether a window can open, since the window library crashes when it cannot.</summary>
static unsafe class DisplayCheck
{
    /// <exception cref="DisplayException">There is no display, or no OpenGL on it.</exception>
    public static void ensureUsable()
    {
        if (!OperatingSystem.IsLinux())
            return;

        var open = (delegate* unmanaged<nint, nint>)function("libX11.so.6", "XOpenDisplay");
        var close = (delegate* unmanaged<nint, int>)function("libX11.so.6", "XCloseDisplay");
        var hasOpenGl = (delegate* unmanaged<nint, int*, int*, int>)function("libGL.so.1", "glXQueryExtension");

        nint display = open(0);
        if (display == 0)
        {
            string name = Environment.GetEnvironmentVariable("DISPLAY") ?? "";
            throw new DisplayException(
                name == "" ? "There is no display: DISPLAY is not set." : $"The display {name} cannot be reached.");
        }

        int errorBase, eventBase;
        bool usable = hasOpenGl(display, &errorBase, &eventBase) != 0;

        // An X server with no other client resets when this one leaves, and refuses the window meanwhile.
        if (usable)
            return;

        close(display);
        throw new DisplayException("The display has no OpenGL.");
    }

    static nint function(string library, string name) =>
        NativeLibrary.TryLoad(library, out nint handle) && NativeLibrary.TryGetExport(handle, name, out nint address)
            ? address
            : throw new DisplayException($"The library {library} is missing.");
}
