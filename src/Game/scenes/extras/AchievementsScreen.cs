/*
 * Builds the achievements page: a grid of medals on the left, a progress board above it and a card
 * of details on the right. Build lays out the fixed parts and gives them to a
 * KZ_AchievementMenuManager, with their texts and pictures still empty. It also passes Medal as
 * the function that makes one medal, so the grid has no medals in it when Build returns.
 */
namespace Slackwater.Game;

/// <summary>The achievements: a case of medals, and a card about the one that is pointed at.</summary>
public static class AchievementsScreen
{
    private const float MedalSize = 140;
    private const float CardWidth = 580;
    private const float TextWidth = CardWidth - 88;

    public static KZ_AchievementMenuManager Build(Node scene)
    {
        // The title's term stays empty because the label is passed on as achievementText, for the
        // manager to fill.
        var (page, title) = ExtrasParts.Wall(scene, "Achievements", "achievements", "");
        var medals = page.Child("Medals").At(Anchor.TopLeft, 60, -244).Sized(1140, 620);
        // Six columns take 6 * 140 + 5 * 36 = 1020 of the 1140 wide, and four rows take 4 * 140 +
        // 3 * 20 = 620, the whole height. More than 24 medals would run past the bottom.
        var grid = medals.Add(new Grid { Columns = 6, CellSize = new(MedalSize), Spacing = new(36, 20) });

        var progress = page.Child("Progress").At(Anchor.TopLeft, 440, -56).Sized(760, 100).Board().Node;
        // A slider used as a gauge: the next statement stops it from taking the pointer and hides
        // its knob, so the player cannot drag their progress.
        var bar = progress.Child("Gauge").At(Anchor.Bottom, 0, 14).Slider(700, height: 30).PointerOnly();
        (bar.Node.IgnoresPointer, bar.Knob!.Visible) = (true, false);

        var card = page.Child("Details").At(Anchor.TopRight, -76, -290).Sized(CardWidth, 590).Card().Node;
        // Placed between two texts, all measured from the card's bottom: the hint on unlocking
        // ends at 24 + 116 = 140 and the description starts at 180. Move the three together.
        card.Child("Rule").At(Anchor.Bottom, 0, 156).Sized(TextWidth, 2).Flat(Theme.Brass);

        var achievements = page.Add(new KZ_AchievementMenuManager
        {
            achievementCanvasPanel = page,
            achievementIconContainer = medals,
            gridLayoutGroup = grid,
            achievementIconPrefab = Medal,
            hiddenAchievementSprite = Picture.Named("achievements/hidden"),
            achievementText = title,
            achievementProgressText = progress.Child("Heading").At(Anchor.TopLeft, 30, -12).Sized(540, 46)
                .Term("", Theme.BodySize, Theme.Cream, align: Anchor.Left),
            achievementProgressNumberText = progress.Child("Count").At(Anchor.TopRight, -30, -12).Sized(150, 46)
                .Text("", Theme.LineSize, Theme.Glow, Font.Bold, Anchor.Right),
            achievementProgressSlider = bar,
            achievementImage = card.Child("Medal").At(Anchor.Top, 0, 130).Sized(280, 280).Art(null),
            achievementNameText = Line(card.Child("Name"), y: 316, height: 108)
                .Text("", Theme.HeadingSize, Theme.Indigo, Font.Bold),
            achievementDescriptionText = Line(card.Child("Description"), y: 180, height: 130)
                .Text("", Theme.BodySize, Theme.Timber),
            achievementHowToUnlockText = Line(card.Child("HowToUnlock"), y: 24, height: 116)
                .Text("", Theme.BodySize, Theme.Harbour),
            backButton = MenuParts.Back(page),
        });
        // Made last so that it can cover everything else on the page.
        achievements.blackCoverPanel = MenuParts.PageCover(page);
        return achievements;
    }

    private static Node Line(Node node, float y, float height) => node.At(Anchor.Bottom, 0, y).Sized(TextWidth, height);

    /// <summary>
    /// Does not size its node, since the grid's cells do that. The halo and the ring reach 9 beyond
    /// the node and are made before the picture, which hides all but their rims.
    /// </summary>
    private static KZ_AchievementIconUI Medal(Node node)
    {
        var halo = node.Child("Halo").Fill(-9).Flat(Theme.Accent, MedalSize);
        var ring = node.Child("Ring").Fill(-9).Flat(Theme.Glow, MedalSize);
        var picture = node.Child("Picture").Fill().Art(null);
        var button = node.Add(new Button());
        ExtrasParts.LiftWhenLit(button);

        // The ring blinks; the halo under it marks the medal between blinks.
        button.StateChanged += state => halo.Node.Visible = state.IsLit();
        return node.Add(new KZ_AchievementIconUI { hoverCursor = ring, achievementImage = picture });
    }
}
