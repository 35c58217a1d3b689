namespace Slackwater.Engine;

/// <summary>What a fresh fluid is made from: the radius of its wall in world units, its colour, and who may disturb it.</summary>
public sealed class FluidTemplate(float radius, FluidActor[] actors)
{
    /// <summary>
    /// Setting a fluid up takes tens of milliseconds, so the next one is made on another thread ahead of time
    /// rather than in the frame that pours it.
    /// </summary>
    private Task<Fluid> next = Task.Run(() => new Fluid());

    public Colour Colour { get; set; } = Colour.Black;

    public FluidView CreateUnder(Node parent)
    {
        var fluid = next.Result;
        next = Task.Run(() => new Fluid());
        return parent.Child("Fluid").Add(new FluidView(radius, Colour, actors, fluid));
    }
}
