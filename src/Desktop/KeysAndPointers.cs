/*
 * Turns SDL's input events into calls on InputQueue, one event at a time, as the host's event loop
 * hands them to Handle. Mouse and finger positions arrive in different units, so each is scaled to
 * window pixels before Screen.FromPixel converts it. Follow works the other way: after a frame, it
 * brings SDL's text input in line with what the engine wants.
 */
using static SDL.SDL_EventType;

namespace Slackwater.Desktop;

/// <summary>Passes the keyboard, the mouse and the touch screen on to the engine.</summary>
internal sealed unsafe class KeysAndPointers(GameWindow window)
{
    /// <summary>
    /// What SDL was last asked for, so that Follow calls it only on a change.
    /// </summary>
    private bool isTakingText;

    public void Handle(in SDL_Event sdl)
    {
        switch (sdl.Type)
        {
            // The guard covers both key events. A held key thus reports one press, while the text
            // it repeats still arrives through the text case below.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !sdl.key.repeat:
                InputQueue.SetKey(KeyOf((uint)sdl.key.key), sdl.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputQueue.Type(sdl.text.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_MOTION:
                InputQueue.MoveMouse(PointAt(sdl.motion.x, sdl.motion.y));
                break;
            // A button that ButtonOf does not know gives null, fails this pattern and is dropped.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(sdl.button.Button) is { } button:
                // The pointer moves before the press is queued, so a click counts where it
                // happened even if no motion event came first.
                if (sdl.button.down) InputQueue.MoveMouse(PointAt(sdl.button.x, sdl.button.y));
                InputQueue.SetMouseButton(button, sdl.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputQueue.TurnWheel(sdl.wheel.y);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                InputQueue.LeaveWindow();
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                // A cancelled finger is reported like a lifted one, so it does not stay down.
                HandleFinger(sdl.tfinger, isDown: sdl.Type is SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION);
                break;
        }
    }

    /// <summary>Starts and stops text input, and with it any input method or on-screen keyboard.</summary>
    public void Follow()
    {
        if (isTakingText == Input.WantsText) return;
        isTakingText = Input.WantsText;
        _ = isTakingText ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    private static MouseButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    /// <summary>
    /// Letters and function keys are mapped by offset: SDLK_D is 3 past SDLK_A and becomes Key.A +
    /// 3. Key must therefore keep A to Z and F1 to F12 unbroken and in order.
    /// </summary>
    private static Key KeyOf(uint code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(code - SDLK_F1),
        SDLK_RETURN or SDLK_KP_ENTER => Key.Return,
        SDLK_ESCAPE => Key.Escape,
        SDLK_SPACE => Key.Space,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_LCTRL or SDLK_RCTRL => Key.Control,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_LALT or SDLK_RALT => Key.Alt,
        _ => Key.Other,
    };

    /// <summary>
    /// SDL gives the mouse in window coordinates; at a density of 2, (100, 50) is pixel (200, 100).
    /// </summary>
    private Vector2 PointAt(float x, float y) => Screen.FromPixel(new Vector2(x, y) * window.PixelDensity);

    private void HandleFinger(in SDL_TouchFingerEvent finger, bool isDown)
    {
        // A laptop's touch pad reports fingers too, but they are not on the picture.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT) return;
        // Finger positions are fractions of the window, so they scale by its pixel size, not its
        // density: 0.5 across 1920 pixels is 960.
        var (width, height) = window.PixelSize;
        InputQueue.SetFinger((long)finger.fingerID, Screen.FromPixel(new(finger.x * width, finger.y * height)), isDown);
    }
}
