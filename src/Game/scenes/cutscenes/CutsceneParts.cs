namespace Slackwater.Game;

/// <summary>The pieces that the opening, the nightfall and the ending share.</summary>
public static class CutsceneParts
{
    private const float RainFallTime = 1.1f;
    private const float PrintBorder = 26;
    private const float RimWidth = 6;

    private static readonly Vector2 PhotoSize = new(960, 720);

    /// <summary>Narration over a picture: cream, with an ink shadow.</summary>
    public static Label Narration(this Node node, float size, Font? font = null, Vector2? align = null)
    {
        var label = node.Text("", size, Theme.Cream, font, align);
        label.Shadow = Theme.Ink.WithAlpha(0.8f);
        return label;
    }

    /// <summary>Rain over a whole canvas.</summary>
    public static void Drizzle(this Node node)
    {
        var fall = new Vector2(-0.2f, -1) * Screen.Height / RainFallTime;
        node.Add(new Particles
        {
            Rate = 80,
            Lifetime = RainFallTime,
            Source = new(Screen.Bounds.Min.X, Screen.Bounds.Max.Y, Screen.Width - fall.X * RainFallTime, 0),
            Velocity = new(fall, fall * 1.3f),
            Size = new(30, 70),
            StreakWidth = 2,
            Colour = Theme.Mist,
            Opacity = new(0.2f, 0.5f),
            StartsFull = true,
        });
    }

    /// <summary>Makes a node a photographic print with a cream border, and gives the window that its pictures fill.</summary>
    public static Node Print(this Node node)
    {
        node.Size = PhotoSize + new Vector2(2 * PrintBorder);
        node.Add(new Panel { Colour = Theme.Cream, Radius = 8, Shadow = Theme.Shadow, ShadowDrop = 2 * Theme.ShadowDrop });
        var window = node.Child("Window").Fill(PrintBorder);
        window.Add(new Mask { Radius = 4 });

        // A tilted picture has a stepped edge, which the rim hides.
        node.Child("Rim").Fill(PrintBorder - RimWidth / 2)
            .Add(new Panel { Colour = Colour.Clear, Radius = 4, EdgeColour = Theme.Cream, EdgeWidth = RimWidth });
        return window;
    }
}
