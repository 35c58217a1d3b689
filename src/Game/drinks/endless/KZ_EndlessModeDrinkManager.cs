/*
 * Runs the endless mode's brew screen from one drink to the next. Serving goes through
 * GiveBrewedDrink to ResultDrink, which branches on the game mode: a challenge drink is judged,
 * shown in a cut-in and followed by a new order, while a free one is cleared away and answered
 * with a line. Controls.State is TWEENING during these animations and returns to BREWING once the
 * cup is cleared. Endless.lastChanceServe is raised when brewing starts and lowered after the
 * verdict or the clearing, so that the clock cannot end the run in between.
 */
namespace Slackwater.Game;

/// <summary>
/// The brew screen outside the story: a drink is judged against a made-up order, or just enjoyed, and the next begins.
/// </summary>
public sealed partial class KZ_EndlessModeDrinkManager : KZ_DrinkManager
{
    private const string RestingAnimation = "idle";
    private const string Facing = "front";
    private const char sparator = '}';

    public required KZ_EndlessModeRequestDrinkManager requestDrinkManager;
    public required KZ_CutInAnimationUI cutInAnimationUI;
    public required Camera cutInCamera;
    public Sound? correctSFX;
    public Sound? wrongSFX;

    private List<string> freeBrewResponseDialogueList = [];
    private List<string> freeBrewResponseNewDialogueList = [];
    private int freeBrewResponseDialogueCount;
    private int freeBrewResponseNewDialogueCount;
    private Routine? doBrewAnimationCorutine;
    private Routine? doTrashAnimationCorutine;
    private Routine? onComplateResultDrinkFreeModeCorutine;

    protected override bool MayTrash => IsChallenge;

    private static KZ_EndlessModeManager Endless => KZ_EndlessModeManager.Instance!;

    private static bool IsChallenge => Endless.gameMode == KZ_EndlessModeManager.GameMode.CHALLENGEMODE;

    /// <summary>Splits "{smile}Lovely." into the animation and the words; a line need not name an animation.</summary>
    public static (string Animation, string Text) ReadReply(string line)
    {
        // "{smile}Lovely." is cut into "{smile" and "Lovely.". A line without a closing brace
        // stays in one part and gets "idle"; an empty line gives "idle" and no words.
        var parts = line.Split(sparator, StringSplitOptions.RemoveEmptyEntries);
        return parts.Length > 1 ? (parts[0].Replace("{", ""), parts[1]) : (RestingAnimation, parts.FirstOrDefault(""));
    }

    public override void Init()
    {
        base.Init();
        // The result must hold at least three lists, in the order of MixtureLines, RecipeLines and
        // StatLines, because each is counted by its place below.
        requestDrinkDialogueList = KZ_Static.localizer.RequestDrinkDialogueLocalization();
        freeBrewResponseDialogueList = KZ_Static.localizer.FreeBrewResponseDialogueLocalization();
        freeBrewResponseNewDialogueList = KZ_Static.localizer.FreeBrewResponseNewDialogueLocalization();
        (requestDialogueType1Count, requestDialogueType2Count, requestDialogueType3Count) =
            (requestDrinkDialogueList[MixtureLines].Count, requestDrinkDialogueList[RecipeLines].Count,
                requestDrinkDialogueList[StatLines].Count);
        (freeBrewResponseDialogueCount, freeBrewResponseNewDialogueCount) =
            (freeBrewResponseDialogueList.Count, freeBrewResponseNewDialogueList.Count);
        andLocalization = Terms.Translate("endlessModeDialog/and");
        requestDrinkManager.Initialize();
    }

    public void SetUpFreeBrewMode()
    {
        requestDrinkManager.SetFreeBrewModeCharacter();
        InviteFreeBrew();
    }

    /// <summary>Breaks off whatever is being brewed, tipped away or said, since the run is over.</summary>
    public void Abandon()
    {
        StopRoutines();
        KillSlides();
    }

    /// <summary>The cup may finish draining under the end-run question, which must keep the pad.</summary>
    public override void SelectCocoa()
    {
        if (Controls.State is InputState.BREWING or InputState.TWEENING) Select(FirstOnOffer());
    }

    public override void ToggleBrewCanvas(bool show, bool tweenless, string? position, Action? customCameraFunction)
    {
        if (show)
        {
            SlideIn();
            Controls.State = InputState.BREWING;
            ResetIngredients(instantReset: true);
        }
        else
        {
            // Abandon kills running slides, so it has to come before SlideOut starts a new one.
            Abandon();
            SlideOut(tweenless);
        }

        MoveCamera(show, position, customCameraFunction);
    }

    public override void SetUpResultDrink()
    {
        // Raised before the animation starts, so that a clock reaching zero during the brewing
        // waits for this drink.
        Endless.lastChanceServe = true;
        Restart(ref doBrewAnimationCorutine, DoBrewAnination());
    }

    public override void GetDrinkNameAndColor(List<KZ_Static.Ingredients> ingredients)
    {
        base.GetDrinkNameAndColor(ingredients);
        if (IsChallenge) latteArtButton.Node.Visible = false;
    }

