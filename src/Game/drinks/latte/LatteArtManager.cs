/*
 * Takes the latte-art screen from opening to hand-over, with the opening, the making of the fluid
 * and the two ways of closing each run as a routine held in its own field. Opening makes a fresh
 * fluid, slides the panel in, picks up the milk and then enters the drawing state. Closing puts
 * the tools down, slides the panel out, clears the screen and then either returns to the serving
 * options or serves the drink. The buttons are wired in OnStart, and their tools stay in hand
 * until PutDownTools.
 */
namespace Slackwater.Game;

/// <summary>Runs the latte-art screen. The picture is never judged: serving here only marks the drink as decorated.</summary>
public sealed partial class LatteArtManager : Component
{
    private const string TimeStatistic = "Time";
    private const float TintedMilkAlpha = 0.5f;

    public required FluidTemplate fluidTemplate;

    /// <summary>All pour at once; the second carries the milk that has taken up some of the drink's colour.</summary>
    public required LatteArtTools[] pourMilkLatteArt;
    public required LatteArtTools smudgeLatteArt;
    public FluidView? fluidObject;
    public required Camera latteArtCam;
    public required Node latteArtRawImage;
    public required Node latteArtCupMasking;
    public required RawImageInteractionLatteArt rawImageInteractionLatte;
    public required Node parentFluid;
    public required Node parentInfluencers;
    public required Node cupHandleObject;
    public required Node foamObject;
    public required LatteArtUIManager latteArtUIManager;
    public bool reverseFlow;
    /// <summary>
    /// Zeroed on opening and raised by UpateFunction while a tool is in hand, so the slides in and
    /// out are not counted.
    /// </summary>
    public float counterSpentTime;
    public KZ_ControllerInputManager? controllerInputManager;

    private Routine? activeLatteArtCorutine;
    private Routine? createFluidCorutine;
    private Routine? closeLatteArtCorutine;
    private Routine? closeLatteArtNServeCorutine;

    public void Init()
    {
        InitDeactivateLatteArt();
        controllerInputManager = KZ_ControllerInputManager.Instance;
    }

    public void ActivateLatteArt() => Restart(ref activeLatteArtCorutine, DoActiveLatteArt());

    public void CloseLatteArt() => Restart(ref closeLatteArtCorutine, DoCloseLatteArt());

    public void CloseLatteArtNServe() => Restart(ref closeLatteArtNServeCorutine, DoCloseLatteArtNServe());

    public void DeactivateLatteArt()
    {
        InitDeactivateLatteArt();
        latteArtUIManager.DeactivateLatteArtUI();
    }

    public void CreateFluid() => Restart(ref createFluidCorutine, DoCreateFluid());

    /// <summary>
    /// Does nothing when there is no fluid. The field is cleared so that turning the cup skips the
    /// destroyed one.
    /// </summary>
    public void DestroyFluid()
    {
        fluidObject?.Node.Hidden().Destroy();
        fluidObject = null;
    }

    /// <summary>
    /// The handle's rotation serves as the cup's current angle, as no separate value is kept.
    /// </summary>
    public void AddRotateFluidObject(float degree) => RotateFluidObject(cupHandleObject.Rotation + degree);

    /// <summary>Turns the cup, and the picture with it, to an angle anticlockwise. The tools do not turn.</summary>
    public void RotateFluidObject(float degree)
    {
        cupHandleObject.Rotation = foamObject.Rotation = degree;
        fluidObject?.Node.Rotation = degree;
    }

    /// <summary>The drink's colour reaches the fluid when it is next created.</summary>
    public void ChangeColorLatteArt(Colour color)
    {
        fluidTemplate.Colour = latteArtUIManager.foarmLatteArt.Colour = color;
        // The index needs at least two pouring tools in the array, or this throws.
        pourMilkLatteArt[1].SetLiquidColor(KZ_DrinkManager.CombineColors(color, Colour.White).WithAlpha(TintedMilkAlpha));
    }

    public void GlassAnimationIn() => Cafe.Station?.GlassAnimationIn();

    public void ServeGlassDrinkLatteArt() => Cafe.Station?.ServeGlassDrinkLatteArt();

    public void ChangeGameState(GameState state) => Cafe.ChangeState(state);

    protected override void OnStart() => InitUIManager();

    private void InitUIManager()
    {
        var panel = latteArtUIManager;
        // Has to come first: InitUI chooses serveLatteArtButton and backButton, which are null
        // until then and are hooked below.
        panel.InitUI();
        panel.pourMilkButton.Clicked += () => PickUp(LatteArtUIManager.TypeToolActive.POURMILK, pourMilkLatteArt);
        panel.smudgeButton.Clicked += () => PickUp(LatteArtUIManager.TypeToolActive.ETCH, [smudgeLatteArt]);
        panel.resetButton.Clicked += CreateFluid;
        panel.backButton.Clicked += CloseLatteArt;
        // The flag is read at the click, not when the handler is hooked, so each press flips the
        // current direction.
        panel.invertFlowButton.Clicked += () => ReverseFlow(!reverseFlow);
        panel.serveLatteArtButton.Clicked += CloseLatteArtNServe;
    }

    /// <summary>
    /// Tools go down before the fluid is destroyed, so that no actor is left pouring. It also works
    /// when nothing is open, as at Init.
    /// </summary>
    private void InitDeactivateLatteArt()
    {
        PutDownTools();
        latteArtCam.Enabled = parentInfluencers.Visible = latteArtUIManager.latteArtCanvasPanel.Visible = false;
        DestroyFluid();
    }

    private IEnumerable<Wait> DoCreateFluid()
    {
        DestroyFluid();
        fluidObject = fluidTemplate.CreateUnder(parentFluid);
        // A new fluid starts upright, so the handle and foam are turned back to match it. The
        // reset button therefore undoes the player's turning as well as the picture.
        RotateFluidObject(0);
        yield return Wait.NextFrame;
    }

    private IEnumerable<Wait> DoActiveLatteArt()
    {
        counterSpentTime = 0;
        CreateFluid();
        // CreateFluid has just set this field. Waiting on it means the camera and influencers come
        // on after the fluid exists.
        yield return createFluidCorutine!;
        latteArtCam.Enabled = parentInfluencers.Visible = true;
        yield return Wait.For(latteArtUIManager.DoLatteArtOpenAnimation());
        // Clicks the milk button, whose handler picks up the tools. Until this point ToolInHand is
        // null, so nothing can be drawn during the slide.
        SetDefaultToolsFunction();
        ChangeGameState(GameState.LATTEART);
    }

    private IEnumerable<Wait> DoCloseLatteArt() => DoClose(() =>
    {
        GlassAnimationIn();
        ChangeGameState(GameState.SERVE_OPTIONS_BREW_MODE);
    });

    private IEnumerable<Wait> DoCloseLatteArtNServe() => DoClose(ServeGlassDrinkLatteArt);

    /// <summary>
    /// The hand-over runs after the screen is cleared, so the next state never starts with the
    /// latte-art camera or fluid still present.
    /// </summary>
    private IEnumerable<Wait> DoClose(Action handOver)
    {
        ChangeGameState(GameState.TWINNING);
        // With no tool in hand UpateFunction returns early, which stops both the drawing and the
        // clock before the panel moves.
        PutDownTools();
        yield return Wait.For(latteArtUIManager.DoLatteArtCloseAnimation());
        DeactivateLatteArt();
        handOver();
        KZ_Static.profileData.CountStatistic(KZ_GameStatisticType.LATTE_ART, TimeStatistic, counterSpentTime);
    }
}
