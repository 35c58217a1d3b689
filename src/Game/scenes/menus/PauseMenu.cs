/*
 * Builds the pause menu's nodes under one root and returns the KZ_OptionsUIManager that refers to
 * them. ForStory and ForEndless both go through Build, which makes a layout without saving, the
 * notices, the corner button and the settings board that the given delegate picks. ForStory then
 * adds a second layout, with saving and loading, and links the calendar's save page to the
 * manager. The veil, shield, layouts and notices start hidden and wait to be shown from elsewhere.
 */
namespace Slackwater.Game;

/// <summary>The pause menu with its settings, and the corner button that opens it.</summary>
public static class PauseMenu
{
    private const float Width = 600;
    private const float RowWidth = Width - 80;

    /// <summary>
    /// The calendar must be built first: its canvas, its page and the label on its back button are
    /// read here and shared with the pause menu, not made again.
    /// </summary>
    public static KZ_OptionsUIManager ForStory(Node scene, Node buttonBar, KZ_SaveMenuManager calendar)
    {
        var menu = Build(scene, buttonBar, SettingsBoard.ForStory);
        // Finds the canvas that Build named "Paused". The two names must stay alike, since the
        // null-forgiving mark would hide a failed search until run time.
        menu.inGamePausePanelNormal = Layout(menu.Node.Find("Paused")!.Child("Normal"), withSaving: true);
        var page = calendar.calendarUIManager;
        (menu.saveDataUICanvasPanel, menu.saveDataUIPanelRect) = (calendar.calendarCanvasPanel, page.Node);
        (menu.saveLoadUICanvasGroup, menu.closeSaveLoadButton) = (page.Node, page.backMainMenuButton.Node.Find("Label"));
        menu.spriteNoCharacterIconSave = calendar.calendarUIManager.spriteNoCharacterIconSave;
        return menu;
    }

    public static KZ_OptionsUIManager ForEndless(Node scene, Node buttonBar) => Build(scene, buttonBar, SettingsBoard.ForEndless);

    private static KZ_OptionsUIManager Build(Node scene, Node buttonBar, Func<Node, SettingsBoard> buildSettings)
    {
        var root = scene.Child("PauseMenu");
        var canvas = root.Canvas("Paused", CanvasOrder.Menu);
        var veil = canvas.Child("Veil").Hidden().Cover(Theme.Veil).Node;
        // The demo and expo fields below both get this one panel, so a change to it shows in both.
        var withoutSaving = Layout(canvas.Child("WithoutSaving"), withSaving: false);
        var settings = buildSettings(root);
        // Fill hands over the settings rows before the manager is attached to the root, so Add
        // receives it with its references in place.
        return root.Add(settings.Fill(new KZ_OptionsUIManager
        {
            pauseGameButton = CornerButtons.Right(buttonBar, "Pause", "pause", 0, KZ_ControllerInputIcon.Buttontype.buttonPause),
            pauseOverlayPanel = veil,
            overlayPanel = root.Canvas("Shield", CanvasOrder.Cover).Hidden().Catching(),
            inGamePausePanelDemo = withoutSaving,
            inGamePausePanelExpo = withoutSaving,
            savedNotice = Notice(canvas.Child("Saved"), "pauseUI/saved", Theme.Leaf, "check", Width),
            notSavedNotice = Notice(canvas.Child("NotSaved"), "pauseUI/notSaved", Theme.Red, "close", 1000),
            failedAutosaveNotice = Notice(
                    root.Canvas("Autosave", CanvasOrder.Buttons).Child("FailedAutosave"), "pauseUI/notSaved", Theme.Red, "close", 1000)
                .At(Anchor.Top, 0, -Theme.Margin),
            optionsCanvasPanel = settings.Canvas,
            optionsPanelRect = settings.Sheet,
            optionsUICanvasGroup = settings.Rows.buttonsPanelGroup,
            optionButtonPanel = settings.Rows,
            closeOptionsMenuButton = settings.Close.buttonComponent,
        }));
    }

    private static KZ_InGamePausePanel Layout(Node node, bool withSaving)
    {
        var board = node.Hidden().OnlyIn(InputState.MENU_IN_GAME).Child("Board").At(0, 80).Sized(Width, 0).Board().Node;
        board.Add(new Stack { Spacing = 10, Padding = new(0, 34), Fits = true });
        MenuRows.Title(board, "pauseUI/title", RowWidth);
        // The panel takes this list while it is empty, and the Row calls below fill it.
        // Initialisers run from top to bottom, so their order is the order of the buttons:
        // Settings gets index 3 with saving and 1 without.
        List<KZ_OptionButtonContent> rows = [];
        return node.Add(new KZ_InGamePausePanel
        {
            gamePausedPanel = board,
            buttonList = rows,
            resumeGameButton = Row("Resume", "pauseUI/resume"),
            saveGameButton = withSaving ? Row("Save", "pauseUI/save") : null,
            loadGameButton = withSaving ? Row("Load", "generalUI/loadGame") : null,
            optionsMenuButton = Row("Settings", "generalUI/settings"),
            quitGameButton = Row("Quit", "pauseUI/quit"),
        });

        Button Row(string name, string term)
        {
            var row = MenuRows.Action(board.Child(name).Sized(RowWidth, Theme.ButtonHeight), term);
            // Read before the row is added, so the first row gets 0 and each index matches its
            // place in the list.
            row.arrayIdx = rows.Count;
            rows.Add(row);
            return row.buttonComponent;
        }
    }

    private static Node Notice(Node node, string term, Colour colour, string icon, float width)
    {
        node.Hidden().At(0, -260).Sized(width, 96).Card().Colour = colour;
        node.Child("Icon").At(Anchor.Left, 28).Art($"ui/{icon}");
        node.Child("Label").Fill(100, 8, 100, 8).Term(term, Theme.BodySize, Theme.Cream, Font.Bold);
        return node;
    }
}
