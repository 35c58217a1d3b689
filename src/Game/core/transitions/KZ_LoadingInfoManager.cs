/*
 * Fills the loading tip: the generator draws a drink, the image component shows it, and Describe
 * turns on the panel and writes the texts. GenerateLoadingInfo is the transition cover's way in
 * and draws a predefined recipe.
 */
namespace Slackwater.Game;

/// <summary>Fills the loading screen's tip with a drink.</summary>
public sealed class KZ_LoadingInfoManager : Component
{
    public const string DESCRIPTION_TERM = "Description";

    public required KZ_LoadingInfoUIManager loadingInfoUIManager;
    public required KZ_LoadingInfoGenerator loadingInfoGenerator;

    public void GenerateLoadingInfo() => GeneratePredefinedDrinkInfo();

    public void GeneratePredefinedDrinkInfo()
    {
        var recipe = loadingInfoGenerator.GeneratePredifinedDrink();
        loadingInfoUIManager.drinkImageUI.SetPredifinedDrink(recipe);
        Describe(KZ_Static.localizer.PredifiendDrinkNameLocalization(recipe.drinkID), recipe);
    }

    /// <summary>A tip about a random mix; one that is no recipe borrows a recipe's description.</summary>
    public void GenerateRandomInfo()
    {
        var mix = loadingInfoGenerator.GenerateRandomDrink();
        loadingInfoUIManager.drinkImageUI.SetDrinkImage(mix);
        // SetDrinkImage makes this same lookup, so the picture and the name agree on whether the
        // mix is a recipe.
        if (KZ_DrinkImageUI.RecipeOf(mix) is { } recipe)
            Describe(KZ_Static.localizer.PredifiendDrinkNameLocalization(recipe.drinkID), recipe);
        else
            Describe(KZ_DrinkManager.GenerateDrinkName(mix), loadingInfoGenerator.GeneratePredifinedDrink());
    }

    /// <summary>
    /// Name and recipe come separately because a random mix keeps its own generated name while the
    /// recipe supplies only the description.
    /// </summary>
    private void Describe(string name, KZ_ScriptablePredefinedDrink recipe)
    {
        loadingInfoUIManager.SetActiveLoadingPanel(true);
        var description = KZ_Static.localizer.PredifiendDrinkDescriptionLocalization(recipe.drinkID);
        loadingInfoUIManager.drinkInfoUI.SetDrinkInformationtext(name, description);
    }
}
