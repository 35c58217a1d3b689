/*
 * Runs cars, walkers and raindrops independently of each other. Init starts the first car, the
 * first walkers and the drops; after that Update counts down carTimer and walkingTimer and starts
 * a new wave when one falls below zero. Each wave resets its own timer at its end, so the pause is
 * counted from there, and the isCarSpawing and isWalkingSpawing flags keep Update from starting
 * another meanwhile. The drops need no timer: WanderDrops goes round by itself.
 */
namespace Slackwater.Game;

/// <summary>The life of the street outside: cars and walkers in waves, and drops that wander on the glass.</summary>
public sealed class KZ_BackgroundAnimationManager : Component
{
    private const int LargestGroup = 5;

    public required Node containerSpawnGameObject;
    public required Func<Node, Node>[] carLeftPrefab, carRightPrefab;
    public required Func<Node, Walker> walkingPeoplePrefab;
    public float leftX, rightX;
    public float minTimerCarSpawn = 20, maxTimerCarSpawn = 31;
    public float minCarSpeed = 3, maxCarSpeed = 5;

    /// <summary>The frames of each kind of walker.</summary>
    public required List<Picture[]> walkingAC;

    public float minTimerWalkingSpawn = 20, maxTimerWalkingSpawn = 40;
    public float minWalkingTime = 20, maxWalkingTime = 41;
    public float walkFactor = 2;

    /// <summary>Tints from the farthest walker to the nearest.</summary>
    public Colour[] depthColor = [];

    public KZ_RainAnimationUI[] rainDropImage = [];
    public Picture[] rainDropSprite = [];

    private int raindropSpriteLength;

    /// <summary>The drops on the glass may begin a new pass.</summary>
    private bool canRunRainAnimation;

    private float carTimer, walkingTimer;
    private bool isCarSpawing, isWalkingSpawing, initialized;
    private Routine? doCarAnimationCorutine, doWalkingAnimationCorutine;

    public void Init()
    {
        // Leaves initialized false, so Update stays idle until a later Init gets past this line.
        if (!KZ_Static.haveBeenInitialized) return;
        StartCar();
        StartWalkers();
        raindropSpriteLength = rainDropSprite.Length;
        // Guarantees a non-zero raindropSpriteLength for the remainder in WanderDrops.
        canRunRainAnimation = raindropSpriteLength > 0 && rainDropImage.Length > 0;
        if (canRunRainAnimation) Run(WanderDrops());
        initialized = true;
    }

    public void CarResetTimerAnimation() => (carTimer, isCarSpawing) = (Dice.Range(minTimerCarSpawn, maxTimerCarSpawn), false);

    public void WalkingResetTimerAnimation() =>
        (walkingTimer, isWalkingSpawing) = (Dice.Range(minTimerWalkingSpawn, maxTimerWalkingSpawn), false);

    protected override void Update()
    {
        if (!initialized) return;
        // The timer rests below zero while a wave runs, and the flag alone then holds back the
        // next one.
        if (carTimer >= 0) carTimer -= Clock.Delta;
        else if (!isCarSpawing) StartCar();
        if (walkingTimer >= 0) walkingTimer -= Clock.Delta;
        else if (!isWalkingSpawing) StartWalkers();
    }

    /// <summary>Six times in eleven.</summary>
    private static bool GoesLeft() => Dice.Range(0, 11) % 2 == 0;

    /// <summary>
    /// Starts the traveller at one edge and destroys it at the other, so travellers do not pile up
    /// under the container.
    /// </summary>
    private Tween Cross(Node traveller, bool leftwards, float seconds)
    {
        traveller.X = leftwards ? rightX : leftX;
        return traveller.MoveXTo(leftwards ? leftX : rightX, seconds).Eased(Ease.Linear).Then(traveller.Destroy);
    }

    private void StartCar()
    {
        isCarSpawing = true;
        Restart(ref doCarAnimationCorutine, CarWave());
    }

    private void StartWalkers()
    {
        isWalkingSpawing = true;
        Restart(ref doWalkingAnimationCorutine, WalkerWave());
    }

    private IEnumerable<Wait> CarWave()
    {
        var leftwards = GoesLeft();
        KZ_AudioManager.Instance?.PlayCarAmbient();
        var car = Dice.Pick(leftwards ? carLeftPrefab : carRightPrefab)(containerSpawnGameObject);
        yield return Cross(car, leftwards, Dice.Range(minCarSpeed, maxCarSpeed));
        CarResetTimerAnimation();
    }

    private IEnumerable<Wait> WalkerWave()
    {
        Tween? last = null;
        // The upper bound is exclusive, so a group has one to five walkers.
        for (var left = Dice.Range(1, LargestGroup + 1); left > 0; left--)
        {
            // With the default values 20 to 41 is halved, giving crossings of about 10 to 20
            // seconds.
            var (leftwards, seconds) = (GoesLeft(), Dice.Range(minWalkingTime, maxWalkingTime) / walkFactor);
            var depth = Dice.Range(0, depthColor.Length);
            var walker = walkingPeoplePrefab(containerSpawnGameObject);
            (walker.frames, walker.speed) = (Dice.Pick(walkingAC), Math.Abs(leftX - rightX) / seconds);
            walker.sprite.Colour = depthColor.Length > 0 ? depthColor[depth] : Colour.White;
            // Tints run from far to near, so the same index lifts nearer walkers in the draw
            // order.
            walker.Node.Order += depth;
            if (leftwards) walker.Node.Scale *= new Vector2(-1, 1);
            last = Cross(walker.Node, leftwards, seconds);
        }
        // Waits for the walker made last, whose crossing may end before another's. At least one
        // was made, so last is not null.
        yield return last!;
        WalkingResetTimerAnimation();
    }

    private IEnumerable<Wait> WanderDrops()
    {
        while (canRunRainAnimation)
        {
            canRunRainAnimation = false;
            // One drop changes per frame, which spreads the work. With 4 pictures and a drop on 3,
            // a step of 1 to 3 leads to 0, 1 or 2, not back to 3.
            foreach (var drop in rainDropImage)
            {
                // Any look but the one it has; with a single look, that one.
                var index = (drop.previousIndexSprite + Dice.Range(1, raindropSpriteLength)) % raindropSpriteLength;
                drop.SetRainImage(rainDropSprite[index], index);
                yield return Wait.NextFrame;
            }
            canRunRainAnimation = true;
            yield return Wait.NextFrame;
        }
    }
}
