/*
 * Puts the game into one state after another and checks which screen then receives the input and
 * whether the clock runs. Each row starts from a typed line of dialogue, changes the state through
 * the game manager and steps once before comparing.
 */
using static Slackwater.Game.GameState;

namespace Slackwater.Game.Tests;

public sealed class StateMachineTests
{
    private static KZ_GameManager Night => KZ_GameManager.Instance!;

    /// <summary>
    /// The in-game menu is the row that stops time, with a scale of 0. Opening the save screen
    /// leaves the input with the dialogue, while closing it hands the input to the menu.
    /// </summary>
    [Theory]
    [InlineData(SMART_PHONE_SOCMED_ACCOUNT, InputState.PHONE_SOCMED_ACCOUNT, 1)]
    [InlineData(SMART_PHONE_MUSIC, InputState.PHONE_MUSIC_NOW_PLAYING, 1)]
    [InlineData(SMART_PHONE_NEWS_DETAIL, InputState.PHONE_NEWSPAPER, 1)]
    [InlineData(MENU_IN_GAME, InputState.MENU_IN_GAME, 0)]
    [InlineData(OPEN_SAVE_LOAD_IN_GAME, InputState.IN_DIALOGUE, 1)]
    [InlineData(CLOSE_SAVE_LOAD_IN_GAME, InputState.MENU_IN_GAME, 1)]
    [InlineData(OPTIONS_INGAME, InputState.OPTION_IN_GAME, 1)]
    [InlineData(CLOSE_OPTIONS_INGAME, InputState.MENU_IN_GAME, 1)]
    [InlineData(TWINNING, InputState.TWEENING, 1)]
    [InlineData(LOAD_GAME_STATE, InputState.TWEENING, 1)]
    public void Each_state_hands_the_input_to_its_own_screen(GameState state, InputState input, float timeScale)
    {
        using var game = TestGame.Staging("barista: Still here.").RunUntilLineIsTyped();

        // Called directly on the manager, so each state is entered from the dialogue and not from
        // the screen that would usually precede it.
        Night.ChangeGameState(state);
        game.Step();

        Assert.Equal((state, input, timeScale), (Night.GetGameState(), Controls.State, Clock.Scale));
    }
}
