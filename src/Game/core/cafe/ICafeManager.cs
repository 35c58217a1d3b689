namespace Slackwater.Game;

/// <summary>The top manager of a scene in the café, as the screens that do not mind which scene it is see it.</summary>
public interface ICafeManager
{
    KZ_DrinkManager Station { get; }
    KZ_SmartPhoneManager smartPhoneManager { get; }
    LatteArtManager latteArtManager { get; }
    KZ_CameraManager cameraManager { get; }
    bool isOpeningMenu { get; }

    void ChangeGameState(GameState state);
}
