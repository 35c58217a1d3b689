/*
 * Turns SDL's gamepad events into attached pads, button states and axis values in the InputQueue,
 * and sends each pad's rumble back to the hardware. Handle takes one event at a time: an added pad
 * goes through Open, which puts it in the table of devices under its joystick id, and later events
 * look it up there. Events for an id that is not in the table are dropped. Follow runs apart from
 * the events and reads the rumble of the pads in the same table.
 */
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL_GamepadType;

namespace Slackwater.Desktop;

/// <summary>Opens game controllers as they are plugged in, passes them on to the engine and makes them rumble.</summary>
internal sealed unsafe class Pads : IDisposable
{
    /// <summary>Rumble is renewed every frame, so a game that hangs does not leave the pad shaking.</summary>
    private const uint RumbleMilliseconds = 250;

    /// <summary>
    /// Owns the open SDL handles: an entry lives from a successful Open to its removal event, which
    /// closes the handle, and Dispose closes those that are left.
    /// </summary>
    private readonly Dictionary<SDL_JoystickID, Device> devices = [];

    public Pads()
    {
        // A failure is only logged, so the game still runs without controllers.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Warning($"Game controllers cannot be used ({SDL_GetError()}).");
    }

    public void Handle(in SDL_Event sdl)
    {
        switch (sdl.Type)
        {
            case SDL_EVENT_GAMEPAD_ADDED:
                Open(sdl.gdevice.which);
                break;
            // The guard looks the device up and takes it out of the table in one step, so Follow
            // cannot reach a handle that has been closed.
            case SDL_EVENT_GAMEPAD_REMOVED when devices.Remove(sdl.gdevice.which, out var device):
                SDL_CloseGamepad(device.Handle);
                InputQueue.Detach(device.Pad);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP
                when devices.TryGetValue(sdl.gbutton.which, out var device):
                if (ControlOf(sdl.gbutton.Button) is { } control) InputQueue.SetButton(device.Pad, control, sdl.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when devices.TryGetValue(sdl.gaxis.which, out var device):
                // The sign is a float, so nothing is lost to whole-number division: LeftY at
                // -16384 gives -1 * -16384 / 32767, about 0.5. An axis that AxisOf does not know
                // is passed over.
                if (AxisOf(sdl.gaxis.Axis) is var (axis, sign))
                    InputQueue.SetAxis(device.Pad, axis, sign * sdl.gaxis.value / short.MaxValue);
                break;
        }
    }

    public void Follow()
    {
        foreach (var device in devices.Values)
        {
            var strength = (ushort)(device.Pad.Rumble * ushort.MaxValue);
            // A pad that has just gone quiet gets one more call, with strength 0, which stops it
            // at once instead of when the last 250 ms run out. After that a quiet pad costs no
            // call.
            if (strength > 0 || device.IsRumbling) SDL_RumbleGamepad(device.Handle, strength, strength, RumbleMilliseconds);
            device.IsRumbling = strength > 0;
        }
    }

    public void Dispose()
    {
        foreach (var device in devices.Values) SDL_CloseGamepad(device.Handle);
    }

    private static DeviceStyle StyleOf(SDL_GamepadType type) => type switch
    {
        SDL_GAMEPAD_TYPE_XBOX360 => DeviceStyle.Xbox360,
        SDL_GAMEPAD_TYPE_XBOXONE => DeviceStyle.XboxOne,
        SDL_GAMEPAD_TYPE_PS3 => DeviceStyle.PlayStation3,
        SDL_GAMEPAD_TYPE_PS4 => DeviceStyle.PlayStation4,
        SDL_GAMEPAD_TYPE_PS5 => DeviceStyle.PlayStation5,
        >= SDL_GAMEPAD_TYPE_NINTENDO_SWITCH_PRO and <= SDL_GAMEPAD_TYPE_NINTENDO_SWITCH_JOYCON_PAIR => DeviceStyle.NintendoSwitch,
        _ => DeviceStyle.Unknown,
    };

    private static PadControl? ControlOf(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => PadControl.South,
        SDL_GAMEPAD_BUTTON_EAST => PadControl.East,
        SDL_GAMEPAD_BUTTON_WEST => PadControl.West,
        SDL_GAMEPAD_BUTTON_NORTH => PadControl.North,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadControl.LeftBumper,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadControl.RightBumper,
        SDL_GAMEPAD_BUTTON_BACK => PadControl.Select,
        SDL_GAMEPAD_BUTTON_START => PadControl.Start,
        SDL_GAMEPAD_BUTTON_TOUCHPAD => PadControl.TouchPad,
        SDL_GAMEPAD_BUTTON_LEFT_STICK => PadControl.LeftStickPress,
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => PadControl.RightStickPress,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadControl.DPadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadControl.DPadRight,
        SDL_GAMEPAD_BUTTON_DPAD_UP => PadControl.DPadUp,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadControl.DPadDown,
        _ => null,
    };

    /// <summary>
    /// SDL counts a stick's Y axis as positive downwards; the sign of -1 makes up positive.
    /// </summary>
    private static (PadAxis Axis, float Sign)? AxisOf(SDL_GamepadAxis axis) => axis switch
    {
        SDL_GAMEPAD_AXIS_LEFTX => (PadAxis.LeftX, 1),
        SDL_GAMEPAD_AXIS_LEFTY => (PadAxis.LeftY, -1),
        SDL_GAMEPAD_AXIS_RIGHTX => (PadAxis.RightX, 1),
        SDL_GAMEPAD_AXIS_RIGHTY => (PadAxis.RightY, -1),
        SDL_GAMEPAD_AXIS_LEFT_TRIGGER => (PadAxis.LeftTrigger, 1),
        SDL_GAMEPAD_AXIS_RIGHT_TRIGGER => (PadAxis.RightTrigger, 1),
        _ => null,
    };

    private void Open(SDL_JoystickID id)
    {
        // A second event for the same id would otherwise open the pad again and attach it twice.
        if (devices.ContainsKey(id)) return;
        var handle = SDL_OpenGamepad(id);
        if (handle is null)
        {
            Log.Warning($"A game controller cannot be opened ({SDL_GetError()}).");
            return;
        }
        var pad = new Gamepad(SDL_GetGamepadName(handle) ?? "Controller", StyleOf(SDL_GetGamepadType(handle)));
        devices[id] = new(handle, pad);
        InputQueue.Attach(pad);
    }

    /// <summary>
    /// A class, so that Follow can set IsRumbling on the entry itself while it walks the table.
    /// </summary>
    private sealed class Device(SDL_Gamepad* handle, Gamepad pad)
    {
        public SDL_Gamepad* Handle => handle;
        public Gamepad Pad => pad;
        public bool IsRumbling { get; set; }
    }
}
