/*
 * Feeds random input to the game through one call of Fidget before each frame. ChooseMove builds a
 * move for one of the paws in the grip, Move performs or drops it by the monkey's taste, and Press
 * splits it into a down now and an up kept in planned. Fidget runs the ups when they fall due, so
 * a caller that stops has to finish with LetGo, or buttons stay held. The draws come from whim, so
 * adding, dropping or reordering one changes what a seed plays.
 */
namespace Slackwater.Workbench;

/// <summary>Presses anything at any time, on one device or on several at once.</summary>
public sealed class Monkey(TestGame game, Random whim, Action<string> note)
{
    private const int Second = 60;

    private static readonly Paws[] Grips = [Paws.Mouse, Paws.Touch, Paws.Pad, Paws.Mouse | Paws.Keys, Paws.All, Paws.All];
    private static readonly Key[] Hotkeys =
        [Key.Return, Key.Escape, Key.Space, Key.Tab, Key.Up, Key.Down, Key.Q, Key.E, Key.Control];
    private static readonly string[] Typings = ["a", " ", "Ñandú", "{w=9}", "<b>", "{$", "../", "\"", "月", "🌙", new('W', 40)];
    private static readonly Resolution[] Windows = [new(1, 1), new(200, 900), new(640, 360), new(1440, 1080), new(2560, 1080)];

    private static readonly PadControl[] MainButtons =
    [
        PadControl.South, PadControl.South, PadControl.South, PadControl.South, PadControl.East, PadControl.West, PadControl.North,
        PadControl.Start, PadControl.DPadUp, PadControl.DPadDown, PadControl.DPadLeft, PadControl.DPadRight,
    ];

    private readonly List<(long Frame, Action Act)> planned = [];
    private readonly Paws grip = Grips[whim.Next(Grips.Length)];

    /// <summary>In frames: the longest of its ordinary pauses.</summary>
    private readonly int calm = 1 << whim.Next(6);

    /// <summary>Each monkey shuns some of the moves. One that never pauses, say, gets further with a drink.</summary>
    private readonly Dictionary<string, bool> likes = [];

    /// <summary>
    /// From 0 to just under 0.5, the chance that a move is shunned. At 0.3, a draw of 0.25 rules a
    /// move out and 0.6 admits it.
    /// </summary>
    private readonly double fussiness = whim.NextDouble() / 2;

    private Action? lastMove;
    private long restsUntil;
    private InputState stateSeen;

    private HeadlessHost Host => game.Host;

    /// <summary>Puts in whatever it does before the next frame.</summary>
    public void Fidget()
    {
        // Screens are at their weakest in the frames in which one hands over to another.
        if (stateSeen != Controls.State && OneIn(3))
        {
            LetGo();
            // Ends the current rest, so that the loop below acts in this very frame.
            restsUntil = Clock.Frame;
        }
        stateSeen = Controls.State;

        foreach (var (_, act) in planned.FindAll(plan => plan.Frame <= Clock.Frame)) act();
        planned.RemoveAll(plan => plan.Frame <= Clock.Frame);
        // A rest of 0 keeps the loop going, so several moves can fall in one frame. A repeated
        // move keeps its old target, and a shunned one still costs a rest.
        while (Clock.Frame >= restsUntil)
        {
            if (lastMove is null || !OneIn(5)) lastMove = ChooseMove();
            lastMove();
            restsUntil = Clock.Frame + Rest();
        }
    }

    /// <summary>Takes its paws off everything.</summary>
    public void LetGo()
    {
        planned.ForEach(plan => plan.Act());
        planned.Clear();
    }

    private static IEnumerable<Widget> WidgetsBelow(Node node) => !node.IsShown ? []
        : node.Components.OfType<Widget>().Concat(node.Children.SelectMany(WidgetsBelow));

    /// <summary>
    /// In a kiosk build, one rest in 400 lasts at least idleTime: with 1.5 and a notifTime of 1, it
    /// takes 90 to 161 frames. Otherwise a quarter are 0, one in sixty of the others runs to at
    /// most 179 frames, and the remainder take 1 to calm.
    /// </summary>
    private int Rest()
    {
        if (KZ_ExpoBuildManager.Instance is { buildModeType: KZ_ExpoBuildManager.BuildMode.Expo } kiosk && OneIn(400))
            return (int)(Second * (kiosk.idleTime + whim.NextSingle() * kiosk.notifTime * 1.2f));
        return OneIn(4) ? 0 : OneIn(60) ? whim.Next(3 * Second) : 1 + whim.Next(calm);
    }

    /// <summary>
    /// An upset comes one time in 150 whatever the grip, so even a monkey with only a mouse can
    /// have a pad plugged in. Otherwise the paws in the grip have equal chances.
    /// </summary>
    private Action ChooseMove()
    {
        if (OneIn(150)) return Upset();
        return AnyOf([.. new[] { Paws.Mouse, Paws.Touch, Paws.Keys, Paws.Pad }.Where(paw => grip.HasFlag(paw))]) switch
        {
            Paws.Mouse => MouseMove(),
            Paws.Touch => FingerMove(),
            Paws.Keys => KeyMove(),
            _ => PadMove(),
        };
    }

