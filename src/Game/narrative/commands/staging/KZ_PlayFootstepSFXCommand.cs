/*
 * Picks a clip from the character's data by direction and gait, and plays it through the audio
 * manager.
 */
namespace Slackwater.Game;

/// <summary>Plays a character's own footsteps, or the command's clip for one who has none.</summary>
public class KZ_PlayFootstepSFXCommand : KZ_AudioCommand
{
    public enum FootstepType { comein, comeout }

    public KZ_ScriptableCharacterData? characterData;
    public FootstepType footstepType;
    public bool runningFootstep;

    public override string GetSummary() => $"Play footstep {characterData?.characterName} {footstepType}";

    public override void PlayAudio()
    {
        // The choice overwrites the command's clip, which is kept only when there is no character
        // or the chosen effect is null: a running comeout looks for comeOutRunEffect alone.
        clip = (footstepType, runningFootstep) switch
        {
            (FootstepType.comein, false) => characterData?.comeInEffect,
            (FootstepType.comein, true) => characterData?.comeInRunEffect,
            (_, false) => characterData?.comeOutEffect,
            (_, true) => characterData?.comeOutRunEffect,
        } ?? clip;
        audioManager?.PlaySfx(clip);
    }
}
