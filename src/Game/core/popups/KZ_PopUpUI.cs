namespace Slackwater.Game;

/// <summary>A question with a yes and a no button, either of which closes it.</summary>
public class KZ_PopUpUI : Component
{
    public required Label popUpText;
    public required Button yesButton, noButton;

    public Node popUpCanvasGroup => Node;

    public void SetYesButtonEvent(Action? action) => Bind(yesButton, action);

    public void SetNoButtonEvent(Action? action) => Bind(noButton, action);

    public void SetPopUpTitleText(string text) => popUpText.Text = text;

    public void SetTextTerm(string term) => popUpText.Text = KZ_Static.localizer.DirectLocalization(term);

    private void Bind(Button button, Action? action)
    {
        button.ForgetHandlers();
        button.Clicked += () =>
        {
            // The input state stays the pop-up's until its action sets another, so a key could answer twice.
            if (!Node.Visible) return;
            Focus.Clear();
            Node.Visible = false;
            action?.Invoke();
        };
    }
}
