namespace Slackwater.Script;

/// <summary>Shows one line in a speech box and goes on when it has been read.</summary>
public class Say : Command, ILocalizable
{
    public string storyText = "";
    public Picture? portrait;
    public Sound? voiceOverClip;
    public bool showAlways = true;
    public int showCount = 1;
    public int executionCount;
    public bool extendPrevious;
    public bool fadeWhenDone = true;
    public bool waitForClick = true;
    public bool stopVoiceover = true;
    public bool waitForVO;
    public SayDialog? setSayDialog;

    private SayDialog? shownIn;

    /// <summary>The speaker as the script names it; empty for narration.</summary>
    public string SpeakerKey { get; set; } = "";

    public Character? character => Character.Find(SpeakerKey);

    public string StringId => StoryTable.SayKey(Flowchart.LocalizationId, itemId, SpeakerKey);

    public string Text { get => storyText; set => storyText = value; }

    /// <summary>The text as it is shown: in the current language, its variables filled in.</summary>
    public string DisplayText => Flowchart.Variables.Substitute(Markup.ExpandShorthands(storyText));

    protected virtual bool WaitsForInput => waitForClick;

    /// <summary>Takes the line's own options out of the words in brackets after its speaker.</summary>
    public void ReadOptions(Arguments cue)
    {
        extendPrevious = cue.Flag("extend");
        waitForClick = !cue.Flag("nowait");
        fadeWhenDone = !cue.Flag("keep");
        showAlways = !cue.Flag("once");
    }

    public override string GetSummary() => $"{SpeakerKey}: {storyText}";

    public override void OnEnter()
    {
        if (!showAlways && executionCount >= showCount)
        {
            Continue();
            return;
        }
        executionCount++;
        Speak();
    }

    public override void OnExit() => LeaveFloor();

    public override void OnStopExecuting() => BreakOff();

    /// <summary>The box for this line; none skips the line.</summary>
    protected virtual SayDialog? ChooseBox() => character?.SetSayDialog ?? setSayDialog ?? SayDialog.GetSayDialog();

    /// <summary>Runs when the box shows the speaker and the text is about to be written.</summary>
    protected virtual void BeforeWriting(SayDialog box) { }

    private void Speak()
    {
        if (!TakeFloor()) return;
        if (ChooseBox() is not { } box)
        {
            Continue();
            return;
        }
        Flowchart.Speaking = this;
        SayDialog.ActiveSayDialog = shownIn = box;
        box.Node.Visible = true;
        box.SetCharacter(character);
        box.SetPortrait(portrait);
        BeforeWriting(box);
        var manner = new SayOptions(!extendPrevious, WaitsForInput, fadeWhenDone, stopVoiceover, waitForVO, voiceOverClip);
        box.Say(DisplayText, manner, Continue);
    }

    /// <summary>
    /// One line is read at a time. Of two blocks that run side by side, the one that started later speaks;
    /// the other's line is said when that block is over.
    /// </summary>
    private bool TakeFloor()
    {
        if (Flowchart.Speaking is { } other && other != this)
        {
            if (Flowchart.ExecutingBlocks.Last(block => block == Block || block == other.Block) != Block)
            {
                ResumeAfter(other.Block);
                return false;
            }
            other.BreakOff();
            other.ResumeAfter(Block);
        }
        return true;
    }

    private void ResumeAfter(Block block) =>
        block.Ended += () => Flowchart.RunAfter(Wait.Until(() => Flowchart.Speaking is null), Resume);

    private void Resume()
    {
        if (IsExecuting) Speak();
    }

    private void BreakOff()
    {
        if (Flowchart.Speaking == this) shownIn?.Stop();
        LeaveFloor();
    }

    private void LeaveFloor()
    {
        if (Flowchart.Speaking == this) Flowchart.Speaking = null;
    }
}
