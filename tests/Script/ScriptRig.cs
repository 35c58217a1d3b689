/*
 * Builds the smallest scene in which a script can talk, offer choices and be traced, and loads the
 * script without starting it. Tests execute a block, move time through Host, and read Trace or
 * Shown. Disposing the rig disposes its host.
 */
namespace Slackwater.Script.Tests;

/// <summary>A script running on a bare engine, with one speech box and a "note" command that leaves a trace.</summary>
internal sealed class ScriptRig : IDisposable
{
    /// <summary>
    /// Property initialisers run before this body, so the host and the list of notes exist by the
    /// time the scene is used.
    /// </summary>
    public ScriptRig(string script)
    {
        var canvas = Scenes.Current.Canvas("Dialogue", 0);
        var node = canvas.Child("Box").Hidden();
        var writer = node.Add(new Writer(node.Child("Line").Add(new Label())));
        Box = node.Add(new SayDialog { writer = writer });
        Menu = canvas.Child("Menu").Add(new MenuDialog(parent =>
        {
            var option = parent.Child("Option");
            option.Add(new Label());
            return option.Add(new Button());
        }));

        var table = new CommandTable();
        // The command must be in the table before the script is loaded with it.
        table.Add("note WORD", words => new Note(words.Word("the word"), Notes));
        Chart = Flowchart.Load(Scenes.Current, new ScriptDocument("test.story", script), table);
    }

    public HeadlessHost Host { get; } = new();
    public SayDialog Box { get; }
    public MenuDialog Menu { get; }
    public Flowchart Chart { get; }
    public List<string> Notes { get; } = [];

    public string Trace => string.Join(' ', Notes);

    /// <summary>What the player can read in the box.</summary>
    public string Shown => RichText.Plain(Box.writer.Label.Text)[..Box.writer.Label.Revealed];

    /// <summary>
    /// The two frames let the writer take the click and the script move on before a test looks.
    /// </summary>
    public void Click()
    {
        Box.writer.OnNextLine();
        Host.Step(2);
    }

    public void Dispose() => Host.Dispose();

    private sealed class Note(string word, List<string> notes) : Command
    {
        public override void OnEnter()
        {
            // Continues within the same call, so successive notes need no frame between them.
            notes.Add(word);
            Continue();
        }
    }
}
