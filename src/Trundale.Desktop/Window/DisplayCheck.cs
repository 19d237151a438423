using System.Runtime.InteropServices;

namespace Trundale.Desktop.Window;

/// <summary>Raylib takes the process down when it cannot open a window, so the reasons are looked for first.</summary>
internal static unsafe class DisplayCheck
{
    /// <exception cref="WindowUnavailableException">There is no display or no OpenGL.</exception>
    public static void Require()
    {
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out _))
            throw new WindowUnavailableException("The window library is not available for this system.");
        if (!NativeLibrary.TryLoad(Gl.LibraryName, out var openGl))
            throw new WindowUnavailableException($"OpenGL is not installed: {Gl.LibraryName} was not found.");
        if (OperatingSystem.IsLinux())
            RequireX11(openGl);
    }

    private static void RequireX11(nint openGl)
    {
        var display = NativeLibrary.TryLoad("libX11.so.6", out var x11)
            ? ((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(0)
            : 0;
        if (display == 0)
            throw new WindowUnavailableException("There is no display to open a window on; check DISPLAY.");

        // The connection stays open: a bare X server resets when its last client leaves, and would refuse the window.
        var listConfigurations = (delegate* unmanaged<nint, int, int*, nint>)
            NativeLibrary.GetExport(openGl, "glXGetFBConfigs");
        var count = 0;
        if (listConfigurations(display, 0, &count) == 0 || count == 0)
            throw new WindowUnavailableException("The display offers no OpenGL; the game needs version 3.3.");
    }
}
