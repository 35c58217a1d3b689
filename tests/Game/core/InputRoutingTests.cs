/*
 * Feeds pad, stick and key input to a running game and checks which device is in charge and what
 * the input reaches. The tests share a pattern: start a TestGame with or without a pad, act
 * through its Host, step, then read Controls, Focus or Terms.
 */
using static Slackwater.Game.KZ_ControllerInputManager.State;

namespace Slackwater.Game.Tests;

public sealed class InputRoutingTests
{
    [Fact]
    public void No_row_does_anything_without_its_screen()
    {
        using var game = TestGame.Started(new() { Device = Device.Pad });

        // Pairs each input state with each cue while no screen has been opened for it. A route
        // that took its screen for granted would throw, and one that acted regardless could change
        // the state.
        foreach (var state in Enum.GetValues<InputState>())
        {
            Controls.State = state;
            foreach (var cue in Enum.GetValues<Cue>()) InputRoutes.Run(cue);
            game.Step();
            Assert.Equal(state, Controls.State);
        }
    }

    [Fact]
    public void The_button_that_takes_up_the_pad_does_nothing_else_and_the_next_one_is_routed()
    {
        using var game = TestGame.Started();
        var refusals = 0;
        KZ_PopUpManager.Instance!.SetPopUpConfirmation(null, () => refusals++, "Sure?", true, default);
        game.Host.AttachPad(DeviceStyle.PlayStation5);
        // Plugging the pad in is not enough to put it in charge, and a key press leaves it that
        // way.
        game.Step(3).Host.Press(Key.K);
        Assert.False(Controls.UsingPad);
        Assert.Null(Focus.Current);

        game.Host.Press(PadControl.East);

        var glyphs = KZ_ControllerInputManager.Instance!.controllerInputIcon;
        // The first East only hands control to the pad and focuses Yes, so refusals is still 0.
        // The second East is routed and refuses.
        Assert.Equal((0, "Yes"), (refusals, Focus.Current?.Name));
        Assert.Same(glyphs.ps4, glyphs.contollerIcon);
        game.Host.Press(PadControl.East);
        Assert.Equal(1, refusals);
    }

    [Fact]
    public void Unplugging_the_pad_gives_the_mouse_back()
    {
        using var game = TestGame.AtMainMenu(new() { Device = Device.Pad });
        Assert.True(MouseCursor.IsLocked);

        game.Host.DetachPad();
        game.Step();

        Assert.Equal((false, false, MAIN_MENU), (Controls.UsingPad, MouseCursor.IsLocked, Controls.State));
    }

    [Theory]
    [InlineData(0.6f, KZ_Languages.ENGLISH)]
    [InlineData(1, KZ_Languages.SPANISH)]
    public void Only_a_full_sideways_push_turns_the_language_and_holding_it_turns_no_further(float push, string language)
    {
        using var game = TestGame.Launch(new() { Device = Device.Pad }).RunUntilState(INIT_SCREEN);
        var changes = 0;
        Terms.Changed += () => changes++;

        game.Host.SetAxis(PadAxis.LeftX, push);
        game.Wait(2);

        Assert.Equal(language, Terms.Language);
        // Counting the changes catches a held stick that keeps turning, even if the language came
        // round to the expected one again.
        Assert.InRange(changes, 0, 1);
    }
}
