/*
 * Wires the cheat panel's widgets to their actions and decides which of them a scene shows.
 * InitButtons runs once from InitDebugMode and sets the shared initialized flag, without which
 * Update ignores all input. Each time the panel opens, ActivateCheatMode calls SetUIMenuDebugMode,
 * which hides every grouped widget, shows those that suit the current scene and refreshes the
 * dropdowns and points. The widget fields start as null, so they must all be assigned before
 * InitDebugMode is called.
 */
using static Slackwater.Game.KZ_Static;

namespace Slackwater.Game;

// The widgets, what each is bound to, and which of them each scene shows.
public sealed partial class KZ_DebugMode
{
    public const int MAX_DAY = 14;

    public Node debugModeCanvas = null!;
    public Button closeDebug = null!;

    public Button unlockAllCharButton = null!, unlockAllDrinkButton = null!, unlockAllGalleryButton = null!;
    public Button maxAffection = null!, resetData = null!, clearBrewData = null!;
    public Button unlockAchievementButton = null!, resetAllAchievementButton = null!;
    public Button flagGameCompletedButton = null!, flagGameNotCompletedButton = null!;

    public Node baristaPointPanel = null!, storyArcPanel = null!;
    public Node characterAffectionPanel = null!, characterAffectionDayPanel = null!;
    public TextField baristaPointInputField = null!, characterAffectionInputField = null!;
    public Dropdown characterAffectionDropdown = null!, storyArcDropdown = null!, storyArcValueDropdown = null!;
    public Button enterBaristaPoint = null!, characterAffectionButton = null!;
    public Button currentDayAffectionButton = null!, storyArcButton = null!;
    public Label baristaPointValueText = null!, characterAffectionValueText = null!;
    public Label characterAffectionDayValueText = null!, storyArcValueText = null!;

    public Button showIngameUIButton = null!, hideIngameUIButton = null!;
    public Button skipOpeningButton = null!, endDayButton = null!, endGameButton = null!, tobeContinuedButton = null!;
    /// <summary>
    /// Makes a button under the node it is given. The button needs a Label somewhere below its own
    /// node, because InitJumpDayButton writes the day there without a null check.
    /// </summary>
    public Func<Node, Button> dayButtonPrefab = null!;
    public Node jumpDayButtonContentPanel = null!, jumpDayPanel = null!;
    public Toggle dialoguelocalizationToggle = null!;

    public Node endlessModePanel = null!;
    public Button endlessModeAddTime = null!, endlessModeAddCorrect = null!, endlessModeAddWrong = null!;
    public Button endlessModeNextLevel = null!, endlessModePreviousLevel = null!, endlessModeNewDrinkRequestLevel = null!;

    /// <summary>
    /// Shown in every scene except the two start-up ones. Like the groups below, it is built anew
    /// on each read, so it follows the fields' present values.
    /// </summary>
    private Node[] ProfileWidgets =>
    [
        unlockAllCharButton.Node, unlockAllDrinkButton.Node, maxAffection.Node, resetData.Node,
        jumpDayPanel, baristaPointPanel, characterAffectionPanel,
    ];

    /// <summary>
    /// Shown wherever the profile widgets are, except in the opening.
    /// </summary>
    private Node[] ClearedWidgets => [flagGameCompletedButton.Node, flagGameNotCompletedButton.Node];

    private Node[] InterfaceWidgets => [showIngameUIButton.Node, hideIngameUIButton.Node];

    /// <summary>
    /// Shown only in the two in-game scenes, since these act on the day being played.
    /// </summary>
    private Node[] NightWidgets => [endDayButton.Node, endGameButton.Node, tobeContinuedButton.Node, characterAffectionDayPanel];

