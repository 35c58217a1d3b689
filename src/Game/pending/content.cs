namespace Slackwater.Game;

public partial class CharacterSpine;

public partial class KZ_ExpoBuildManager { public static KZ_ExpoBuildManager? Instance => null; }

public partial class KZ_ModsManager { public static string BaseLocalizationPath => "/Localization"; }

// assets/data/characters.json makes these by "$type" and sets these fields by name.
public partial class KZ_CharacterSpineEventHandler;

public partial class KZ_CharacterSpineNadjaEventHandler : KZ_CharacterSpineEventHandler;

public partial class KZ_CharacterSpineWerewolfEventHandler : KZ_CharacterSpineEventHandler
{
    public Sound? slamSFX;
    public Sound[] angrySFX = [];
    public Sound? calmSFX;
    public Sound? idleSFX;
}

public partial class KZ_EndingCutsceneItemImage;

// assets/data/ending-cards.json makes these two.
public partial class KZ_EndingCutsceneAnimation
{
    public virtual void StartAnimationNormal(KZ_EndingCutsceneItemImage endingItem) { }
    public virtual void StartAnimationGood(KZ_EndingCutsceneItemImage endingItem) { }
    public virtual void FinishAnimation(KZ_EndingCutsceneItemImage endingItem) { }
}

public partial class KZ_EndingCutsceneQuorinAnimation : KZ_EndingCutsceneAnimation;
