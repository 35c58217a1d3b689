namespace Slackwater.Game;

/// <summary>Fades the black out, so that the picture clears.</summary>
public class KZ_FadeOutCommand : FadeCommand, ISetsScenery
{
    public override void OnEnter() => Fade(toBlack: false).Then(Continue);

    public void SetAtOnce() => Fade(toBlack: false, seconds: 0);
}
