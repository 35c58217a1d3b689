/*
 * Read turns a script's words into a variable, a test and a value; HoldsFor compares the two sides
 * and gives the resulting order to the test, which looks only at its sign.
 */
namespace Slackwater.Script;

/// <summary>A variable compared with a value: as numbers when both are numbers, else as texts.</summary>
public sealed class Condition(string variable, Predicate<int> accepts, string value)
{
    public static Condition Read(Arguments words) => new(
        words.Word("the variable"),
        words.OneOf<Predicate<int>>(
            ("==", order => order == 0),
            ("!=", order => order != 0),
            ("<", order => order < 0),
            ("<=", order => order <= 0),
            (">", order => order > 0),
            (">=", order => order >= 0)),
        words.Word("the value"));

    public bool HoldsFor(Variables variables)
    {
        string left = variables.Text(variable);
        string right = variables.Evaluate(value);
        // With "10" and "9" both are numbers, so ">" holds. With "10" and "9a" the texts are
        // compared by character code, "1" comes before "9", and "<" holds instead.
        return accepts(Variables.AsInteger(left) is { } first && Variables.AsInteger(right) is { } second
            ? first.CompareTo(second)
            : string.CompareOrdinal(left, right));
    }
}
