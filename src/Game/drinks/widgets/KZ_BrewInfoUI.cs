namespace Slackwater.Game;

/// <summary>The note on how to brew, which its button shows in place of the gauges.</summary>
public sealed class KZ_BrewInfoUI : Component
{
    public required Button buttonInformation;
    public required Label informationBrewText;

    public void InitBrewInformationButton(Action action) => buttonInformation.Clicked += action;

    public void SetButtonBrewInformationNavigation(Widget? up, Widget? down) => buttonInformation.Link(up, down);

    public void SetBrewInformation(string text) => informationBrewText.Text = text;
}
