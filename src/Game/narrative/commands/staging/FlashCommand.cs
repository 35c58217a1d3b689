namespace Slackwater.Game;

/// <summary>A burst of light that dies away while the story goes on.</summary>
public sealed class FlashCommand : InstantCommand
{
    private const float Brightness = 0.9f;
    private const float RiseTime = 0.12f;
    private const float FallTime = 1.2f;

    private static readonly Colour Light = new(1, 0.95f, 0.8f);

    protected override void Apply()
    {
        var fader = ScreenFader.Current;
        fader.Fade(Light, Brightness, RiseTime, onComplete: () => fader.Fade(Light, 0, FallTime));
    }
}
