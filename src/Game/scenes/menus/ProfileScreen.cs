/*
 * Builds the page on which a profile is chosen, and the line on the main menu that leads to it,
 * then hands both to a KZ_ProfileUIManager. No ticket is made at this point: the manager receives
 * the Ticket method and a row to hold what it builds. A ticket has a front and a hidden reverse,
 * and its front carries two contents, one for an empty slot and one for a saved profile. The small
 * methods below Ticket each make one piece of it.
 */
using static Slackwater.Game.KZ_ControllerInputIcon.Buttontype;

namespace Slackwater.Game;

/// <summary>The profile slots, drawn as three ferry tickets, and the main menu's welcome line.</summary>
public static class ProfileScreen
{
    private const float TicketWidth = 440;
    private const float TicketHeight = 660;

    public static KZ_ProfileUIManager Build(Node scene, Node mainMenu)
    {
        var page = MenuParts.Page(scene.Canvas("Profiles", CanvasOrder.Page), "lift", dimming: 0.5f);
        MenuParts.Rain(page, Screen.Size, drops: 110);
        MenuParts.Heading(page, "profileUI/title");
        // The welcome line hangs under the main menu's node and not under the profile page, so it
        // shows and hides with the main menu.
        var area = mainMenu.Child("Welcome").Fill();
        var (welcome, line) = WelcomeLine(area.Child("ChangeProfile"));
        // Ticket is passed as a method, not called, so each call with a new node yields a separate
        // ticket.
        return scene.Child("ProfileManager").Add(new KZ_ProfileUIManager
        {
            singeltonDestroyOnLoad = true,
            changeProfilePanel = area,
            changeProfileButton = welcome,
            welcomeProfileText = line,
            profileSelectCanvasPanel = page,
            profileSloatUIPrefab = Ticket,
            profileListContainer = page.Child("Tickets").At(0, -10).Sized(Screen.Width, TicketHeight).Row(72).Node,
            backButton = MenuParts.Back(page),
            blackCoverPanel = MenuParts.PageCover(page),
        });
    }

    private static (KZ_ChangeProfileButton Button, Label Line) WelcomeLine(Node node)
    {
        node.At(Anchor.BottomLeft, 108, 30).Sized(540, 84).Add(new Button()).PointerOnly();
        var badge = node.Child("Badge").At(Anchor.Left).Sized(60, 60).Art("ui/window-icon");
        var line = node.Child("Line").Fill(76, 2, 0, 42).Text("", Theme.BodySize, Theme.Cream, Font.Bold, Anchor.Left);
        // With rich text off, markup in the text set later is shown as typed and cannot restyle
        // the line.
        line.IsRich = false;
        var hint = node.Child("Hint").Fill(76, 44, 0, 6).Row(10, Anchor.Left).Node;
        var notYou = hint.Child("NotYou").Sized(0, 34).Term("profileUI/notYou", Theme.SmallSize, Theme.Parchment);
        // The node starts with no width and takes it from the translated text, so the button glyph
        // after it in the row follows the words in any language.
        notYou.Fit = TextFit.Width;
        hint.Child("Glyph").Glyph(buttonY, 34);
        var button =
            new KZ_ChangeProfileButton { badgeImage = badge, welcomeText = line, notYouText = notYou, hoverColor = Theme.Amber };
        // The same label goes back beside the button that already holds it, because the manager
        // keeps its own reference to it.
        return (node.Add(button), line);
    }

