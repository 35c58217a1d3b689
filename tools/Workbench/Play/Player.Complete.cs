/*
 * Plays the complete plan: the story served badly, then served well, then the endless mode's
 * challenge, and last a free brew for the remaining recipes, songs and latte art. EarnEverything
 * runs these in order, each step starting from the screen where the one before left the game. At
 * the end it reads the saved profile and turns whatever is still locked into faults.
 */
using static Slackwater.Game.KZ_Static;

namespace Slackwater.Workbench;

// The long way to every achievement, recipe and picture.
public sealed partial class Player
{
    public const string AllSongsAchievement = "ACH_LISTEN_ALL_SONG";

    private const string LatteArtAchievement = "ACH_TIME_SPENT_LATTEART";
    private const string LongestRunAchievement = "ACH_50_DRINK_CHALLENGEMODE";

    /// <summary>
    /// Reads the first unlock condition only. A condition without a number gives 0, which makes the
    /// loop or wait built on it empty.
    /// </summary>
    private static float TargetOf(string achievement) => GameData.Achievements[achievement].unlockCondition[0].TargetNumber ?? 0;

    private void EarnEverything()
    {
        // Bad service first, for the sadder photographs; the secret scenes need a story that has been finished once.
        PlayStory(Plan.Worst);
        if (!HasPlayedEnough) PlayStory(Plan.Best);
        // PlayStory can return in mid-story once the nights are used up. The main menu is then not
        // on screen, so neither the endless mode nor the check of what was earned can follow.
        if (HasPlayedEnough) return;

        game.Click("Endless").RunUntilState(InputState.ENDLESS_START_MENU).Wait(Glance);
        RunChallenge();
        game.StartFreeBrew();
        BrewUnknownRecipes();
        ListenToEverySong();
        PractiseLatteArt();
        game.RunUntilStationIsReady().Pause().Click("Quit").Answer(yes: true).RunUntilMenu(InputState.MAIN_MENU);

        var profile = game.SavedProfile(Slot);
        string[] unearned =
        [
            .. GameData.Achievements.Keys.Where(id => !profile.GetAchievmentStatusCompleted(id)),
            .. GameData.Recipes.Keys.Where(id => !profile.CheckDrinkUnlockedContain(id)),
            .. GameData.Gallery.Keys.Where(key => !profile.CheckGalleryUnlocked(key)),
        ];
        played.Faults.AddRange(unearned.Select(prize => $"{prize} was not earned."));
    }

    private void RunChallenge()
    {
        tell("The endless mode's challenge");
        game.StartChallenge();
        for (var served = 0; served < TargetOf(LongestRunAchievement); served++) game.ServeWhatIsOrdered();
        // Read after the last serving, so that the wait covers just what remains: with 120 seconds
        // left, closing time may take up to 420.
        var timeLeft = KZ_EndlessModeManager.Instance!.gameCounterTimer;
        game.RunUntil(() => Controls.State == InputState.ENDLESS_DIALOGUE, "closing time", timeLeft + Patience);
        game.RunUntilResult().Click("Result/Leave").RunUntilState(InputState.ENDLESS_START_MENU).Wait(Glance);
    }

    private void BrewUnknownRecipes()
    {
        tell("The rest of the recipes");
        // The filter runs as the loop goes, so a recipe unlocked by an earlier cup is passed over.
        foreach (var recipe in GameData.Recipes.Where(recipe => !profileData.CheckDrinkUnlockedContain(recipe.drinkID)))
            game.Brew(recipe.GetIngredientList()).Click("Serve");
    }

    private void ListenToEverySong()
    {
        tell("Every song");
        game.RunUntilStationIsReady().OpenPhone().OpenApp(AppLook.Music);
        foreach (var _ in GameData.Songs) game.Click("NextSong", onPad: PadControl.DPadRight).Wait(1);
        game.ClosePhone();
    }

    private void PractiseLatteArt()
    {
        tell("An hour over one cup");
        game.Brew(Ingredients.coffee, Ingredients.coffee, Ingredients.milk).OpenLatteArt().PourTulip();
        game.Wait(TargetOf(LatteArtAchievement)).Click("ServeLatteArt", onPad: PadControl.South);
    }
}
