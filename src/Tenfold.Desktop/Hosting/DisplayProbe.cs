using System.Runtime.InteropServices;

namespace Tenfold.Desktop.Hosting;

/// <summary>Finds out, without opening one, whether a window can be opened.</summary>
public static unsafe class DisplayProbe
{
    /// <summary>Why there can be no window, or null if there can.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11) || !NativeLibrary.TryLoad("libGL.so.1", out var gl))
            return "no display: the X11 and OpenGL libraries are not installed";

        // The connection stays open: a server may reset when its last client leaves, just as the window connects.
        var display = ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(null);
        if (display == 0)
            return "no display could be opened (is DISPLAY set?)";

        var hasOpenGl = (delegate* unmanaged<nint, int*, int*, int>)NativeLibrary.GetExport(gl, "glXQueryExtension");
        return hasOpenGl(display, null, null) == 0 ? "the display does not support OpenGL" : null;
    }
}
