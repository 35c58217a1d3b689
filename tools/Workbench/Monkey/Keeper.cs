/*
 * Plays the game sensibly after bouts of random input, to show that it can still be played on.
 * PlayOn takes one turn after another, and TakeTurn picks a move by the state that owns the
 * buttons. ReadOn and Serve count the headway, and each gain restarts the deadline. A
 * StuckException inside a turn only leads to another try, while other exceptions end the run. The
 * count belongs to the instance, so a second PlayOn(2) on the same keeper would take no turn.
 */
using static Slackwater.Game.KZ_ControllerInputManager.State;

namespace Slackwater.Workbench;

/// <summary>
/// The sensible player who takes over from the monkey. With one device, it finds its way from any screen back to play, and
/// goes on until the story has moved or a drink is served.
/// </summary>
public sealed class Keeper(TestGame game, Random whim, Action<string> note)
{
    /// <summary>In seconds. The longest wait that nobody can shorten is the closing roll.</summary>
    private const float Patience = 200;

    private const float Glance = 0.2f;

    /// <summary>Where no menu has a button.</summary>
    private static readonly Vector2 EmptySpot = new(0, 520);

    /// <summary>Those that it has yet to see working, with the screens that they open.</summary>
    private readonly Queue<(string Path, PadControl OnPad, InputState Opens)> cornerButtons =
        new([("ButtonBar/Pause", PadControl.Start, MENU_IN_GAME), ("OpenPhone", PadControl.West, PHONE_HOME)]);

    private Command? lastStop;
    private int headway;

    /// <summary>
    /// Due while brewing with the phone put away, or at a spoken line that waits for input, with no
    /// comic panel over it and outside the flowchart that follows the credits. A scene without a
    /// phone fails the first test; a missing comic panel manager counts as no panel.
    /// </summary>
    private static bool AreCornerButtonsDue => (Controls.State == BREWING && Cafe.Phone is { Node.IsShown: false })
        || (Player.Current is Say line && SayDialog.ActiveSayDialog is { writer.IsWaitingForInput: true }
            && KZ_ComicPanelManager.Instance is not { comicPanelActive: true }
            && line.Flowchart != KZ_GameManager.Instance!.saveLoadInGameManager.afterCreditsFlowchart);

    /// <summary>Throws when it cannot make so many steps of headway: lines, choices and drinks.</summary>
    public void PlayOn(int steps)
    {
        TakeUpDevice();
        var (deadline, hindrance) = (Clock.RealTime + Patience, "");
        while (headway < steps && !game.Host.HasQuit)
        {
            var before = headway;
            try
            {
                TakeTurn();
            }
            catch (StuckException attempt)
            {
                // A screen that is still arriving or leaving refuses a hand for a moment.
                hindrance = attempt.Message;
                game.Wait(Glance);
            }
            // Headway also clears the hindrance, so the message below names only an obstacle met
            // since. That throw stands outside the try and therefore leaves PlayOn.
            if (headway > before) (deadline, hindrance) = (Clock.RealTime + Patience, "");
            if (Clock.RealTime > deadline) throw game.Stuck($"With the {game.Device}, no headway in {Patience} s. {hindrance}");
        }
    }

    private void TakeUpDevice()
    {
        note($"the keeper takes the {game.Device}");
        if (game.Device == Device.Pad) game.Press(PadControl.LeftStickPress);
        else game.Press(Key.Shift);
        game.Wait(Glance);
    }

    private void TakeTurn()
    {
        switch (Controls.State)
        {
            case INIT_SCREEN: Click("Select", PadControl.South); break;
            case SELECT_PROFILE: PickProfile(); break;
            case INPUT_NAME: GiveName(); break;
            // A pop-up met on the way is declined. The yes that follows a new name is given within
            // GiveName.
            case POP_UP_CONFIRMATION or POP_UP_LOAD: game.Answer(yes: false).Wait(Glance); break;
            case MAIN_MENU: EnterStory(); break;
            case GALLERY_BIG_IMAGE or READCOMIC: game.CloseViewer().Wait(Glance); break;
            case OPTION_MAIN_MENU or OPTION_IN_GAME: Click("Rows/Close", PadControl.East); break;
            case EXTRAS_MAIN_MENU: Click("CloseExtras", PadControl.East); break;
            case GALLERY or COMICMENU or ACHIEVEMENT or MOD_MENU or CALENDAR_LOAD_GAME: Click("Back", PadControl.East); break;
            case MENU_IN_GAME: game.Click("Resume").Wait(Glance); break;
            case CHAT_LOG: Click("CloseHistory", PadControl.East); break;
            // Covers the phone's pages by their numeric order in the enum. A page numbered outside
            // these two ends would need a case of its own, or it would fall to SeeOut.
            case >= PHONE_HOME and <= PHONE_NEWSPAPER_DETAIL: Click("PhoneClose", PadControl.East); break;
            case READING_NEWSPAPER: Click("StartDay", PadControl.South); break;
            // Has to stand before the plain BREWING and IN_DIALOGUE cases, which would otherwise
            // take the turn.
            case BREWING or IN_DIALOGUE when cornerButtons.Count > 0 && AreCornerButtonsDue: TryCornerButton(); break;
            case BREWING: FillCup(); break;
            case VIEWING_GLASS: Serve(() => game.Click("Serve")); break;
            case LATTE_ART: Serve(() => game.Click("ServeLatteArt", PadControl.South)); break;
            case ENDLESS_START_MENU: game.Click(whim.Next(2) == 0 ? "Modes/Challenge" : "Modes/FreeBrew").Wait(Glance); break;
            case ENDLESS_RESULT: game.Click("Result/Again").Wait(Glance); break;
            case IN_DIALOGUE when Player.IsAtStop: ReadOn(Player.Current!); break;
            default: SeeOut(); break;
        }
    }

