/*
 * Builds a page of panel, image, label and polygon in whichever scene is current at construction,
 * and changes it by name. A test takes a name from the list and passes it to Change, which alters
 * the nodes built by the constructor. A false result leaves the name to the caller, as DamageTests
 * uses it to go on to changes of its own.
 */
using SkiaSharp;

namespace Slackwater.Engine.Tests;

/// <summary>A canvas with a card of art and text and a wedge beside it, and the changes that can be made to what it draws.</summary>
internal sealed class CardPage
{
    public CardPage()
    {
        Page = Scenes.Current.Canvas("Page", 0);
        Card = Page.Child("Card").At(-500, 0).Sized(700, 500).Add(new Panel { Colour = Colour.White, Radius = 40 }).Node;
        Art = Card.Child("Art").At(0, 100).Sized(300, 200).Add(new Image(Square("art", SKColors.Coral))).Node;
        Line = Card.Child("Line").At(0, -150).Sized(600, 120).Add(new Label { Text = "Tide", FontSize = 90, Colour = new(0, 0, 0.4f) });
        Page.Child("Wedge").At(500, 0).Sized(300, 300).Add(new Polygon([new(0, 0), new(1, 0), new(0.5f, 1)]) { Colour = new(0.9f, 0.8f, 0), EdgeColour = Colour.White });
    }

    /// <summary>
    /// Each name needs its case in Change. One without would return false, and DamageTests would
    /// then reach its default case and move the camera instead.
    /// </summary>
    public static IReadOnlyList<string> Changes { get; } =
        ["moved", "recoloured", "faded", "hidden", "repictured", "emptied", "retyped", "revealed", "edged"];

    public Node Page { get; }
    public Node Card { get; }
    public Node Art { get; }
    public Label Line { get; }

    /// <summary>Makes one of <see cref="Changes"/>, moving the art by <paramref name="step"/>; false for any other change.</summary>
    public bool Change(string change, float step)
    {
        switch (change)
        {
            // Relative, so calls add up: a step of 120 takes the art from x 0 to 120, then to 240.
            case "moved": Art.X += step; break;
            case "recoloured": Card.Get<Panel>()!.Colour = new(0.6f, 0.9f, 1); break;
            case "faded": Page.Opacity = 0.5f; break;
            case "hidden": Art.Visible = false; break;
            case "repictured": Art.Get<Image>()!.Picture = Square("other", SKColors.Indigo); break;
            case "emptied": Art.Get<Image>()!.Filled = new(0.5f, 1); break;
            case "retyped": Line.Text = "Mist"; break;
            case "revealed": Line.Revealed = 2; break;
            case "edged": Page.Find("Wedge")!.Get<Polygon>()!.EdgeWidth = 12; break;
            default: return false;
        }
        return true;
    }

    /// <summary>
    /// The 40 by 30 rectangle leaves margins of 10 at the sides and 5 above and below undrawn.
    /// </summary>
    public static Picture Square(string name, SKColor colour) => Picture.FromDrawing(name, () =>
    {
        using var recorder = new SKPictureRecorder();
        using var paint = new SKPaint { Color = colour };
        recorder.BeginRecording(SKRect.Create(60, 40)).DrawRect(10, 5, 40, 30, paint);
        return recorder.EndRecording();
    });
}