    public override void ServeGlassDrink() => Serve(latteArt: false);

    public override void ServeGlassDrinkLatteArt() => Serve(latteArt: true);

    public override void GiveBrewedDrink(List<KZ_Static.Ingredients> arrIngredient, bool latteart)
    {
        ResultDrink();
        SetDiableIngredientList([]);
        // In a challenge this locks the input during the cut-in; TrashBrewAnimation gives it back
        // when the cup is cleared.
        Controls.State = InputState.TWEENING;
    }

    public override void TrashBrewAnimation()
    {
        // The sound belongs to the player's own trashing; the clearing between customers calls the
        // overload below and stays silent. The current order stands, as no new one is requested
        // here.
        Play(trashSFX);
        TrashBrewAnimation(null);
    }

    public override void ReenableCanvasEndless() => SetInteractableGlassOptionsButton(false);

    /// <summary>Brings the next customer, unless the verdict on this drink was the run's last chance.</summary>
    public IEnumerable<Wait> OnCompleteResultDrinkChallengeMode()
    {
        Endless.lastChanceServe = false;
        // The wait gives the clock a turn now that the flag is down. If it stands at zero,
        // EndlessModeIngameUpdate can start TimeUp, which clears counterActive, and no new
        // customer comes.
        yield return Wait.EndOfFrame;
        if (!Endless.counterActive) yield break;

        TrashBrewAnimation(null);
        RequestDrink();
    }

    private void Serve(bool latteArt)
    {
        SetInteractableGlassOptionsButton(false);
        Play(serveSFX);
        GiveBrewedDrink(arrIngredient, latteArt);
    }

    private void TrashBrewAnimation(Action? onComplete)
    {
        Controls.State = InputState.TWEENING;
        KillSlides();
        SetInteractableGlassOptionsButton(false);
        // The input is handed back before onComplete is called, so in free mode the player can
        // brew again while the customer is still replying.
        Restart(ref doTrashAnimationCorutine, DoTrashBrewAnination(brewanimationTime, () =>
        {
            Endless.lastChanceServe = false;
            Controls.State = InputState.BREWING;
            onComplete?.Invoke();
        }));
        ResetIngredients(instantReset: false);
    }

    private void ResultDrink()
    {
        // The recipe is unlocked before the cup is cleared, since clearing resets the ingredients.
        var isNewRecipe = UnlockRecipe(arrIngredient);
        // CheckDrink is evaluated before Judge runs, and so before AddCorrectOrder can raise the
        // level and with it change the rule that the drink is measured by.
        if (IsChallenge) Judge(CheckDrink(brewList));
        else TrashBrewAnimation(Reply);

        void Reply() => Restart(ref onComplateResultDrinkFreeModeCorutine, DoOnComplateResultDrinkFreeMode(isNewRecipe));
    }

    private void Judge(bool isCorrect)
    {
        requestDrinkManager.CharacterResponseDrink(isCorrect);
        Play(isCorrect ? correctSFX : wrongSFX);
        cutInAnimationUI.Run(isCorrect
            ? cutInAnimationUI.DoPerfectDrinkAnimation(null, GoOn)
            : cutInAnimationUI.DoWrongDrinkAnimation(null, GoOn));
        // With the default values, the sixth correct drink lifts level 0 to 1 and then adds 12 + 3
        // * 2 = 18 seconds. A wrong drink adds to its count but gives no time.
        if (isCorrect) Endless.AddCorrectOrder();
        else Endless.AddWrongOrder();

        void GoOn() => Run(OnCompleteResultDrinkChallengeMode());
    }

    private IEnumerable<Wait> DoOnComplateResultDrinkFreeMode(bool isNewRecipe)
    {
        var (fitting, count, others) = isNewRecipe
            ? (freeBrewResponseNewDialogueList, freeBrewResponseNewDialogueCount, freeBrewResponseDialogueList)
            : (freeBrewResponseDialogueList, freeBrewResponseDialogueCount, freeBrewResponseNewDialogueList);
        var drawn = fitting.ElementAtOrDefault(Dice.Range(0, count));
        // If the drawn line is missing or empty, the first line with words from the other list is
        // used, and failing that an empty reply.
        var (animation, text) = ReadReply(others.Prepend(drawn).FirstOrDefault(line => !string.IsNullOrEmpty(line)) ?? "");

        SetChatBallonDialogue(text, withAnimation: false);
        // Waits out the animation just started; one that the rig does not have lasts 0 seconds,
        // and the invitation follows without a pause.
        yield return Wait.Seconds(requestDrinkManager.ChangeAnimationCharacterNGetTimeLength(animation, Facing, loop: true));
        InviteFreeBrew();
        requestDrinkManager.ChangeAnimationCharacter(RestingAnimation, Facing, loop: true);
    }

    private void InviteFreeBrew() =>
        SetChatBallonDialogue(Terms.Translate(KZ_Static.localizer.freeBrewDialogueEndlessMode), withAnimation: false);
}
