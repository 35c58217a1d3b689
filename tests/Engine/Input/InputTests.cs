/*
 * Checks how input given to the headless host between frames appears in Input once the host steps.
 * Events are queued and may be spread over several frames, so that a press and its release are not
 * lost when both come within one. The tests cover keys, mouse, touch, typed text and pads, and
 * read Input after each Step, since flags such as WasPressed hold for a single frame.
 */
namespace Slackwater.Engine.Tests;

public sealed class InputTests : IDisposable
{
    private static readonly Vector2 Here = new(100, 50);
    private static readonly Vector2 There = new(-300, 200);

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Presses_and_releases_within_one_frame_are_all_seen()
    {
        for (var i = 0; i < 2; i++)
        {
            host.Hold(Key.Return);
            host.Release(Key.Return);
        }
        host.Hold(PadControl.South);
        host.Release(PadControl.South);

        // Two key presses and one pad press need three separate frames; had any been merged, the
        // count would be lower.
        Assert.Equal(3, FramesInWhich(() => Input.Menu.Submit.WasPressed || Input.AnyPadButtonPressed, 10).Count);
        Assert.False(Input.Menu.Submit.IsHeld);
    }

    [Fact]
    public void A_quick_click_lands_where_it_was_made()
    {
        host.MoveMouse(Here);
        host.Hold(MouseButton.Left);
        host.Release(MouseButton.Left);
        host.MoveMouse(There);

        // The three steps show the press, the release and only then the later move, so both halves
        // of the click keep the place where it was made.
        host.Step();
        Assert.Equal((true, Here), (Input.Pointer.WasPressed, Input.Pointer.Position));
        host.Step();
        Assert.Equal((true, Here), (Input.Pointer.WasReleased, Input.Pointer.Position));
        host.Step();
        Assert.Equal(There, Input.Pointer.Position);
    }

    [Fact]
    public void Only_the_first_finger_points_and_only_until_it_has_lifted()
    {
        host.Touch(Here);
        host.Touch(There, finger: 1);
        host.Step();
        Assert.Equal((true, true, Here), (Input.Pointer.IsTouch, Input.WasPressed(MouseButton.Left), Input.Pointer.Position));
        Assert.Equal(2, Input.Touches.Count);

        host.Lift(Here);
        host.Step();
        // The pointer stays present for the frame of its release, so that a tap can still be acted
        // on at its position.
        Assert.True(Input.Pointer is { WasReleased: true, IsPresent: true });

        host.Touch(There * 2, finger: 1);
        host.Step();
        // The second finger is still down and moving, but does not take over as pointer.
        Assert.False(Input.Pointer.IsPresent);
        Assert.Equal([new Touch(1, There * 2, There, TouchPhase.Moved)], Input.Touches);
    }

    [Fact]
    public void A_locked_cursor_points_at_nothing_but_its_motion_is_noticed()
    {
        MouseCursor.IsLocked = true;
        host.MoveMouse(Here);
        host.Step();
        Assert.Equal((false, true), (Input.Pointer.IsPresent, Input.KeyboardOrPointerWasUsed));
    }

    [Fact]
    public void A_held_direction_repeats_after_a_pause_even_while_time_stands_still()
    {
        // With the clock scaled to nothing, the repeats can come only from time that the scale
        // does not touch.
        Clock.Scale = 0;
        host.Hold(PadControl.DPadDown);
        var repeats = FramesInWhich(() => Input.Menu.Down.WasRepeated, 60);
        // The first entry is the number of frames before the first repeat, the count how many
        // repeats fell within the 60 frames.
        Assert.InRange(repeats[0], 20, 40);
        Assert.InRange(repeats.Count, 4, 7);
    }

    [Fact]
    public void A_typed_space_is_text_and_submits_nothing()
    {
        Input.WantsText = true;
        host.Hold(Key.Space);
        host.Type(" ");
        // The key comes after the typed text and is seen a frame later, so the first step shows
        // the text with no submit.
        host.Hold(Key.Return);

        host.Step();
        Assert.Equal((" ", false), (Input.TypedText, Input.Menu.Submit.WasPressed));
        host.Step();
        Assert.Equal(("", true), (Input.TypedText, Input.Menu.Submit.WasPressed));
    }

    [Theory]
    [InlineData(0.15f, 0, false)]
    [InlineData(0.55f, 0.5f, true)]
    [InlineData(0.95f, 1, true)]
    public void A_stick_reads_from_its_dead_zone_to_just_short_of_its_rim(float lean, float expected, bool isInUse)
    {
        host.SetAxis(PadAxis.LeftY, lean);
        host.Step();
        // The values fit a straight line from 0.15 to 0.95: (0.55 - 0.15) / 0.8 is 0.5.
        Assert.Equal(expected, Input.Menu.Up.Value, 0.001f);
        Assert.Equal(isInUse, host.Pad.IsInUse);
    }

    [Fact]
    public void The_pad_in_use_is_the_active_one_and_unplugging_it_lets_go()
    {
        List<DeviceStyle> styles = [];
        Input.ActivePadChanged += _ => styles.Add(Input.ActiveStyle);
        Input.PadDetached += _ => styles.Add(Input.ActiveStyle);
        host.AttachPad(DeviceStyle.NintendoSwitch);
        host.AttachPad(DeviceStyle.PlayStation5);
        host.Hold(PadControl.South);
        host.Step();
        Assert.True(Input.Menu.Submit.WasPressed);

        host.DetachPad();
        host.Step();
        Assert.True(Input.Menu.Submit.WasReleased);
        // Both handlers add to one list. Its two entries are the style once the press made that
        // pad the active one, and the style left after it was unplugged.
        Assert.Equal([DeviceStyle.PlayStation5, DeviceStyle.NintendoSwitch], styles);
    }

    [Fact]
    public void Frames_of_input_allocate_nothing()
    {
        host.Hold(Key.Control);
        host.Hold(PadControl.LeftStickUp);
        host.Touch(Here);
        // The first drag lets one-time allocations, such as those of compiling, happen before the
        // count is taken.
        Drag();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Drag();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Drag()
        {
            for (var i = 0; i < 60; i++)
            {
                host.Touch(There * i / 60);
                host.Step();
                _ = Input.AnyKeyOrButton;
            }
        }
    }

    /// <summary>
    /// Gives the numbers, from 0, of the frames in which the test held. The filter itself steps the
    /// host, and the list is filled in one pass, so exactly the given number of frames go by.
    /// </summary>
    private List<int> FramesInWhich(Func<bool> test, int frames) =>
    [
        .. Enumerable.Range(0, frames).Where(_ =>
        {
            host.Step();
            return test();
        }),
    ];
}
