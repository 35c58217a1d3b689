/*
 * Hands the running game over to its end-of-day flowchart.
 */
namespace Slackwater.Game;

/// <summary>Ends the night.</summary>
public class KZ_EndDay : HandOverCommand
{
    public override string GetSummary() => "Jump to End Day Flowchart";

    protected override void HandOver(KZ_GameManager game) => game.SetEndOfDayFlowChart();
}
