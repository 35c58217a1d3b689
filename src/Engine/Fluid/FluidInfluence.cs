namespace Slackwater.Engine;

/// <summary>How an actor disturbs a fluid. Lengths are in world units and speeds in world units a second.</summary>
public sealed class FluidInfluence
{
    /// <summary>Only how white it is beside the fluid's own colour counts. With no alpha, the actor adds no dye.</summary>
    public Colour DyeColour { get; set; } = Colour.White;
    public float DyeRadius { get; set; }

    /// <summary>How fast dyed fluid runs out over the dye's edge, pushing what was there before outwards.</summary>
    public float Bloom { get; set; }

    public float ObstacleRadius { get; set; }

    /// <summary>The speed of a current that runs towards the top of the actor's node.</summary>
    public float VelocityStrength { get; set; }
    public float VelocityRadius { get; set; }

    /// <summary>The share of the actor's own speed that is added to that current.</summary>
    public float MovementMultiplier { get; set; }
}
