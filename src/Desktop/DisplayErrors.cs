using System.Runtime.InteropServices;

namespace Zorvane.Desktop;

/// <summary>
/// While it is held, the X server's errors are let pass in place of ending the process. Xlib's own handler prints an error
/// and exits with code 1, and the window library asks for an OpenGL context once without handling them: a server that
/// refuses OpenGL would otherwise end the game before it could fall back to drawing in software. The window library's
/// own request for the context handles its errors, and fails, which is what the fall back looks at.
/// </summary>
internal sealed unsafe class DisplayErrors : IDisposable
{
    private readonly nint library;
    private readonly delegate* unmanaged<nint, int, int> sync;
    private readonly delegate* unmanaged<delegate* unmanaged<nint, nint, int>, delegate* unmanaged<nint, nint, int>> setHandler;
    private readonly delegate* unmanaged<nint, nint, int> previous;

    private DisplayErrors(nint library, nint setHandler, nint sync)
    {
        this.library = library;
        this.setHandler = (delegate* unmanaged<delegate* unmanaged<nint, nint, int>, delegate* unmanaged<nint, nint, int>>)setHandler;
        this.sync = (delegate* unmanaged<nint, int, int>)sync;
        previous = this.setHandler(&LetPass);
    }

    /// <summary>Null where the window library does not speak to an X server.</summary>
    public static DisplayErrors? Hold(string? videoDriver)
    {
        if (videoDriver != "x11" || !NativeLibrary.TryLoad("libX11.so.6", out var library))
            return null;
        if (NativeLibrary.TryGetExport(library, "XSetErrorHandler", out var setHandler)
            && NativeLibrary.TryGetExport(library, "XSync", out var sync))
            return new DisplayErrors(library, setHandler, sync);
        NativeLibrary.Free(library);
        return null;
    }

    /// <summary>Waits until every request made on the display has been answered, so that no error of them comes later.</summary>
    public void Settle(nint display)
    {
        if (display != 0)
            _ = sync(display, 0);
    }

    public void Dispose()
    {
        setHandler(previous);
        NativeLibrary.Free(library);
    }

    [UnmanagedCallersOnly]
    private static int LetPass(nint display, nint error) => 0;
}
