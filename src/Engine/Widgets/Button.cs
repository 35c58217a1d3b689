namespace Slackwater.Engine;

public sealed class Button : Widget
{
    public event Action? Clicked;

    /// <summary>Runs the click handlers, whether or not the button is usable.</summary>
    public void Click() => Clicked?.Invoke();

    public void ForgetHandlers() => Clicked = null;

    protected override void Act() => Click();
}
