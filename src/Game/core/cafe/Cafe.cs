namespace Slackwater.Game;

/// <summary>The way to the current scene's managers for the screens that serve the story and the endless mode alike.</summary>
public static class Cafe
{
    public static bool IsEndless => Scenes.Current.Name == KZ_Static.SCENE_ENDLESSMODE;

    /// <summary>Null in a scene that is not the café.</summary>
    public static ICafeManager? Manager => IsEndless ? KZ_EndlessModeManager.Instance : KZ_GameManager.Instance;

    public static KZ_DrinkManager? Station => Manager?.Station;

    public static KZ_SmartPhoneManager? Phone => Manager?.smartPhoneManager;

    public static LatteArtManager? LatteArt => Manager?.latteArtManager;

    public static void ChangeState(GameState state) => Manager?.ChangeGameState(state);
}
