namespace Slackwater.Game;

/// <summary>The story's fades to and from black.</summary>
public abstract class FadeCommand : Command
{
    private const float FadeTime = 0.9f;

    public override string GetSummary() => "";

    protected static Tween Fade(bool toBlack, float seconds = FadeTime) =>
        ScreenFader.Current.Fade(Colour.Black, toBlack ? 1 : 0, seconds);
}
