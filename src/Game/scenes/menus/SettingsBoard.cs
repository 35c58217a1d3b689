/*
 * Builds the sheet of settings rows and keeps each row so that Fill can pass it to a manager. The
 * three factory methods choose the opening height and which groups of rows exist; the private
 * constructor then lays the rows out from top to bottom. Volume, Choice and Language all go
 * through Stepped, which places a row in the shared column and adds it to the shared list, so the
 * order of those calls is the order on screen and in the list. Call Fill once the board is built,
 * on the manager that will work the rows.
 */
namespace Slackwater.Game;

/// <summary>The board of settings rows, which the main menu and the pause menu each raise with the rows that suit them.</summary>
public sealed class SettingsBoard
{
    private const float Width = 1040;
    private const float RowWidth = Width - 80;
    private const float RowHeight = 68;
    private const float ValueWidth = 300;
    private const float StepSize = 52;

    private readonly Node column;
    private readonly List<KZ_OptionButtonContent> rows = [];
    private readonly KZ_OptionButtonContent effects, music, ambience;
    /// <summary>
    /// These stay null when their group is left out, and Fill passes the nulls on, so a manager
    /// must expect missing rows.
    /// </summary>
    private readonly KZ_OptionButtonContent? fullScreen, resolution, language, auto, skip, speed;
    private readonly Image? flag;

    /// <summary>
    /// The board stands in the middle of the screen when its sheet has been raised to <paramref name="openY"/>.
    /// </summary>
    private SettingsBoard(Node parent, float openY, bool withSystemRows, bool withDialogueRows)
    {
        // One step above the canvas order of the pause menu, so the board covers the menu that
        // opened it.
        Canvas = parent.Canvas("SettingsBoard", CanvasOrder.Menu + 1).Hidden();
        // The resting node sits openY too low, and raising the sheet inside it by openY cancels
        // that out. The value must match the distance the manager moves the sheet.
        Sheet = Canvas.Child("Rest").At(0, -openY).Child("Sheet");
        // The veil travels with the sheet, so it is three screens high to go on covering the
        // screen during the move. The pause menu, which has no system rows, brings a veil of its
        // own.
        if (withSystemRows) Sheet.Child("Veil").Sized(Screen.Width, 3 * Screen.Height).Flat(Theme.Veil.WithAlpha(0.6f));
        var board = Sheet.Child("Board").Sized(Width, 0).Catching().Board().Node;
        board.Add(new Stack { Spacing = 14, Padding = new(0, 34), Fits = true });
        var rule = MenuRows.Title(board, "generalUI/settings", RowWidth);
        // Has to be set before the first row is made, because Stepped adds its rows to this
        // column.
        column = board.Child("Rows").Sized(RowWidth, 0);
        column.Column(4).Fits = true;

        // The main menu ends up with ten rows, story with seven and endless with four, each count
        // including Close.
        effects = Volume("Effects", "settingsUI/effects");
        music = Volume("Music", "settingsUI/music");
        ambience = Volume("Ambience", "settingsUI/ambience");
        if (withSystemRows)
        {
            fullScreen = Choice("FullScreen", "settingsUI/fullScreen");
            resolution = Choice("Resolution", "settingsUI/resolution", isTerm: false);
            (language, flag) = Language();
        }
        if (withDialogueRows)
        {
            auto = Choice("AutoDialogue", "settingsUI/autoDialogue");
            skip = Choice("SkipText", "settingsUI/skipText");
            speed = Choice("TextSpeed", "settingsUI/textSpeed");
        }
        // Close has no value to step through, so it bypasses Stepped and must be added to the list
        // by hand. Coming last puts it at the foot.
        rows.Add(Close = MenuRows.Action(column.Child("Close").Sized(RowWidth, RowHeight), "generalUI/back"));
        Close.Node.Child("Glyph").At(Anchor.Right, -22).Glyph(KZ_ControllerInputIcon.Buttontype.buttonB);
        Rows = board.Add(new KZ_OptionsButtonPanel { buttonList = rows, buttonsPanelGroup = column, optionArrowLine = rule });
        // Runs after the last row has been added; a row added later would not be covered by this
        // call.
        Rows.RefreshIndexButton();
    }

