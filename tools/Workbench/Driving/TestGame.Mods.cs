namespace Slackwater.Workbench;

// Switches on, from outside, the two features that the game keeps out of a player's reach.
public sealed partial class TestGame
{
    /// <summary>Copies the sample mods and the sample pack into the data folder. None of them is active.</summary>
    public static void InstallSamples() =>
        KZ_Utility.DirectoryCopy(Path.Join(AppContext.BaseDirectory, "Samples"), Folders.Data, copySubDirs: true);

    /// <summary>For <see cref="GameSetup.BeforeStartUp"/>.</summary>
    public static void SwitchModsOn() => KZ_ModsManager.Instance.active = true;

    public static GameSetup WithSampleMods(GameSetup setup) =>
        setup with { BeforeStartUp = (Action)InstallSamples + SwitchModsOn };

    public TestGame OpenMods() => Click("Mods", onPad: PadControl.West).RunUntilMenu(InputState.MOD_MENU);

    public TestGame CloseMods() => Click("ModScreen/Back", onPad: PadControl.East).RunUntilMenu(InputState.MAIN_MENU).Wait(0.2f);

    /// <summary>From the main menu, steps the settings on to a language and comes back.</summary>
    public TestGame ChooseLanguage(string language)
    {
        Click("Settings").RunUntilMenu(InputState.OPTION_MAIN_MENU);
        for (var steps = 0; Terms.Language != language; steps++)
        {
            if (steps > LongestMenu) throw Stuck($"{language} is not on offer");
            Adjust("Language", up: true);
        }
        return Click("Close").RunUntilMenu(InputState.MAIN_MENU).Wait(0.2f);
    }

    /// <summary>Puts a working cheat panel in the place of the one that start-up destroyed.</summary>
    public TestGame WithCheats()
    {
        CheatPanel.Build(Scenes.Kept).InitDebugMode();
        return Step();
    }

    public TestGame HoldKey(Key key, float seconds)
    {
        Host.Hold(key);
        Wait(seconds).Host.Release(key);
        return Step();
    }

    public TestGame OpenCheats() => HoldKey(Key.J, KZ_DebugMode.HOLD_DURATION_THRESHOLD + 0.1f);
}
