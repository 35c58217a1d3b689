/*
 * Builds the settings rows and turns their steps into changes. OnStart gives each row its stored
 * value and a step handler, and needs KZ_Static to be initialised first. Volume steps go through
 * Nudge to the row's slider, whose Changed handler passes the level to the audio manager. Dialogue
 * steps write to the shared Settings object and then refresh the row's term, while language steps
 * move languageIdx and hand the chosen language to the localizer.
 */
namespace Slackwater.Game;

/// <summary>The settings panel. A change applies at once; whoever opened the panel writes the file when it closes.</summary>
public partial class KZ_OptionMainMenuManager : Component
{
    private const float VolumeStep = 0.1f;
    /// <summary>
    /// Must stay fine enough for VolumeStep: at 0 decimals, 0.5 + 0.1 would round to 1.
    /// </summary>
    private const int VolumeDecimals = 2;

    public KZ_OptionButtonContent sfxContent = null!, bgmContent = null!, ambienceContent = null!;
    public KZ_OptionButtonContent? languageContent, textSpeedContent, autoDialogueContent, skipTextDialogueContent;
    public Image? flagImage;
    /// <summary>
    /// ChangeTextSpeed steps through the speeds in this order and indexes the list, so it must be
    /// filled before that row is used.
    /// </summary>
    public List<DialogueSpeed> dialogueSpeedList = [];

    private List<string> languageList = [];
    private int languageIdx;

    // The list is the game's own, which the mod screen rebuilds, so its count is read afresh.
    private int langugeMaxIndex => languageList.Count;

    protected static KZ_SettingData Settings => KZ_Static.userSettingsData;

    private static KZ_AudioManager? Audio => KZ_AudioManager.Instance;

    public static void OpenGallery() => KZ_MainMenuManager.Instance?.OpenGallery();

    /// <summary>
    /// The value is an amount to add, such as -0.1, not the new level.
    /// </summary>
    public void SetSFXVolume(float value) => Nudge(sfxContent, value);

    public void SetBGMVolume(float value) => Nudge(bgmContent, value);

    public void SetAmbienceVolume(float value) => Nudge(ambienceContent, value);

    public void InitLanguage()
    {
        if (languageContent is null) return;
        languageList = KZ_Static.languageList;
        // A stored language that is not in the list gives -1, which becomes 0, so the first
        // language is applied.
        languageIdx = Math.Max(0, languageList.IndexOf(Settings.CurrentLanguage));
        ApplyLanguage();
        languageContent.InitStep(ChangeLanguage);
    }

    public void ChangeLanguage(bool plus)
    {
        languageIdx = Cycle.Step(languageIdx, plus, langugeMaxIndex);
        ApplyLanguage();
    }

    /// <summary>The name and the flag are centred together, so a new name moves both.</summary>
    public void RefreshLanguageContentUI() => languageContent?.Node.ArrangeNow();

    public void InitAutoDialogue()
    {
        // With only two values, either direction means the same flip, so the direction is dropped.
        autoDialogueContent?.InitStep(_ => ChangeAutoDialogue());
        SetAutoDialogueValueTerm(Settings.AutoDialogue);
    }

    public void InitSkipTextDialogue()
    {
        skipTextDialogueContent?.InitStep(_ => ChangeSkipTextDialogue());
        SetSkipDialogueValueTerm(Settings.SkipAllText);
    }

    public void InitTextSpeed()
    {
        textSpeedContent?.InitStep(ChangeTextSpeed);
        SetTextSpeedValueTerm(Settings.DialogueSpeed);
    }

    public virtual void ChangeAutoDialogue() => SetAutoDialogueValueTerm(Settings.AutoDialogue = !Settings.AutoDialogue);

    public virtual void ChangeSkipTextDialogue() => SetSkipDialogueValueTerm(Settings.SkipAllText = !Settings.SkipAllText);

    public virtual void ChangeTextSpeed(bool faster)
    {
        var textSpeedIdx = dialogueSpeedList.IndexOf(Settings.DialogueSpeed);
        Log.Info($"faster {faster} {textSpeedIdx}");
        // A stored speed missing from the list gives -1. Going faster steps on from -1, but going
        // slower starts from 0.
        var from = faster ? textSpeedIdx : Math.Max(0, textSpeedIdx);
        SetTextSpeedValueTerm(Settings.DialogueSpeed = dialogueSpeedList[Cycle.Step(from, faster, dialogueSpeedList.Count)]);
    }

    public void SetAutoDialogueValueTerm(bool isOn) => autoDialogueContent?.ValueTerm = SwitchTerm(isOn);

    public void SetSkipDialogueValueTerm(bool skipAll) =>
        skipTextDialogueContent?.ValueTerm = KZ_Localizer.GENERAL_UI + (skipAll ? "all" : "read");

    /// <summary>
    /// Lowering is invariant so that the system's culture cannot alter the localisation key.
    /// </summary>
    public void SetTextSpeedValueTerm(DialogueSpeed speed) =>
        textSpeedContent?.ValueTerm = $"{KZ_Localizer.GENERAL_UI}{speed.ToString().ToLowerInvariant()}TextSpeed";

    protected override void OnStart()
    {
        // Leaving here also leaves the rows without their step handlers.
        if (!KZ_Static.haveBeenInitialized) return;
        InitVolume(sfxContent, Settings.SFXVolume, volume => Audio?.SetSfxVolume(volume), SetSFXVolume);
        InitVolume(bgmContent, Settings.BGMVolume, volume => Audio?.SetBgmVolume(volume), SetBGMVolume);
        InitVolume(ambienceContent, Settings.AmbienceVolume, volume => Audio?.SetAmbienceVolume(volume), SetAmbienceVolume);
        InitFullScreen();
        InitResolution();
        InitLanguage();
        InitAutoDialogue();
        InitSkipTextDialogue();
        InitTextSpeed();
    }

    private static string SwitchTerm(bool isOn) => KZ_Localizer.GENERAL_UI + (isOn ? "on" : "off");

    private static void InitVolume(KZ_OptionButtonContent row, float stored, Action<float> apply, Action<float> add)
    {
        // Set before the handler is attached, so that showing the stored level neither applies it
        // again nor plays the slider's sound.
        row.sliderValue!.SetQuietly(stored);
        row.sliderValue.Changed += volume =>
        {
            apply(volume);
            Audio?.PlaySliderSFX(volume);
        };
        row.InitStep(plus => add(plus ? VolumeStep : -VolumeStep));
    }

    // Rounded, so that ten steps down from full are silence and not a remainder.
    private static void Nudge(KZ_OptionButtonContent row, float by) =>
        row.sliderValue!.Value = MathF.Round(row.sliderValue.Value + by, VolumeDecimals);

    private void ApplyLanguage()
    {
        var language = languageList[languageIdx];
        KZ_Static.localizer.ChangeLanguage(language);
        flagImage?.Picture = KZ_Static.flagImageList.GetValueOrDefault(language);
        // The right side is evaluated only when flagImage exists. A language without a picture
        // hides the flag.
        flagImage?.Node.Visible = flagImage.Picture is not null;
        RefreshLanguageContentUI();
    }
}