    private static KZ_ProfileSlotFlipUI Ticket(Node node)
    {
        node.Sized(TicketWidth, TicketHeight).Add(new Button());
        // The front's paper starts without art and is kept, since the slot has two backgrounds to
        // put there. The reverse has one fixed picture, so its paper is discarded.
        var (front, frontGlow, background) = Side(node.Child("Front"), null);
        var (back, backGlow, _) = Side(node.Child("Reverse").Hidden(), "menu/ticket-back");

        // This and "Saved" fill the same area of the front and neither is hidden here, so whoever
        // sets up the slot must show one and hide the other.
        var blank = front.Child("Blank").Fill();
        Line(blank, "New", 370, 60).Term("profileUI/newProfile", Theme.HeadingSize, Theme.Cream, Font.Bold);
        Line(blank, "Hint", 530, 90).Term("profileUI/newProfileHint", Theme.SmallSize, Theme.Mist);

        var saved = front.Child("Saved").Fill();
        // A long name stays on one line and shrinks instead of wrapping, down to half of 48, which
        // is 24.
        var name = Line(saved, "Name", 290, 70).Text("", 48, Theme.Indigo, Font.Bold);
        (name.IsRich, name.Wraps, name.SmallestScale) = (false, false, 0.5f);
        Line(saved, "Achievements", 540, 34).Term("profileUI/progress", Theme.SmallSize, Theme.Timber);

        return node.Add(new KZ_ProfileSlotFlipUI
        {
            infoContentPanel = front,
            hoverInfoImage = frontGlow,
            backgroundImage = background,
            createNewProfilePanel = blank,
            profilePanel = saved,
            faceImage = saved.Child("Face").At(Anchor.Top, 0, -92).Sized(190, 190).Art("menu/ticket-badge"),
            profileNameText = name,
            nightText = Line(saved, "Night", 358, 44).Text("", Theme.BodySize, Theme.Accent, Font.Bold),
            informationText = Line(saved, "LastPlayed", 412, 70).Text("", Theme.SmallSize, Theme.Timber),
            progressSlider = Progress(Line(saved, "Progress", 586, 18)),
            currentPlayingPanel = PlayingMark(front.Child("Playing")),
            loadProfileBackground = Picture.Named("menu/ticket"),
            createNewBackground = Picture.Named("menu/ticket-blank"),
            optionsContentPanel = back,
            hoverOptionsInfoImage = backGlow,
            loadProfileButton = Choice(back.Child("Load").At(0, -60), "profileUI/load", buttonA),
            deleteProfileButton = Choice(back.Child("Delete").At(0, -248), "profileUI/delete", buttonX),
            restoredNotice = RestoredNotice(node.Child("Restored")),
        });
    }

    /// <summary>Under the ticket, clear of the way back.</summary>
    private static Node RestoredNotice(Node node)
    {
        // The notice is 62 high and set 74 below the ticket's bottom edge, which leaves a gap of
        // 12 between them. It is 40 wider than the ticket.
        node.Hidden().At(Anchor.Bottom, 0, -74).Sized(TicketWidth + 40, 62).Board();
        // Keeps the notice from taking clicks meant for what lies around it.
        node.IgnoresPointer = true;
        node.Child("Label").Fill(20, 4, 20, 4).Term("profileUI/restored", Theme.SmallSize, Theme.Cream, Font.Bold);
        return node;
    }

    /// <summary>
    /// The glow is made before the paper, so it lies behind it in sibling order. Null art leaves
    /// the paper without a picture until one is set.
    /// </summary>
    private static (Node Side, Image Glow, Image Paper) Side(Node side, string? art)
    {
        var glow = side.Sized(TicketWidth, TicketHeight).Child("Glow").Hidden().Art("menu/ticket-glow");
        return (side, glow, side.Child("Paper").Art(art));
    }

    /// <summary>
    /// The top is given as a distance down from the ticket's upper edge and negated, because y runs
    /// upwards here. "New" at 370 with height 60 therefore covers 370 to 430 of the 660.
    /// </summary>
    private static Node Line(Node side, string name, float top, float height) =>
        side.Child(name).Across(Anchor.Top, height, -top, 40);

    /// <summary>
    /// Relies on Shortcut putting a KZ_Button on the node it returns; without one the slot would
    /// get null despite the mark.
    /// </summary>
    private static KZ_Button Choice(Node node, string term, KZ_ControllerInputIcon.Buttontype onPad) =>
        MenuParts.Shortcut(node, term, onPad, 340).Node.Get<KZ_Button>()!;

    private static Slider Progress(Node track)
    {
        track.Flat(Theme.Timber.WithAlpha(0.2f), radius: 9);
        track.IgnoresPointer = true;
        // The bar starts at width 0 and is handed to the slider to size. The track ignores the
        // pointer, so this slider displays progress and is not dragged.
        return track.Add(new Slider { Bar = track.Child("Bar").Sized(0, 18).Flat(Theme.Teal, radius: 9).Node }).PointerOnly();
    }

    private static Node PlayingMark(Node node)
    {
        node.At(Anchor.Top, 0, 22).Sized(220, 48).Flat(Theme.Accent, radius: 14);
        node.Child("Label").Fill(8).Term("profileUI/playing", Theme.SmallSize, Theme.Plum, Font.Bold);
        return node;
    }
}