    public void InitButtons()
    {
        // A second pass would subscribe the Changed handlers again, and each change would then be
        // handled twice.
        if (initialized) return;
        (Button Button, Action Action)[] bindings =
        [
            (closeDebug, CloseDebugMode),
            (skipOpeningButton, SkipOpening),
            (endDayButton, EndDay),
            (endGameButton, EndGame),
            (tobeContinuedButton, ToBeContinued),
            (showIngameUIButton, () => SetActiveIngameUI(true)),
            (hideIngameUIButton, () => SetActiveIngameUI(false)),
            (unlockAllCharButton, UnlockAllCharacter),
            (unlockAllDrinkButton, UnlockAllDrinks),
            (unlockAllGalleryButton, UnlockAllGallery),
            (unlockAchievementButton, UnlockAllAchivement),
            (resetAllAchievementButton, ResetAchivement),
            (flagGameCompletedButton, () => SetGameClearedFlag(true)),
            (flagGameNotCompletedButton, () => SetGameClearedFlag(false)),
            (clearBrewData, ClearBrewData),
            (resetData, ResetData),
            (maxAffection, MaximizeAllCharacterAffection),
            (enterBaristaPoint, BaristaPointButton),
            (characterAffectionButton, SetAffectionButton),
            (currentDayAffectionButton, GetCurrentAffection),
            (storyArcButton, SetStoryArcButton),
            (endlessModeAddTime, AddTimeEndlessMode),
            (endlessModeAddCorrect, AddCorrectEndlessMode),
            (endlessModeAddWrong, AddWrongEndlessMode),
            (endlessModeNextLevel, () => AddLevelEndlessMode(1)),
            (endlessModePreviousLevel, () => AddLevelEndlessMode(-1)),
            (endlessModeNewDrinkRequestLevel, RequestNewDrinkEndlessMode),
        ];
        // The next and previous level buttons share one method and differ only in the step, 1 or
        // -1.
        foreach (var (button, action) in bindings) button.Bind(action);
        InitJumpDayButton();
        dialoguelocalizationToggle.Changed += OnToggleDialogueLocalizationChanged;
        characterAffectionDropdown.Changed += _ => HandleCharaDropdown();
        storyArcDropdown.Changed += _ => HandleStoryArcDropdown();
        storyArcValueDropdown.Changed += _ => HandleStoryArcValueDropdown();
        // Set last, so that Update stays idle until every widget has its handler.
        initialized = true;
    }

    public void InitJumpDayButton()
    {
        // Runs from 1 to MAX_DAY inclusive. Each pass has its own day variable, so the handler of
        // the third button keeps calling JumpDay(3) after the loop has moved on.
        foreach (var day in Enumerable.Range(1, MAX_DAY))
        {
            var button = dayButtonPrefab(jumpDayButtonContentPanel.Child($"Day{day}"));
            button.Node.GetBelow<Label>()!.Text = Numeral(day);
            button.Bind(() => JumpDay(day));
        }
    }

    /// <summary>
    /// Touches only the listed groups and the two single widgets; anything else on the panel keeps
    /// its visibility.
    /// </summary>
    public void HideAllGameObjects() => Show(
        [.. ProfileWidgets, .. ClearedWidgets, .. InterfaceWidgets, .. NightWidgets, skipOpeningButton.Node, endlessModePanel],
        visible: false);

    /// <summary>
    /// Starts from everything hidden, so nothing is left over from the scene in which the panel was
    /// last open. In the game, for example, the seven profile widgets are joined by two cleared,
    /// two interface and four night widgets; in the opening only by the skip button.
    /// </summary>
    public void SetUIMenuDebugMode()
    {
        HideAllGameObjects();
        // These scenes leave the panel empty and its lists unfilled. MayOpen refuses them too, but
        // this method is public and can be called without that check.
        if (SceneName is SCENE_INIT or SCENE_SPLASH_SCENE) return;

        (Node[] Widgets, bool ListsArcs) scene = SceneName switch
        {
            SCENE_INGAME or SCENE_INGAME_DEMO => ([.. ClearedWidgets, .. InterfaceWidgets, .. NightWidgets], true),
            SCENE_DAILYCUTSCENE_SCENE or SCENE_MAIN_MENU => (ClearedWidgets, true),
            SCENE_OPENING_SCENE => ([skipOpeningButton.Node], true),
            SCENE_ENDLESSMODE => ([.. ClearedWidgets, .. InterfaceWidgets, endlessModePanel], false),
            _ => (ClearedWidgets, false),
        };
        Show([.. ProfileWidgets, .. scene.Widgets], visible: true);
        InitCharaDropdown();
        // Endless mode and scenes not named in the switch skip the story arcs, so their dropdown
        // is not filled there.
        if (scene.ListsArcs) InitDropdownStoryArc();
        InitBaristaPoint();
    }

    private static void Show(Node[] widgets, bool visible)
    {
        foreach (var widget in widgets) widget.Visible = visible;
    }
}
