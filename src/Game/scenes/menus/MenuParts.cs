/*
 * Makes the pieces that several menu screens are put together from: page backgrounds, covers,
 * headings, shortcut buttons, menu lines, and the rain and steam. The methods keep no state; each
 * dresses the node it is given and returns the part its caller needs to wire up. Line and
 * LanguageLine both start from LineParts, which makes the label, the button and the cup, and then
 * wrap them in different components.
 */
using static Slackwater.Game.KZ_ControllerInputIcon.Buttontype;

namespace Slackwater.Game;

/// <summary>The pieces that the menus' screens share.</summary>
public static class MenuParts
{
    public const float LineWidth = 600;

    private const float LineHeight = 78;
    private const float LineTextSize = 42;
    private const float Indent = 62;

    /// <summary>Dresses a hidden canvas as a page over a dimmed view of assets/art/menu.</summary>
    public static Node Page(Node canvas, string view, float dimming)
    {
        // The dimming runs from 0, the plain picture, to 1, fully tinted with indigo; 0.15 goes
        // 15% of the way. The view has to be the page's first child so that the rest stands over
        // it. The page is left hidden for its owner to show.
        canvas.Hidden().Catching().Child("View").Fill().Art($"menu/{view}", ImageFit.Cover).Colour =
            Colour.Lerp(Colour.White, Theme.Indigo, dimming);
        return canvas;
    }

    /// <summary>The cover that a page fades from and to. It must be the page's last child.</summary>
    public static Panel PageCover(Node page) => page.Child("Cover").Hidden().Cover(Theme.Blackout);

    public static Label Heading(Node page, string term) =>
        page.Child("Heading").Across(Anchor.Top, 90, -64).Term(term, Theme.TitleSize, Theme.Cream, Font.Bold);

    /// <summary>A button that a pad presses with one of its own, whose picture it shows.</summary>
    public static Button Shortcut(Node node, string term, KZ_ControllerInputIcon.Buttontype onPad, float width = 280)
    {
        var button = node.TextButton(term, width).WithSounds().PointerOnly();
        node.Child("Glyph").At(Anchor.Left, 16).Glyph(onPad);
        return button;
    }

    public static Button Back(Node page) =>
        Shortcut(page.Child("Back").At(Anchor.BottomLeft, Theme.Margin, Theme.Margin), "generalUI/back", buttonB, 240);

    /// <summary>A line of the main menu or of its extras.</summary>
    public static KZ_MainMenuButton Line(Node node, string term)
    {
        var (button, label, cup) = LineParts(node, term, Indent);
        // The cup is made transparent, not hidden, so it is brought in through its alpha.
        cup.Alpha = 0;
        return node.Add(new KZ_MainMenuButton
        {
            button = button,
            textComponentToMove = label,
            arrowImage = cup,
            newMove = true,
            offsetAnimation = -14,
        });
    }

    public static KZ_MainMenuButtonExpo LanguageLine(Node node)
    {
        // The cup takes 0 to 56, the flag 74 to 140, and the text starts at 160. The term is
        // empty, so the language's name has to be set later.
        var (button, label, cup) = LineParts(node, "", 160);
        var flag = node.Child("Flag").At(Anchor.Left, 74).Sized(66, 44).Art(null);
        return node.Add(new KZ_MainMenuButtonExpo
        {
            button = button,
            textComponentToMove = label,
            arrowImage = cup,
            flagImage = flag,
        });
    }

    /// <summary>The little cup that stands by whatever is pointed at.</summary>
    public static Image Cup(Node row, float x, float size) =>
        row.Child("Cup").At(Anchor.Left, x, 4).Sized(size, size).Art("menu/cup");

    public static Particles Rain(Node node, Vector2 area, float drops)
    {
        var fall = new Vector2(-170, -1050);
        // The lifetime is the time the slowest drop needs to fall the full height: an area 2100
        // high gives 2 seconds. With 150 drops the rate is then 75 a second, which keeps about 150
        // in the air. The height must be above zero, or the division by the lifetime gives no
        // usable rate.
        var lifetime = area.Y / -fall.Y;
        // Drops drift left by 170 a second, so the source line reaches past the right edge by that
        // drift, 340 over 2 seconds. Without it the lower right corner would stay dry.
        return node.Child("Rain").Add(new Particles
        {
            Rate = drops / lifetime,
            Lifetime = lifetime,
            Source = new(-area.X / 2, area.Y / 2, area.X - fall.X * lifetime, 0),
            Velocity = new(fall, fall * 1.25f),
            Size = new(22, 54),
            StreakWidth = 2,
            Colour = Theme.Mist,
            Opacity = new(0.15f, 0.5f),
            Fade = (0.05f, 0.1f),
            StartsFull = true,
        });
    }

    /// <summary>
    /// Everything but the times, growth and opacity scales with size. At 70 the source is 28 wide
    /// and centred on the node, and puffs rise 28 to 42 a second. About 4.5 are alive at once (1.4
    /// × 3.2).
    /// </summary>
    public static Particles Steam(Node node, float size) => node.Add(new Particles
    {
        Picture = Picture.Named("street/steam"),
        Rate = 1.4f,
        Lifetime = 3.2f,
        Source = new(-size / 5, 0, size * 0.4f, 0),
        Velocity = new(new(-2, size * 0.4f), new(4, size * 0.6f)),
        Size = new(size * 0.7f, size),
        Growth = 1.8f,
        Sway = size / 5,
        Opacity = new(0.3f, 0.6f),
        Fade = (0.25f, 0.6f),
        StartsFull = true,
    });

    private static (Button Button, Label Label, Image Cup) LineParts(Node node, string term, float indent)
    {
        // The label gives up its indent in width, so it ends at the line's right edge whatever the
        // indent.
        var label = node.Sized(LineWidth, LineHeight).Child("Label").At(Anchor.Left, indent).Sized(LineWidth - indent, LineHeight)
            .Term(term, LineTextSize, Theme.Cream, Font.SemiBold, Anchor.Left);
        var button = node.Add(new Button()).PointerOnly();
        button.StateChanged += state => label.Colour = state.IsLit() ? Theme.Amber : Theme.Cream;
        return (button, label, Cup(node, 0, 56));
    }
}
