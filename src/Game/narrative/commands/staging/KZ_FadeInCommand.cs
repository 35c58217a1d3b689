namespace Slackwater.Game;

/// <summary>Fades the black in, over the picture.</summary>
public class KZ_FadeInCommand : FadeCommand, ISetsScenery
{
    public override void OnEnter() => Fade(toBlack: true).Then(Continue);

    public void SetAtOnce() => Fade(toBlack: true, seconds: 0);
}