    public Node Canvas { get; }
    public Node Sheet { get; }
    public KZ_OptionsButtonPanel Rows { get; }
    public KZ_OptionButtonContent Close { get; }

    public static SettingsBoard ForMainMenu(Node scene) =>
        new(scene, KZ_MainMenuManager.OPEN_OPTION_POSITION, withSystemRows: true, withDialogueRows: true);

    public static SettingsBoard ForStory(Node menu) =>
        new(menu, KZ_OptionsUIManager.OPEN_OPTION_POSITION, withSystemRows: false, withDialogueRows: true);

    /// <summary>
    /// Endless has the shortest board, without dialogue rows, and so an opening height of its own.
    /// </summary>
    public static SettingsBoard ForEndless(Node menu) =>
        new(menu, KZ_OptionsUIManager.OPEN_OPTIONENDLESS_POSITION, withSystemRows: false, withDialogueRows: false);

    /// <summary>Hands the rows to the manager that works them.</summary>
    public T Fill<T>(T manager) where T : KZ_OptionMainMenuManager
    {
        (manager.sfxContent, manager.bgmContent, manager.ambienceContent) = (effects, music, ambience);
        (manager.fullScreenContent, manager.resolutionContent) = (fullScreen, resolution);
        (manager.languageContent, manager.flagImage) = (language, flag);
        (manager.autoDialogueContent, manager.skipTextDialogueContent, manager.textSpeedContent) = (auto, skip, speed);
        manager.dialogueSpeedList = [DialogueSpeed.DEFAULT, DialogueSpeed.FAST, DialogueSpeed.INSTANT];
        return manager;
    }

    /// <summary>
    /// The slider is 20 narrower than the value area, 280 of 300, and is left to the pointer.
    /// </summary>
    private KZ_OptionButtonContent Volume(string name, string term)
    {
        var (row, value) = Stepped(name, term, "minus", "plus");
        row.sliderValue = value.Slider(ValueWidth - 20).PointerOnly();
        return row;
    }

    /// <summary>
    /// The resolution passes false because its value is literal text; the other values are terms to
    /// be translated. Both kinds start empty until a manager sets them.
    /// </summary>
    private KZ_OptionButtonContent Choice(string name, string term, bool isTerm = true)
    {
        var (row, value) = Stepped(name, term, "arrow-left", "arrow-right");
        row.textValue = isTerm
            ? value.Term("", Theme.BodySize, Theme.Glow, Font.Bold)
            : value.Text("", Theme.BodySize, Theme.Glow, Font.Bold);
        return row;
    }

    private (KZ_OptionButtonContent Row, Image Flag) Language()
    {
        var (row, value) = Stepped("Language", "settingsUI/language", "arrow-left", "arrow-right");
        var picture = value.Row().Node.Child("Flag").Sized(48, 32).Art(null);
        row.textValue = value.Child("Name").Sized(0, RowHeight)
            .Term("generalUI/languageName", Theme.BodySize, Theme.Glow, Font.Bold);
        // The name starts at width 0 and grows with its text, so flag and name stay side by side
        // as a pair whatever the language.
        row.textValue.Fit = TextFit.Width;
        return (row, picture);
    }

    private (KZ_OptionButtonContent Row, Node Value) Stepped(string name, string term, string lessIcon, string moreIcon)
    {
        var row = MenuRows.Plain(column.Child(name).Sized(RowWidth, RowHeight), term, labelWidth: 420);
        // Positions count from the middle of the row. With a row of 960 this gives 480 - 32 - 52 -
        // 150 = 246 for the centre of the value.
        var value = row.Node.Child("Value").At(RowWidth / 2 - 32 - StepSize - ValueWidth / 2, 0).Sized(ValueWidth, RowHeight);
        // Here (300 + 52) / 2 + 16 = 192, so the buttons sit at 54 and 438, each 16 clear of the
        // value, and the right one ends 16 inside the row.
        var reach = (ValueWidth + StepSize) / 2 + 16;
        row.minusButton = row.Node.Child("Less").At(value.X - reach, 0).IconButton(lessIcon, StepSize).PointerOnly();
        row.plusButton = row.Node.Child("More").At(value.X + reach, 0).IconButton(moreIcon, StepSize).PointerOnly();
        rows.Add(row);
        return (row, value);
    }
}
