namespace Slackwater.Script;

/// <summary>Offers the player a list of choices.</summary>
/// <param name="makeOption">Makes a button with a label below it, under the given node.</param>
public sealed class MenuDialog(Func<Node, Button> makeOption) : Component
{
    private readonly List<Button> options = [];

    public static MenuDialog? Active { get => field.OrNull(); private set; }

    public int OptionCount => options.Count;

    /// <summary>Whether the menu has the player's attention just now. While it does, one of its options has the focus.</summary>
    public Func<bool> IsAttended { get; init; } = () => true;

    public void AddOption(string text, Action chosen)
    {
        var button = makeOption(Node);
        button.Node.GetBelow<Label>()!.Text = text;
        button.Clicked += () =>
        {
            Clear();
            chosen();
        };
        options.Add(button);
    }

    public void Clear()
    {
        options.ForEach(option => option.Node.Hidden().Destroy());
        options.Clear();
    }

    protected override void OnActivate() => Active = this;

    protected override void LateUpdate()
    {
        if (options.Count == 0) return;
        Node.Locked = !IsAttended();
        if (!Node.Locked && Focus.Current?.IsWithin(Node) != true) options[0].TakeFocus();
    }
}
