namespace Slackwater.Game;

/// <summary>One named recipe.</summary>
public class KZ_ScriptablePredefinedDrink
{
    public string drinkID = "";
    public string drinkName = "";

    /// <summary>Without a picture the drink is drawn in the colour of its ingredients.</summary>
    public Picture? drinkColorImage;

    /// <summary>The picture fills the cup to the rim.</summary>
    public bool fillFull;

    public string description = "";
    public KZ_Static.Ingredients baseIngredient;
    public KZ_Static.Ingredients primaryIngredient;
    public KZ_Static.Ingredients secondaryIngredient;
    public bool enableLatteArt;

    /// <summary>Known from the start of a new profile.</summary>
    public bool unlock;

    public List<KZ_Static.Ingredients> GetIngredientList() => [baseIngredient, primaryIngredient, secondaryIngredient];
}
