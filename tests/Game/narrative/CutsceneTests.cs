/*
 * Plays the opening and the nightfall scene between nights, comparing the lines on screen with the
 * localized texts and following the scene changes. Both scenes move on by themselves or by
 * Advance, so the tests wait for a condition, not for a fixed time.
 */
namespace Slackwater.Game.Tests;

public sealed class CutsceneTests
{
    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Touch)]
    [InlineData(Device.Pad)]
    public void The_opening_is_read_line_by_line_and_leads_through_nightfall_to_the_first_night(Device device)
    {
        using var game = TestGame.InScene(KZ_Static.SCENE_OPENING_SCENE, new() { Device = device });
        var opening = KZ_CutsceneManager.Instance!;
        List<string> read = [];
        // Runs until the scene starts to change, so the number of lines need not be known here;
        // the comparison below notices a missing or repeated one.
        while (!TestGame.IsChangingScene)
        {
            if (!opening.isTyping) game.Advance();
            // Advancing while a line is typing must reveal all of it at once. The Advance at the
            // end of the loop then leaves it.
            game.RunUntil(() => opening.isTyping, "a line").Advance();
            Assert.True(opening.dialogueText.Revealed >= opening.dialogueText.Length);
            read.Add(game.TextOf("Line"));
            game.Advance();
        }
        Assert.Equal(KZ_Static.localizer.OpeningCutsceneLocalization().SelectMany(lines => lines), read);

        game.RunUntilScene(KZ_Static.SCENE_DAILYCUTSCENE_SCENE).Advance();
        // Advancing before the prompt is shown must not skip the nightfall.
        Assert.False(TestGame.IsChangingScene);
        game.RunUntil(() => game.Shown("Caption/PressAnyKey") is not null, "the prompt");
        game.Advance().RunUntilScene(KZ_Static.SCENE_INGAME);
    }

    [Theory]
    [InlineData(1, "Tuesday, \n22nd September 2020")]
    [InlineData(11, "The night of the full moon")]
    public void Nightfall_tells_the_days_own_line_and_then_its_date_or_what_stands_for_it(int night, string last)
    {
        // The scene tells of the day after the stored one, so night 1 starts from 0.
        using var game = TestGame.InScene(KZ_Static.SCENE_DAILYCUTSCENE_SCENE, arrange: () => KZ_Static.inGameDay = night - 1);
        Assert.Null(game.Shown("sign"));

        game.RunUntil(() => game.TextOf("Line") != "", "the first line");
        Assert.Equal(Terms.Translate($"dailyCutscene/dailyCutscene{night}_1"), game.TextOf("Line"));
        game.RunUntil(() => game.Shown("Caption/PressAnyKey") is not null, "the prompt");
        // Night 11 has a caption of its own where the others would show a date.
        Assert.Equal(last, game.TextOf("Line"));
        Assert.NotNull(game.Shown("sign"));
    }
}
