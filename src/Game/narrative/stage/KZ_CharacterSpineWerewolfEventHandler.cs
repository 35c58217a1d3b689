/*
 * Adds the werewolf's sounds to the figure's general event handling and, for "ScreenShake" alone,
 * shakes a camera and the joystick. EventHandler picks the sound by event name, then asks CameraOn
 * which camera to shake.
 */
namespace Slackwater.Game;

/// <summary>The wolf's voice, and the jolt when she hits the counter.</summary>
public sealed class KZ_CharacterSpineWerewolfEventHandler : KZ_CharacterSpineEventHandler
{
    public float cameraShakeStrength = 0.1f;
    public int cameraVibrato = 10;
    public float cameraShakeTime = 0.3f;
    public float randomnessShake = 90;
    public float joystickVibrate = 1;
    public Sound? slamSFX;
    public Sound[] angrySFX = [];
    public Sound? calmSFX;
    public Sound? idleSFX;

    public override void EventHandler(KZ_ScriptableCharacterData character, Playback entry, string name)
    {
        // An empty angrySFX falls through to null, so Dice.Pick is not asked to choose from
        // nothing.
        var sound = name switch
        {
            "ScreenShake" => slamSFX,
            "audioAngry" when angrySFX.Length > 0 => Dice.Pick(angrySFX),
            "audioCalm" => calmSFX,
            "audioIdle" => idleSFX,
            _ => null,
        };
        if (sound is not null) KZ_AudioManager.Instance?.PlaySfx(sound);
        // The jolt does not depend on slamSFX: without a sound the shake still runs.
        if (name != "ScreenShake") return;
        CameraOn(character)?.Node.Shake(cameraShakeTime, cameraShakeStrength, cameraVibrato, randomnessShake);
        KZ_ControllerInputManager.Instance?.VibrateJoystick(joystickVibrate, cameraShakeTime);
    }

    /// <summary>
    /// Falls back to the main camera unless a comic panel is active and the character has a place
    /// on stage.
    /// </summary>
    private static Camera? CameraOn(KZ_ScriptableCharacterData character) =>
        KZ_ComicPanelManager.Instance is { comicPanelActive: true } comic
        && PortraitSpineController.Current?.GetPositionCharacterByCharacterName(character.characterNameKey) is { } position
            ? comic.GetCameraRenderByPosition(position)
            : Camera.Main;
}
