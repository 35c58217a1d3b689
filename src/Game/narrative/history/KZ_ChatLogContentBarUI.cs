namespace Slackwater.Game;

/// <summary>One row of the history: a name over a balloon that fits its text.</summary>
public class KZ_ChatLogContentBarUI : Component
{
    private const float WideningStep = 8;

    public required Panel chatBallonImage;
    public required Label characterNameText;
    public required Label dialogueText;

    /// <summary>The room between the text and the balloon's edges.</summary>
    public Vector2 padding;

    public void SetText(string name, string text, Colour nameColour)
    {
        (characterNameText.Text, characterNameText.Colour, dialogueText.Text) = (name, nameColour, text);
        var size = BalancedSize(text);
        dialogueText.Node.Size = size;
        chatBallonImage.Node.Size = size + 2 * padding;
    }

    /// <summary>Puts the name and the balloon at the left or the right of the row.</summary>
    public void SetAlignmentLayout(Vector2 anchor)
    {
        var corner = anchor with { Y = 1 };
        foreach (var node in (Node[])[chatBallonImage.Node, characterNameText.Node])
            node.AnchorMin = node.AnchorMax = node.Pivot = corner;
        characterNameText.Align = anchor;
    }

    public void ChangeChatBallonImageColor(Colour colour) => chatBallonImage.Colour = colour;

    /// <summary>The narrowest shape that holds the text in as many rows as the list has made room for.</summary>
    private Vector2 BalancedSize(string text)
    {
        var oneRow = dialogueText.Measure(RichText.Plain(text), 0);
        var measuredWidth = oneRow.X * KZ_ChatLogManager.MeasuredFontSize / dialogueText.FontSize;
        var rows = 1 + (int)(measuredWidth / KZ_ChatLogManager.MeasuredRowWidth);
        var width = oneRow.X / rows;
        while (width < 2 * oneRow.X && dialogueText.Measure(text, width).Y > (rows + 0.5f) * oneRow.Y) width += WideningStep;
        return dialogueText.Measure(text, width);
    }
}
