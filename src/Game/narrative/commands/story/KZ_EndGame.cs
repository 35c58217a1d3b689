namespace Slackwater.Game;

/// <summary>Ends the last night: on to the ending cutscene.</summary>
public class KZ_EndGame : HandOverCommand
{
    public override string GetSummary() => "Jump to Ending Cutscene";

    protected override void HandOver(KZ_GameManager game) => game.ShowEndGame();
}
