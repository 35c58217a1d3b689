namespace Slackwater.Game;

/// <summary>
/// The speech box: a cream panel with a tail, a name plate astride its top edge, and the arrow that asks for a click.
/// </summary>
public static class SpeechBox
{
    private const float Width = 860;
    private const float Height = 146;
    private const float Bottom = 26;
    private const float Padding = 44;
    private const float PlateHeight = 48;

    /// <summary>The typing outruns the eye, so auto dialogue leaves time to finish reading two full rows.</summary>
    private const float AutoPause = 1.8f;

    /// <summary>A box in the middle of a canvas, with its own area for clicks behind it.</summary>
    public static KZ_SayDialog Build(Node canvas)
    {
        var holder = canvas.Child("Speech").Fill();
        var frame = BuildFor(holder, holder);
        var clicks = frame.saydialog.Node.Child("Clicks").Sized(2 * Screen.Width, 2 * Screen.Height);
        clicks.Add(new KZ_DialogueInput());
        return frame;
    }

    /// <summary>A box on a canvas that belongs to another node, such as a stage position.</summary>
    public static KZ_SayDialog BuildFor(Node owner, Node canvas)
    {
        var box = canvas.Child($"SayDialogWorld{owner.Name}").Hidden().At(Anchor.Bottom, 0, Bottom).Sized(Width, Height);
        (box.Opacity, box.FadesAsOne) = (0, true);
        var content = box.Child("Content").Fill();
        content.FadesAsOne = true;

        var panel = content.Child("Panel").Fill().Card();
        var tail = content.Child("Tail").At(Anchor.Top, 0, -2).Pivoted(Anchor.Bottom).Sized(80, 44).Hidden()
            .Art("ui/speech-tail");
        tail.Colour = panel.Colour;
        var plate = content.Child("NamePlate").At(Anchor.TopLeft, 32, PlateHeight / 2).Sized(0, PlateHeight)
            .Flat(Theme.Accent, 14);
        var name = plate.Node.Child("Name").Fill().Text("", Theme.BodySize, Theme.Plum, Font.Bold);
        (name.IsRich, name.Wraps) = (false, false);
        var line = Line(content);
        var arrow = content.Child("Continue").At(Anchor.BottomRight, -18, 22).Sized(24, 15).Hidden().Art("ui/speech-arrow");

        var writer = box.Add(new StoryWriter(line) { autoNextDialogPauseDuration = AutoPause });
        var audio = box.Add(new StoryWriterAudio(writer, box.Add(new Speaker())));
        (audio.typingSound, audio.inputSound) = (Sound.Named("sfx/typing"), Sound.Named("sfx/hover"));
        box.Add(new StoryDialogInput(writer));
        var dialog = box.Add(new StorySayDialog
        {
            writer = writer,
            writerAudio = audio,
            nameText = name,
            namePlate = plate,
            platePadding = 32,
            continueButton = arrow.Node,
            continueImage = arrow,
        });
        return dialog.frame = owner.Add(new KZ_SayDialog
        {
            saydialog = dialog,
            canvasGroupPanel = content,
            panelRectTranform = panel,
            pointerRectTranform = tail,
            sideLimit = Screen.Width / 2 - CornerButtons.Clearance - Width / 2,
            tailLimit = Width / 2 - Theme.PanelRadius - 40,
            tailReach = Width / 2 + 120,
            phoneClearance = PhoneScreen.Right + Theme.Gap - Screen.Width / 2 + Width / 2,
        });
    }

    /// <summary>The label that a line is set in: two rows, or three smaller ones for a long line.</summary>
    public static Label Line(Node parent)
    {
        var node = parent.Child("Line").At(Anchor.TopLeft, Padding, -32).Sized(Width - 2 * Padding, 98);
        var label = node.Text("", Theme.LineSize, Theme.Indigo, align: Anchor.TopLeft);
        label.LineHeight = 47 / Theme.LineSize;
        return label;
    }
}
