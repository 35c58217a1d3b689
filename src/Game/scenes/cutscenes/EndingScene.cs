/*
 * Builds the ending in two overlaid areas, one for prints with words beside them and one for the
 * credits. Build makes the cards first, so that the credits, which start at zero opacity, lie over
 * them. It then gives both to KZ_EndingCutSceneManager together with the ending cards and the
 * music. Photo is passed on as a method rather than called, so no print exists until that method
 * is run.
 */
namespace Slackwater.Game;

/// <summary>Photographs laid on the counter after closing, and then the credits over the harbour.</summary>
public static class EndingScene
{
    private const float TextWidth = 620;
    private const float RollWidth = 1200;

    public static void Build(Node scene)
    {
        var canvas = scene.Canvas("Ending", CanvasOrder.Scene);
        canvas.Child("Counter").Fill().Art("newspaper/counter").Colour = Colour.Hex("#5e5474");
        var cards = Cards(canvas.Child("Cards").Fill());
        var credits = Credits(canvas.Child("Credits").Fill());
        var prompt = canvas.Child("SkipPrompt").At(Anchor.BottomRight, -2 * Theme.Margin, Theme.Margin).Sized(520, 50);
        var skip = prompt.Text("", Theme.BodySize, Theme.Glow, align: Anchor.Right);

        // Of the gallery, only the items marked immediatelyUnlocked are handed over.
        scene.Child("Cutscene").Add(new KZ_EndingCutSceneManager
        {
            scriptableStoryArcData = [.. GameData.EndingCards],
            conceptArtUnlockData = new() { galleryDataList = [.. GameData.Gallery.Where(item => item.immediatelyUnlocked)] },
            endingCutsceneItem = cards,
            creditPanelUI = credits,
            bgm = Sound.Named("music/ending"),
            pressAnyToSkipText = prompt.Add(new KZ_PressAnyToSkipBlinkTextUI { blinkTextArea = skip }),
        });
    }

    private static KZ_EndingCutsceneItem Cards(Node area)
    {
        area.FadesAsOne = true;
        var pile = area.Child("Pile").At(-350, 0);
        // Neither paragraph has a fixed height, so the column decides where the second begins, 44
        // pixels after the first.
        var words = area.Child("Words").At(Anchor.Right, -80).Sized(TextWidth, 900).Column(44).Node;
        return area.Add(new KZ_EndingCutsceneItem
        {
            canvasGroup = area,
            imagePanelPrefab = Photo,
            contentPanel = pile,
            creditsText = Paragraph(words.Child("First"), Theme.Cream, Font.SemiBold),
            credits2Text = Paragraph(words.Child("Second"), Theme.Glow, Font.Bold),
        });
    }

    private static Label Paragraph(Node node, Colour colour, Font font)
    {
        // The height starts at zero and follows the text through TextFit.Height. The colour is set
        // afterwards because Narration has already made it cream.
        var label = node.Sized(TextWidth, 0).Narration(Theme.HeadingSize, font, Anchor.Left);
        (label.Colour, label.Fit) = (colour, TextFit.Height);
        return label;
    }

    private static KZ_EndingCutsceneItemImage Photo(Node pile)
    {
        // A print comes up by its panel's height, so the panel is as tall as the screen.
        var panel = pile.Child("Photo").Sized(0, Screen.Height);
        // Print sizes the node to 1012 by 772 and returns the inner window, so the three pictures
        // below fill the area within the border, one over another.
        var window = panel.Child("Print").Turned(-3).Print();
        return panel.Add(new KZ_EndingCutsceneItemImage
        {
            imagePanel = panel,
            bgImage = window.Child("Backdrop").Fill().Art(null, ImageFit.Cover),
            endingNormalImage = window.Child("Normal").Fill().Art(null),
            endingGoodImage = window.Child("Good").Fill().Art(null),
        });
    }

    private static KZ_CreditPanelUI Credits(Node area)
    {
        area.Opacity = 0;
        area.Child("Harbour").Fill().Art("opening/1").Colour = Colour.Hex("#59648c");
        area.Child("Rain").Drizzle();

        var roll = area.Child("Roll").Hidden();
        roll.Child("Logo").At(Anchor.Bottom, 0, 70).Sized(850, 306).Art("ui/logo");
        // Its height follows the text, so the length of the roll depends on the translation.
        var names = roll.Child("Names").At(Anchor.Top).Sized(RollWidth, 0).Narration(Theme.LineSize);
        (names.Fit, names.LineHeight) = (TextFit.Height, 1.6f);
        names.Node.Add(new Translated("credit/roll"));

        // Kept outside the roll, so moving the roll leaves the closing words where they are.
        var closing = area.Child("Closing").At(0, 120).Sized(RollWidth, 300);
        closing.Narration(Theme.TitleSize);
        closing.Add(new Translated("credit/closing"));
        return area.Add(new KZ_CreditPanelUI
        {
            canvasGroup = area,
            creditPanel = roll,
            creditText = names,
            closingCreditCanvasGroup = closing,
            moveTime = 55,
        });
    }
}
