/*
 * Puts together the main menu scene: the moving views, the menu's canvas, the settings, the
 * profile, title, name, mod, extras and calendar pages, and the covers. Build hands all the parts
 * that need steering to one KZ_MainMenuManager. Three panels stand in the same place, for the
 * normal, demo and kiosk menus, and only the normal one is left visible. Column gives each its
 * logo and stack, while Listed turns a list of lines into a button panel.
 */
using static Slackwater.Game.KZ_ControllerInputIcon.Buttontype;

namespace Slackwater.Game;

/// <summary>The main menu: a column of buttons on the café's wall, and the pages that open over it.</summary>
public static class MainMenuScene
{
    private const float ColumnLeft = 90;
    /// <summary>
    /// The width also places the node "Aside", at -700 - 90 = -790. A panel resting there would end
    /// at -90, wholly off the screen's left edge.
    /// </summary>
    private const float ColumnWidth = 700;

    public static void Build(Node scene)
    {
        var (cameras, moves) = Portholes.Build(scene);
        var screen = scene.Canvas("MainMenu", CanvasOrder.Menu);
        // Built before the manager because many of its fields come from this one board: the
        // canvas, rows, sheet and close button. Fill then ties the board to the settings manager.
        var settings = SettingsBoard.ForMainMenu(scene);
        ProfileScreen.Build(scene, screen);
        // The covers have a canvas and an order of their own, so they do not depend on when a page
        // is added. Shield has no picture and only catches input; Cover is the blackout, added
        // after it.
        var covers = scene.Canvas("Covers", CanvasOrder.Cover);

        // The initialiser does real work: its expressions run from top to bottom, and many of them
        // build whole pages. Reordering the fields changes the order in which nodes are added to
        // the scene.
        scene.Child("Manager").Add(new KZ_MainMenuManager
        {
            singeltonDestroyOnLoad = true,
            mainMenuGamePanel = NormalPanel(screen.Child("Normal")),
            mainMenuGamePanelDemo = DemoPanel(screen.Child("Demo")),
            mainMenuGamePanelExpo = KioskPanel(screen.Child("Kiosk")),
            stopPositionPanel = screen.Child("Aside").At(Anchor.Left, -ColumnWidth - ColumnLeft),
            closeGameButton = Quit(screen.Child("Quit")),
            buildVersionText = screen.Child("Version").At(Anchor.BottomRight, -Theme.Margin, 12).Sized(400, 32)
                .Text("", Theme.SmallSize, Theme.Cream.WithAlpha(0.6f), align: Anchor.Right),
            openModMenuButton = ModScreen.MenuButton(screen.Child("Mods").At(Anchor.Bottom, -180, Theme.Margin)),
            modMenuPanel = ModScreen.Build(scene),
            optionMainMenuManager = settings.Fill(scene.Child("SettingsManager").Add(new KZ_OptionMainMenuManager())),
            optionButtonPanel = settings.Rows,
            optionCanvasPanel = settings.Canvas,
            optionsContent = settings.Rows.buttonsPanelGroup,
            lineOption = settings.Rows.optionArrowLine,
            optionPanelRect = settings.Sheet,
            closeOptionButton = settings.Close,
            inputNameCanvasPanel = NameScreen.Build(scene).Node,
            pressAnyKeyPanel = TitlePage(scene),
            extrasMenuPanel = ExtrasMenu.Build(scene, screen),
            saveMenuManager = CalendarScreen.Build(scene),
            coverPanel = covers.Child("Shield").Fill().Catching(),
            blackCoverPanel = covers.Child("Cover").Cover(Theme.Blackout),
            mainMenuCameraRenderArray = cameras,
            tweenList = moves,
        });
    }

    /// <summary>Continue stands first but is listed last, so the cursor wraps from it to the button below.</summary>
    private static KZ_MainMenuButtonPanel NormalPanel(Node panel)
    {
        var column = Column(panel);
        // The line is made first because the stack places its children in the order they are made.
        // The list below has its own order: going on from Continue, its last entry, leads to Play,
        // its first, which stands directly beneath.
        var resume = MenuParts.Line(column.Child("Continue"), "generalUI/continue");
        return Listed(panel, column,
        [
            MenuParts.Line(column.Child("Play"), "generalUI/playGame"),
            MenuParts.Line(column.Child("Endless"), "generalUI/endlessMode"),
            MenuParts.Line(column.Child("Extras"), "generalUI/extras"),
            MenuParts.Line(column.Child("Settings"), "generalUI/settings"),
            resume,
        ]);
    }

    private static KZ_MainMenuButtonPanel DemoPanel(Node panel)
    {
        var column = Column(panel.Hidden());
        return Listed(panel, column,
        [
            MenuParts.Line(column.Child("Play"), "generalUI/playGame"),
            MenuParts.Line(column.Child("Settings"), "generalUI/settings"),
        ]);
    }

    private static KZ_MainMenuButtonExpoPanel KioskPanel(Node panel)
    {
        // No lines are made here. The column serves both as the group and as the parent for new
        // lines, and LanguageLine is passed as the function that dresses each of them.
        var column = Column(panel.Hidden());
        return panel.Add(new KZ_MainMenuButtonExpoPanel
        {
            buttonsPanelGroup = column,
            buttonsInstantiatePanel = column,
            expoButtonTemplate = MenuParts.LanguageLine,
        });
    }

    private static KZ_MainMenuButtonPanel Listed(Node panel, Node column, List<KZ_MainMenuButton> buttons)
    {
        var listed = panel.Add(new KZ_MainMenuButtonPanel { buttonList = buttons, buttonsPanelGroup = column });
        // This must follow the initialiser, since the indices can only be refreshed once the list
        // is in place.
        listed.RefreshIndexButton();
        return listed;
    }

    private static Node Column(Node panel)
    {
        panel.At(Anchor.Left, ColumnLeft).Sized(ColumnWidth, Screen.Height);
        panel.Child("Logo").At(Anchor.TopLeft, 0, -110).Sized(667, 240).Art("ui/logo");
        // Five lines of 78 with four gaps of 6 take 414 of the 440, so a sixth would overflow. The
        // stack starts at 420, below the logo, which ends at 350.
        return panel.Child("Buttons").At(Anchor.TopLeft, 30, -420).Sized(MenuParts.LineWidth, 440).Column(6, Anchor.TopLeft).Node;
    }

    private static Button Quit(Node node)
    {
        var button = node.At(Anchor.TopRight, -24, -24).IconButton("close", 64).WithSounds().PointerOnly();
        node.Child("Glyph").At(Anchor.Bottom, 0, -44).Glyph(buttonPause, 36);
        return button;
    }

    private static Node TitlePage(Node scene)
    {
        // One order above the other pages, so the title covers them. A dimming of 0 leaves the
        // picture's colours as they are.
        var page = MenuParts.Page(scene.Canvas("TitlePage", CanvasOrder.Page + 1), "quay", dimming: 0);
        MenuParts.Steam(page.Child("Smoke").At(734, 250), 70);
        // The rain is added before the logo and the prompt so that it falls behind them.
        MenuParts.Rain(page, Screen.Size, drops: 150);
        page.Child("Logo").At(Anchor.TopLeft, 80, -40).Sized(667, 240).Art("ui/logo");
        var prompt = page.Child("Prompt").At(Anchor.BottomLeft, 110, 70).Sized(600, 60);
        page.Add(new KZ_PressAnyBlinkTextUI
        {
            blinkTextArea = prompt.Text("", Theme.HeadingSize, Theme.Glow, align: Anchor.Left),
        });
        return page;
    }
}
