/*
 * Builds the phone as a hidden canvas and returns the KZ_SmartPhoneManager that works it. Build
 * makes the body and screen first, then the home screen, and lastly the app pages, which are
 * created while the manager's fields are being filled. Layers depend on that order, since a later
 * sibling lies over an earlier one. The button that opens the phone sits on the button bar outside
 * the canvas, so it remains while the phone is hidden. The other methods each make one part, such
 * as an app icon or the cover of a blocked phone.
 */
namespace Slackwater.Game;

/// <summary>The phone: its body, home screen and apps, and the corner button that takes it out.</summary>
public static class PhoneScreen
{
    // It stands between the corner buttons and the brewing station.
    private const float Left = 196;
    /// <summary>
    /// Right is derived from this: 196 + 524 + 20 = 740. Widening the phone therefore also moves
    /// the edge that other code can lay itself out against.
    /// </summary>
    private const float Width = 524;
    private const float Height = 1000;
    private const float Bezel = 20;
    /// <summary>
    /// The pages and the splash are both inset by this and KeysHeight. If one changed without the
    /// other, the splash would no longer match the app beneath it.
    /// </summary>
    private const float StatusHeight = 44;
    private const float KeysHeight = 68;
    private const float FrameMargin = 20;

    /// <summary>Where the phone's frame ends, from the left of the screen, while it is out.</summary>
    public const float Right = Left + Width + FrameMargin;

    /// <summary>The demo's phone has the one-page music player.</summary>
    public static KZ_SmartPhoneManager Build(Node scene, Node buttonBar, bool isDemo = false)
    {
        var phone = scene.Canvas("Phone", CanvasOrder.Phone).Hidden();

        // Behind the station and the corner buttons, which stay within reach while the phone is open.
        var backdrop = phone.Canvas("PhoneBackdrop", CanvasOrder.Brewing - 1);
        // Catches pointer presses beside the phone. The pad cannot reach it, so focus does not
        // land on an invisible button.
        backdrop.Add(new Button()).PointerOnly();

        // Starts a full height below the screen's lower edge, from where it can be slid up.
        // Catching keeps presses on the body from reaching the backdrop.
        var body = phone.Child("Body").At(Anchor.BottomLeft, Left, -Height).Sized(Width, Height).Catching();
        // The halo is made before the screen, so it lies behind it and shows as a rim.
        var (onPhone, onStation) = (Halo(body), body.Child("PadOnStation").Fill().Hidden());
        // The screen runs 2 under the bezel, so no gap opens between it and the frame drawn over
        // it later.
        var screen = body.Child("Screen").Fill(Bezel - 2);
        screen.Art("phone/wallpaper", ImageFit.Cover);
        screen.Add(new Mask { Radius = 44 });
        var pages = screen.Child("Pages").Fill(0, StatusHeight, 0, KeysHeight);
        // Made after the pages, so it covers an opening app while the status bar and the keys stay
        // in view.
        var splash = screen.Child("Splash").Fill(0, StatusHeight, 0, KeysHeight).Hidden().Catching().Flat(Theme.Ink);
        StatusBar(screen);
        var keys = screen.Child("Keys").Across(Anchor.Bottom, KeysHeight).Flat(Theme.Ink).Node;
        // Comes after the keys and reaches the bottom of the screen, so a blocked phone has its
        // keys covered too.
        var blocked = Blocked(screen);
        body.Child("Frame").Sized(Width + 2 * FrameMargin, Height + 2 * FrameMargin).Art("phone/frame");
        SwitchHint(onStation, "appsUI/switchToPhone");

        // The first child of the pages, so the apps built below lie over it.
        var home = pages.Child("HomeScreen").Fill();
        var date = home.Child("Date").Across(Anchor.Top, 40, -34, margin: 24).Text("", Theme.BodySize, Theme.Cream, Font.Bold);
        var grid = home.Child("Apps").At(Anchor.Top, 0, -96).Sized(440, 480).Add(new Grid { Columns = 2, Padding = new(6) });
        // The grid has two columns, so these calls put social and music in the upper row, and
        // recipes and news in the lower.
        var (social, music) = (Icon(grid.Node, AppLook.Social), Icon(grid.Node, AppLook.Music));
        var (recipes, news) = (Icon(grid.Node, AppLook.Recipes), Icon(grid.Node, AppLook.News));
        var corner = CornerButtons.Left(buttonBar, "OpenPhone", "phone", 0, KZ_ControllerInputIcon.Buttontype.buttonX);
        var back = Key(keys, "PhoneBack", "ui/back", -140);
        back.Node.Child("Glyph").At(-56, 0).PadHint(KZ_ControllerInputIcon.Buttontype.buttonB);

        // The demo switch decides which music page is built; the other app pages are the same in
        // both.
        return phone.Add(new KZ_SmartPhoneManager
        {
            smartPhonePanel = body,
            smartPhoneBGPanel = backdrop,
            screenBlockPanel = blocked,
            homeScreenPanel = home,
            homeScreenGridLayout = grid,
            smartphoneDateText = date,
            socialMediaScreenPanel = SocialPages.Build(pages),
            musicScreenPanel = isDemo ? MusicPages.BuildSingle(pages) : MusicPages.Build(pages),
            recipesDrinkScreenpanel = RecipePages.Build(pages),
            newsPaperScreenPanel = NewsPages.Build(pages),
            socialMediaAppButton = social.Button,
            musicAppButton = music.Button,
            recipesDrinkAppButton = recipes.Button,
            newsPaperAppButton = news.Button,
            socialMediaNotificationImage = social.Badge,
            musicAppNotificationImage = music.Badge,
            recipesDrinkAppNotificationImage = recipes.Badge,
            newsPaperNotificationImage = news.Badge,
            splashScreenImage = splash,
            splashScreenLogoImage = splash.Node.Child("Logo").Fill().Art(null, ImageFit.Cover),
            openSmartPhoneButton = corner,
            smartPhoneNotificationImage = corner.Node.Badge(Anchor.TopRight, 9, 9, size: 26),
            backSmartPhoneButton = back,
            homeSmartPhoneButton = Key(keys, "PhoneHome", "phone/home", 0),
            closeSmartPhoneButton = Key(keys, "PhoneClose", "ui/close", 140),
            cursorSwitchSmartphone = onPhone,
            cursorSwitchBrew = onStation,
            openSound = Sound.Named("sfx/phone-open"),
        });
    }

