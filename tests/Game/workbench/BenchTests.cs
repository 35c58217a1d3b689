namespace Slackwater.Game.Tests;

public sealed class BenchTests
{
    [Theory]
    [InlineData(null, 0, "")]
    [InlineData("frame_p99_ms", 16.8, "frame_p99_ms=16.8 is over its bound of 16.7.")]
    [InlineData("alloc_bytes", 257L, "alloc_bytes=257 is over its bound of 256.")]
    [InlineData("rss_mb", null, "rss_mb was not measured.")]
    public void The_bench_fails_when_a_figure_is_over_its_bound_or_missing(string? figure, object? value, string said)
    {
        // Every figure at its bound, which still passes, but for the one under test.
        var figures = Bounds.Table.Select(bound => (bound.Figure, (object?)bound.Most)).ToList();
        figures.RemoveAll(measured => measured.Figure == figure);
        if (value is not null) figures.Add((figure!, value));
        var errors = new StringWriter();

        var code = Bounds.Judge([.. figures.Select(measured => (measured.Figure, measured.Item2!))], errors);

        Assert.Equal((said == "" ? 0 : 1, said), (code, errors.ToString().Trim()));
    }
}
