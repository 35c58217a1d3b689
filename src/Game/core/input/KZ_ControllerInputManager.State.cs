/*
 * Defines the two device modes and the screens that input can belong to. InputRoutes pairs each
 * cue with one of these states, and Controls.State reads the current one, so a new screen needs
 * both a value here and rows there.
 */
namespace Slackwater.Game;

public partial class KZ_ControllerInputManager
{
    /// <summary>Keyboard and mouse, or a game controller.</summary>
    public enum ControllerType { KEYBOARD, JOYSTICK }

    /// <summary>The screen that owns the buttons. Quick saves hold these by number.</summary>
    public enum State
    {
        MAIN_MENU = 0,
        OPTION_MAIN_MENU = 1,
        EXTRAS_MAIN_MENU = 2,
        ACHIEVEMENT = 3,
        LOAD_GAME = 4,
        GALLERY = 5,
        GALLERY_BIG_IMAGE = 6,
        COMICMENU = 7,
        READCOMIC = 8,
        PRESS_ANY_KEY = 9,
        SELECT_PROFILE = 10,
        CONFIRMATION_LOAD_GAME = 11,
        CALENDAR_LOAD_GAME = 12,
        CONFIRMATION_EXIT_GAME = 13,
        MOD_MENU = 14,
        OPENING_CUTSCENE = 15,
        DAILY_CUTSCENE = 16,
        IN_DIALOGUE = 17,
        BREWING = 18,
        VIEWING_GLASS = 19,
        MENU_IN_GAME = 20,
        OPTION_IN_GAME = 21,
        SAVE_LOAD_IN_GAME = 22,
        POPUP_IN_GAME = 23,
        CHAT_LOG = 24,
        NOTEBOOK = 25,
        LATTE_ART = 26,
        READING_NEWSPAPER = 27,
        /// <summary>
        /// The phone pages must stay together from 28 to 35, because IsPhonePage tests that range
        /// and InputRoutes builds its page list from it.
        /// </summary>
        PHONE_HOME = 28,
        PHONE_DRINK = 29,
        PHONE_SOCMED = 30,
        PHONE_SOCMED_ACCOUNT = 31,
        PHONE_MUSIC = 32,
        PHONE_MUSIC_NOW_PLAYING = 33,
        PHONE_NEWSPAPER = 34,
        PHONE_NEWSPAPER_DETAIL = 35,
        ENDLESS_START_MENU = 36,
        ENDLESS_RESULT = 37,
        ENDLESS_DIALOGUE = 38,
        ENDLESS_PAUSE_MENU = 39,
        INPUT_NAME = 40,
        NAME_CONFIRMATION = 41,
        POP_UP_CONFIRMATION = 42,
        POP_UP_LOAD = 43,
        /// <summary>
        /// Input is idle in this state: InputRoutes has no row for it, and Controls.State returns
        /// it when there is no manager.
        /// </summary>
        TWEENING = 44,
        INIT_SCREEN = 45,
        NEGATIVE = 46,
    }
}
