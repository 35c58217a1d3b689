namespace Slackwater.Game;

/// <summary>The kiosk's column, which is given a button for each language.</summary>
public sealed class KZ_MainMenuButtonExpoPanel : KZ_MainMenuButtonPanel
{
    /// <summary>Dresses a node as a language button.</summary>
    public required Func<Node, KZ_MainMenuButtonExpo> expoButtonTemplate;

    public required Node buttonsInstantiatePanel;

    public void CreateButton(string languageKey, Action action)
    {
        var button = expoButtonTemplate(buttonsInstantiatePanel.Child($"PlayButton{languageKey}ExpoPanel"));
        button.InitButtonExpo(languageKey, action);
        button.menuIdx = buttonList.Count;
        buttonList.Add(button);
    }
}
