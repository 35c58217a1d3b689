namespace Slackwater.Game;

/// <summary>Fades the black out, so that the picture clears.</summary>
public class KZ_FadeOutCommand : FadeCommand
{
    public override void OnEnter() => Fade(toBlack: false).Then(Continue);
}
