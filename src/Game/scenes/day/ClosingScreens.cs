/*
 * Builds four full-screen pages and stores them, with their buttons and panels, in the fields of
 * the game manager it is given. Page makes the hidden canvas behind each one. Nothing here shows a
 * page or reacts to a button; that is left to the holder of the fields. DayScene calls Build
 * before it adds the manager to a node, so the fields are filled by then.
 */
namespace Slackwater.Game;

/// <summary>To be continued, thank you, and the notice that follows the story's end.</summary>
public static class ClosingScreens
{
    public static void Build(Node scene, KZ_GameManager game)
    {
        var continued = game.ToBeContinuedScreen = Page(scene, "ToBeContinued", "menu/lift", order: 0);
        // The text handed over is the whole Words node, so hiding or fading it takes the title and
        // the button with it and leaves the picture.
        var words = game.ToBeContinuedText = continued.Child("Words").Fill();
        words.Child("Title").At(0, -60).Sized(1400, 120).Term("generalUI/toBeContinued", 84, Theme.Cream, Font.Bold);
        game.ToBeContinuedButton = words.Child("Continue").At(0, -210).TextButton("generalUI/next", 320).WithSounds();

        var thanks = game.thankYouScreen = Page(scene, "ThankYou", "menu/wall", order: 1);
        thanks.Child("Things").At(Anchor.BottomRight).Art("menu/wall-things");
        var column = thanks.Child("Column").At(0, 80).Sized(1400, 900).Column(40).Node;
        column.Child("Logo").Sized(750, 270).Art("ui/logo");
        column.Child("Title").Sized(1400, 80).Term("generalUI/thankYou", Theme.TitleSize, Theme.Cream, Font.Bold);
        var desktop = game.dekstopThanksPanel = column.Child("Desktop").Sized(1200, 220);
        desktop.Child("Invitation").Across(Anchor.Top, 96).Term("generalUI/thankYouDesktop", Theme.LineSize, Theme.Glow);
        game.wishListUsButton = desktop.Child("Wishlist").At(Anchor.Bottom).TextButton("generalUI/wishlist", 460).WithSounds();
        game.anotherThanksPanel = column.Child("Other").Sized(1200, 96)
            .Term("generalUI/thankYouOther", Theme.LineSize, Theme.Glow).Node;
        game.thankYouButton = column.Child("MainMenu").TextButton("generalUI/backToTitle", 460).WithSounds();
        game.storePageUrl = BuildSettings.Current.storePageUrl;

        var notice = game.endGameNotificationPanel = Page(scene, "EndingNotice", "menu/window", order: 2);
        notice.FadesAsOne = true;
        notice.Child("Notice").At(0, -140).Sized(1300, 160).Term("generalUI/newGamePlus", Theme.HeadingSize, Theme.Cream);
        notice.Child("Logo").At(0, 130).Sized(750, 270).Art("ui/logo");

        var damaged = game.damagedNightNotice = Page(scene, "DamagedNight", "menu/window", order: 3).Catching();
        damaged.Child("Notice").Sized(1400, 200).Term("generalUI/damagedNight", Theme.HeadingSize, Theme.Cream);
    }

    private static Node Page(Node scene, string name, string view, int order)
    {
        // The orders 0 to 3 give CanvasOrder.Page + 50 to + 53, so no two of these pages share a
        // place. A new page needs a number of its own.
        var page = scene.Canvas(name, CanvasOrder.Page + 50 + order).Hidden();
        page.Child("View").Fill().Art(view, ImageFit.Cover);
        page.Child("Veil").Cover(Theme.Veil);
        return page;
    }
}
