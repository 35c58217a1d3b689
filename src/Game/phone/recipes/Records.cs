namespace Slackwater.Game;

/// <summary>A recipe as a line in a notebook.</summary>
public sealed class KZ_DrinkNotebookUI : Component
{
    public Label? drinkName, ingredientsText;
}
