/*
 * Notes the moments at which the game could be saved and, at those picked beforehand, saves, quits
 * to the main menu and continues. RestartIfDue decides and Restart carries it out, comparing the
 * music and the Situation before and after, with differences added to the faults. In a run without
 * picks the queue is empty and the moments are merely collected, which is how a rehearsal supplies
 * the picks for the next run.
 */
namespace Slackwater.Workbench;

// Saving, quitting and continuing. Every other time the program is closed as well.
public sealed partial class Player
{
    private const string PauseButton = "ButtonBar/Pause";

    /// <summary>
    /// In the order in which the moments came up in the rehearsal, since only the front one is
    /// looked at.
    /// </summary>
    private readonly Queue<Moment> restartsToCome;

    private static bool MaySave => Controls.State is InputState.IN_DIALOGUE or InputState.BREWING
        && !TestGame.IsChangingScene
        && KZ_GameManager.Instance is { blackScreenImage.Visible: false, optionsUIManager: var menu }
        && menu.gamePausedCanvasPanel == menu.inGamePausePanelNormal?.Node
        && KZ_CanvasUIManager.Instance!.ingameButtonInteractable
        && (IsAtStop || Current is not (null or HandOverCommand));

    /// <summary>
    /// Silence of whatever cause becomes "none", so two silent moments compare as equal.
    /// </summary>
    private static string Music =>
        KZ_AudioManager.Instance?.currentBGMAudioSource is { IsPlaying: true, Clip: { } clip } ? clip.Name : "none";

    /// <summary>
    /// True means that the pause button was pressed, whether or not a restart came of it, so the
    /// caller must look at the game afresh.
    /// </summary>
    private bool RestartIfDue()
    {
        if (!MaySave) return false;
        var now = new Moment(played.Stops.Count, Situation.PlaceOf(Current!));
        if (played.Moments.LastOrDefault() != now) played.Moments.Add(now);
        // Goes at the exact moment, or at the first chance after its stop count has passed. A
        // moment due at 12 stops waits through other places at 12 and is taken anywhere at 13.
        if (!restartsToCome.TryPeek(out var due) || (due != now && due.Stops >= now.Stops)) return false;
        if (!CanReachPause()) return false;

        // The story runs on while the hand moves, and may have begun something that cannot be paused.
        game.Click(PauseButton, onPad: PadControl.Start);
        if (Controls.State != InputState.MENU_IN_GAME) return true;
        // Without a Save button the pick stays in the queue and is tried again later.
        if (game.RunUntilMenu(InputState.MENU_IN_GAME).Shown("Save") is null) game.Click("Resume");
        else Restart();
        return true;
    }

    /// <summary>The cut-in covers the button, and a comic page takes the pad's away.</summary>
    private bool CanReachPause() => game.Device == Device.Pad
        ? KZ_ComicPanelManager.Instance is not { comicPanelActive: true }
        : TestGame.IsInReach(game.Find(PauseButton));

    private void Restart()
    {
        // The story may have moved while the pause menu was being reached, so the command is read
        // anew. Only a real stop has a Situation worth comparing.
        var stop = Current is Say or Choice or KZ_BrewingCommand ? Current : null;
        if (stop is not null) Note(stop);
        var place = Current is null ? "no command" : Situation.PlaceOf(Current);
        var before = stop is null ? null : Situation.At(stop, game);
        game.Click("Save").Answer(yes: true).RunUntilMenu(InputState.MENU_IN_GAME);
        if (game.Shown("Saved") is null) throw game.Stuck($"The game is not saved at {place}");
        var music = Music;

        game.Click("Quit").Answer(yes: true).RunUntilMenu(InputState.MAIN_MENU).Wait(Glance);
        restartsToCome.Dequeue();
        // The first restart stays in the running program, the second closes it, the third stays,
        // and so on.
        if (++played.Restarts % 2 == 0) Relaunch();
        game.Click("Continue").RunUntil(() => Current is not null, "the night to go on");
        progressedAt = Clock.RealTime;

        // A stage direction that has nothing left to wait for goes straight on, perhaps to other music.
        var hasMovedOn = before is null && Situation.PlaceOf(Current!) != place;
        if (Music != music && !hasMovedOn)
            played.Faults.Add($"After a restart at {place}, the music is {Music} instead of {music}");
        if (before is null) return;
        game.RunUntil(() => IsAtStop, "the story to wait again");
        var after = Situation.At(Current!, game);
        if (after != before) played.Faults.Add($"After a restart {after.Unlike(before)}");
    }

    private void Relaunch()
    {
        CloseProgram();
        game = TestGame.Launch(setup);
        GoToMainMenu();
    }
}
