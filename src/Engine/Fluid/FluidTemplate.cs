namespace Slackwater.Engine;

/// <summary>What a fresh fluid is made from: the radius of its wall in world units, its colour, and who may disturb it.</summary>
public sealed class FluidTemplate(float radius, FluidActor[] actors)
{
    public Colour Colour { get; set; } = Colour.Black;

    public FluidView CreateUnder(Node parent) => parent.Child("Fluid").Add(new FluidView(radius, Colour, actors));
}
