/*
 * Photographs the screens that play between and after the nights: newspapers, opening, nightfall,
 * endings and credits. The tours mostly wait on the state of the scene's manager and not on fixed
 * times, so a picture is taken once a line or card is fully shown. Day numbers are zero-based in
 * the game state and one-based in the file names.
 */
namespace Slackwater.Workbench;

public static partial class Shots
{
    private static void Newspapers(Photographer shots)
    {
        using var game = TestGame.Started(shots.Setup);
        // Starts at 1, so day 0 has no picture, and day 1 is saved as newspaper-02.
        for (var day = 1; day < KZ_Static.dailyDataList.Count; day++)
        {
            KZ_Static.inGameDay = day;
            KZ_NewspaperManager? newspaper = null;
            // The day is set before the page is built, and the callback has to have run by the
            // time Show returns, since the next line uses the newspaper it assigns.
            game.Show(scene => newspaper = NewspaperScreen.Build(scene));
            newspaper!.Initialize();
            newspaper.GenerateNewspaper();
            shots.Take(game.RunUntilState(InputState.READING_NEWSPAPER).Wait(3), $"newspaper-{day + 1:00}");
        }
    }

    private static void Opening(Photographer shots)
    {
        using var game = TestGame.InScene(KZ_Static.SCENE_OPENING_SCENE, shots.Setup);
        var opening = KZ_CutsceneManager.Instance!;
        shots.Take(game.Wait(1), "opening-credit");
        while (opening.index < opening.cutsceneObject.Length)
        {
            // Waiting for the line to finish puts its whole text in the picture, and makes the
            // click move on to the next line. The loop ends when a click takes index past the last
            // cutscene object.
            game.RunUntil(() => !opening.isRunning, "the end of the line");
            shots.Take(game, $"opening-{opening.index + 1}-{opening.dialogueCutsceneIndex + 1}");
            game.ClickAt(Vector2.Zero);
        }
    }

    private static void Nightfall(Photographer shots)
    {
        foreach (var night in new[] { 1, 9, 11 })
        {
            // The day is set in the callback, as night minus one: night 9 is day 8.
            using var game = TestGame.InScene(
                KZ_Static.SCENE_DAILYCUTSCENE_SCENE, shots.Setup, () => KZ_Static.inGameDay = night - 1);
            shots.Take(game.Wait(1.5f), $"nightfall-{night:00}-a-dusk");
            shots.Take(game.Wait(6.3f), $"nightfall-{night:00}-b-line");
            game.RunUntil(() => game.Shown("PressAnyKey") is not null, "the prompt");
            shots.Take(game.Step(2), $"nightfall-{night:00}-c-date");
        }
    }

    private static void Ending(Photographer shots)
    {
        using var game = TestGame.Started(shots.Setup);
        foreach (var status in Enum.GetValues<ArcEndingStatus>())
        {
            // The arcs are reset and given one status before the scene loads, so that its cards
            // are chosen from that status alone.
            KZ_Static.profileData.InitStoryArcData();
            foreach (var arc in KZ_Static.profileData.StoryArcList.Values) arc.EndingStatus = status;
            game.Load(KZ_Static.SCENE_ENDING_SCENE);
            // Read again after each load, because the manager belongs to the scene just loaded.
            var cards = KZ_EndingCutSceneManager.Instance!.endingCutsceneItem;
            for (var card = 1; card <= GameData.EndingCards.Count; card++)
            {
                // Cards count from 1 here. Both conditions are needed, since a card becomes
                // current before its last line has faded in.
                game.RunUntil(() => cards.currentIndex == card && cards.credits2Text.Alpha == 1, "the card's last line");
                shots.Take(game, $"ending-{status.ToString().ToLowerInvariant()}-{card}");
            }
        }
        // The roll is photographed once, after the cards of the last status.
        shots.Take(game.RunUntil(() => game.Shown("Roll") is not null, "the credits").Wait(1), "ending-roll-1");
        shots.Take(game.Wait(15).ClickAt(Vector2.Zero), "ending-roll-2");
        shots.Take(game.Wait(20), "ending-roll-3");
        shots.Take(game.RunUntil(() => game.Shown("Closing") is not null, "the closing words").Wait(1), "ending-roll-4");
    }

    private static void AfterCredits(Photographer shots)
    {
        using var game = TestGame.InScene(KZ_Static.SCENE_INGAME, shots.Setup, () => KZ_Static.showEnding = 1);
        var credits = KZ_GameManager.Instance!.creditsEndGameManager;
        for (var shown = 0; shown < KZ_Static.localizer.CreditsLocalization().Count; shown++)
        {
            // The index alone could change before the new caption is visible, so full opacity is
            // awaited too.
            game.RunUntil(() => credits.creditIdx == shown && game.Shown("Credit/Caption") is { Opacity: 1 }, "the next credit");
            shots.Take(game, $"credit-{shown + 1}");
        }
    }
}
