using System.Runtime.InteropServices;

namespace Slackwater.Desktop;

/// <summary>
/// Left alone, glibc learns to keep picture-sized blocks for itself, in a heap for each thread,
/// and the game grows by every scene that it has ever shown. But the top of the heap is kept: a software graphics
/// driver takes megabytes there for each frame's draws and frees them as the frame is shown, and a heap that shrank
/// back each time would have the system clear and map those pages again, tens of times a frame.
/// </summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    /// <summary>
    /// What the top of the heap may hold free before it goes back; the periodic trim gives back the rest. A comic page's
    /// frame has the driver take nearly 30 MB there, so less than this let the heap give back and fault in again a few
    /// megabytes a frame, depending on where earlier blocks happened to lie.
    /// </summary>
    private const int KeptTop = 64 << 20;

    private static readonly bool IsGlibc = OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl");

    public static void KeepLean()
    {
        if (!IsGlibc) return;
        SetOption(MmapThreshold, 512 << 10);
        SetOption(ArenaMax, 2);
        SetOption(TrimThreshold, KeptTop);
    }

    /// <summary>
    /// Hands back to the system the free pages inside the heaps, which glibc keeps when the blocks around them are
    /// still in use: a scene's rasters are made on other threads and freed as they reach the graphics card.
    /// </summary>
    public static void GiveBackFreePages()
    {
        if (IsGlibc) Trim(0);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial void SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint padding);
}