    private Action Upset()
    {
        var (size, style) = (AnyOf(Windows), AnyOf(Enum.GetValues<DeviceStyle>()));
        return whim.Next(4) switch
        {
            0 => Move($"resize to {size}", () => Host.WindowSize = size),
            1 => Move("leave the window", InputQueue.LeaveWindow),
            2 => Move("unplug the pad", Unplug),
            _ => Move($"plug in a {style} pad", () =>
            {
                Unplug();
                Host.AttachPad(style);
            }),
        };
    }

    private void Unplug()
    {
        // Comes first, so that releases planned for the pad are delivered while it is still
        // attached.
        LetGo();
        Host.DetachPad();
    }

    private Action MouseMove()
    {
        var (point, target) = Aim();
        var button = OneIn(20) ? AnyOf(Enum.GetValues<MouseButton>()) : MouseButton.Left;
        var (notches, end) = (whim.Next(-5, 6), OneIn(10) ? AnyPoint() : point);
        return OneIn(15)
            ? Move($"turn the wheel over {target}", At(point, () => Host.TurnWheel(notches)))
            : Press($"click {target}", At(point, () => Host.Hold(button)), At(end, () => Host.Release(button)));

        // Moves the mouse before acting, so a release at a different end turns the click into a
        // drag.
        Action At(Vector2 place, Action act) => (() => Host.MoveMouse(place)) + act;
    }

    private Action FingerMove()
    {
        var (point, target) = Aim();
        var (finger, end) = (OneIn(6) ? 1 : 0, OneIn(10) ? AnyPoint() : point);
        return Press($"tap {target}", () => Host.Touch(point, finger), () => Host.Lift(end, finger));
    }

    private Action KeyMove()
    {
        var (key, text) = (AnyOf(OneIn(5) ? Enum.GetValues<Key>() : Hotkeys), AnyOf(Typings));
        return OneIn(8)
            ? Move($"type {text}", () => Host.Type(text))
            : Press($"key {key}", () => Host.Hold(key), () => Host.Release(key));
    }

    private Action PadMove()
    {
        var control = AnyOf(OneIn(3) ? Enum.GetValues<PadControl>() : MainButtons);
        var axis = AnyOf(Enum.GetValues<PadAxis>());
        // Relies on the order of the enum: axes before LeftTrigger range from -1 to 1, the others
        // from 0 to 1. A draw of 0.25 gives -0.5 for the former and 0.25 for the latter.
        var lean = axis < PadAxis.LeftTrigger ? whim.NextSingle() * 2 - 1 : whim.NextSingle();
        return OneIn(20)
            ? Press($"lean {axis}", () => Host.SetAxis(axis, lean), () => Host.SetAxis(axis, 0))
            : Press($"pad {control}", () => Host.Hold(control), () => Host.Release(control));
    }

    /// <summary>Mostly a widget that the pointer can reach, sometimes one that is covered or locked, sometimes nothing.</summary>
    private (Vector2 Point, string Name) Aim()
    {
        var widgets = OneIn(5) ? [] : WidgetsBelow(Scenes.Kept).Concat(WidgetsBelow(Scenes.Current)).ToArray();
        whim.Shuffle(widgets);
        var wantsAny = OneIn(5);
        // Takes the first widget, in shuffled order, whose own point hits it or something inside
        // it. With wantsAny the test is waived; if none passes, any point will do.
        foreach (var node in widgets.Select(widget => widget.Node))
        {
            var point = TestGame.ScreenPointOf(node);
            if (wantsAny || Pointing.HitTest(point)?.IsWithin(node) == true) return (point, $"{node.Parent?.Name}/{node.Name}");
        }
        var anywhere = AnyPoint();
        return (anywhere, $"{anywhere}");
    }

    /// <summary>The bars beside the picture included.</summary>
    private Vector2 AnyPoint() => new(whim.Next(-1000, 1000), whim.Next(-560, 560));

    private Action Move(string name, Action act) => () =>
    {
        // Taste is settled by name at the first try and then kept. A click's name includes its
        // widget, so one button can be shunned while another is liked.
        if (!likes.TryGetValue(name, out var isLiked)) likes[name] = isLiked = whim.NextDouble() >= fussiness;
        if (!isLiked) return;
        note(name);
        act();
    };

    private Action Press(string name, Action down, Action up) => Move(name, () =>
    {
        down();
        // Holds for 1 to 3 frames, or one time in 15 for up to 119. Even a draw of 0 waits for a
        // later Fidget or LetGo, since this frame's due acts have already run.
        planned.Add((Clock.Frame + (OneIn(15) ? whim.Next(2 * Second) : 1 + whim.Next(3)), up));
    });

    private bool OneIn(int chances) => whim.Next(chances) == 0;

    private T AnyOf<T>(T[] items) => items[whim.Next(items.Length)];
}
