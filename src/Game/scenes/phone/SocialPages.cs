/*
 * Builds the contacts page and, as a child lying over it, the page of one contact, then hands both
 * to a KZ_SocialMediaApp. Contact is passed on as a function that makes a row on each call, while
 * the profile is built once and has to be refilled for whoever is shown. Its posts change between
 * locked and open through the ShowLock callback.
 */
namespace Slackwater.Game;

/// <summary>Gangway: the list of contacts, and a contact's page.</summary>
internal static class SocialPages
{
    /// <summary>
    /// Sets both the hearts on a contact's row and the posts on a profile, so the two change
    /// together.
    /// </summary>
    private const int Levels = 3;
    private const string Nobody = "icons/nobody";

    private static readonly AppLook Look = AppLook.Social;

    public static KZ_SocialMediaApp Build(Node pages)
    {
        var page = pages.Page("Contacts", Look, Theme.Cream);
        var list = page.List(Look.Colour).View;
        // Made after the list so that it lies in front, with a header and back arrow of its own
        // because it covers the first header.
        var profile = page.Page("Profile", Look, Theme.Cream);
        var (posts, bar) = profile.List(Look.Colour);
        return page.Add(Look.Brand(new KZ_SocialMediaApp
        {
            myScrollRect = list,
            socialMediaFriendsContentContainer = list.Content,
            friendsListPrefab = Contact,
            socialMediaDetailProfileUI = profile.Add(Profile(posts.Content)),
            scrollbarDetailProfile = bar,
            buttonBackDetailProfile = profile.BackArrow("BackToContacts"),
            greyTint = Theme.Parchment,
            blueTint = Look.Colour,
        }));
    }

    private static KZ_FriendListPrefabUI Contact(Node list)
    {
        var card = list.Child("Contact").RowCard(116);
        var row = card.Node;
        // Three hearts of 28 with two gaps of 2 take 88 of the 92. The block ends 108 from the
        // right edge, so the name stops at 112.
        var pips = row.Child("Affection").At(Anchor.TopRight, -16, -16).Sized(92, 28);
        pips.Row(2);
        var motto = row.Child("Motto").Line(120, 50, 14, 52, 19, PhoneUi.FadedInk);
        motto.Align = Anchor.TopLeft;
        return row.Add(new KZ_FriendListPrefabUI
        {
            FriendListButton = card.Pressable(Theme.Accent),
            PhotoProfile = row.Child("Photo").At(Anchor.Left, 12, 0).Photo(92, 46, Nobody),
            ProfileNameText = row.Child("Name").Line(120, 12, 112, 36, 26, Theme.Indigo, Font.Bold),
            ProfileInfoText = motto,
            AffectionBar = [.. Enumerable.Range(0, Levels).Select(_ => pips.Child("Pip").Sized(28, 28).Art("phone/heart"))],
            notificationImage = row.Badge(Anchor.TopLeft, 8, -8, size: 28),
        });
    }

    private static KZ_SocialMediaDetailProfileUI Profile(Node column)
    {
        var top = column.Child("Top").Across(Anchor.Top, 316);
        top.Child("Banner").Across(Anchor.Top, 190, PhoneUi.ListMargin).Art("phone/social-banner", ImageFit.Stretch);
        // The rim shows 8 around the photo: (256 - 240) / 2 at the sides, 12 - 4 at the top, and a
        // corner radius of 38 + 8 = 46.
        top.Child("Rim").At(Anchor.Top, 0, -4).Sized(256, 256).Flat(PhoneUi.Paper, 46);
        // ToArray makes the cards once. A lazy sequence would add new ones each time it was read.
        var posts = Enumerable.Range(0, Levels).Select(_ => Post(column)).ToArray();
        return new KZ_SocialMediaDetailProfileUI
        {
            PhotoProfileImage = top.Child("Photo").At(Anchor.Top, 0, -12).Photo(240, 38),
            ProfileNameText = top.Child("Name").Across(Anchor.Bottom, 50).Text("", 36, Theme.Indigo, Font.Bold),
            TriviaText = [.. posts.Select(post => post.Words)],
            defaultPhotoProfileSprite = Picture.Named(Nobody),
            ShowLock = (index, isLocked) =>
            {
                // The index must be from 0 to Levels - 1. Both states set every property, so a
                // card can be switched back and forth.
                var (card, words, padlock) = posts[index];
                (card.Colour, words.Colour) = isLocked ? (Theme.Parchment, PhoneUi.FadedInk) : (PhoneUi.Paper, Theme.Indigo);
                (padlock.Visible, words.Align) = (isLocked, isLocked ? Anchor.Top : Anchor.TopLeft);
            },
        };
    }

    private static (Panel Card, Label Words, Node Padlock) Post(Node column)
    {
        // The height of 0 is only a start, as the stack fits the card to the padlock and words.
        var card = column.Child("Post").RowCard(0);
        card.Node.Add(new Stack { Padding = new(0, 16), Fits = true });
        var padlock = card.Node.Child("Padlock").Sized(44, 44).Art("ui/lock");
        padlock.Colour = PhoneUi.FadedInk;
        return (card, card.Node.Child("Words").Paragraph(20, Theme.Indigo), padlock.Node);
    }
}
