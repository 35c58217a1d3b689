/*
 * Plays the part of a story that takes place behind the counter, one turn at a time. KeepCounter
 * looks at the state of the night and closes up, starts the day, answers the command that the
 * story waits on, or lets a frame pass. Answer records the stop through Note before acting on it,
 * and Note also resets the clock that ExpectProgress checks. The plan decides which choice is
 * clicked and which cup is served.
 */
namespace Slackwater.Workbench;

// A night behind the counter: the paper, the lines, the choices and the orders.
public sealed partial class Player
{
    /// <summary>
    /// The Clock.RealTime of the last new stop. PlayStory and Restart set it too, so that loading
    /// is not counted as standing still.
    /// </summary>
    private double progressedAt;

    /// <summary>The command that the story stands on.</summary>
    public static Command? Current => KZ_GameManager.Instance?.saveLoadInGameManager is { } story
        && (story.runningFlowchart ?? story.badEndingFlowchart).ExecutingBlocks is [var block, ..]
            ? block.ActiveCommand
            : null;

    /// <summary>Whether the story waits for the player, as against for a camera move or a fade.</summary>
    public static bool IsAtStop => Current switch
    {
        Say or Choice => Controls.State == InputState.IN_DIALOGUE,
        KZ_BrewingCommand => Controls.State == InputState.BREWING,
        _ => false,
    };

    private void KeepCounter(KZ_GameManager night, Plan plan)
    {
        if (night.GetGameState() == GameState.QUITGAME && !night.endGameNotificationPanel.Visible) CloseUp(night);
        else if (Controls.State == InputState.READING_NEWSPAPER) game.Step().Click("StartDay", onPad: PadControl.South);
        else if (IsAtStop) Answer(Current!, plan);
        else if (!RestartIfDue()) game.Step();
    }

    /// <summary>
    /// Note comes before RestartIfDue because a Moment holds the number of stops so far. An order
    /// is not interrupted here, since TakeOrder looks for a restart itself, once the station is
    /// ready.
    /// </summary>
    private void Answer(Command stop, Plan plan)
    {
        Note(stop);
        if (stop is KZ_BrewingCommand order) TakeOrder(order.brewEventSO, plan);
        else if (RestartIfDue()) return;
        else if (stop is Choice) Choose(plan);
        else game.Advance();
    }

    private void ExpectProgress()
    {
        if (Clock.RealTime > progressedAt + Patience) throw game.Stuck("The story does not go on");
    }

    /// <summary>
    /// The same place seen again on the next turn is neither recorded nor counted as progress, so a
    /// line that will not go away still runs into the limit of Patience.
    /// </summary>
    private void Note(Command stop)
    {
        if (played.Stops.LastOrDefault()?.Place == Situation.PlaceOf(stop)) return;
        played.Stops.Add(Situation.At(stop, game));
        progressedAt = Clock.RealTime;
        if (stop is Say) played.Lines++;
        played.Faults.AddRange(StageRules.Faults(stop).Select(fault => $"At {Situation.PlaceOf(stop)}, {fault}."));
    }

    private void Choose(Plan plan)
    {
        // Of three choices, the best plan clicks index 0, the worst index 2, and the random one
        // draws from 0 to 2.
        var choices = game.RunUntilState(InputState.IN_DIALOGUE).Step(2).Find("Choices").Children;
        game.Click(choices[plan switch { Plan.Best => 0, Plan.Worst => choices.Count - 1, _ => whim.Next(choices.Count) }]);
    }

    private void TakeOrder(KZ_BrewEventScriptableObject order, Plan plan)
    {
        // Only outcomes that some cup can bring about are kept, sorted from the most affection to
        // the least, so the first is the best service and the last the worst.
        var cups = Cups.ByOutcome(order);
        var outcomes = order.BranchingRules.Where(cups.Contains).OrderByDescending(outcome => outcome.affectionPoints).ToList();
        var outcome = plan switch { Plan.Best => outcomes[0], Plan.Worst => outcomes[^1], _ => AnyOf(outcomes) };
        var serving = plan == Plan.Random ? AnyOf([.. cups[outcome]]) : cups[outcome].First();

        // The random plan wastes a cup one time in three. The draw is made under that plan alone,
        // and the day's limit on trash is respected.
        var wastesOne = plan == Plan.Worst || (plan == Plan.Random && whim.Next(3) == 0);
        if (wastesOne && game.Station.trashCounter < KZ_Static.MAX_TRASH_PER_DAY) game.Brew(serving.Cup).Click("Trash");
        // RestartIfDue returns true whenever it has touched the pause button, after which the
        // station has to become ready again before a cup is brewed.
        do game.RunUntilStationIsReady();
        while (RestartIfDue());

        game.Brew(serving.Cup);
        if (serving.LatteArt) game.OpenLatteArt().PourHeart().Click("ServeLatteArt", onPad: PadControl.South);
        else game.Click("Serve");
        // The order counts only once the story has reached the block that this outcome leads to.
        game.RunUntilBlock(outcome.targetBlock);
        played.Orders++;
    }

    private T AnyOf<T>(List<T> items) => items[whim.Next(items.Count)];

    /// <summary>Sees the night out. After the last night of a story that ended badly come the closing screens.</summary>
    private void CloseUp(KZ_GameManager night)
    {
        played.Days++;
        tell($"Night {played.Days}: {played.Orders} orders, {played.Lines} lines, standing {KZ_Static.profileData.BaristaPoint}");
        if (night.ToBeContinuedText.IsShown)
        {
            game.Step().Click("ToBeContinued/Continue").RunUntil(() => night.thankYouScreen.IsShown, "the thanks");
            game.Step().Click("ThankYou/MainMenu");
            played.SawClosingScreens = true;
        }

        // Stays here until the night is gone. Returning earlier would let KeepCounter call this
        // again and count the same night twice.
        while (night.IsAlive)
        {
            ExpectProgress();
            PressWhenAsked();
        }
    }
}
