/*
 * Lays out the cheat panel and hands its widgets to a KZ_DebugMode, which is given no behaviour
 * here. Build makes the hidden canvas and the board, then passes the same panel object through
 * Profile, Values, Story and Scene, each of which fills one column and stores its buttons, fields
 * and sections in the panel. Only when they are done is the panel added to the root, so its fields
 * are set by then. A new cheat needs both a widget in a column and a field on the panel to hold
 * it.
 */
namespace Slackwater.Game;

/// <summary>The cheat panel's four columns. It is for the team, so it is in English only.</summary>
public static partial class CheatPanel
{
    public static KZ_DebugMode Build(Node scene)
    {
        // The root stays visible while only the canvas under it is hidden. The gesture and the
        // panel sit on the root, so neither is hidden along with the board.
        var root = scene.Child("Cheats");
        var canvas = root.Canvas("CheatPanel", CanvasOrder.Developer).Hidden();
        var panel = new KZ_DebugMode { debugModeCanvas = canvas, circleGesture = root.Add(new CircleGesture()) };

        // Low and thinly veiled, so that the endless mode's clock and counts stay in sight.
        canvas.Child("Veil").Cover(Theme.Veil.WithAlpha(0.3f));
        var board = canvas.Child("Board").At(Anchor.Bottom, 0, 24).Sized(1800, 896).Board().Node;
        board.Child("Title").At(Anchor.TopLeft, 52, -24).Sized(600, 76)
            .Text("Cheats", Theme.HeadingSize, Theme.Cream, Font.Bold, Anchor.Left);
        panel.closeDebug = board.Child("Close").At(Anchor.TopRight, -52, -30).IconButton("close", 64).WithSounds();

        // Four columns of 406 with three gaps of 24 take 1696 of the board's 1800, so a fifth
        // would not fit.
        var columns = board.Child("Columns").Fill(0, 116, 0, 0).Row(24, Anchor.Top).Node;
        Profile(Column(columns), panel);
        Values(Column(columns), panel);
        Story(Column(columns), panel);
        Scene(Column(columns), panel);
        return root.Add(panel);
    }

    /// <summary>
    /// These two sections are not stored in the panel, only their buttons are. Both have a child
    /// named Achievements, which is told apart by its parent.
    /// </summary>
    private static void Profile(Node column, KZ_DebugMode panel)
    {
        var unlock = Section(column, "Unlock", "Unlock");
        panel.unlockAllCharButton = Cheat(unlock, "Characters", "Every character");
        panel.unlockAllDrinkButton = Cheat(unlock, "Drinks", "Every recipe");
        panel.unlockAllGalleryButton = Cheat(unlock, "Gallery", "The whole gallery");
        panel.unlockAchievementButton = Cheat(unlock, "Achievements", "Every achievement");
        panel.maxAffection = Cheat(unlock, "Affection", "Everyone's full affection");

        var erase = Section(column, "Erase", "Erase");
        panel.clearBrewData = Cheat(erase, "Brews", "The drinks served");
        panel.resetAllAchievementButton = Cheat(erase, "Achievements", "Achievements and statistics");
        panel.resetData = Cheat(erase, "Profile", "The whole profile");
    }

    /// <summary>
    /// Each section is stored whole as well as its widgets, so that hiding it takes the heading and
    /// the rows together.
    /// </summary>
    private static void Values(Node column, KZ_DebugMode panel)
    {
        var affection = panel.characterAffectionPanel = Section(column, "Bonus", "Affection");
        // The drop-down starts without options and the reading below it starts empty; both are
        // left for the panel to fill.
        panel.characterAffectionDropdown = Choice(affection.Child("Who"));
        panel.characterAffectionValueText = Reading(affection);
        (panel.characterAffectionInputField, panel.characterAffectionButton) = NumberRow(affection, "Set bonus");

        var tonight = panel.characterAffectionDayPanel = Section(column, "Tonight", "Their affection so far tonight");
        panel.currentDayAffectionButton = Cheat(tonight, "Read", "Work it out");
        panel.characterAffectionDayValueText = Reading(tonight);

        var standing = panel.baristaPointPanel = Section(column, "Standing", "Barista points");
        panel.baristaPointValueText = Reading(standing);
        (panel.baristaPointInputField, panel.enterBaristaPoint) = NumberRow(standing, "Set");
    }

    /// <summary>
    /// The arc section pairs two drop-downs, one for the arc and one for its ending, with a single
    /// button to apply the choice. The story section below it is not stored, so only its widgets
    /// can be reached through the panel.
    /// </summary>
    private static void Story(Node column, KZ_DebugMode panel)
    {
        var arcs = panel.storyArcPanel = Section(column, "Arcs", "How an arc ends");
        panel.storyArcDropdown = Choice(arcs.Child("Arc"));
        panel.storyArcValueText = Reading(arcs);
        panel.storyArcValueDropdown = Choice(arcs.Child("Ending"));
        panel.storyArcButton = Cheat(arcs, "Set", "Set the ending");

        var story = Section(column, "Story", "The story");
        panel.flagGameCompletedButton = Cheat(story, "Cleared", "Mark as finished");
        panel.flagGameNotCompletedButton = Cheat(story, "NotCleared", "Mark as unfinished");
        panel.dialoguelocalizationToggle = Switch(story.Child("FromFile"), "Read lines from the file copy");
        panel.skipOpeningButton = Cheat(story, "SkipOpening", "Skip the opening");
        (panel.showIngameUIButton, panel.hideIngameUIButton) =
            (Cheat(story, "ShowButtons", "Show the interface"), Cheat(story, "HideButtons", "Hide the interface"));
    }

    private static void Scene(Node column, KZ_DebugMode panel)
    {
        panel.jumpDayPanel = Section(column, "Nights", "Jump to a night");
        // The height starts at 0 and the grid fits it to the buttons, which are not made here. The
        // panel gets this node to put them in.
        var days = panel.jumpDayButtonContentPanel = panel.jumpDayPanel.Child("Days").Sized(RowWidth, 0);
        days.Add(new Grid { Columns = 5, CellSize = new(DayWidth, RowHeight), Spacing = new(Spacing), Fits = true });
        // A function takes the place of a prefab: it turns the node it is given into a day button
        // with an empty caption, so whoever calls it has to write the caption.
        panel.dayButtonPrefab = node => Captioned(node, "", DayWidth);

        // These stand bare, since no heading could hide with them.
        panel.endDayButton = Cheat(column, "EndDay", "End this night");
        panel.endGameButton = Cheat(column, "EndGame", "Go to the ending");
        panel.tobeContinuedButton = Cheat(column, "ToBeContinued", "Show \"To be continued\"");

        var endless = panel.endlessModePanel = Section(column, "Endless", "Endless mode");
        // The caption is built from the constant, so the two cannot drift apart.
        panel.endlessModeAddTime = Cheat(endless, "Time", $"Add {KZ_DebugMode.ADD_TIME} seconds");
        panel.endlessModeAddCorrect = Cheat(endless, "Correct", "Count a right drink");
        panel.endlessModeAddWrong = Cheat(endless, "Wrong", "Count a wrong drink");
        panel.endlessModeNextLevel = Cheat(endless, "LevelUp", "One level up");
        panel.endlessModePreviousLevel = Cheat(endless, "LevelDown", "One level down");
        panel.endlessModeNewDrinkRequestLevel = Cheat(endless, "NewOrder", "Take another order");
    }
}
