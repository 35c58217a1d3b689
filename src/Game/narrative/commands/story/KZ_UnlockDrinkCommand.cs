namespace Slackwater.Game;

/// <summary>Adds recipes to the book. They reach the disk with the next save.</summary>
public class KZ_UnlockDrinkCommand(List<KZ_ScriptablePredefinedDrink> drinkToUnlock) : InstantCommand
{
    public override string GetSummary() => string.Concat(drinkToUnlock.Select(recipe => recipe.drinkID + " "));

    public override void OnExit() => Game?.smartPhoneManager.RefreshSmartPhoneNotification();

    protected override void Apply()
    {
        foreach (var recipe in drinkToUnlock.Where(recipe => !KZ_Static.profileData.CheckDrinkUnlockedContain(recipe.drinkID)))
            KZ_Static.profileData.AddDrinkUnlocked(recipe.drinkID);
    }
}
