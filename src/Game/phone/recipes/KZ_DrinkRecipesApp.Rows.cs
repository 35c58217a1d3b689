/*
 * Turns the recipe catalogue and the profile into rows for a tab. Ready makes rows ahead through
 * MakeRows, and a click on a tab goes through DisplayDrinks; both call FillList, which hides the
 * pooled rows, sorts the recipes anew and dresses one row for each that the tab lists. Only
 * DisplayDrinks then rebuilds the pad's ring and returns to the first row. The pool only grows,
 * and its order matches combinedDrinkItemList.
 */
using System.Globalization;
using static Slackwater.Game.KZ_Static;

namespace Slackwater.Game;

// Filling the list. Rows are made once and reused by every tab.
public sealed partial class KZ_DrinkRecipesApp
{
    /// <summary>Makes the rows that a tab needs a few a frame, and fills them for it.</summary>
    private IEnumerable<Wait> MakeRows(Ingredients ingredient)
    {
        var needed = Listed(ingredient).Count();
        while (objectPoolingdrinkUI.Count < needed)
        {
            // With an empty pool and ten recipes, three frames make 4, 4 and 2 rows.
            for (var made = 0; made < RowsPerFrame && objectPoolingdrinkUI.Count < needed; made++)
                objectPoolingdrinkUI.Add(drinkItemTemplate(drinkContentContainer));
            yield return Wait.NextFrame;
        }
        // Lists the recipes again, as the profile may have changed during the waits;
        // GetDrinkItemUI makes any row still lacking.
        FillList(ingredient);
    }

    private void DisplayDrinks(Ingredients ingredient)
    {
        FillList(ingredient);
        myScrollRect.Vertical = 1;
        SetNavigation();
    }

    private void FillList(Ingredients ingredient)
    {
        InitObjectPoolingUI();
        lastOpenedList = ingredient;
        unlockedDrinkItem.Clear();
        lockedDrinkItem.Clear();
        combinedDrinkItemList.Clear();
        foreach (var drink in Listed(ingredient))
        {
            var row = InstantiateDrinkUI(combinedDrinkItemList.Count, drink);
            (drink.saved is null ? lockedDrinkItem : unlockedDrinkItem).Add(row);
            combinedDrinkItemList.Add(row);
        }
    }

    /// <summary>
    /// The sort runs at once, but the filter runs only as the result is read, straight from the two
    /// shared lists. Finish reading one result before calling again, since each call clears them.
    /// </summary>
    private IEnumerable<DrinkData> Listed(Ingredients ingredient)
    {
        SortLockedDrink();
        return unlockedDrinkList.Concat(lockedDrinkList)
            .Where(drink => ingredient == Ingredients.none || drink.drinkSO.baseIngredient == ingredient);
    }

    /// <summary>Sorts the named recipes into those that the profile has brewed and the rest, each in the catalogue's order.</summary>
    private void SortLockedDrink()
    {
        unlockedDrinkList.Clear();
        lockedDrinkList.Clear();
        foreach (var recipe in allPredefinedDrinkList.Values)
        {
            var drink = new DrinkData(recipe, profileData.CheckAndGetDrinkUnlocked(recipe.drinkID));
            (drink.saved is null ? lockedDrinkList : unlockedDrinkList).Add(drink);
        }
    }

    private KZ_DrinkItemUI GetDrinkItemUI(int index)
    {
        // FillList asks for 0, 1, 2 and so on, so an index is at most one past the pool's end.
        if (index == objectPoolingdrinkUI.Count) objectPoolingdrinkUI.Add(drinkItemTemplate(drinkContentContainer));
        var row = objectPoolingdrinkUI[index];
        // The row may have been left unfolded by another tab.
        row.CloseButtonDescription();
        row.Node.Visible = true;
        return row;
    }

    private KZ_DrinkItemUI InstantiateDrinkUI(int index, DrinkData drink)
    {
        var (row, recipe) = (GetDrinkItemUI(index), drink.drinkSO);
        row.Node.Name = recipe.drinkID;
        if (drink.saved is null)
        {
            row.drinkName.Text = row.drinkIngredients.Text = row.drinkDescription.Text = lockedThingsText;
            row.drinkRecipeCupUI.SetLocked(recipe.drinkColorImage);
        }
        else
        {
            row.drinkName.Text = KZ_DrinkManager.NameOf(recipe);
            row.drinkIngredients.Text = GenerateIngredientInDescription(recipe);
            row.drinkDescription.Text =
                drinkDescriptions.GetValueOrDefault($"{KZ_Localizer.KEY_DRINK_LIST}/{recipe.drinkID}{DESCRIPTION_TERM}", "");
            row.drinkRecipeCupUI.SetUnlocked(recipe.drinkColorImage);
        }
        row.SetActiveNotification(drink.notification);
        // A reused row would otherwise still run the click of the recipe it showed before.
        row.openDescButton.ForgetHandlers();
        row.openDescButton.Clicked += () =>
        {
            if (row.OnButtonClick() && !Controls.UsingPad) myScrollRect.Reveal(row.Node);
            row.SetActiveNotification(false);
            drink.saved?.newDrink = false;
            // Counts again after newDrink is cleared, so a tab loses its mark once none of its
            // recipes is new.
            CheckNewDrinkNotification();
        };
        return row;
    }

    private void SetNavigation()
    {
        rowButtons = combinedDrinkItemList.ConvertAll(row => row.openDescButton);
        PhoneRows.LinkInRing(rowButtons);
        SelectFirstButton();
    }

    private void SelectFirstButton()
    {
        idxSelected = 0;
        selectedUI?.openDescButton.FocusForPad();
    }

    private string GenerateIngredientInDescription(KZ_ScriptablePredefinedDrink recipe)
    {
        var ids = recipe.GetIngredientList().ConvertAll(ingredient => ingredient.ToString());
        var names = ingredientsName;
        // One missing name turns the whole line to ids, so names and ids never mix: greentea and
        // milk then read Greentea, Milk.
        var areAllNamed = ids.TrueForAll(names.ContainsKey);
        if (!areAllNamed) Log.Info($"{recipe.drinkName}description key not found");
        var line = string.Join(", ", areAllNamed ? ids.Select(id => names[id]) : ids);
        return CultureInfo.InvariantCulture.TextInfo.ToTitleCase(line);
    }
}
