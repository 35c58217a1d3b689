using static Slackwater.Game.GameState;

namespace Slackwater.Game;

/// <summary>What the top managers of a night and of the endless mode have in common.</summary>
public abstract class CafeManager<T> : KZ_BaseUpdateManager<T>, ICafeManager where T : CafeManager<T>
{
    protected const float ResumeDelay = 0.1f;

    /// <summary>The input state of each of the phone's game states.</summary>
    protected static readonly IReadOnlyDictionary<GameState, InputState> PhonePages = new Dictionary<GameState, InputState>
    {
        [SMART_PHONE] = InputState.PHONE_HOME,
        [SMART_PHONE_HOME] = InputState.PHONE_HOME,
        [SMART_PHONE_SOCMED] = InputState.PHONE_SOCMED,
        [SMART_PHONE_SOCMED_ACCOUNT] = InputState.PHONE_SOCMED_ACCOUNT,
        [SMART_PHONE_RECIPES] = InputState.PHONE_DRINK,
        [SMART_PHONE_MUSIC] = InputState.PHONE_MUSIC_NOW_PLAYING,
        [SMART_PHONE_NEWS] = InputState.PHONE_NEWSPAPER,
        [SMART_PHONE_NEWS_DETAIL] = InputState.PHONE_NEWSPAPER,
    };

    public required KZ_BackgroundAnimationManager backgroundAnimationManager { get; init; }
    public required KZ_RainParticleManager rainParticleManager { get; init; }
    public required KZ_CameraManager cameraManager { get; init; }
    public required KZ_OptionsUIManager optionsUIManager { get; init; }
    public required KZ_SmartPhoneManager smartPhoneManager { get; init; }
    public required LatteArtManager latteArtManager { get; init; }

    /// <summary>The pause menu, the history or a closing screen holds the game, or the scene is being left.</summary>
    public bool isOpeningMenu { get; protected set; }

    public abstract KZ_DrinkManager Station { get; }

    public abstract void ChangeGameState(GameState state);

    /// <summary>Reads the contacts' names and placeholders in the current language.</summary>
    public virtual void InitLocalization()
    {
        KZ_Static.socialMediaLockedStatusLocalization = [.. KZ_Static.localizer.GetSocialMediaLockedStatusLocalization()];
        KZ_Static.characterNameLocaliztionDictionary = KZ_Static.localizer.GetLocalizationCharacterName();
    }

    protected static bool UpdateDefault(float elapsedTime) => true;

    protected void ServeOptionsBrewModeState()
    {
        Controls.State = InputState.VIEWING_GLASS;
        Station.SelectServeGlassButton();
    }

    protected void LatteArtGameState() => Run(DoLatteArtGameState());

    /// <summary>Hands the input to latte art once the press that opened it is over.</summary>
    protected IEnumerable<Wait> DoLatteArtGameState()
    {
        Focus.Clear();
        yield return Wait.EndOfFrame;
        Controls.State = InputState.LATTE_ART;
    }
}
