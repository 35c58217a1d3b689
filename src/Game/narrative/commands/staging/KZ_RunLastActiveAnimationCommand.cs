namespace Slackwater.Game;

/// <summary>Ends a phone reaction: the character goes back to the pose they had before it.</summary>
public class KZ_RunLastActiveAnimationCommand : InstantCommand
{
    protected override void Apply()
    {
        KZ_Static.characterSpineSP.OrNull()?.portaitSpineState.characterSpineGameObject?.RunLastActiveAnimation();
        KZ_Static.saveLastAnimation = true;
    }
}
