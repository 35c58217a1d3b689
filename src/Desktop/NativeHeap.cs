using System.Runtime.InteropServices;

namespace Slackwater.Desktop;

/// <summary>
/// Left alone, glibc learns to keep picture-sized blocks for itself, in a heap for each thread,
/// and the game grows by every scene that it has ever shown.
/// </summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    public static void KeepLean()
    {
        if (!OperatingSystem.IsLinux() || RuntimeInformation.RuntimeIdentifier.Contains("musl")) return;
        SetOption(MmapThreshold, 512 << 10);
        SetOption(ArenaMax, 2);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial void SetOption(int option, int value);
}
