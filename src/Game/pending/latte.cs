/*
 * Instance is null here, and ChangeInGameState has an empty body.
 */
namespace Slackwater.Game;

public partial class KZ_EndlessModeManager
{
    public static KZ_EndlessModeManager? Instance => null;
    public KZ_DrinkManager drinkManager = null!;
    public void ChangeInGameState(GameState state) { }
}
