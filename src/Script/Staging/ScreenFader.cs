namespace Slackwater.Script;

/// <summary>Covers the picture with a colour, and uncovers it. A scene gets one when it first asks.</summary>
public sealed class ScreenFader : Component
{
    /// <summary>A game puts its speech boxes in front of this, so that a line can be spoken in the dark.</summary>
    public const int CanvasOrder = 150;

    private readonly Panel cover = new() { Colour = Colour.Clear };

    public static ScreenFader Current =>
        Scenes.Find<ScreenFader>() ?? Scenes.Current.Canvas(nameof(ScreenFader), CanvasOrder).Add(new ScreenFader());

    public float Opacity => cover.Alpha;

    /// <summary>Fades from the present opacity. A fade that is under way is cut short, and its completion runs.</summary>
    public Tween Fade(Colour colour, float opacity, float seconds, Action? onComplete = null)
    {
        Tween.KillAll(cover, complete: true);
        cover.Colour = colour.WithAlpha(cover.Alpha);
        return cover.FadeTo(opacity, seconds).Eased(Ease.InOutSine).Then(onComplete);
    }

    protected override void OnAttach() => Node.Add(cover);
}