    private void Click(string path, PadControl onPad) => game.Click(path, onPad).Wait(Glance);

    private void TryCornerButton()
    {
        var (path, onPad, opens) = cornerButtons.Peek();
        game.Click(path, onPad).RunUntil(() => Controls.State == opens, $"{path} to open", patience: 1);
        // Reached only once the screen is open. A press without effect throws after a second, and
        // the button stays first in the queue for a later turn.
        cornerButtons.Dequeue();
    }

    /// <summary>
    /// Gets slot 0 open, then loads it on a later turn. With a pad, a different slot that is open
    /// has to be backed out of first.
    /// </summary>
    private void PickProfile()
    {
        if (game.Find("Slot0").Get<KZ_ProfileSlotFlipUI>() is { isOpen: true }) Click("Slot0/Load", PadControl.South);
        else if (game.Device == Device.Pad && Scenes.ShownNodes().Any(node => node.Get<KZ_ProfileSlotFlipUI>() is { isOpen: true }))
            game.Press(PadControl.East);
        else game.Click("Slot0");
        game.Wait(1);
    }

    private void GiveName() =>
        game.Click(game.Shown("Keys/A") ?? game.Find("Keys/a")).Click("Keys/Done", PadControl.Start).Answer(yes: true);

    /// <summary>
    /// Tries Continue, then Play, then the expo panel's button, whose name contains the set-up
    /// language. Find throws when that is missing too, and PlayOn tries again.
    /// </summary>
    private void EnterStory() => game.Click(
        game.Shown("Buttons/Continue") ?? game.Shown("Buttons/Play") ?? game.Find($"PlayButton{game.Setup.Language}ExpoPanel")).Wait(Glance);

    /// <summary>
    /// Adds one ingredient a turn and brews when glass_value reaches the maximum. The throw is
    /// evaluated only while a jar is still needed, so a full glass can be brewed with every jar
    /// locked.
    /// </summary>
    private void FillCup()
    {
        var jar = game.Station.ingredientsButtons.FindLast(jar => jar.Interactable)?.Node;
        if (game.Station.glass_value == KZ_DrinkManager.MAX_INGREDIENTS_ADD) game.Click("Worktop/Brew");
        else game.Click(jar ?? throw game.Stuck("Every jar is locked"));
        game.Wait(Glance);
    }

    /// <summary>
    /// Counts a drink only in endless mode, and only if the press has changed the state. In the
    /// story, headway comes from the stops that ReadOn meets.
    /// </summary>
    private void Serve(Action press)
    {
        var state = Controls.State;
        press();
        if (game.Wait(Glance).Host.HasQuit || Controls.State == state) return;
        if (KZ_EndlessModeManager.Instance is not null) headway++;
    }

    /// <summary>
    /// The first stop only fills lastStop, so in the story PlayOn(2) reads three stops, with
    /// headway at 0, 1 and 2. The check for leftovers thus starts at the second stop and the one
    /// for parallel blocks at the third, which gives the monkey's last effects time to settle.
    /// Neither throws a StuckException, so PlayOn does not retry them.
    /// </summary>
    private void ReadOn(Command stop)
    {
        if (stop != lastStop && lastStop is not null) headway++;
        lastStop = stop;
        if (Leftover() is { } leftover) throw new InvalidOperationException($"'{leftover}' is left over the dialogue.");
        if (headway > 1 && stop.Flowchart.ExecutingBlocks.Count > 1) throw new InvalidOperationException("Two blocks run at once.");
        if (stop is Choice) game.Step(2).Click(game.Find("Choices").Children[0]);
        else game.Advance();
    }

    /// <summary>A screen that is still up although the dialogue has the buttons.</summary>
    private Node? Leftover()
    {
        if (headway == 0 || KZ_GameManager.Instance is not { } night) return null;
        var (menu, popUps) = (night.optionsUIManager, KZ_PopUpManager.Instance!);
        Node?[] screens =
        [
            menu.gamePausedCanvasPanel, menu.optionsCanvasPanel, menu.pauseOverlayPanel, menu.saveDataUICanvasPanel,
            popUps.popUpConfirmationUI.popUpCanvasGroup, popUps.popUpLoadUI.popUpCanvasGroup,
            night.chatLogManager.chatLogUI.chatLogUIPanel, night.smartPhoneManager.Node, night.drinkManager.ingredientsCanvas,
        ];
        return screens.FirstOrDefault(screen => screen is { IsShown: true });
    }

    /// <summary>Videos, cutscenes, loading screens and the closing screens.</summary>
    private void SeeOut()
    {
        if (KZ_GameManager.Instance is { ToBeContinuedScreen.IsShown: true })
            game.Click(game.Shown("ThankYou/MainMenu") ?? game.Find("ToBeContinued/Continue"));
        else game.ClickAt(EmptySpot);
        game.Wait(Glance);
    }
}
