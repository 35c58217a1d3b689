namespace Slackwater.Game;

/// <summary>The credits over the café: a photograph on one side and its names on the other, changing places each time.</summary>
public static class CreditScreen
{
    public static KZ_CreditsEndGameManager Build(Node scene)
    {
        var root = scene.Child("CreditScreen");
        var screen = root.Canvas("Credit", CanvasOrder.CutIn + 1).Hidden();
        return root.Add(new KZ_CreditsEndGameManager
        {
            creditsScreenNew = screen,
            endingItemList =
            [
                Entry(screen.Child("Left").Fill(), side: -1, KZ_EndingItem.ActiveComponentState.TEXT),
                Entry(screen.Child("Right").Fill(), side: 1, KZ_EndingItem.ActiveComponentState.IMAGE),
            ],
        });
    }

    private static KZ_EndingItem Entry(Node node, int side, KZ_EndingItem.ActiveComponentState state)
    {
        // The veil comes and goes with the names, but lies behind the other entry's photograph too.
        var caption = node.Child("Caption").Fill();
        caption.Child("Veil").Fill().Ordered(CanvasOrder.CutIn).Flat(Theme.Veil.WithAlpha(0.86f));
        var names = caption.Child("Names").At(side * 500, 0).Sized(760, 400).Narration(Theme.TitleSize);
        (names.LineHeight, names.Wraps) = (1.6f, false);

        var print = node.Child("Print").At(side * 400, 0).Scaled(0.9f).Turned(side * -3);
        print.FadesAsOne = true;
        var window = print.Print();
        return node.Add(new KZ_EndingItem
        {
            creditsText = names,
            endingImages = [window.Child("Backdrop").Fill().Art(null, ImageFit.Cover), window.Child("Photo").Fill().Art(null)],
            currentActiveState = state,
            caption = caption,
            print = print,
        });
    }
}
