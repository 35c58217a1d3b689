/*
 * Runs the language picker shown before the first play. InitLanguageSelectUI must come first, as
 * it loads the list, wires the arrows and sets the INIT_SCREEN state that the select button
 * requires. Each arrow click steps the index, changes the language and refreshes the flag.
 */
namespace Slackwater.Game;

/// <summary>The first play's choice of language. Each step applies its language at once, so the picker reads in it.</summary>
public sealed class KZ_InitLanguageSettingMenu : Component
{
    public required Button selectLanguageButton, previousLanguageButton, nextLanguageButton;
    public required Node selectLanguagePanel;
    public required Label languageText;
    public required Image flagImage;
    public required Node loadingCanvas, langugagePanel;

    private List<string> languageList = [];
    private int currentIndexSelected;

    private int languageCount => languageList.Count;

    public void InitLanguageSelectUI()
    {
        (languageList, currentIndexSelected) = (KZ_Static.languageList, 0);
        (loadingCanvas.Visible, langugagePanel.Visible) = (false, true);
        // Handlers are added, not replaced, so a second call would make each click step twice.
        nextLanguageButton.Clicked += () => ChangeLanguage(plus: true);
        previousLanguageButton.Clicked += () => ChangeLanguage(plus: false);
        RefreshLanguageUI();
        Controls.State = InputState.INIT_SCREEN;
    }

    public void SelectButtonLanguageInit(Action action) => selectLanguageButton.Clicked += () =>
    {
        if (Controls.State != InputState.INIT_SCREEN) return;
        // Leaving INIT_SCREEN before the action runs makes further clicks return above, so the
        // choice is confirmed once.
        Controls.State = InputState.TWEENING;
        langugagePanel.Locked = true;
        action();
        Focus.Clear();
    };

    public void ChangeLanguage(bool plus)
    {
        // With no languages there is no entry to step to or look up.
        if (languageCount == 0) return;
        currentIndexSelected = Cycle.Step(currentIndexSelected, plus, languageCount);
        KZ_Static.localizer.ChangeLanguage(languageList[currentIndexSelected]);
        RefreshLanguageUI();
    }

    public void RefreshLanguageUI()
    {
        // An empty list gives an empty name here instead of an exception, and a language without a
        // flag hides the image.
        var language = languageList.ElementAtOrDefault(currentIndexSelected) ?? "";
        flagImage.Picture = KZ_Static.flagImageList.GetValueOrDefault(language);
        flagImage.Node.Visible = flagImage.Picture is not null;
        selectLanguagePanel.ArrangeNow();
    }
}
