/*
 * Puts together the scene that endless mode is played in and hands its parts to one
 * KZ_EndlessModeManager. Build makes the café, the corner buttons and the speech canvas first,
 * because the later builders take them as arguments. The screens are then built one after another
 * as the manager's initialiser is evaluated, with Station and Customers supplying the brewing
 * station and the customers it serves. The manager joins the tree only when all of these exist.
 */
namespace Slackwater.Game;

/// <summary>The café with no story in it: one customer at a time, and the station always open.</summary>
public static class EndlessScene
{
    /// <summary>Brisker than in the story, since the clock runs through every slide.</summary>
    private const float SlideSeconds = 0.35f;

    public static void Build(Node scene)
    {
        var cafe = CafeSet.Build(scene);
        var buttons = CornerButtons.Bar(scene);
        var speech = scene.Canvas("Dialogue", CanvasOrder.Dialogue);
        SpeechBox.Build(speech);

        var endless = new KZ_EndlessModeManager
        {
            singeltonDestroyOnLoad = true,
            backgroundAnimationManager = cafe.Street,
            rainParticleManager = cafe.Weather,
            cameraManager = cafe.Camera,
            drinkManager = Station(scene, cafe.Stage),
            latteArtManager = LatteArtScreen.Build(scene),
            smartPhoneManager = PhoneScreen.Build(scene, buttons),
            optionsUIManager = PauseMenu.ForEndless(scene, buttons),
            endlessModeUIManager = EndlessPanels.Build(scene),
            endlessModeDialogManager =
                speech.Add(new KZ_EndlessModeDialogManager { bartistaNameColor = SpeakerColours.Of("barista") }),
        };
        // "Status" is the name of the canvas that EndlessPanels.Build makes, so this call comes
        // after it and the two strings must stay the same.
        cafe.AddCanvasManager(scene, buttons, "Status");

        // Last, so that all it starts is awake.
        scene.Child("EndlessManager").Add(endless);
    }

    private static KZ_EndlessModeDrinkManager Station(Node scene, Stage stage)
    {
        // The cut-in films the customer where they sit.
        var cutIn = CutInScreen.Build(scene);
        // A layer mask with a single bit set, so this camera draws the figures' layer and leaves
        // out the café around them.
        cutIn.cutIncamera.Layers = 1 << CafeSet.FigureLayer;

        var seat = scene.Child("Customer");
        var station = BrewingStation.Build(scene, new KZ_EndlessModeDrinkManager
        {
            requestDrinkManager = seat.Add(Customers(seat, stage)),
            cutInAnimationUI = cutIn,
            cutInCamera = cutIn.cutIncamera,
            correctSFX = Sound.Named("sfx/correct"),
            wrongSFX = Sound.Named("sfx/wrong"),
        });
        // Set after BrewingStation.Build has returned, so this value stands over any that Build
        // gave it.
        station.brewanimationTime = SlideSeconds;
        // Hidden, not removed: the station's field still refers to a live label, so code that
        // writes to it keeps working.
        station.remainingTrashText.Node.Hidden();
        return station;
    }

    /// <summary>
    /// The base ingredients are those whose base_allow is 1, and they appear in the full list of
    /// ingredients as well. The spreads make new collections, so changing one here leaves the lists
    /// in GameData as they were.
    /// </summary>
    private static KZ_EndlessModeRequestDrinkManager Customers(Node node, Stage stage) => new()
    {
        objectCharacterSpawnCanvas = node,
        stageCharacterSpawn = stage.GetPosition(KZ_EndlessModeManager.Seat)!,
        characterPrefab = Figure.Build,
        freeBrewCharacterData = GameData.Characters["selka"],
        characterDataList = [.. GameData.Contacts],
        baseIngredients = [.. GameData.Ingredients.Where(ingredient => ingredient.base_allow == 1)],
        ingredients = [.. GameData.Ingredients],
        predefinedDrinks = [.. GameData.Recipes],
    };
}
