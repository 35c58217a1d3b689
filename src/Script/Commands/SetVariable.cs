namespace Slackwater.Script;

/// <summary>Sets a variable, adds to it or takes from it.</summary>
/// <param name="sign">0 to set, 1 to add, -1 to take.</param>
public sealed class SetVariable(string variable, int sign, string value) : Command
{
    public string Variable => variable;

    public static SetVariable Read(Arguments words) =>
        new(words.Word("the variable"), words.OneOf(("=", 0), ("+=", 1), ("-=", -1)), words.Word("the value"));

    public override void OnEnter()
    {
        var variables = Flowchart.Variables;
        string operand = variables.Evaluate(value);
        if (sign == 0)
        {
            variables.Set(variable, operand);
        }
        else
        {
            variables.Set(variable, variables.Integer(variable) + sign * (Variables.AsInteger(operand) ?? 0));
        }

        Continue();
    }
}
