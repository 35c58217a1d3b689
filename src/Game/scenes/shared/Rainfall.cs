/*
 * Builds rain from far streaks and mist, which are particles, and near drops, which are sprites
 * made on request for a KZ_RainManager. Sizes and speeds follow the given area, and a
 * KZ_RainParticleManager receives the streaks, the mist and the effect that holds the sound loop.
 */
namespace Slackwater.Game;

/// <summary>Rain and mist over a part of the world.</summary>
public static class Rainfall
{
    private const float FallTime = 0.55f;

    /// <summary>The field of near drops is this wide and tall in its own units, and starts this far to the left.</summary>
    private static readonly Box DropField = new(-10, KZ_Raindrop.Ground, 23, 3.6f);

    public static KZ_RainParticleManager Build(Node node, Box area)
    {
        // An area 2.4 tall gives a unit of 1.
        var unit = area.Height / 2.4f;
        var mist = node.Child("Mist").Add(new Particles
        {
            Picture = Picture.Named("street/mist"),
            Rate = 0,
            Lifetime = 14,
            Source = area with { Size = area.Size * new Vector2(1, 0.6f) },
            Velocity = new(new Vector2(0.03f, 0) * unit, new Vector2(0.12f, 0.01f) * unit),
            Size = new(2.2f * unit, 3.2f * unit),
            Opacity = new(0.5f, 0.9f),
            Fade = (0.35f, 0.35f),
            StartsFull = true,
        });

        var rain = node.Child("Rain");
        // A streak at full speed crosses the area's height in FallTime while drifting left by 0.16
        // of that height. The source below is wider on the right by the same amount, so slanting
        // rain still reaches the lower right corner.
        var fall = new Vector2(-0.16f, -1) * area.Height / FallTime;
        var streaks = rain.Child("Far").Add(new Particles
        {
            Rate = 240,
            Lifetime = FallTime,
            Source = new(area.Min.X, area.Max.Y, area.Width - fall.X * FallTime, 0),
            Velocity = new(fall * 0.9f, fall),
            Size = new(0.07f * unit, 0.17f * unit),
            StreakWidth = 0.005f * unit,
            Colour = Theme.Mist,
            Opacity = new(0.2f, 0.55f),
            Fade = (0.05f, 0.1f),
            StartsFull = true,
        });

        var field = rain.Child("Near");
        // Maps DropField onto the area: at a width of 11.5 the x scale is 0.5, and the node sits 5
        // right of the area's left edge.
        field.Scale = area.Size / DropField.Size;
        field.Position = area.Min - DropField.Min * field.Scale;
        field.Add(new Unordered());
        field.Add(new KZ_RainManager
        {
            raindropPrefab = parent => NearDrop(parent.Child("Drop"), unit),
            raindropSprites = [.. StreetSet.Pictures("street/rain-", 1, 3)],
        });

        var effect = node.Add(new RainEffect { loop = node.Add(new Speaker { Clip = Sound.Named("ambience/rain") }), wetThings = { rain } });
        return node.Add(new KZ_RainParticleManager { bigRainPS = streaks, bigRainMistPS = mist, smallRainScript = effect });
    }

    private static Sprite NearDrop(Node node, float unit)
    {
        // Cancels the parent's uneven scale so that drops aren't stretched: under an x scale of
        // 0.5, a unit of 1 gives 2.
        node.Scale = new Vector2(unit) / node.Parent!.Scale;
        return node.Add(new Sprite(null, Theme.PixelsPerUnit));
    }
}
