/*
 * Builds two pop-ups under one root and hands them to a KZ_PopUpManager. Each gets a hidden canvas
 * and an empty card from Modal, then its texts, then the buttons from Answers. The card stacks its
 * children, so the order of these calls is the order down the card.
 */
namespace Slackwater.Game;

/// <summary>The confirmation and the load pop-up.</summary>
public static class PopUps
{
    private const float Width = 860;
    private const float Padding = 52;
    private const float FaceSize = 104;

    public static KZ_PopUpManager Build(Node scene)
    {
        var root = scene.Child("PopUps");
        return root.Add(new KZ_PopUpManager { popUpConfirmationUI = Confirmation(root), popUpLoadUI = Load(root) });
    }

    private static KZ_PopUpUI Confirmation(Node root)
    {
        var (canvas, card) = Modal(root, "ConfirmationPopUp");
        var question = Paragraph(card.Child("Question"), Theme.LineSize, Theme.Indigo, Font.SemiBold);
        var (yes, no) = Answers(card);
        return canvas.Add(new KZ_PopUpUI { popUpText = question, yesButton = yes, noButton = no });
    }

    private static KZ_PopUpLoadUI Load(Node root)
    {
        var (canvas, card) = Modal(root, "LoadPopUp");
        var title = Paragraph(card.Child("Question"), Theme.LineSize, Theme.Indigo, Font.Bold);
        var info = Paragraph(card.Child("Details"), Theme.BodySize, Theme.Timber, Font.SemiBold);
        // The row starts with one blank face, the sole entry of characterAppearingImage.
        var faces = card.Child("Faces").Sized(Width, FaceSize).Row().Node;
        var (yes, no) = Answers(card);
        return canvas.Add(new KZ_PopUpLoadUI
        {
            popUpText = title,
            infoText = info,
            characterAppearingContainer = faces,
            characterAppearingImage = [faces.Child("Face").Sized(FaceSize, FaceSize).Art(null)],
            yesButton = yes,
            noButton = no,
        });
    }

    private static (Node Canvas, Node Card) Modal(Node root, string name)
    {
        // Hiding the canvas hides veil and card together, so showing a pop-up means showing this
        // node.
        var canvas = root.Canvas(name, CanvasOrder.PopUp).Hidden();
        canvas.Child("Veil").Cover(Theme.Veil);
        // Only the width is fixed; the height grows from 0 with the stack.
        var card = canvas.Child("Card").Sized(Width, 0).Card().Node;
        card.Add(new Stack { Spacing = 32, Padding = new(Padding), Fits = true });
        return (canvas, card);
    }

    private static Label Paragraph(Node node, float size, Colour colour, Font font)
    {
        // The text is 860 - 2 × 52 = 756 wide and as tall as its lines need.
        var label = node.Sized(Width - 2 * Padding, 0).Text("", size, colour, font);
        label.Fit = TextFit.Height;
        return label;
    }

    private static (Button Yes, Button No) Answers(Node card)
    {
        // Two buttons of 260 and a gap of 32 take 552, well inside the padding. TextButton is
        // silent, hence WithSounds.
        var row = card.Child("Answers").Sized(Width, Theme.ButtonHeight).Row(2 * Theme.Gap).Node;
        return (row.Child("Yes").TextButton("generalUI/yes").WithSounds(), row.Child("No").TextButton("generalUI/no").WithSounds());
    }
}
