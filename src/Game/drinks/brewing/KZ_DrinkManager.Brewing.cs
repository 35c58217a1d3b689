/*
 * Plays the brewing sequence that turns a full cup into a finished glass and then offers the
 * serving options. BrewDrink starts it through SetUpResultDrink, and the routine DoBrewAnination
 * runs the steps in order, pausing at each yield. It reads the brewList and arrIngredient that
 * AddIngredient filled, so neither may change before the pictures and the drink's look have been
 * set.
 */
namespace Slackwater.Game;

// From the full cup to the finished glass.
public partial class KZ_DrinkManager
{
    private const int BaseFrame = 0;
    private const int MixFrame = 1;
    private const int WaterFrame = 2;
    private const float FrameFade = 0.9f;
    private const float Dimmed = 0.6f;

    /// <summary>
    /// Needs exactly three images, in the order of the frame constants: SetFrame writes to all
    /// three indices, and the sound array that the routine reads alongside has three places.
    /// </summary>
    public Image[] brewSceneAnimationImage = [];
    public Picture? defaultSpoonBrewAnimation;
    public Picture? defaultStatsBrewAnimation;
    public Picture? defaultDrinkBrewAnimation;
    public Sound? spoonBrewSFX;
    public Sound? statsBrewSFX;
    public Sound? waterBrewSFX;
    public Sound? bellReadyBrewSFX;
    public readonly Sound?[] brewSceneAnimationSFX = new Sound?[3];

    /// <summary>Far enough left for the machine and the glass to fill the screen between them.</summary>
    private float BesideGlass => brewingPanel.Rect.Width / -1.6f - 6;

    public void BrewDrink()
    {
        // With fewer than three ingredients the call does nothing.
        if (IsFull) SetUpResultDrink();
    }

    public virtual void SetUpResultDrink()
    {
        remainingTrashText.Text = RemainingTrash;
        Run(DoBrewAnination());
    }

    protected IEnumerable<Wait> DoBrewAnination()
    {
        Controls.State = InputState.TWEENING;
        SetImageAnimationBrew();
        GetDrinkNameAndColor(arrIngredient);
        trashItButton.Node.Visible = MayTrash;
        // Keeps the cup from being brewed again or emptied while the routine runs.
        brewingButton.Interactable = resetBrewingButton.Interactable = false;
        yield return SlideY(brewingPanel, brewingPanel.Rect.Height);

        SlideY(ingredientsCanvas, ingredientsCanvas.Rect.Height);
        foreach (var (frame, image) in brewSceneAnimationImage.Index())
        {
            Play(brewSceneAnimationSFX[frame]);
            // The mixing sound is laid over an ingredient's own sound. When the frame already fell
            // back to statsBrewSFX, the comparison stops it from playing twice.
            if (frame == MixFrame && brewSceneAnimationSFX[frame] != statsBrewSFX) Play(statsBrewSFX);
            yield return image.FadeTo(1, FrameFade);
        }

        ParkGlassOptions();
        backgroundBlackLayerGlassServeImage.Alpha = 0;
        // Not waited for, so machine and glass move together. With a panel 160 wide, the machine
        // goes to 160 / -1.6 - 6 = -106.
        SlideX(brewCanvas, BesideGlass);
        yield return SlideX(glassPanel, 0);

        backgroundBlackLayerBrewImage.Node.Visible = true;
        yield return backgroundBlackLayerBrewImage.FadeTo(Dimmed, brewanimationTime);

        Play(bellReadyBrewSFX);
        SlideGlassOptionsIn();
        backgroundBlackLayerGlassServeImage.FadeTo(Dimmed, brewanimationTime);
        // Waits one frame, not the whole fade, so the options can be used while the background is
        // still dimming.
        yield return Wait.NextFrame;

        SetInteractableGlassOptionsButton(true);
        ChangeGameState(GameState.SERVE_OPTIONS_BREW_MODE);
    }

    protected static void Play(Sound? sound) => KZ_AudioManager.Instance?.PlaySfx(sound);

    private void SetImageAnimationBrew()
    {
        var first = brewList[0];
        // The last ingredient unlike the base decides the mixing frame: A, B, A gives B, and A, B,
        // C gives C. Three of the same give null, and the default picture and sound are used.
        var added = brewList.FindLast(ingredient => ingredient != first);
        SetFrame(BaseFrame, first.ingredientAnimationImage ?? defaultSpoonBrewAnimation,
            first.ingredientsAnimationSFX ?? spoonBrewSFX);
        SetFrame(MixFrame, added?.ingredientAnimationImage ?? defaultStatsBrewAnimation,
            added?.ingredientsAnimationSFX ?? statsBrewSFX);
        SetFrame(WaterFrame, first.ingredientWaterImage ?? defaultDrinkBrewAnimation, waterBrewSFX);
    }

    private void SetFrame(int frame, Picture? picture, Sound? sound)
    {
        var image = brewSceneAnimationImage[frame];
        // A fade still running from an earlier brew could otherwise raise the alpha again after it
        // is set to 0.
        Tween.KillAll(image);
        (image.Picture, image.Alpha, brewSceneAnimationSFX[frame]) = (picture, 0, sound);
    }
}
