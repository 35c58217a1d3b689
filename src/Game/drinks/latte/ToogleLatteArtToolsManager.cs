namespace Slackwater.Game;

/// <summary>Keeps the button of the tool in hand lit.</summary>
public sealed class ToogleLatteArtToolsManager : Component
{
    public required Button[] toolsButton;

    public void InitToogleButton()
    {
        foreach (var button in toolsButton) button.Clicked += () => SetActiveButton(button);
    }

    public void SetActiveButton(Button button)
    {
        foreach (var each in toolsButton) each.Highlighted = each == button;
    }
}
