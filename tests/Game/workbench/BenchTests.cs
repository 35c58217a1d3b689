/*
 * Checks the benchmark's own tools: the tour of screens that Arrivals makes, and the verdict that
 * Bounds.Judge gives on the measured figures. The first drives a test game frame by frame, while
 * the second needs no game, only a list of figures and a writer for the errors.
 */
namespace Slackwater.Game.Tests;

public sealed class BenchTests
{
    [Fact]
    public void The_arrivals_reach_every_busy_screen_through_the_buttons_and_tell_the_covered_frames_apart()
    {
        using var game = TestGame.AtMainMenu(arrange: Arrivals.Arrange);
        // Arrivals moves the game on only through this callback, one step at a time.
        var arrivals = new Arrivals(() =>
        {
            game.Step();
            return 0;
        });

        arrivals.Visit();

        string[] expected =
        [
            "to the nightfall", "to the paper", "paper put away", "station", "phone",
            "Gangway", "Gangway closed", "Tidings", "Tidings closed", "Shanty", "Shanty closed", "Steep", "Steep closed",
            "phone put away", "latte art", "served", "comic page", "comic page closed", "pause menu", "pause menu closed",
            "to the main menu",
        ];
        Assert.Equal(expected, arrivals.Costs.Select(cost => cost.Arrival));
        Assert.All(arrivals.Costs, cost => Assert.True(cost.Frames > 0, cost.Arrival));
        // Holds in both directions: an arrival named "to the" something must have covered frames,
        // and the others must have none.
        Assert.All(arrivals.Costs, cost => Assert.Equal(cost.Arrival.StartsWith("to the", StringComparison.Ordinal), cost.CoveredFrames > 0));
    }

    [Theory]
    [InlineData(null, 0, "")]
    [InlineData("frame_p99_ms", 16.8, "frame_p99_ms=16.8 is over its bound of 16.7.")]
    [InlineData("alloc_bytes", 257L, "alloc_bytes=257 is over its bound of 256.")]
    [InlineData("rss_mb", null, "rss_mb was not measured.")]
    public void The_bench_fails_when_a_figure_is_over_its_bound_or_missing(string? figure, object? value, string said)
    {
        // Every figure at its bound, which still passes, but for the one under test.
        var figures = Bounds.Table.Select(bound => (bound.Figure, (object?)bound.Most)).ToList();
        // With a null figure nothing is removed and all stay at their bounds. With rss_mb the
        // figure is removed and, having no value, not put back, which makes it the missing one.
        figures.RemoveAll(measured => measured.Figure == figure);
        if (value is not null) figures.Add((figure!, value));
        var errors = new StringWriter();

        var code = Bounds.Judge([.. figures.Select(measured => (measured.Figure, measured.Item2!))], errors);

        // The code is 0 only when nothing is said, and 1 for a figure over its bound as for a
        // missing one.
        Assert.Equal((said == "" ? 0 : 1, said), (code, errors.ToString().Trim()));
    }
}
