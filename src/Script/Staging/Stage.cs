namespace Slackwater.Script;

/// <summary>The named places where characters stand.</summary>
public class Stage : PortraitController
{
    private static readonly List<Stage> ActiveStages = [];

    public readonly List<Node> positions = [];

    /// <summary>Whether the still pictures of those who listen are tinted with <see cref="dimColor"/>.</summary>
    public bool dimPortraits;

    public Colour dimColor = new(0.5f, 0.5f, 0.5f);

    public static IReadOnlyList<Stage> All => ActiveStages;

    public static Stage? Active => ActiveStages.FirstOrDefault();

    /// <summary>The position of that name, blanks and case aside.</summary>
    public Node? GetPosition(string? name) => string.IsNullOrEmpty(name)
        ? null
        : positions.Find(place => WithoutBlanks(place.Name).Equals(WithoutBlanks(name), StringComparison.OrdinalIgnoreCase));

    /// <summary>The place of that position in <see cref="positions"/>; 0 when there is none.</summary>
    public int GetIndexPosition(string? name) => GetPosition(name) is { } position ? positions.IndexOf(position) : 0;

    public static string WithoutBlanks(string name) => name.Replace(" ", "");

    public void DimAllBut(Character speaker)
    {
        if (!dimPortraits) return;
        foreach (var character in charactersOnStage)
            if (character.State.image is { } image)
                image.Colour = (character == speaker ? Colour.White : dimColor).WithAlpha(image.Alpha);
    }

    protected override void OnActivate() => ActiveStages.Add(this);

    protected override void OnDeactivate() => ActiveStages.Remove(this);
}
