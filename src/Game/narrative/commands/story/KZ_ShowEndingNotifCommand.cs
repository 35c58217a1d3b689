namespace Slackwater.Game;

/// <summary>Shows the ending notice, marks the game cleared and returns to the menu.</summary>
public class KZ_ShowEndingNotifCommand : HandOverCommand
{
    public override string GetSummary() => "Show notif n back to main menu";

    protected override void HandOver(KZ_GameManager game) => game.ShownewGamePlusNotifAndBackToMainMenu();
}
