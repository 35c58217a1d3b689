namespace Slackwater.Script;

/// <summary>A speech box: a name plate and a writer. Its node is hidden while it has nothing to say.</summary>
public class SayDialog : Component
{
    public Writer writer = null!;
    public WriterAudio? writerAudio;
    public Label? nameText;

    /// <summary>Shown while the writer waits for a click.</summary>
    public Node? continueButton;

    public Image? portraitImage;
    public float fadeDuration = 0.2f;

    private bool isWanted;

    /// <summary>The box that spoke last.</summary>
    public static SayDialog? ActiveSayDialog { get => field.OrNull(); set; }

    public Character? SpeakingCharacter { get; private set; }

    /// <summary>The active box, or else the scene's first, which becomes active.</summary>
    public static SayDialog? GetSayDialog() => ActiveSayDialog ??= Scenes.Current.GetBelow<SayDialog>();

    public virtual void SetCharacter(Character? character)
    {
        SpeakingCharacter = character;
        if (character is null)
        {
            SetCharacterName("", Colour.White);
            return;
        }
        foreach (var stage in Stage.All) stage.DimAllBut(character);
        SetCharacterName(NameOf(character) is { Length: > 0 } name ? name : character.Node.Name, character.NameColor);
    }

    public virtual void SetCharacterName(string name, Colour colour)
    {
        if (nameText is not null) (nameText.Text, nameText.Colour) = (name, colour);
    }

    public void SetPortrait(Picture? picture)
    {
        if (portraitImage is not null) (portraitImage.Picture, portraitImage.Enabled) = (picture, picture is not null);
    }

    /// <summary>Shows the box and writes a line, tags and all. The completion runs when the line has been read.</summary>
    public void Say(string text, SayOptions options, Action? onComplete)
    {
        Node.Visible = isWanted = true;
        ShowContinueButton(false);
        writerAudio?.BeginLine(options.VoiceOver);
        writer.Write(text, options.ClearPrevious, options.WaitForInput, () => Run(Finish(options, onComplete)));
    }

    /// <summary>Breaks off the line without its completion, and fades away.</summary>
    public void Stop()
    {
        StopRoutines();
        writer.Stop();
        writerAudio?.StopVoice();
        isWanted = false;
    }

    /// <summary>Fades away a line that was kept up.</summary>
    public void Dismiss() => isWanted = writer.IsWriting;

    protected virtual string NameOf(Character character) => character.NameText;

    protected virtual bool OffersToContinue => writer.IsWaitingForInput;

    protected override void LateUpdate()
    {
        ShowContinueButton(OffersToContinue);
        var step = fadeDuration > 0 ? Clock.Delta / fadeDuration : 1;
        Node.Opacity = Math.Clamp(Node.Opacity + (isWanted ? step : -step), 0, 1);
        if (!isWanted && Node.Opacity == 0) Node.Visible = false;
    }

    private void ShowContinueButton(bool show)
    {
        if (continueButton is not null) continueButton.Visible = show;
    }

    private IEnumerable<Wait> Finish(SayOptions options, Action? onComplete)
    {
        if (options.WaitForVoiceOver) yield return Wait.Until(() => writerAudio is not { IsSpeaking: true });
        if (options.StopVoiceOver) writerAudio?.StopVoice();
        isWanted = !options.FadeWhenDone;
        onComplete?.Invoke();
    }
}
