/*
 * Binds one language button: InitButtonExpo hooks up the click through the base class, then
 * derives the label's term, its font and the flag from the same language key. The hover overrides
 * switch the arrow and the highlight together, with no movement.
 */
namespace Slackwater.Game;

/// <summary>A kiosk's button that starts the game in one language. It does not slide.</summary>
public sealed class KZ_MainMenuButtonExpo : KZ_MainMenuButton
{
    public const string EXPOUI_TERM = "mainMenuExpoUI/";
    public const string EXPOFONT_TERM = "mainMenuExpoFont/";

    public required Image flagImage;

    /// <summary>The label, and what gives it its language's text.</summary>
    public Label text => textComponentToMove;

    public Translated localize => textComponentToMove.Node.Get<Translated>()!;

    public void InitButtonExpo(string languageKey, Action action)
    {
        InitButton(action);
        localize.Term = EXPOUI_TERM + languageKey;
        // A language with no font of its own keeps the font the label already has.
        if (KZ_Static.localizer.GetFontLoclizationType(EXPOFONT_TERM + languageKey) is { } font) text.Font = font;
        // A key missing from the list gives null, so the button is left without a flag picture.
        SetFlagImageSprite(KZ_Static.flagImageList.GetValueOrDefault(languageKey));
    }

    public void SetFlagImageSprite(Picture? sprite) => flagImage.Picture = sprite;

    public override void MouseHover()
    {
        if (Controls.UsingPad) KZ_AudioManager.Instance?.PlayButtonHoverSFX();
        arrowImage.Node.Visible = button.Highlighted = true;
    }

    public override void MouseUnHover() => arrowImage.Node.Visible = button.Highlighted = false;
}
