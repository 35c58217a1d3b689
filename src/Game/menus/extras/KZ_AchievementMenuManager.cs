/*
 * Builds a medal for each achievement on the first opening and brings them up to date on each one.
 * Init is the way in: SetUp makes the tiles, Show gives each its data and picture, and Link joins
 * them for a pad. Tiles and achievementDataList are matched by index, so that array has to keep
 * its length and order between openings. Hovering a tile runs its hoverAction, which calls
 * SetSelectedData to write the details.
 */
namespace Slackwater.Game;

/// <summary>The achievements screen: a grid of medals, the count of those earned, and the story of the one pointed at.</summary>
public sealed class KZ_AchievementMenuManager : ExtrasScreen
{
    public const string TitleTerm = "generalUI/achievements";
    public const string ACHIEVEMENTS_PATH = "achievements/";
    public const string ACHIEVEMENTS_HIDDEN = "????";

    public readonly List<KZ_AchievementIconUI> achievementIconUIs = [];
    public required Node achievementCanvasPanel, achievementIconContainer;
    public required Button backButton;

    /// <summary>Dresses a node as a medal.</summary>
    public required Func<Node, KZ_AchievementIconUI> achievementIconPrefab;

    public required Picture hiddenAchievementSprite;
    public required Label achievementText, achievementProgressText, achievementProgressNumberText;
    public required Slider achievementProgressSlider;
    public required Image achievementImage;
    public required Label achievementNameText, achievementDescriptionText, achievementHowToUnlockText;
    public required Grid gridLayoutGroup;

    /// <summary>
    /// Keeps SetUp to a single run; a second would double the tiles and the back handler.
    /// </summary>
    private bool initialized;

    private int GRIDHORIZONTALLENGTH => gridLayoutGroup.Columns;

    /// <summary>The rows that the medals fill; the last may be short.</summary>
    public int GRIDVERTICALLENGTH => (achievementIconUIs.Count + GRIDHORIZONTALLENGTH - 1) / Math.Max(1, GRIDHORIZONTALLENGTH);

    public void Init()
    {
        var achievements = KZ_AchievementManager.achievementDataList;
        if (!initialized) SetUp(achievements);
        foreach (var (index, icon) in achievementIconUIs.Index())
        {
            Show(icon, achievements[index]);
            Link(index);
        }
        if (achievementIconUIs is [var first, ..]) SetSelectedData(first);

        // The cast drops a fraction, so 7.9 counts as 7.
        var completed = (int)KZ_Static.profileData.CalculateGameProgression();
        // The cast to float keeps the fraction, 5 of 20 giving 0.25, and dividing by at least 1
        // avoids a division by zero when the list is empty.
        achievementProgressSlider.Value = (float)completed / Math.Max(1, achievements.Length);
        achievementProgressNumberText.Text = $"{completed}/{achievements.Length}";
        FadeIn().Then(() => Controls.State = InputState.ACHIEVEMENT);
    }

    public void BackToExtrasMenu() => Leave();

    /// <summary>
    /// Goes through the tile's own hover, which takes the focus and, once focused, fills the
    /// details.
    /// </summary>
    public void SelectFirstButton() => achievementIconUIs.FirstOrDefault()?.MouseHoverEvent();

    public void SetSelectedData(KZ_AchievementIconUI achievementIConUI)
    {
        var achievement = achievementIConUI.achievementData;
        // Copies what the tile shows, so a secret medal keeps its hidden picture here; Show must
        // have run first.
        achievementImage.Picture = achievementIConUI.achievementImage.Picture;
        achievementNameText.Text = Worded(achievement.achievementName);
        achievementDescriptionText.Text = Worded(achievement.achievementDescription);
        achievementHowToUnlockText.Text = Worded(achievement.achievementDescriptionHowToUnlock);

        string Worded(string term) =>
            achievementIConUI.IsSecret ? ACHIEVEMENTS_HIDDEN : KZ_Static.localizer.DirectLocalization(ACHIEVEMENTS_PATH + term);
    }

    public void ChangeAchievementTextForPS4()
    {
        achievementText.Node.Get<Translated>()!.Term = TitleTerm;
        achievementProgressText.Node.Get<Translated>()!.Term = "generalUI/achievementProgress";
    }

    private void SetUp(KZ_AchievementData[] achievements)
    {
        backButton.Clicked += BackToExtrasMenu;
        foreach (var achievement in achievements)
            achievementIconUIs.Add(achievementIconPrefab(achievementIconContainer.Child(achievement.achievementId)));
        initialized = true;
    }

    private void Show(KZ_AchievementIconUI icon, KZ_AchievementData achievement)
    {
        // Data and status are set before the picture is chosen, because IsSecret reads them both.
        icon.achievementData = achievement;
        icon.unclocked = KZ_Static.profileData.GetAchievmentStatusCompleted(achievement.achievementId);
        icon.achievementImage.Picture = icon.unclocked ? achievement.achievementAchievedSprite
            : icon.IsSecret ? hiddenAchievementSprite
            : achievement.achievementUnachievedSprite;
        icon.hoverAction = () => SetSelectedData(icon);
        icon.hoverCursor.Node.Visible = false;
    }

    /// <summary>Left and right run through the whole list; up and down wrap within a column, which may be one short.</summary>
    private void Link(int index)
    {
        var (count, columns) = (achievementIconUIs.Count, GRIDHORIZONTALLENGTH);
        // DivRem throws on 0, so the grid needs at least one column here.
        var (row, column) = Math.DivRem(index, columns);
        // With 10 medals in 4 columns, column 1 has (10 - 1 + 3) / 4 = 3 rows and column 2 has 11
        // / 4 = 2, so down from medal 9 (row 2, column 1) wraps to medal 1.
        var rows = (count - column + columns - 1) / columns;
        At(index).Link(
            up: At(Cycle.Step(row, forward: false, rows) * columns + column),
            down: At(Cycle.Step(row, forward: true, rows) * columns + column),
            left: At(Cycle.Step(index, forward: false, count)),
            right: At(Cycle.Step(index, forward: true, count)));

        Button At(int place) => achievementIconUIs[place].mAchievementButton;
    }
}
