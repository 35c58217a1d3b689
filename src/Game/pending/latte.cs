namespace Slackwater.Game;

public partial class KZ_GameManager
{
    public static KZ_GameManager? Instance => null;
    public KZ_DrinkManager drinkManager = null!;
    public void ChangeGameState(GameState state) { }
}

public partial class KZ_EndlessModeManager
{
    public static KZ_EndlessModeManager? Instance => null;
    public KZ_DrinkManager drinkManager = null!;
    public void ChangeInGameState(GameState state) { }
}

public partial class KZ_CanvasUIManager
{
    public static KZ_CanvasUIManager? Instance => null;
    public void SetActiveAnotherCanvasLatteArtMode(bool setactive) { }
}

public partial class KZ_DrinkManager
{
    public void GlassAnimationIn() { }
    public void ServeGlassDrinkLatteArt() { }
}

public enum GameState { TWINNING, LATTEART, SERVE_OPTIONS_BREW_MODE, OPEN_CHAT_LOG, CLOSE_CHAT_LOG }
