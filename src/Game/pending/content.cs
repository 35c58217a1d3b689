namespace Slackwater.Game;

public partial class KZ_ExpoBuildManager { public static KZ_ExpoBuildManager? Instance => null; }

public partial class KZ_ModsManager { public static string BaseLocalizationPath => "/Localization"; }

public partial class KZ_EndingCutsceneItemImage;

// assets/data/ending-cards.json makes these two.
public partial class KZ_EndingCutsceneAnimation
{
    public virtual void StartAnimationNormal(KZ_EndingCutsceneItemImage endingItem) { }
    public virtual void StartAnimationGood(KZ_EndingCutsceneItemImage endingItem) { }
    public virtual void FinishAnimation(KZ_EndingCutsceneItemImage endingItem) { }
}

public partial class KZ_EndingCutsceneQuorinAnimation : KZ_EndingCutsceneAnimation;
