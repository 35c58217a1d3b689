using System.Diagnostics;

namespace Slackwater.Workbench;

/// <summary>What a screen costs the machine while the player only looks at it: fans and battery, not frame time.</summary>
public static class Idling
{
    private const float Seconds = 10;

    /// <summary>The first play's language picker, the stillest screen the game has.</summary>
    public static double AtLanguagePicker(BenchWindow window)
    {
        window.RunUntil(() => KZ_InitScreen.Instance?.languageSettingGO.Node.IsShown == true);
        window.Wait(2);
        return CpuShare(window, "language picker");
    }

    /// <summary>The processor-seconds that every thread of the process spends in each second of running.</summary>
    public static double CpuShare(BenchWindow window, string screen)
    {
        var process = Process.GetCurrentProcess();
        var (start, used) = (Stopwatch.GetTimestamp(), process.TotalProcessorTime);
        window.Wait(Seconds);
        process.Refresh();
        var share = (process.TotalProcessorTime - used).TotalSeconds / Stopwatch.GetElapsedTime(start).TotalSeconds;
        Console.Error.WriteLine(FormattableString.Invariant($"{screen,-14} {share:F2} processor-seconds a second"));
        return Math.Round(share, 2);
    }
}
