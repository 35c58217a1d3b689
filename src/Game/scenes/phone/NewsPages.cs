/*
 * Builds the phone's news app: one scrolling column that shows a single article, above a fixed
 * pager with the day, two arrows and a row of dots. The article's nodes are made once, empty, and
 * the component on the column holds them so that their content can be replaced. The dots are not
 * made here; the app gets a function that adds one to the parent it is given.
 */
namespace Slackwater.Game;

/// <summary>Tidings: an article, over the arrows and dots that page through the days.</summary>
internal static class NewsPages
{
    private const float PagerHeight = 84;
    private const float Margin = 26;

    private static readonly AppLook Look = AppLook.News;

    public static KZ_NewspaperApp Build(Node pages)
    {
        var page = pages.Page("News", Look, PhoneUi.Paper);
        // The list ends where the pager begins. It has no spacing, so the gap below the picture is
        // a node of its own.
        var view = page.List(Look.Colour, bottom: PagerHeight, spacing: 0).View;
        var column = view.Content;
        var picture = column.Child("Picture").Sized(432, 288).Art(null);
        column.Child("Gap").Sized(0, 14);
        // Headline and article are created while this initialiser runs, after the picture and the
        // gap, which fixes their order down the column.
        var article = column.Add(new KZ_NewsDetailContentUI
        {
            newsImage = picture,
            newsTitleText = column.Child("Headline").Paragraph(Margin, Theme.Plum, 34, Font.Condensed),
            newsContentText = column.Child("Article").Paragraph(Margin, Theme.Indigo, font: Font.Regular),
        });
        article.newsTitleText.LineHeight = 1.15f;

        var pager = page.Child("Pager").Across(Anchor.Bottom, PagerHeight).Flat(Theme.Parchment).Node;
        var dots = pager.Child("Dots").At(0, -20);
        dots.Row(7);
        // A dot is 12 across with a radius of 6, which makes it a circle.
        return page.Add(Look.Brand(new KZ_NewspaperApp
        {
            scrollViewNews = view,
            newsContentContainer = column,
            newsDetailContentUI = article,
            dateText = pager.Child("Day").At(0, 12).Sized(320, 32).Text("", Theme.SmallSize, Theme.Plum, Font.Bold),
            leftButton = Arrow(pager.Child("EarlierNews").At(Anchor.Left, 16, 0), "ui/arrow-left"),
            rightButton = Arrow(pager.Child("LaterNews").At(Anchor.Right, -16, 0), "ui/arrow-right"),
            pageBarContinerTransform = dots,
            pageBarPrefab = parent => parent.Child("Dot").Sized(12, 12).Flat(Colour.White, 6),
            currentPageColor = Look.Colour,
            defaultPageColor = Theme.Timber.WithAlpha(0.3f),
            pleaseSubscribeObject = page.Notice("Subscribe", "phone/news-icon", "appsUI/subscribe", Theme.Cream, Theme.Indigo),
        }));
    }

    private static Button Arrow(Node node, string art) => node.FlatButton(art, 56, Theme.Accent, Look.Colour);
}
