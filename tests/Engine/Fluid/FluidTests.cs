/*
 * Checks the fluid by what its dye looks like after pours, etches and random stirring. Stamps
 * passed to Step add dye, inflow, pushes or obstacles for one frame, and the tests then read
 * shades at points or over the whole field. Steps without stamps let the fluid come to rest.
 */
namespace Slackwater.Engine.Tests;

public class FluidTests
{
    private const float Frame = 1 / 60f;

    private readonly Fluid fluid = new();

    [Fact]
    public void AHeldPourBloomsIntoARoundCrispSpot()
    {
        Pour(Vector2.Zero, frames: 90);

        // 0.3 a second for a second and a half covers a disc of this radius, far beyond the stream's own.
        var radius = MathF.Sqrt(0.45f / MathF.PI);
        // The radius is about 0.378, and the shade is read 0.03 inside and outside it in 21
        // directions.
        for (var angle = 0f; angle < MathF.Tau; angle += 0.3f)
        {
            var outwards = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            Assert.InRange(fluid.Dye.ShadeAt(outwards * (radius - 0.03f)), 0.95f, 1);
            Assert.InRange(fluid.Dye.ShadeAt(outwards * (radius + 0.03f)), DyeField.Darkest, 0.05f);
        }
    }

    [Fact]
    public void ASecondPourPushesTheFirstIntoACrescent()
    {
        Pour(Vector2.Zero, frames: 40);
        // Forty frames pour an area of 0.2, a disc of radius 0.252, so this point is still dark.
        // It turns white only if the second pour pushes the first one down.
        Assert.False(IsWhite(0, -0.285f));

        Pour(new(0, 0.35f), frames: 60);

        Assert.True(IsWhite(0, -0.285f), "the first spot has moved away");
        Assert.True(IsWhite(0.25f, 0.03f) && IsWhite(-0.25f, 0.03f), "its horns curl round the second");
        // Range takes a start and a count, so this looks from y = -0.1 up to 0.095 for a dark gap
        // between the two spots.
        Assert.Contains(Enumerable.Range(-20, 40), step => !IsWhite(0, step / 200f));
    }

    [Fact]
    public void AnEtchThroughASpotMakesAHeartThatComesToRestAndKeeps()
    {
        Pour(Vector2.Zero, frames: 90);
        // Draws a thin obstacle straight down through the spot, 0.02 a frame, adding neither dye
        // nor inflow.
        for (var y = 0.6f; y > -0.7f; y -= 0.02f)
            fluid.Step(Frame, [new(new(0, y), new(0, y - 0.02f)) { ObstacleRadius = 0.015f }]);
        for (var i = 0; i < 60; i++) fluid.Step(Frame, []);

        Assert.False(IsWhite(0, 0.24f), "the cleft");
        Assert.True(IsWhite(-0.15f, 0.2f) && IsWhite(0.15f, 0.2f), "the lobes");
        Assert.True(IsWhite(0, -0.5f) && !IsWhite(0.15f, -0.5f), "the point");
        // Copied before the next step, so there is something to compare the field with afterwards.
        var picture = fluid.Dye.Shades.ToArray();
        Assert.False(fluid.Step(Frame, []));
        Assert.True(fluid.Dye.Shades.SequenceEqual(picture));
    }

    [Fact]
    public void AMinuteOfWildInputStaysFiniteAndInsideTheWallAndAllocatesNothing()
    {
        var random = new Random(5);
        Vector2 Anywhere() => new(random.NextSingle() * 2.6f - 1.3f, random.NextSingle() * 2.6f - 1.3f);
        void Stir(float minutes)
        {
            // Counts simulated seconds, not frames, as each step lasts a random 0.001 to 0.061 of
            // a second.
            for (var time = 0f; time < 60 * minutes;)
            {
                var seconds = 0.001f + random.NextSingle() * 0.06f;
                var size = random.NextSingle() * 0.3f;
                var stamp = new FluidStamp(Anywhere(), Anywhere()) { Shade = 1, Opacity = size, DyeRadius = size, Inflow = 9 * size };
                fluid.Step(seconds, [stamp with { ObstacleRadius = size, Push = Anywhere() * 40, PushRadius = 2 * size }]);
                time += seconds;
            }
        }

        long AllocatedWhileStirring()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Stir(minutes: 1);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Compiling the solver's paths allocates, and on a busy machine the runtime may recompile them late, in any minute.
        // An allocation of the solver's own comes back every minute.
        long[] minutes = [AllocatedWhileStirring(), AllocatedWhileStirring(), AllocatedWhileStirring()];
        Assert.Contains(0, minutes);
        var shades = fluid.Dye.Shades.ToArray();
        var middle = new Vector2((DyeField.Size - 1) / 2f);
        // Cells run row by row, so the remainder is the column and the quotient the row. One cell
        // beyond the circle is allowed for its rim.
        bool IsOutside(int cell) => Vector2.Distance(new(cell % DyeField.Size, cell / DyeField.Size), middle) > middle.X + 1;
        // Written as "not within", so that NaN, which fails both comparisons, is caught too.
        Assert.DoesNotContain(shades, shade => shade is not (>= DyeField.Darkest and <= 1));
        Assert.DoesNotContain(shades.Where((_, cell) => IsOutside(cell)), shade => shade != 0);
        for (var i = 0; i < 120; i++) fluid.Step(Frame, []);
        Assert.True(fluid.IsAtRest);
    }

    private bool IsWhite(float x, float y) => fluid.Dye.ShadeAt(new(x, y)) > 0.5f;

    /// <summary>
    /// The stamp starts and ends at the same point, a stream that stands still. Each frame lasts a
    /// sixtieth of a second.
    /// </summary>
    private void Pour(Vector2 at, int frames)
    {
        var stream = new FluidStamp(at, at) { Shade = 1, Opacity = 1, DyeRadius = 0.05f, Inflow = 0.3f };
        for (var i = 0; i < frames; i++) fluid.Step(Frame, [stream]);
    }
}
