namespace Slackwater.Game;

/// <summary>Rain of an intensity from 0 to 1, seen and heard.</summary>
public sealed class RainEffect : Component
{
    /// <summary>What shows only when it rains, and the more strongly the harder it does.</summary>
    public readonly List<Node> wetThings = [];

    public required Speaker loop;

    public float Intensity
    {
        get;
        set
        {
            field = value;
            foreach (var node in wetThings) (node.Visible, node.Opacity) = (value > 0, MathF.Sqrt(value));
        }
    }

    protected override void OnStart()
    {
        (loop.Loop, loop.Volume, Intensity) = (true, 0, Intensity);
        loop.Play();
    }

    protected override void Update() =>
        loop.Volume = float.Lerp(
            loop.Volume, Intensity * KZ_Static.userSettingsData.AmbienceVolume, Math.Clamp(Clock.RealDelta, 0, 1));
}
