/*
 * Gives window tests a gamepad without hardware, by attaching a virtual joystick to SDL and
 * setting its state directly.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Slackwater.Desktop.Tests;

/// <summary>A pad that SDL takes for a real one. It is plugged in from the start.</summary>
public sealed unsafe class VirtualPad
{
    private readonly SDL_JoystickID id;
    private readonly SDL_Joystick* joystick;

    public VirtualPad()
    {
        // Without this hint SDL ignores pads while the window lacks focus.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)Marshal.SizeOf<SDL_VirtualJoystickDesc>(),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = 6,
            nbuttons = 15,
        };
        id = SDL_AttachVirtualJoystick(&description);
        joystick = SDL_OpenJoystick(id);
    }

    /// <summary>
    /// SDL passes the change on at its next joystick update, so run a frame between press and
    /// release.
    /// </summary>
    public void SetSouth(bool held) => SDL_SetJoystickVirtualButton(joystick, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, held);

    /// <summary>
    /// The vertical axis grows downwards, so the lowest value is fully up.
    /// </summary>
    public void PushUp() => SDL_SetJoystickVirtualAxis(joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);

    public void Unplug() => SDL_DetachVirtualJoystick(id);
}
