/*
 * Drives the game from launch to a finished Playthrough. Play settles the data folder, launches
 * the game and runs FollowPlan, which gets to the main menu and then plays one story or, for the
 * complete plan, everything. PlayStory repeats TakeTurn until the main menu returns or the nights
 * run out, with ExpectProgress ending a run that stands still. Faults, stops and counts gather in
 * the shared Playthrough, and the current game is held in a field because a restart may replace
 * it.
 */
using static Slackwater.Game.KZ_Static;

namespace Slackwater.Workbench;

/// <summary>
/// Plays from the first screen with nothing but a mouse, a finger or a pad. It may look at anything, the orders' rules
/// included, like a player with a guide; it changes nothing except by pressing.
/// </summary>
public sealed partial class Player
{
    private const string Name = "Robin";
    private const int Slot = 0;

    /// <summary>In seconds, between two looks at a screen that is taking its time.</summary>
    private const float Glance = 0.25f;

    /// <summary>In seconds: longer than this without the story moving on, and the game is stuck.</summary>
    private const float Patience = 300;

    private readonly GameSetup setup;
    private readonly PlayOptions options;
    private readonly Action<string> tell;
    /// <summary>
    /// Seeded, so that a rehearsal and the run with restarts make the same choices and can be
    /// compared stop by stop. An extra draw in only one of them would shift all that follow.
    /// </summary>
    private readonly Random whim;
    private readonly Playthrough played = new();
    private TestGame game;

    private Player(GameSetup setup, PlayOptions options, IEnumerable<Moment> restarts, Action<string> tell)
    {
        (this.setup, this.options, this.tell) = (setup, options, tell);
        (whim, restartsToCome) = (new(setup.Seed), new(restarts));
        game = TestGame.Launch(setup);
    }

    /// <summary>
    /// False for as long as options.Days is null, so the story then plays to its end.
    /// </summary>
    private bool HasPlayedEnough => played.Days >= options.Days;

    public static Playthrough Play(GameSetup setup, PlayOptions options, IEnumerable<Moment> restarts, Action<string> tell)
    {
        using var ownData = new ScratchFolder();
        // The folder is fixed here, before the launch, so that a relaunch finds the same saves. A
        // folder of the caller's is kept, while the scratch one goes when this method returns.
        var player = new Player(setup with { DataFolder = setup.DataFolder ?? ownData.Path, ScreensDrawn = [] }, options, restarts, tell);
        try
        {
            player.FollowPlan();
        }
        catch (Exception failure) when (failure is StuckException or InvalidOperationException)
        {
            // A stuck or failed game becomes a fault with the last stop named, and what was
            // gathered so far is still returned. Other exceptions pass through, after the
            // clean-up.
            player.played.Faults.Add($"After {player.played.Stops.LastOrDefault()?.Place}: {failure}");
        }
        finally
        {
            // Loaded before the program is closed. If no profile was ever created, an empty one
            // stands in.
            player.played.Profile = KZ_SaveLoadManager.LoadProfileData(Slot) ?? new();
            player.CloseProgram();
        }
        return player.played;
    }

    private void FollowPlan()
    {
        GoToMainMenu();
        if (options.Plan == Plan.Complete) EarnEverything();
        else PlayStory(options.Plan);
        // Picks still queued mean that the planned restarts were not all made, so the run did not
        // test what it was asked to.
        if (restartsToCome.Count > 0) played.Faults.Add($"{restartsToCome.Count} restarts found no moment to save at.");
    }

    private void GoToMainMenu()
    {
        game.RunUntil(() => Controls.State is InputState.INIT_SCREEN or InputState.PRESS_ANY_KEY, "the first screen", Patience);
        if (Controls.State == InputState.INIT_SCREEN) ChooseLanguage();
        game.RunUntil(() => Controls.State == InputState.PRESS_ANY_KEY, "the title page", Patience).LeaveTitlePage();
        // The first launch on an empty folder creates the profile. A relaunch, or a folder that
        // already has one, loads it.
        if (KZ_SaveLoadManager.LoadProfileData(Slot) is null) game.CreateProfile(Slot, Name);
        else game.LoadProfile(Slot);
        game.Wait(Glance);
    }

    private void ChooseLanguage()
    {
        if (!languageList.Contains(setup.Language)) throw game.Stuck($"There is no language '{setup.Language}'");
        // The language's index is the number of presses: none for the first in the list, two for
        // the third.
        for (var step = languageList.IndexOf(setup.Language); step > 0; step--) game.Click("Next", onPad: PadControl.DPadRight);
        game.Click("Select", onPad: PadControl.South);
    }

    /// <summary>
    /// Runs once for each launched program, so it adds to the totals. The errors and the frame
    /// count must be taken before Dispose.
    /// </summary>
    private void CloseProgram()
    {
        played.Faults.AddRange(game.Host.Errors);
        played.Drawn += game.Onlooker?.Looks ?? 0;
        game.Dispose();
    }

    /// <summary>From the main menu until the game returns to it, or enough nights have been played.</summary>
    private void PlayStory(Plan plan)
    {
        // Asked before the click, which changes the answer. A story taken up midway may carry
        // earlier bad service, so it is not judged below.
        var isFromTheStart = !profileData.ShowContinue || StoryEntry.HasNothingToResume;
        game.Click(profileData.ShowContinue ? "Continue" : "Play")
            .RunUntil(() => Scenes.Current.Name != SCENE_MAIN_MENU, "the story");
        for (progressedAt = Clock.RealTime; Scenes.Current.Name != SCENE_MAIN_MENU;)
        {
            if (HasPlayedEnough) return;
            ExpectProgress();
            TakeTurn(plan);
        }

        game.RunUntilMenu(InputState.MAIN_MENU).Wait(Glance);
        if (plan != Plan.Best || !isFromTheStart) return;
        foreach (var card in GameData.EndingCards.Where(card => !card.EndedWell))
            played.Faults.Add($"The best service does not bring {card.storyArcData.arcKey} to its good ending.");
        foreach (var key in allSosmedCharacterDataList.Keys.Where(key => !IsWonOver(profileData.GetCharacterDataById(key))))
            played.Faults.Add($"The best service does not win {key} over entirely.");
    }

    private static bool IsWonOver(KZ_CharacterUnlockedData? contact) => contact is { IntroducedSelf: true } && contact.GetIsMaxAffection();

    /// <summary>
    /// A running night goes first. Between nights, a scene change or daily cutscene gets a press
    /// only when it asks for one, and other screens are simply advanced.
    /// </summary>
    private void TakeTurn(Plan plan)
    {
        if (KZ_GameManager.Instance is { } night) KeepCounter(night, plan);
        else if (TestGame.IsChangingScene || Scenes.Current.Name == SCENE_DAILYCUTSCENE_SCENE) PressWhenAsked();
        else game.Advance().Wait(Glance);
    }

    /// <summary>
    /// Waits even when nothing was pressed, so that game time passes in the loops that call this.
    /// </summary>
    private void PressWhenAsked()
    {
        if (game.Shown("PressAnyKey") is not null) game.Advance();
        game.Wait(Glance);
    }
}
