using System.Runtime.InteropServices;

namespace Slackwater.Desktop;

/// <summary>
/// The X window system answers a request about a window with an error once that window is gone, and the window manager
/// takes its frames down while the game may still be asking about them: a close that comes as the window goes full screen
/// is enough. Xlib's own handler ends the whole process on any error. Here an error about a window that is no longer there
/// is let pass; every other error is handled as before.
/// </summary>
internal static unsafe class GoneWindows
{
    private const byte BadWindow = 3;

    private static delegate* unmanaged<IntPtr, ErrorEvent*, int> previous;

    [ThreadStatic]
    private static bool handing;

    /// <summary>Puts the handler in front of the one in place. Call it after the video has started, whose handler it passes the rest to.</summary>
    public static void LetPass()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var x11)
            || !NativeLibrary.TryGetExport(x11, "XSetErrorHandler", out var setHandler))
            return;
        var set = (delegate* unmanaged<delegate* unmanaged<IntPtr, ErrorEvent*, int>, delegate* unmanaged<IntPtr, ErrorEvent*, int>>)setHandler;
        delegate* unmanaged<IntPtr, ErrorEvent*, int> own = &OnError;
        var before = set(own);
        // Started twice in one process, the handler must not hand errors on to itself.
        if ((IntPtr)before != (IntPtr)own) previous = before;
    }

    [UnmanagedCallersOnly]
    private static int OnError(IntPtr display, ErrorEvent* error)
    {
        if (error->Code != BadWindow)
        {
            // A video started again may have taken this handler for the one before its own, and hand the error back.
            if (handing || previous is null) return 0;
            handing = true;
            try { return previous(display, error); }
            finally { handing = false; }
        }
        Log.Info($"A window was gone before a request about it arrived (request {error->Request}); the game goes on.");
        return 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public IntPtr Display;
        public nuint Resource;
        public nuint Serial;
        public byte Code;
        public byte Request;
        public byte Minor;
    }
}
