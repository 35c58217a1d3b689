/*
 * Covers the achievements screen of the extras menu: the secrecy of hidden entries, the fit of the
 * texts and the pad's movement over the medals. The tests reach the screen through OpenExtras and
 * OpenAchievements, then read it through the Achievements shortcut that the class shares. Whatever
 * a test changes in the list or unlocks for every card is set up before the main menu opens.
 */
namespace Slackwater.Game.Tests;

public partial class ExtrasTests
{
    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Touch)]
    [InlineData(Device.Pad)]
    public void AHiddenAchievementKeepsItsSecretUntilItIsEarned(Device device)
    {
        using var game = TestGame.AtMainMenu(new() { Device = device }).OpenExtras().OpenAchievements();
        var secret = GameData.Achievements.First(achievement => achievement.hiddenAchievement);
        game.Click(secret.achievementId);
        Assert.All(["Details/Name", "Details/Description", "Details/HowToUnlock"],
            text => Assert.Equal("????", game.TextOf(text)));
        Assert.Same(Achievements.hiddenAchievementSprite, Achievements.achievementImage.Picture);
        Assert.Equal("0/24", game.TextOf("Progress/Count"));

        // Earns the achievement while the screen is open. The screen is then left and opened
        // again, and the details and the count are read from that second visit.
        game.Find(secret.achievementId).Get<KZ_AchievementIconUI>()!.TestAchievement();
        game.BackToExtras().OpenAchievements().Click(secret.achievementId);
        Assert.Equal(Terms.Translate($"achievements/{secret.achievementName}"), game.TextOf("Details/Name"));
        Assert.Same(secret.achievementAchievedSprite, Achievements.achievementImage.Picture);
        Assert.Equal(("1/24", 1 / 24f), (game.TextOf("Progress/Count"), Achievements.achievementProgressSlider.Value));
    }

    [Theory]
    [InlineData(KZ_Languages.ENGLISH)]
    [InlineData(KZ_Languages.SPANISH)]
    public void EveryAchievementFitsItsCard(string language)
    {
        // Everything is unlocked first, so the real texts are measured and a remaining "????"
        // counts as a failure.
        using var game = TestGame.AtMainMenu(
            new() { Language = language }, () => GameData.Achievements.ToList().ForEach(KZ_AchievementManager.UnlockAchievment));
        game.OpenExtras().OpenAchievements();
        foreach (var achievement in GameData.Achievements)
        {
            // Hovering is what fills the details, so the labels have to be collected anew for each
            // achievement.
            var texts = game.Hover(achievement.achievementId).Find("Details").AllBelow<Label>();
            Assert.All(texts, label => Assert.False(label.Overflows || label.Text is "" or "????", label.Text));
        }
    }

    /// <summary>
    /// The expected indexes fit rows of six, so 14 medals leave a last row with only 12 and 13. Up
    /// from 0 wraps to 12, but up from 3 finds no 15 and stops at 9; down from 9 wraps to 3 for the
    /// same reason. Left from 0 goes to the last medal, 13. With 4 medals there is a single row, so
    /// up stays where it is.
    /// </summary>
    [Theory]
    [InlineData(14, 0, PadControl.DPadUp, 12)]
    [InlineData(14, 3, PadControl.DPadUp, 9)]
    [InlineData(14, 9, PadControl.DPadDown, 3)]
    [InlineData(14, 7, PadControl.DPadDown, 13)]
    [InlineData(14, 0, PadControl.DPadLeft, 13)]
    [InlineData(4, 1, PadControl.DPadUp, 1)]
    public void ThePadStaysInsideARaggedGridOfMedals(int count, int from, PadControl push, int expected)
    {
        // The list is cut before the menu is built, so the grid has exactly this many medals.
        using var game = TestGame.AtMainMenu(
            new() { Device = Device.Pad },
            () => KZ_AchievementManager.achievementDataList = [.. GameData.Achievements.Take(count)]);
        game.OpenExtras().OpenAchievements().Hover(GameData.Achievements[from].achievementId).Press(push);
        Assert.Equal(expected, Achievements.achievementIconUIs.FindIndex(icon => icon.button.HasFocus));
        // The cursor must also have left the medal it came from.
        Assert.Single(Achievements.achievementIconUIs, icon => icon.hoverCursor.Node.Visible);
    }
}
