/*
 * Produces profile JSON by playing rather than by hand. A random playthrough fills the data
 * folder, then a second game continues slot 0 until the stage is busy, and saves from the pause
 * menu. The saved file is then decrypted and returned. A fault in the playthrough, a wait that
 * runs out or an unreadable file throws.
 */
namespace Slackwater.Workbench;

/// <summary>A profile as a player leaves it: nights played, and a night saved from the pause menu with people on stage.</summary>
public static class PlayedProfile
{
    private const int Nights = 2;
    private const int OnStage = 2;
    private const int LongestWait = 60;

    /// <summary>Plays into the data folder, and answers the profile's JSON.</summary>
    public static string Make(GameSetup setup)
    {
        var played = Playthrough.Run(setup, new(Plan.Random, Days: Nights));
        if (played.Faults.Count > 0) throw new InvalidOperationException($"Playing to a profile failed: {played.Faults[0]}");

        // The block disposes of the game before the profile is read from disk.
        using (var game = TestGame.Launch(setup))
        {
            game.RunUntil(() => Controls.State == InputState.PRESS_ANY_KEY, "the title page").LeaveTitlePage().LoadProfile(0)
                .Click("Buttons/Continue").RunUntil(() => Scenes.Current.Name != KZ_Static.SCENE_MAIN_MENU, "the night");
            new Keeper(game, new(setup.Seed), _ => { }).PlayOn(1);
            for (var lines = 0; !IsBusy(game); lines++)
            {
                // Turns 0 to 60 play on, so the wait gives up after 61 of them.
                if (lines > LongestWait) throw game.Stuck("Nobody comes to the counter");
                // The seed moves with the turn, so a wait does not repeat the same choices: from
                // seed 7 it uses 7, 8, 9 and so on.
                new Keeper(game, new(setup.Seed + lines), _ => { }).PlayOn(1);
            }
            game.Pause().Click("Save").Answer(yes: true).RunUntilMenu(InputState.MENU_IN_GAME);
        }
        var file = File.ReadAllText(Path.Join(setup.DataFolder, "Data", KZ_SaveLoadManager.PROFILE_DATA_FILENAME + "0"));
        return KZ_SaveLoadManager.DecryptString(file, BuildSettings.Current.KEY)
            ?? throw new InvalidOperationException("The played profile cannot be read");
    }

    /// <summary>
    /// Holds only when pausing can work and the save will have people in it: a line is being said,
    /// no scene change is under way, enough characters stand on stage and the pause button shows.
    /// </summary>
    private static bool IsBusy(TestGame game) => Player.Current is Say && Controls.State == InputState.IN_DIALOGUE
        && !TestGame.IsChangingScene && KZ_GameManager.Instance!.cameraManager.stage.charactersSpineOnStage.Count >= OnStage
        && game.Shown("ButtonBar/Pause") is not null;
}
