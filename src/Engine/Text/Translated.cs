namespace Slackwater.Engine;

/// <summary>Keeps the label of its node showing a term in the current language.</summary>
public sealed class Translated(string term) : Component
{
    public string Term
    {
        get;
        set
        {
            field = value;
            if (IsActive) ShowTerm();
        }
    } = term;

    protected override void OnActivate()
    {
        Terms.Changed += ShowTerm;
        ShowTerm();
    }

    protected override void OnDeactivate() => Terms.Changed -= ShowTerm;

    private void ShowTerm() => Node.Get<Label>()!.Text = Terms.Translate(Term);
}
