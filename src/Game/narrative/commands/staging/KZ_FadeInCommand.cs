namespace Slackwater.Game;

/// <summary>Fades the black in, over the picture.</summary>
public class KZ_FadeInCommand : FadeCommand
{
    public override void OnEnter() => Fade(toBlack: true).Then(Continue);
}
