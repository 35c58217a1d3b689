namespace Slackwater.Engine;

/// <summary>What one actor does to a fluid in one step. The round wall has radius 1, y points up, times are seconds.</summary>
public readonly record struct FluidStamp(Vector2 From, Vector2 To)
{
    /// <summary>The dye's whiteness: 0 is the fluid's own colour, 1 is white.</summary>
    public float Shade { get; init; }
    public float Opacity { get; init; }
    public float DyeRadius { get; init; }

    /// <summary>The area of new fluid that wells up under the dye each second, shouldering the old aside.</summary>
    public float Inflow { get; init; }

    /// <summary>A solid disc that carries the fluid along from <see cref="From"/> to <see cref="To"/>.</summary>
    public float ObstacleRadius { get; init; }

    /// <summary>The speed of a steady current under the stamp.</summary>
    public Vector2 Push { get; init; }
    public float PushRadius { get; init; }
}
