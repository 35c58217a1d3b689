namespace Slackwater.Workbench;

/// <summary>The line of name=value figures with which every command ends its standard output.</summary>
public static class Figures
{
    public static void Print(params (string Name, object Value)[] figures) =>
        Console.WriteLine(string.Join(' ', figures.Select(figure => FormattableString.Invariant($"{figure.Name}={figure.Value}"))));
}