    private static void StatusBar(Node screen)
    {
        var bar = screen.Child("StatusBar").Across(Anchor.Top, StatusHeight).Flat(Theme.Ink).Node;
        // Plain text and not a term, so the name stays the same in every language.
        bar.Child("Network").At(Anchor.Left, 34, -2).Sized(140, 28).Text("Ansel Tel", 17, Theme.Cream, align: Anchor.Left);
        bar.Child("Signal").At(Anchor.Right, -32, -2).Sized(84, 24).Art("phone/status");
    }

    /// <summary>
    /// The x counts from the middle of the bar, so -140, 0 and 140 spread the three keys evenly.
    /// </summary>
    private static Button Key(Node keys, string name, string art, float x) =>
        keys.Child(name).At(x, 0).FlatButton(art, 52, Theme.Harbour);

    private static (Button Button, Image Badge) Icon(Node grid, AppLook app)
    {
        var cell = grid.Child($"{app.Name}Icon");
        var plate = cell.Add(new Panel { Radius = 30, EdgeWidth = 3 });
        // Pivoted on its centre so that the scaling below grows it evenly. At 84 down and 140 high
        // it ends at 154, just above the name at 156.
        var icon = cell.Child("Icon").At(Anchor.Top, 0, -84).Pivoted(Anchor.Centre).Sized(140, 140)
            .Art($"phone/{app.Art}-icon").Node;
        cell.Child("Name").Across(Anchor.Top, 34, -156).Text(app.Name, 26, Theme.Cream, Font.Bold);
        cell.Child("Purpose").Across(Anchor.Top, 26, -188).Term($"appsUI/{app.Art}", 19, Theme.Glow);
        var button = cell.Add(new Button()).WithSounds();
        // Runs on each change of state and sets all three properties every time, so nothing is
        // left over from the state before. The edge marks focus alone, while the icon grows for
        // hover as well.
        button.StateChanged += state =>
        {
            plate.Colour = Theme.Ink.WithAlpha(state.IsLit() ? 0.45f : 0);
            plate.EdgeColour = state == WidgetState.Focused ? Theme.Glow : Colour.Clear;
            icon.Scaled(state is WidgetState.Hovered or WidgetState.Focused ? 1.06f : 1);
        };
        // The badge hangs on the icon and not on the cell, so it scales along with it.
        return (button, icon.Badge(Anchor.TopRight, 6, 6, size: 38));
    }

    /// <summary>Only the top of a blocked phone comes into sight.</summary>
    private static Node Blocked(Node screen)
    {
        // The contents hang from the top to stay within the visible part: the picture ends at 330
        // and the notice runs from 340 to 400.
        var cover = screen.Child("Blocked").Fill(0, StatusHeight, 0, 0).Hidden().Catching().Flat(Theme.Indigo).Node;
        cover.Child("Picture").At(Anchor.Top, 0, -70).Sized(260, 260).Art("phone/blocked");
        cover.Child("Notice").Across(Anchor.Top, 60, -340, margin: 30)
            .Term("appsUI/notNow", Theme.HeadingSize, Theme.Cream, Font.Bold);
        return cover;
    }

    private static Node Halo(Node body)
    {
        var marker = body.Child("PadOnPhone").Fill().Hidden();
        // The negative margin lets the glow stick out 7 beyond the body on each side.
        marker.Child("Halo").Fill(-7).Flat(Theme.Glow, 70);
        SwitchHint(marker, "appsUI/switchToBrewing");
        return marker;
    }

    /// <summary>
    /// The hint is a child of the marker, so it appears and vanishes with it. Each marker's text
    /// names the side that the shoulder buttons would switch to.
    /// </summary>
    private static void SwitchHint(Node marker, string term)
    {
        var hint = marker.Child("Hint").At(Anchor.Top, 0, 62).Sized(340, 48).Board().Node;
        hint.Child("LB").At(Anchor.Left, 14, 0).PadHint(KZ_ControllerInputIcon.Buttontype.buttonLB, 40);
        hint.Child("RB").At(Anchor.Right, -14, 0).PadHint(KZ_ControllerInputIcon.Buttontype.buttonRB, 40);
        // The glyphs end at 14 + 40 = 54 from either side, so margins of 60 keep the text clear of
        // them.
        hint.Child("Label").Fill(60, 4, 60, 4).Term(term, Theme.SmallSize, Theme.Cream);
    }
}
