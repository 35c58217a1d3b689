namespace Slackwater.Workbench;

public sealed partial class TestGame
{
    /// <summary>The box that spoke last.</summary>
    public StorySayDialog SpeechBox => SayDialog.ActiveSayDialog as StorySayDialog ?? throw Stuck("Nobody has spoken");

    /// <summary>The whole of the line in that box, typed out or not.</summary>
    public string Line => RichText.Plain(SpeechBox.writer.Label.Text);

    /// <summary>In the first night's café, with a few lines of script in place of its story.</summary>
    public static TestGame Staging(string commands, GameSetup? setup = null, Action? arrange = null)
    {
        var game = InScene(KZ_Static.SCENE_INGAME, setup, arrange).RunUntilState(InputState.IN_DIALOGUE);
        return game.RunUntil(() => game.Shown("BlackScreen") is null, "the picture").Stage(commands);
    }

    public TestGame RunUntilLineIsTyped() =>
        RunUntil(() => SayDialog.ActiveSayDialog is { writer.IsWaitingForInput: true }, "a line that waits for its click");

    /// <summary>Asks for the next line, as a player does with the device in use.</summary>
    public TestGame Advance() => Device == Device.Pad ? Press(PadControl.South) : ClickAt(Vector2.Zero);

    public TestGame ReadLine() => RunUntilLineIsTyped().Advance();
}
