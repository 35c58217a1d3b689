using static Slackwater.Game.KZ_ControllerInputIcon.Buttontype;

namespace Slackwater.Game;

/// <summary>The language picker of the first play, over the counter, and what start-up shows before it.</summary>
public static class LanguageScreen
{
    /// <summary>The picture leaves its left side empty.</summary>
    private const float ColumnX = -575;

    public static KZ_InitLanguageSettingMenu Build(Node scene)
    {
        var loading = Backdrop(scene.Canvas("Loading", CanvasOrder.Scene));
        var screen = Backdrop(scene.Canvas("LanguagePicker", CanvasOrder.Menu).Hidden());

        var card = screen.Child("Card").At(ColumnX, -140).Sized(660, 400).Card().Node;
        card.Child("Title").Across(Anchor.Top, 60, -44).Term("generalUI/chooseLanguage", Theme.BodySize, Theme.Timber);
        var choice = card.Child("Choice").At(0, 24).Sized(420, 80).Row(24).Node;
        var flag = choice.Child("Flag").Sized(84, 56).Art(null);
        var name = choice.Child("Name").Sized(0, 80).Term("generalUI/languageName", Theme.TitleSize, Theme.Indigo, Font.Bold);
        name.Fit = TextFit.Width;
        var select = card.Child("Select").At(Anchor.Bottom, 0, 48).TextButton("generalUI/select", 320).WithSounds().PointerOnly();
        select.Node.Child("Glyph").At(Anchor.Left, 18).Glyph(buttonA);

        return screen.Add(new KZ_InitLanguageSettingMenu
        {
            previousLanguageButton = Arrow(card.Child("Previous").At(Anchor.Left, 36, 24), "arrow-left"),
            nextLanguageButton = Arrow(card.Child("Next").At(Anchor.Right, -36, 24), "arrow-right"),
            selectLanguageButton = select,
            selectLanguagePanel = choice,
            languageText = name,
            flagImage = flag,
            loadingCanvas = loading,
            langugagePanel = card,
        });
    }

    /// <summary>
    /// The counter and the logo. Start-up shows them from its first frame while it loads, and the card then comes in
    /// over the same picture.
    /// </summary>
    private static Node Backdrop(Node canvas)
    {
        canvas.Child("View").Fill().Art("menu/counter", ImageFit.Cover);
        canvas.Child("Veil").Cover(Theme.Veil.WithAlpha(0.2f));
        canvas.Child("Logo").At(ColumnX, 230).Sized(650, 234).Art("ui/logo");
        return canvas;
    }

    private static Button Arrow(Node node, string icon) => node.IconButton(icon, Theme.ButtonHeight).WithSounds().PointerOnly();
}
