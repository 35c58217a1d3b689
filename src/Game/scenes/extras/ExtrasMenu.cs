/*
 * Builds the extras submenu inside the main menu, along with the gallery, comics and achievements
 * screens that it opens. The screens are added to the scene itself, not to the submenu, so moving
 * or hiding the sheet leaves them alone. KZ_ExtrasMenuPanelUI receives the sheet, its lines and
 * the three screens' managers.
 */
namespace Slackwater.Game;

/// <summary>The submenu that rises where the main menu's buttons stood, and the screens behind it.</summary>
public static class ExtrasMenu
{
    private const float Left = 120;
    private const float TitleSize = 96;

    public static KZ_ExtrasMenuPanelUI Build(Node scene, Node menu)
    {
        // Two nested nodes split the position: the outer one stands at the open place, so the
        // sheet, which starts hidden at its default offset, is fully open when its own y is 0.
        var sheet = menu.Child("ExtrasRest").At(Anchor.TopLeft, Left, -KZ_MainMenuManager.OPEN_EXTRAS_MENU_POSITION)
            .Child("ExtrasMenu").At(Anchor.TopLeft, 0, KZ_MainMenuManager.DEFAULT_EXTRAS_MENU_POSITION).Hidden();
        sheet.Child("Title").At(Anchor.TopLeft, 56, -210).Sized(520, 130)
            .Term("generalUI/extras", TitleSize, Theme.Cream, Font.Bold, Anchor.Left);
        var rule = sheet.Child("Rule").At(Anchor.TopLeft, 0, -340).Sized(500, 44).Art("extras/rule").Node;
        var column = sheet.Child("Lines").At(Anchor.TopLeft, 0, -420).Sized(MenuParts.LineWidth, 340)
            .Column(6, Anchor.TopLeft).Node;

        return sheet.Add(new KZ_ExtrasMenuPanelUI
        {
            galleryManager = GalleryScreen.Build(scene),
            comicMenuManager = ComicsScreen.Build(scene),
            achievementMenuManager = AchievementsScreen.Build(scene),
            extrasPanelRect = sheet,
            extrasContent = column,
            lineExtras = rule,
            extrasButton =
            [
                MenuParts.Line(column.Child("OpenGallery"), "generalUI/gallery"),
                MenuParts.Line(column.Child("OpenComics"), "generalUI/comics"),
                MenuParts.Line(column.Child("OpenAchievements"), KZ_AchievementMenuManager.TitleTerm),
                MenuParts.Line(column.Child("CloseExtras"), "generalUI/back"),
            ],
        });
    }
}
