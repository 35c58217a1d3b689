namespace Slackwater.Game;

/// <summary>
/// The frame of a speech box. On a stage position it keeps the box under whoever stands there, with the tail pointing up at them.
/// The box itself is on a canvas, so that it keeps its size and height whatever the camera does.
/// </summary>
public class KZ_SayDialog : Component
{
    private const float FadeInTime = 0.3f;

    public StorySayDialog saydialog = null!;

    /// <summary>Holds the panel, the tail and the plate; it is what fades in.</summary>
    public Node canvasGroupPanel = null!;

    public Panel panelRectTranform = null!;
    public Image pointerRectTranform = null!;

    /// <summary>How far the box may go from the middle of the screen before it would cover the corner buttons.</summary>
    public float sideLimit;

    /// <summary>How far the tail may go from the middle of the box before it would leave the straight part of the edge.</summary>
    public float tailLimit;

    /// <summary>A speaker further than this from the middle of the box gets no tail.</summary>
    public float tailReach;

    /// <summary>The least x that keeps the box clear of the phone while it is out, since the phone stands over the dialogue.</summary>
    public float phoneClearance;

    private Routine? setdialogueCorutine;
    private bool followsSpeaker;

    /// <summary>Where a box that follows no speaker stood before the phone pushed it aside.</summary>
    private float? restingX;

    public void Paint(Colour colour) => panelRectTranform.Colour = pointerRectTranform.Colour = colour;

    /// <summary>Puts the box under this position, once the camera has framed the stage.</summary>
    public void SetDialogPosition(string? text, Action? onComplete)
    {
        if (text is not null) saydialog.writer.Label.Text = text;
        Restart(ref setdialogueCorutine, DoSetDialogPosition(onComplete));
    }

    /// <summary>Puts the box in the middle of the screen without a tail, for a voice that has no place on the stage.</summary>
    public void Centre()
    {
        setdialogueCorutine?.Stop();
        (followsSpeaker, canvasGroupPanel.Opacity, restingX) = (false, 1, null);
        Place(0, tailX: null);
    }

    protected override void OnWake() => saydialog.writer.writingSpeed = (float)KZ_Static.userSettingsData.DialogueSpeed;

    protected override void LateUpdate()
    {
        if (!saydialog.Node.Visible) return;
        var phoneIsOut = Cafe.Phone is { Node.Visible: true };
        if (!followsSpeaker)
        {
            StepAsideForPhone(phoneIsOut);
            return;
        }
        if (Camera.Main is not { } camera) return;
        var speakerX = camera.WorldToScreen(Node.WorldPosition).X;
        var boxX = Math.Clamp(speakerX, -sideLimit, sideLimit);
        if (phoneIsOut) boxX = Math.Max(boxX, phoneClearance);
        Place(boxX, Math.Abs(speakerX - boxX) <= tailReach ? Math.Clamp(speakerX - boxX, -tailLimit, tailLimit) : null);
    }

    private void StepAsideForPhone(bool phoneIsOut)
    {
        if (phoneIsOut && restingX is null && saydialog.Node.X < phoneClearance)
        {
            restingX = saydialog.Node.X;
            Place(phoneClearance, tailX: null);
        }
        else if (!phoneIsOut && restingX is { } x)
        {
            restingX = null;
            Place(x, tailX: null);
        }
    }

    private IEnumerable<Wait> DoSetDialogPosition(Action? onComplete)
    {
        // A box that is still up from the line before does not blink.
        var isUp = followsSpeaker && saydialog.Node.Opacity > 0;
        followsSpeaker = true;
        Tween.KillAll(canvasGroupPanel);
        if (!isUp) canvasGroupPanel.Opacity = 0;
        yield return Wait.Until(() => KZ_GameManager.Instance?.cameraManager.GetSetAutoCameraStatus() != true);
        canvasGroupPanel.FadeTo(1, FadeInTime);
        onComplete?.Invoke();
    }

    private void Place(float boxX, float? tailX)
    {
        var tail = pointerRectTranform.Node;
        saydialog.Node.X = boxX;
        (tail.Visible, tail.X) = (tailX is not null, tailX ?? 0);
        saydialog.KeepPlateClearOf(tail);
    }
}
