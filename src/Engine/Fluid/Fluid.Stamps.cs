using System.Runtime.CompilerServices;

namespace Slackwater.Engine;

// How stamps disturb the flow.
public sealed partial class Fluid
{
    /// <summary>In cells a second. A flick faster than this cuts through the surface instead of tearing it along.</summary>
    private const float FastestDrag = 2.2f * Middle;

    /// <summary>The share of an obstacle's speed that the fluid takes up; with all of it, a pin cuts a spot in two.</summary>
    private const float Traction = 0.62f;

    /// <summary>How far beyond an obstacle's edge, in cells, the fluid still clings to it.</summary>
    private const float Cling = 0.36f * Middle;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Push(in FluidStamp stamp, float seconds)
    {
        var area = new Footprint(stamp.To, stamp.To, stamp.PushRadius, Size);
        var gain = stamp.Push * (Middle * Drag * seconds);
        for (var y = area.Bottom; y < area.Top; y++)
        {
            for (var x = area.Left; x < area.Right; x++)
            {
                var weight = area.Bell(x, y);
                flowX[grid.Index(x, y)] += gain.X * weight;
                flowY[grid.Index(x, y)] += gain.Y * weight;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void DragAlong(in FluidStamp stamp, float seconds)
    {
        var speed = (stamp.To - stamp.From) * (Traction * Middle / seconds);
        if (stamp.ObstacleRadius <= 0 || speed == Vector2.Zero) return;
        speed *= MathF.Min(1, FastestDrag / speed.Length());
        var area = new Footprint(stamp.From, stamp.To, stamp.ObstacleRadius + Cling / Middle, Size);
        for (var y = area.Bottom; y < area.Top; y++)
        {
            for (var x = area.Left; x < area.Right; x++)
            {
                // The grip falls off steeply from the edge, which is what draws a spot out into a point.
                var near = float.ClampNative((area.Radius - area.Distance(x, y)) / Cling, 0, 1);
                var grip = near * near * near;
                grip *= 0.08f + 0.92f * grip * grip * grip;
                var i = grid.Index(x, y);
                flowX[i] = float.Lerp(flowX[i], speed.X, grip);
                flowY[i] = float.Lerp(flowY[i], speed.Y, grip);
            }
        }
    }

    /// <summary>Marks where the stamp's new fluid comes up, and returns how much does so inside the wall.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float WellUp(in FluidStamp stamp)
    {
        if (stamp.Inflow <= 0 || stamp.DyeRadius <= 0) return 0;
        var area = new Footprint(stamp.To, stamp.To, stamp.DyeRadius, Size);
        var peak = stamp.Inflow / (Footprint.BellVolume * stamp.DyeRadius * stamp.DyeRadius);
        float total = 0;
        for (var y = area.Bottom; y < area.Top; y++)
        {
            for (var x = area.Left; x < area.Right; x++)
            {
                var i = grid.Index(x, y);
                var rate = peak * area.Bell(x, y) * grid.Open[i];
                welling[i] += rate;
                total += rate;
            }
        }
        return total;
    }
}
