using System.Globalization;

namespace Slackwater.Workbench;

/// <summary>The most that each of the bench's figures may reach, and the verdict on a run's figures.</summary>
public static class Bounds
{
    public static readonly IReadOnlyList<(string Figure, double Most)> Table =
    [
        ("frame_p99_ms", 16.7),
        ("floor_ratio", 1.8),
        ("logic_ms", 0.5),
        ("alloc_bytes", 256),
        ("hitch_ms", 33),
        ("fluid_ms", 4),
        ("save_ms", 5),
        ("load_ms", 1000),
        ("rss_mb", 300),
        ("still_cpu", 0.3),
        ("cafe_cpu", 2),
    ];

    /// <summary>Names on <paramref name="errors"/> each figure that is over its bound or missing, and gives the exit code.</summary>
    public static int Judge(IReadOnlyCollection<(string Name, object Value)> figures, TextWriter errors)
    {
        var failed = 0;
        foreach (var (figure, most) in Table)
        {
            var value = figures.Where(measured => measured.Name == figure).Select(measured => (double?)Convert.ToDouble(measured.Value, CultureInfo.InvariantCulture)).FirstOrDefault();
            if (value <= most) continue;
            errors.WriteLine(value is null
                ? $"{figure} was not measured."
                : FormattableString.Invariant($"{figure}={value} is over its bound of {most}."));
            failed++;
        }
        return failed == 0 ? 0 : 1;
    }
}
