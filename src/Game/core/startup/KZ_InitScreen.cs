/*
 * Decides how start-up ends: a returning player goes straight on, a single available language is
 * applied without asking, and otherwise the language menu calls FinishChoosingLanguage when done.
 * All three paths end in Splash, which starts the routine that changes the scene.
 */
namespace Slackwater.Game;

/// <summary>Offers the choice of language on the first play, then leaves the start-up scene.</summary>
public sealed class KZ_InitScreen : KZ_GenericSingelton<KZ_InitScreen>
{
    public required KZ_InitLanguageSettingMenu languageSettingGO;

    /// <summary>Where to go when no scene bounced to start-up; empty means the splash.</summary>
    public string nextSceneName = "";

    private Routine? doSplashCorutine;

    public void InitScreenStart()
    {
        languageSettingGO.Node.Visible = false;
        if (!KZ_Static.isFirstPlay)
        {
            Splash();
        }
        else if (KZ_Static.languageList is [var onlyLanguage])
        {
            KZ_Static.localizer.ChangeLanguage(onlyLanguage);
            FinishChoosingLanguage();
        }
        else
        {
            InitLanguageSetting();
        }
    }

    private static IEnumerable<Wait> DoSplash(string nextScene)
    {
        yield return Wait.Until(() => KZ_Static.haveBeenInitialized);
        // KZ_Static.lastScene wins over the scene set here, and the splash is the last resort.
        var target = KZ_Static.lastScene ?? (nextScene == "" ? KZ_Static.SCENE_SPLASH_SCENE : nextScene);
        // The |= keeps a flag that was already true, even when the target is the splash itself.
        KZ_Static.fromSplashScreen |= target != KZ_Static.SCENE_SPLASH_SCENE;
        KZ_ChangeScreen.Instance?.ChangeScreen(target);
    }

    private void InitLanguageSetting()
    {
        languageSettingGO.Node.Visible = true;
        languageSettingGO.InitLanguageSelectUI();
        languageSettingGO.SelectButtonLanguageInit(FinishChoosingLanguage);
    }

    private void FinishChoosingLanguage()
    {
        // Cleared on both first-play paths, so a later InitScreenStart skips the language choice.
        KZ_Static.isFirstPlay = false;
        KZ_SaveLoadManager.CreateAndSaveSettingData();
        Splash();
    }

    private void Splash() => Restart(ref doSplashCorutine, DoSplash(nextSceneName));
}
