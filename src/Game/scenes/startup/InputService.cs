/*
 * Builds the input manager on an "Input" node, along with the hotkey manager and the icon
 * component that it refers to. The icon component holds one table of button pictures for each
 * device family, filled by Glyphs.
 */
using static Slackwater.Game.KZ_ControllerInputIcon;

namespace Slackwater.Game;

/// <summary>The input manager, with its cursor and button pictures.</summary>
public static class InputService
{
    public static KZ_ControllerInputManager Build(Node scene)
    {
        var node = scene.Child("Input");
        // Covers the whole enum, so a button added to it is looked up for all three pad families;
        // pc has only the two listed below.
        var all = Enum.GetValues<Buttontype>();
        return node.Add(new KZ_ControllerInputManager
        {
            keyboardHotkeyManager = node.Add(new KZ_KeyboardHotkeyManager()),
            cursorDefault = Picture.Named("ui/cursor"),
            cursorClick = Picture.Named("ui/cursor-click"),
            cursorHotspotPos = new(3, 3),
            controllerInputIcon = node.Add(new KZ_ControllerInputIcon
            {
                ps4 = Glyphs("ps4", all),
                xboxOne = Glyphs("xboxOne", all),
                nintendoSwitch = Glyphs("nintendoSwitch", all),
                pc = Glyphs("pc", [Buttontype.buttonLB, Buttontype.buttonRB]),
            }),
        });
    }

    /// <summary>
    /// The path is made from the enum member's own name: "pc" with buttonLB gives
    /// "glyphs/pc/buttonLB". Renaming a member changes the picture that is asked for.
    /// </summary>
    private static ControllerIcon Glyphs(string family, Buttontype[] buttons)
    {
        ControllerIcon set = [];
        foreach (var button in buttons) set[button] = Picture.Named($"glyphs/{family}/{button}");
        return set;
    }
}
