/*
 * Builds the scene changer on a root node and, beneath it, a hidden overlay with the loading
 * screen and a plain black cover. The transition controller sits on the overlay and holds the
 * panels that it works with. Tip and RockingBadge fill in the drink card and the moving badge, and
 * the changer receives the finished controller last.
 */
namespace Slackwater.Game;

/// <summary>The scene changer and what it covers the screen with.</summary>
public static class TransitionCover
{
    public static KZ_ChangeScreen Build(Node scene)
    {
        var root = scene.Child("ChangeScreen");
        var overlay = root.Canvas("Transition", CanvasOrder.Transition).Hidden().Catching();
        var loading = overlay.Child("Loading").Cover(Theme.Blackout).Node;
        var tip = Tip(loading.Child("Tip"));

        var bottom = loading.Child("Bottom").Across(Anchor.Bottom, 80, 70);
        // Spans 90 to 290 from the right edge, which leaves the badge, placed at 340, clear on its
        // left.
        var progress = bottom.Child("Progress").At(Anchor.Right, -90).Sized(200, 60);
        // Takes the same strip as the bottom panel, so the two would overlap if shown together.
        var pressAny = loading.Child("PressAnyKey").Across(Anchor.Bottom, 80, 70);

        var controller = overlay.Add(new KZ_TransitionController
        {
            loadingCanvasGroup = loading,
            blackCanvasGroup = overlay.Child("Black").Cover(Theme.Blackout).Node,
            bottomTextPanel = bottom,
            loadingProgressPanel = progress,
            loadingText = progress.Text("", Theme.BodySize, Theme.Mist, Font.Bold, Anchor.Left),
            loadingAnimation = RockingBadge(bottom.Child("Badge")),
            pressAnyKeyPanel = pressAny,
            pressAnyBlinkTextUI = pressAny.Add(new KZ_PressAnyBlinkTextUI { blinkTextArea = pressAny.Text("", Theme.BodySize, Theme.Glow) }),
            loadingInfoManager = tip,
        });
        // The changer goes on the root, which is not hidden here, unlike the overlay that carries
        // its controller.
        return root.Add(new KZ_ChangeScreen { transitionController = controller });
    }

    private static KZ_LoadingInfoManager Tip(Node panel)
    {
        panel.At(0, 40).Sized(1320, 560).Board();
        // A radius of 220 is half of 440, which makes the square a circle behind the drink.
        panel.Child("Halo").At(-380, 0).Sized(440, 440).Flat(Theme.Harbour, radius: 220);
        var picture = DrinkPicture.Build(panel.Child("Drink").At(-380, 10).Sized(416, 448));
        var name = panel.Child("Name").At(Anchor.TopRight, -70, -120).Sized(680, 90);
        var description = panel.Child("Description").At(Anchor.TopRight, -70, -250).Sized(680, 240);
        // The right edge at -630 less the width of 120 gives -750, the same left edge as the name
        // and description (-70 less 680). Change these together to keep them in line.
        panel.Child("Rule").At(Anchor.TopRight, -630, -222).Sized(120, 5).Flat(Theme.Accent, radius: 3);
        var texts = panel.Add(new KZ_DrinkInfoUI
        {
            drinkNameText = name.Text("", Theme.TitleSize, Theme.Glow, Font.Bold, Anchor.Left),
            drinkDescriptionText = description.Text("", Theme.LineSize, Theme.Cream, Font.Regular, Anchor.TopLeft),
        });
        return panel.Add(new KZ_LoadingInfoManager
        {
            loadingInfoGenerator = panel.Add(new KZ_LoadingInfoGenerator()),
            loadingInfoUIManager = panel.Add(new KZ_LoadingInfoUIManager { informationLoadingPanel = panel, drinkInfoUI = texts, drinkImageUI = picture }),
        });
    }

    private static Node RockingBadge(Node node)
    {
        node.At(Anchor.Right, -340).Pivoted(Anchor.Centre).Sized(64, 64).Turned(-10).Art("ui/window-icon");
        // Swings from the -10 set above to 10 and back, 0.7 each way. Unscaled keeps it moving
        // when game time is slowed or stopped.
        node.TurnTo(10, 0.7f).Eased(Ease.InOutSine).Looped(how: Repeat.BackAndForth).Unscaled();
        return node;
    }
}
