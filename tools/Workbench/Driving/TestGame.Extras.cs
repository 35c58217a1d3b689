using static Slackwater.Game.KZ_ControllerInputManager.State;

namespace Slackwater.Workbench;

public sealed partial class TestGame
{
    /// <summary>From the main menu's buttons to the extras submenu.</summary>
    public TestGame OpenExtras() => Click("Buttons/Extras").RunUntilMenu(EXTRAS_MAIN_MENU);

    public TestGame OpenGallery() => Click("OpenGallery").RunUntilMenu(GALLERY);

    public TestGame OpenComics() => Click("OpenComics").RunUntilMenu(COMICMENU);

    public TestGame OpenAchievements() => Click("OpenAchievements").RunUntilMenu(ACHIEVEMENT);

    public TestGame TurnPage(bool forward) =>
        (forward ? Click("NextPage", onPad: PadControl.RightBumper) : Click("PreviousPage", onPad: PadControl.LeftBumper)).Step();

    public TestGame CloseViewer() => Click("Viewer/Close", onPad: PadControl.East).Step();

    /// <summary>From the gallery, the comics or the achievements back to the submenu.</summary>
    public TestGame BackToExtras() => Click("Back", onPad: PadControl.East).RunUntilMenu(EXTRAS_MAIN_MENU);

    /// <summary>Launches one of the example builds in assets/builds, and plays it as far as its main menu.</summary>
    public static TestGame AtMenuOfBuild(string name, GameSetup? setup = null)
    {
        var game = Launch((setup ?? new()) with { Build = _ => BuildSettings.Read($"{Folders.Assets}/builds/{name}.json") });
        game.RunUntilState(INIT_SCREEN);
        for (var i = 0; i < KZ_Static.languageList.IndexOf(game.Setup.Language); i++)
            game.Click("Next", onPad: PadControl.DPadRight);
        return game.Click("Select", onPad: PadControl.South).RunUntilMenu(MAIN_MENU);
    }

    /// <summary>From a demo's or a kiosk's menu, through the name and the cutscenes, to the first line of the night.</summary>
    public TestGame StartDemoNight()
    {
        Click(Shown("Buttons/Play") ?? Find($"PlayButton{Setup.Language}ExpoPanel")).RunUntilMenu(INPUT_NAME);
        Click("Keys/A").Click("Keys/Done", onPad: PadControl.Start).Answer(yes: true);
        return RunUntil(
            () =>
            {
                if (Scenes.Current.Name != KZ_Static.SCENE_INGAME_DEMO) Wait(0.5f).ClickAt(Vector2.Zero);
                return Controls.State == IN_DIALOGUE;
            },
            "the demo's night",
            patience: 180);
    }
}
