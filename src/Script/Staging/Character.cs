namespace Slackwater.Script;

/// <summary>Someone who can speak and stand on the stage. Scripts name it by <see cref="DialogueNameId"/>.</summary>
public class Character : Component
{
    private static readonly List<Character> ActiveCharacters = [];

    public static IReadOnlyList<Character> All => ActiveCharacters;

    public string DialogueNameId { get; set; } = "";

    public string NameText { get; set; } = "";

    /// <summary>What it is called before it has introduced itself.</summary>
    public string UnknownName { get; set; } = "";

    public Colour NameColor { get; set; } = Colour.White;

    /// <summary>Lets a game single a character out, as it does the player's.</summary>
    public string Tag { get; set; } = "";

    /// <summary>A speech box of its own, if it has one.</summary>
    public SayDialog? SetSayDialog { get; set; }

    public PortraitState State { get; } = new();

    /// <summary>The stage position where it can be seen; none while it is off stage.</summary>
    public virtual Node? VisibleAt => State.onScreen ? State.position : null;

    public static Character? Find(string key) =>
        ActiveCharacters.Find(character => character.DialogueNameId.Equals(key, StringComparison.OrdinalIgnoreCase));

    protected override void OnActivate() => ActiveCharacters.Add(this);

    protected override void OnDeactivate() => ActiveCharacters.Remove(this);
}
