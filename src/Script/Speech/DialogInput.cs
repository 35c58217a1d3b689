namespace Slackwater.Script;

/// <summary>
/// Turns clicks into requests for a speech box's next line. A game adds its keys and buttons by subclassing it.
/// </summary>
public class DialogInput(Writer writer) : Component
{
    public ClickMode clickMode = ClickMode.ClickOnDialog;

    /// <summary>Clicks closer together than this count as one.</summary>
    public float nextClickDelay;

    /// <summary>Allows the controls that run through lines while they are held.</summary>
    public bool cancelEnabled = true;

    public bool ignoreMenuClicks = true;

    protected readonly Writer writer = writer;

    private bool dialogClickedFlag;
    private bool nextLineInputFlag;
    private float ignoreClickTimer;

    public void SetNextLineFlag() => nextLineInputFlag = true;

    public void SetDialogClickedFlag()
    {
        if (ignoreClickTimer > 0 || !IsActive) return;
        ignoreClickTimer = nextClickDelay;
        dialogClickedFlag = clickMode == ClickMode.ClickOnDialog;
    }

    /// <summary>Whether the dialogue has the player's attention just now.</summary>
    public virtual bool CheckCurrentStateOnDialogue() => true;

    /// <summary>Runs each frame while a line is up and has the player's attention.</summary>
    protected virtual void ReadControls() { }

    protected override void Update()
    {
        if (CheckCurrentStateOnDialogue())
        {
            if (writer.IsWriting) ReadControls();
            if (dialogClickedFlag || (clickMode == ClickMode.ClickAnywhere && Input.WasPressed(MouseButton.Left)))
                SetNextLineFlag();
        }
        ignoreClickTimer = Math.Max(0, ignoreClickTimer - Clock.Delta);
        var menuIsUp = ignoreMenuClicks && MenuDialog.Active is { OptionCount: > 0 };
        if (nextLineInputFlag && !menuIsUp) writer.OnNextLine();
        dialogClickedFlag = nextLineInputFlag = false;
    }
}
