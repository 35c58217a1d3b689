/*
 * Builds the recipe page, hidden at first, and hands its parts to a KZ_DrinkRecipesApp on the
 * page's node. Build puts a band of tabs under the header and a scrolling list under that. Tab
 * runs at once for each entry of Tabs, while Recipe is passed on as a function, so a row exists
 * only after a call to it with a parent node. The rows' labels start empty and have to be filled
 * through the fields of KZ_DrinkItemUI.
 */
namespace Slackwater.Game;

/// <summary>Steep: a row of tabs over the list of recipes.</summary>
internal static class RecipePages
{
    private const float TabsHeight = 88;
    /// <summary>
    /// The height of a closed row, which is also that of its Head.
    /// </summary>
    private const float RowHeight = 100;

    private static readonly AppLook Look = AppLook.Recipes;

    /// <summary>
    /// The order here is the order of the tabs from left to right and of listTabButton.
    /// </summary>
    private static readonly KZ_Static.Ingredients[] Tabs =
    [
        KZ_Static.Ingredients.none, KZ_Static.Ingredients.coffee, KZ_Static.Ingredients.tea,
        KZ_Static.Ingredients.greentea, KZ_Static.Ingredients.chocolate, KZ_Static.Ingredients.milk,
    ];

    public static KZ_DrinkRecipesApp Build(Node pages)
    {
        var page = pages.Page("Recipes", Look, Theme.Cream);
        // Offsets count upwards, so minus 76 hangs the band from the header's lower edge. The list
        // then starts at 76 + 88 = 164.
        var band = page.Child("Tabs").Across(Anchor.Top, TabsHeight, -PhoneUi.HeaderHeight).Flat(Colour.Hex("#2c6558")).Node;
        band.Child("Previous").At(Anchor.Left, 4, 0).PadHint(KZ_ControllerInputIcon.Buttontype.buttonLeft, 30);
        band.Child("Next").At(Anchor.Right, -4, 0).PadHint(KZ_ControllerInputIcon.Buttontype.buttonRight, 30);
        var tabs = band.Child("Row").Fill();
        tabs.Row(5);
        var list = page.List(Look.Colour, top: PhoneUi.HeaderHeight + TabsHeight).View;
        return page.Add(Look.Brand(new KZ_DrinkRecipesApp
        {
            listTabButton = [.. Tabs.Select(type => Tab(tabs, type))],
            selectedButtonSprite = Picture.Named("phone/tab-selected"),
            deselectedButtonSprite = Picture.Named("phone/tab"),
            myScrollRect = list,
            drinkContentContainer = list.Content,
            drinkItemTemplate = Recipe,
        }));
    }

    private static KZ_DrinkAppButton Tab(Node tabs, KZ_Static.Ingredients type)
    {
        var tab = tabs.Child($"Tab-{type}").Sized(63, 63);
        var background = tab.Art("phone/tab");
        var face = tab.Child("Face").Fill(5);
        // The tab for none shows a term, and the others load a picture by the enum member's name,
        // so a new entry in Tabs needs art of that name.
        if (type == KZ_Static.Ingredients.none) face.Term("appsUI/allRecipes", 18, Theme.Indigo, Font.Bold);
        else face.Art($"ingredients/{type}");
        return tab.Add(new KZ_DrinkAppButton
        {
            type = type,
            button = tab.Add(new Button()).PointerOnly().WithSounds(),
            background = background,
            defaultHiglightedColor = Theme.Glow,
            notificationImage = tab.Badge(Anchor.TopRight, 5, 5, size: 22),
        });
    }

    private static KZ_DrinkItemUI Recipe(Node list)
    {
        var card = list.Child("Recipe").RowCard(RowHeight);
        // Fits lets the card's height follow Head and Fold instead of staying at RowHeight.
        card.Node.Add(new Stack { Align = Anchor.Top, Fits = true });
        var head = card.Node.Child("Head").Across(Anchor.Top, RowHeight);
        var fold = card.Node.Child("Fold").Across(Anchor.Top, 0).Hidden();
        fold.Add(new Stack { Spacing = 12, Fits = true });
        fold.Child("Rule").Across(Anchor.Top, 2, margin: 20).Flat(Theme.Parchment);
        var description = fold.Child("Description").Paragraph(20, Theme.Indigo, 21);
        // An empty spacer: with the stack's spacing it leaves 12 + 4 = 16 under the description.
        fold.Child("Foot").Sized(0, 4);
        // The central pivot lets the arrow turn on the spot. Its middle is 28 from the right edge,
        // so it covers 8 to 48, and the text lines stop at 48.
        var arrow = head.Child("Arrow").At(Anchor.Right, -28, 0).Pivoted(Anchor.Centre).Sized(40, 40).Art("ui/arrow-down");
        arrow.Colour = Look.Colour;
        return card.Node.Add(new KZ_DrinkItemUI
        {
            openDescButton = card.Pressable(Theme.Accent),
            drinkRecipeCupUI = Cup(head.Child("Cup").At(Anchor.Left, 10, 0).Sized(82, 82)),
            drinkName = head.Child("Name").Line(104, 16, 48, 36, 24, Theme.Indigo, Font.Bold),
            drinkIngredients = head.Child("Ingredients").Line(104, 52, 48, 30, 19, PhoneUi.FadedInk),
            drinkDescription = description,
            drinkDescriptionObject = fold,
            triangleImage = arrow,
            notificationImage = head.Badge(Anchor.TopLeft, 3, -3, size: 26),
        });
    }

    /// <summary>The glass is pale, and needs something dark behind it.</summary>
    private static KZ_DrinkRecipeCupUI Cup(Node tile)
    {
        tile.Flat(Theme.Harbour, 14);
        // Initialisers run in the order written, so the drink is added between the back and the
        // front of the cup.
        return tile.Add(new KZ_DrinkRecipeCupUI
        {
            cupImage = tile.Child("Back").Fill(2).Art("station/cup-back"),
            drinkImage = tile.Child("Drink").Fill(2).Art(null),
            cupHandleImage = tile.Child("Front").Fill(2).Art("station/cup-front"),
        });
    }
}
