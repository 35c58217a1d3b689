/*
 * Plays the poof sound on "audioPoof" and ignores other events; the figure's own HandleEvent
 * receives them all as well.
 */
namespace Slackwater.Game;

/// <summary>Things go poof.</summary>
public sealed class KZ_CharacterSpineNadjaEventHandler : KZ_CharacterSpineEventHandler
{
    public override void EventHandler(KZ_ScriptableCharacterData character, Playback entry, string name)
    {
        if (name == "audioPoof") KZ_AudioManager.Instance?.PlayPoofSFX();
    }
}
