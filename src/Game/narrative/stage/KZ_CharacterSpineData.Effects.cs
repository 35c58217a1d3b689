/*
 * Answers the events that fire while a figure's animations play. InitHandleEvent subscribes once
 * the character is known; HandleEvent then turns an event name into a sound, a vibration or a
 * particle effect. Effects go through ShowEffect, which makes each one on first use and afterwards
 * only moves and shows it. ShowDrink takes the same path for the steam, and StopAnimation hides
 * steam and cigarette again.
 */
namespace Slackwater.Game;

// The sounds that a figure's animations ask for, and the steam and smoke that follow its bones.
public sealed partial class KZ_CharacterSpineData
{
    public const string PHONE_EVENTNAME = "";
    public const string DRINKAUDIO_EVENT = "audioDrink";
    public const string RINGTONE_EVENT = "audioRingtone";
    public const string CIGARPOS1_EVENT = "cigarPos1";
    public const string CIGARPOS2_EVENT = "cigarPos2";
    public const string CIGARPOS3_EVENT = "cigarPos3";
    public const string CIGAROFF_EVENT = "cigarOff";
    public const string SMOKEPOS1_EVENT = "smokePos1";
    public const string SMOKEOFF_EVENT = "smokeOff";
    public const string STEAMDRINK_BONE = "steamPos";

    private const float UsualRingVibration = 0.5f;
    private const float UsualRingTime = 0.3f;

    public Func<Particles>? drinkSteamParticle, cigaratteParticle, smokeParticle;

    private Particles? drinkSteamParticleSpawn, cigaratteParticleSpawn, smokeParticleSpawn;

    /// <summary>
    /// Call it once per figure: each call subscribes again, so after a second one an event would be
    /// answered twice.
    /// </summary>
    public void InitHandleEvent(KZ_ScriptableCharacterData character)
    {
        characterData = character;
        skeletonAnimation.EventFired += HandleEvent;
        if (character.characterSpineEventHandler is { } handler)
            skeletonAnimation.EventFired += (entry, name) => handler.EventHandler(character, entry, name);
    }

    private void HandleEvent(Playback entry, string name)
    {
        var audio = KZ_AudioManager.Instance;
        switch (name)
        {
            case DRINKAUDIO_EVENT:
                // Without an audio manager the ?. skips the argument too, so audio.drinkAudio is
                // read only when audio exists.
                audio?.PlaySfx(characterData?.drinkEffect ?? audio.drinkAudio);
                break;
            case RINGTONE_EVENT:
                audio?.PlaySfx(characterData?.ringtoneEffect ?? audio.ringtoneAudio);
                KZ_ControllerInputManager.Instance?.VibrateJoystick(
                    characterData?.vibrateIntensity ?? UsualRingVibration, characterData?.durationVibrate ?? UsualRingTime);
                break;
            case CIGARPOS1_EVENT or CIGARPOS2_EVENT or CIGARPOS3_EVENT:
                // The event name doubles as the bone name: "cigarPos2" moves the cigarette effect
                // to the bone "cigarPos2".
                CreateCigaratteParticle(name);
                break;
            case SMOKEPOS1_EVENT:
                CreateSmokeParticle(name);
                break;
            case CIGAROFF_EVENT:
                cigaratteParticleSpawn?.Node.Hidden();
                break;
            case SMOKEOFF_EVENT:
                smokeParticleSpawn?.Node.Hidden();
                break;
        }
    }

    private void CreateCigaratteParticle(string bone) => ShowEffect(ref cigaratteParticleSpawn, cigaratteParticle, bone);

    private void CreateSmokeParticle(string bone)
    {
        ShowEffect(ref smokeParticleSpawn, smokeParticle, bone);
        // Smoke restarts on each event, even when already showing; the cigarette's particles get
        // no such restart as they move between bones.
        smokeParticleSpawn?.Restart();
    }

    /// <summary>An effect is made when it is first needed, and starts afresh whenever it was hidden.</summary>
    private void ShowEffect(ref Particles? effect, Func<Particles>? template, string bone)
    {
        effect ??= CreateVFXOnBone(template, bone);
        if (effect is null) return;
        // An effect made earlier may still follow another bone. The follower is there because
        // CreateVFXOnBone puts it on the same node as the particles.
        effect.Node.Get<BoneFollower>()!.Bone = bone;
        effect.Node.Visible = true;
    }

    private Particles? CreateVFXOnBone(Func<Particles>? template, string bone)
    {
        if (template is null) return null;
        var node = Node.Child(bone);
        node.Add(new BoneFollower(skeletonAnimation, bone));
        return node.Add(template());
    }
}
