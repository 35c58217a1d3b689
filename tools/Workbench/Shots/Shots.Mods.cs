/*
 * Photographs the mods page with pad and with mouse, a game translated by a mod, and the cheat
 * panel. The mod tours start from a setup with sample mods added, while Cheats needs none and
 * turns its panel on in an ordinary night.
 */
namespace Slackwater.Workbench;

public static partial class Shots
{
    /// <summary>
    /// Must match the sample mod's name exactly, since ModsByMouse uses it as part of the path to
    /// the entry it clicks.
    /// </summary>
    private const string JapaneseMod = "日本語 (Japanese)";

    private static void Mods(Photographer shots)
    {
        using var game = TestGame.AtMainMenu(TestGame.WithSampleMods(shots.Setup with { Device = Device.Pad }));
        shots.Take(game, "mods-button");
        shots.Take(game.OpenMods(), "mods-none-active");
        game.Press(PadControl.North).Press(PadControl.RightBumper).Press(PadControl.West).Press(PadControl.DPadDown);
        shots.Take(game.Step(2), "mods-reordering");
        // Japanese can be chosen only once its mod is active and the page is closed, so this
        // follows the pad presses above.
        game.Press(PadControl.West).CloseMods().ChooseLanguage(KZ_Languages.JAPANESE);
        shots.Take(game, "mods-japanese-menu");
        // The night is loaded after the language is chosen, so its lines are read in that
        // language.
        shots.Take(game.Load(KZ_Static.SCENE_INGAME).ReadLine().RunUntilLineIsTyped(), "mods-japanese-night");
    }

    private static void ModsByMouse(Photographer shots)
    {
        using var game = TestGame.AtMainMenu(TestGame.WithSampleMods(shots.Setup));
        shots.Take(game.OpenMods().Click($"Installed/{JapaneseMod}").Hover("Installed/old-salt"), "mods");
    }

    private static void Cheats(Photographer shots)
    {
        using var game = TestGame.InScene(KZ_Static.SCENE_INGAME, shots.Setup).WithCheats().ReadLine().RunUntilLineIsTyped();
        shots.Take(game.OpenCheats().Click("Unlock/Characters").Click("Tonight/Read").Click("Standing/Number"), "cheats-night");
        shots.Take(game.Click("Bonus/Who").Step().Hover("Sheet/corvel"), "cheats-choosing");
        // The panel is closed before the scene changes, and opened again in the challenge to show
        // what it offers there.
        game.Click("Sheet/corvel").Click("CheatPanel/Close").Load(KZ_Static.SCENE_ENDLESSMODE);
        shots.Take(game.RunUntilState(InputState.ENDLESS_START_MENU).StartChallenge().OpenCheats(), "cheats-endless");
    }
}
