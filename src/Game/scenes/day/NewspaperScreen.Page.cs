/*
 * Sets the front page: its measures, its three layouts and the methods that make the printed
 * parts. Spread calls these methods for one layout, and On turns an area into a placed node.
 * Masthead, Headline and Brief return labels with empty text, and Illustration an image without a
 * picture, for KZ_NewspaperContent to hold.
 */
namespace Slackwater.Game;

// The front page. Its measures run from the top left corner, as a compositor's would.
public static partial class NewspaperScreen
{
    private const float PageWidth = 1320;
    private const float PageHeight = 1000;
    private const float SheetMargin = 40;
    private const float Gutter = 52;
    private const float Measure = PageWidth - 2 * Gutter;
    private const int AdvertsToAPage = 3;

    private static readonly Colour Print = Colour.Hex("#2a2233");
    private static readonly Colour Newsprint = Colour.Hex("#f3e6c8");

    /// <summary>
    /// In column, the left articles end at 52 + 466 = 518 and the picture starts at 563, with the
    /// rule at 540 in the middle of the gap. Its story ends lowest of all, at 562 + 280 = 842,
    /// which is 20 above the adverts at 862. FirstAdvert goes up by AdvertsToAPage, so the layouts
    /// show adverts 1 to 3, 4 to 6 and 7 to 9.
    /// </summary>
    private static readonly Layout[] Layouts =
    [
        new("banner", Tilt: 1, FirstAdvert: 1, Headline: new(52, 222, 1216, 136), Picture: new(52, 368, 705, 470),
            Story: new(802, 364, 466, 310), Brief: new(802, 690, 466, 150), Rules: [new(779, 368, 2, 470)]),
        new("column", Tilt: -0.8f, FirstAdvert: 4, Headline: new(52, 226, 466, 310), Picture: new(563, 234, 705, 470),
            Story: new(52, 562, 466, 280), Brief: new(563, 724, 705, 116), Rules: [new(540, 234, 2, 604), new(52, 544, 120, 6)]),
        new("reversed", Tilt: 0.5f, FirstAdvert: 7, Headline: new(52, 230, 1216, 150), Picture: new(608, 398, 660, 440),
            Story: new(52, 396, 512, 280), Brief: new(52, 690, 512, 150), Rules: [new(585, 398, 2, 440)], IsReversed: true),
    ];

    /// <summary>
    /// Tops count downward but positions count upward, so the top is negated: an area with top 862
    /// sits at y -862.
    /// </summary>
    private static Node On(Node page, string name, Area area) =>
        page.Child(name).At(Anchor.TopLeft, area.Left, -area.Top).Sized(area.Width, area.Height);

    /// <summary>Gives the label that takes the date.</summary>
    private static Label Masthead(Node page)
    {
        var title = On(page, "Masthead", new(Gutter, 30, Measure, 124)).Row(28).Node;
        title.Child("Crest").Sized(140, 110).Art("newspaper/crest");
        title.Child("Name").Sized(0, 124).Term("newspaper/masthead", 88, Theme.Red, Font.ExtraBold).Fit = TextFit.Width;

        On(page, "Rule", new(Gutter, 162, Measure, 6)).Flat(Print);
        On(page, "Rule", new(Gutter, 212, Measure, 2)).Flat(Print);
        var dateline = On(page, "Dateline", new(Gutter, 168, Measure, 44));
        dateline.Child("Motto").At(Anchor.Left).Sized(370, 44).Term("newspaper/motto", 20, Print, Font.Regular, Anchor.Left);
        dateline.Child("Price").At(Anchor.Right).Sized(370, 44).Term("newspaper/price", 20, Print, Font.Regular, Anchor.Right);
        return dateline.Child("Date").Sized(470, 44).Text("", 23, Print, Font.Bold);
    }

    private static Label Headline(Node page, Layout layout)
    {
        var node = On(page, "Headline", layout.Headline);
        if (layout.IsReversed) node.Flat(Print);
        // Measure is 1320 - 2 * 52 = 1216, so the headlines of banner and reversed are centred and
        // the 466 of column is set left. The comparison is exact: a change to PageWidth or Gutter
        // needs the same change in the layouts' full-width headlines, or they go left too.
        var isBanner = layout.Headline.Width == Measure;
        var label = node.Child("Text").Fill(layout.IsReversed ? 12 : 0)
            .Text("", 104, layout.IsReversed ? Newsprint : Print, Font.Condensed, isBanner ? Anchor.Centre : Anchor.Left);
        (label.LineHeight, label.SmallestScale, label.Balanced) = (1.04f, 0.45f, true);
        return label;
    }

    // A tilted picture has a stepped edge, which its frame hides.
    private static Image Illustration(Node node)
    {
        node.Child("Frame").Fill(-2).Add(new Panel { Colour = Colour.Clear, EdgeColour = Print, EdgeWidth = 5 });
        return node.Art(null);
    }

    private static Label Brief(Node node)
    {
        node.Child("Rule").Across(Anchor.Top, 2, -15).Flat(Print);
        var tab = node.Child("Tab").At(Anchor.TopLeft).Sized(128, 32);
        tab.Flat(Theme.Red);
        tab.Child("Title").Fill().Term("newspaper/inBrief", Theme.SmallSize, Newsprint, Font.Bold);
        // The top inset of 42 clears the tab, which is 32 high, by 10.
        return node.Child("SmallNews").Fill(0, 42, 0, 0).Text("", 26, Print, Font.Regular, Anchor.TopLeft);
    }

    private static void Adverts(Node page, int first)
    {
        // Three boxes and the two gaps between them fill the measure: (1216 - 2 * Gap) / 3 for
        // each box.
        const float width = (Measure - (AdvertsToAPage - 1) * Theme.Gap) / AdvertsToAPage;
        var row = On(page, "Adverts", new(Gutter, 862, Measure, 96)).Row().Node;
        foreach (var number in Enumerable.Range(first, AdvertsToAPage))
        {
            var box = row.Child("Advert").Sized(width, 96);
            box.Add(new Panel { Colour = Print.WithAlpha(0.05f), EdgeColour = Print, EdgeWidth = 2 });
            box.Child("Text").Fill(18, 8, 18, 8).Term($"newspaper/advert{number}", Theme.SmallSize, Print, Font.Regular);
        }
    }

    private readonly record struct Area(float Left, float Top, float Width, float Height);

    /// <summary>A reversed headline is printed white on black.</summary>
    private sealed record Layout(
        string Name, float Tilt, int FirstAdvert, Area Headline, Area Picture, Area Story, Area Brief, Area[] Rules,
        bool IsReversed = false);
}
