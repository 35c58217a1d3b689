namespace Slackwater.Game;

/// <summary>The label that fades in over an ingredient once the player has rested on it.</summary>
public sealed class KZ_ToolTipManager : KZ_GenericSingelton<KZ_ToolTipManager>
{
    private const float Delay = 0.5f;
    private const float Fade = 0.5f;

    /// <summary>Builds the tooltip under a parent, when it is first needed.</summary>
    public required Func<Node, Node> toolTipPrefab;
    public required Node ingredientsPanelTransform;

    private Node? toolTip;
    private Routine? toolTipCorutine;

    public void ShowToolTip(string label, Node pos)
    {
        HideToolTip();
        toolTipCorutine = Run(DoShowToolTip(label, pos));
    }

    public void HideToolTip()
    {
        toolTipCorutine?.Stop();
        if (toolTip is null) return;

        Tween.KillAll(toolTip);
        toolTip.Visible = false;
    }

    private IEnumerable<Wait> DoShowToolTip(string label, Node pos)
    {
        toolTip ??= toolTipPrefab(ingredientsPanelTransform);
        (toolTip.WorldPosition, toolTip.Opacity, toolTip.Visible) = (pos.WorldPosition, 0, true);
        toolTip.GetBelow<Label>()!.Text = label;
        yield return Wait.Seconds(Delay);
        toolTip.FadeTo(1, Fade);
    }
}
