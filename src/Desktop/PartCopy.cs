using System.Runtime.InteropServices;

namespace Slackwater.Desktop;

/// <summary>
/// Copies parts of an OpenGL window's back buffer to the screen, where the processor fills its pixels: there a frame that
/// changed only in places is drawn again only there. The back buffer is then never swapped, so it keeps the frame.
/// A driver on a graphics card fills a window faster than it could be copied in parts, and swaps as it always does.
/// </summary>
internal sealed unsafe class PartCopy
{
    private const int RendererAccelerated = 0x8186;

    private readonly delegate* unmanaged<IntPtr, IntPtr, int, int, int, int, void> copy;
    private readonly IntPtr display, drawable;

    private PartCopy(delegate* unmanaged<IntPtr, IntPtr, int, int, int, int, void> copy, IntPtr display, IntPtr drawable)
    {
        this.copy = copy;
        (this.display, this.drawable) = (display, drawable);
    }

    /// <summary>For the window whose context is current, if it is one of the X window system's and drawn on the processor.</summary>
    public static PartCopy? TryCreate()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libGL.so.1", out var gl)
            || !NativeLibrary.TryLoad("libX11.so.6", out var x11))
            return null;
        if (Find(gl, "glXGetCurrentContext") is not { } context || Find(gl, "glXGetCurrentDisplay") is not { } getDisplay
            || Find(gl, "glXGetCurrentDrawable") is not { } getDrawable || Find(gl, "glXQueryExtensionsString") is not { } extensions
            || Find(gl, "glXGetProcAddressARB") is not { } lookUp || Find(x11, "XDefaultScreen") is not { } defaultScreen)
            return null;
        // The window's context may be another kind than this library's, which then has none current.
        if (((delegate* unmanaged<IntPtr>)context)() == 0) return null;
        var display = ((delegate* unmanaged<IntPtr>)getDisplay)();
        var drawable = ((delegate* unmanaged<IntPtr>)getDrawable)();
        if (display == 0 || drawable == 0) return null;
        var screen = ((delegate* unmanaged<IntPtr, int>)defaultScreen)(display);
        var names = Marshal.PtrToStringUTF8(((delegate* unmanaged<IntPtr, int, IntPtr>)extensions)(display, screen)) ?? "";
        var has = names.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (!has.Contains("GLX_MESA_copy_sub_buffer") || !has.Contains("GLX_MESA_query_renderer")) return null;
        var find = (delegate* unmanaged<byte*, IntPtr>)lookUp;
        var ask = (delegate* unmanaged<int, uint*, int>)Extension(find, "glXQueryCurrentRendererIntegerMESA");
        var copy = (delegate* unmanaged<IntPtr, IntPtr, int, int, int, int, void>)Extension(find, "glXCopySubBufferMESA");
        uint accelerated = 1;
        if (ask is null || copy is null || ask(RendererAccelerated, &accelerated) == 0 || accelerated != 0) return null;
        return new(copy, display, drawable);
    }

    /// <summary>Copies a part of the back buffer to the screen, in pixels from the lower left, as OpenGL counts them.</summary>
    public void Copy(int x, int y, int width, int height) => copy(display, drawable, x, y, width, height);

    private static IntPtr? Find(IntPtr library, string name) =>
        NativeLibrary.TryGetExport(library, name, out var address) && address != 0 ? address : null;

    private static IntPtr Extension(delegate* unmanaged<byte*, IntPtr> find, string name)
    {
        var bytes = System.Text.Encoding.ASCII.GetBytes(name + "\0");
        fixed (byte* text = bytes) return find(text);
    }
}
