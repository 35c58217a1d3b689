namespace Slackwater.Game;

/// <summary>Binding of the menus' buttons.</summary>
public static class MenuButtons
{
    /// <summary>Makes an action the only thing that a button does.</summary>
    public static void Bind(this Button button, Action action)
    {
        button.ForgetHandlers();
        button.Clicked += action;
    }

    /// <summary>The same, after the click sound.</summary>
    public static void BindWithSound(this Button button, Action action) => button.Bind(() =>
    {
        KZ_AudioManager.Instance?.PlayButtonClickSFX();
        action();
    });
}
