namespace Slackwater.Game;

/// <summary>What is seen through the café's windows, from the sky to the drops on the glass.</summary>
public static class StreetSet
{
    private const float LeftEnd = -1200, RightEnd = 2500, Pavement = 728, Waterline = 690;
    private const float BargeCrossing = 150;
    private const float UsualRain = 0.6f, HarbourParallax = 0.12f;
    private const int DropsOnGlass = 44;

    /// <summary>Between the towers and under the raised span, where no customer sits in front of it.</summary>
    private static readonly Vector2 MoonAt = new(966, 356);

    /// <summary>Untinted, thick mist adds up to daylight.</summary>
    private static readonly Colour NightMist = new(0.62f, 0.7f, 0.78f);

    private static readonly int[] WalkersWithUmbrellas = [0, 5];

    private static readonly (float Left, float Right)[] Windows = [(-80, 272), (500, 960), (960, 1420), (1648, 2000)];

    public static (KZ_BackgroundAnimationManager Street, KZ_RainParticleManager Weather) Build(Node parent, Node view, Node room)
    {
        // The barges are always under way, and the span rises as a night begins, so both move apart from the far layers,
        // which can then be kept as a picture; the span is drawn just over the harbour, as if it were a part of it.
        var distance = view.Child("Distance").Add(new Still()).Node;
        var clearSky = Far(distance, "cafe/sky", 0.3f).Child("ClearSky").Hidden();
        CafeSet.Backdrop(clearSky, "cafe/stars");
        var moon = CafeSet.Place(clearSky.Child("Moon"), MoonAt.X, MoonAt.Y)
            .Add(new Sprite(null, Theme.PixelsPerUnit) { Origin = Vector2.Zero });
        Far(distance, "cafe/city", 0.2f);
        Far(distance, "cafe/harbour", HarbourParallax);
        view.Child("span").Add(new SkeletonView { ArtPixelsPerUnit = Theme.PixelsPerUnit, Rig = Rig.Named("cafe/span") })
            .Node.Add(new KZ_ParallaxEffect { paralaxEffect = HarbourParallax });
        var water = view.Child("Water").Add(new KZ_ParallaxEffect { paralaxEffect = HarbourParallax }).Node;
        Barge(water, "street/barge-1", from: 300, to: RightEnd);
        Barge(water, "street/barge-2", from: RightEnd, to: LeftEnd);
        var fog = Far(view, "cafe/fog", HarbourParallax).Hidden();
        CafeSet.Backdrop(view, "cafe/street");

        var sky = new Box(CafeSet.ToWorld(-700, Pavement), new Vector2(2800, 760) / Theme.PixelsPerUnit);
        var weather = Rainfall.Build(parent.Child("Weather").Ordered(-40), sky);
        weather.SetSmallRainEmission(UsualRain);
        weather.bigRainMistPS.Colour = NightMist;
        // The drops run down the outside of the panes, so the glass belongs to the room and is kept with it as a picture.
        CafeSet.Backdrop(room, "cafe/glass");
        var drops = parent.Child("Drops").Ordered(-30);
        drops.Add(new Unordered());
        weather.smallRainScript.wetThings.Add(drops);

        string[] vehicles = ["car-1", "car-2", "car-3", "tram"];
        var traffic = parent.Child("Traffic");
        var street = traffic.Add(new KZ_BackgroundAnimationManager
        {
            containerSpawnGameObject = traffic,
            leftX = CafeSet.ToWorld(LeftEnd, 0).X,
            rightX = CafeSet.ToWorld(RightEnd, 0).X,
            carLeftPrefab = [.. vehicles.Select(name => Car(name, facing: -1))],
            carRightPrefab = [.. vehicles.Select(name => Car(name, facing: 1))],
            walkingPeoplePrefab = Walker,
            walkingAC = [.. Enumerable.Range(1, 6).Select(walker => Pictures($"street/walker-{walker}-", 0, 8))],
            walkFactor = 1.2f,
            minTimerWalkingSpawn = 6,
            maxTimerWalkingSpawn = 20,
            depthColor = [Colour.White, new(0.85f, 0.85f, 0.92f), new(0.7f, 0.7f, 0.8f)],
            rainDropImage = [.. Enumerable.Range(0, DropsOnGlass).Select(number => Drop(drops, number))],
            rainDropSprite = Pictures("street/drop-", 1, 4),
        });
        traffic.Add(new Preloader([.. street.walkingAC.SelectMany(frames => frames), .. vehicles.Select(name => Picture.Named($"street/{name}"))]));
        weather.outlook = new()
        {
            fogBank = fog,
            clearSky = clearSky,
            moon = moon,
            street = street,
            walkersInRain = street.walkingAC,
            walkersInTheDry = [.. street.walkingAC.Where((_, kind) => !WalkersWithUmbrellas.Contains(kind))],
        };
        return (street, weather);
    }

    public static Picture[] Pictures(string prefix, int first, int count) =>
        [.. Enumerable.Range(first, count).Select(number => Picture.Named($"{prefix}{number}"))];

    private static Node Far(Node view, string art, float parallax) =>
        CafeSet.Backdrop(view, art).Add(new KZ_ParallaxEffect { paralaxEffect = parallax }).Node;

    private static Sprite Standing(Node node, float ground, string? art) => CafeSet.Place(node, LeftEnd, ground)
        .Add(new Sprite(art is null ? null : Picture.Named(art), Theme.PixelsPerUnit) { Origin = Vector2.Zero });

    private static void Barge(Node water, string art, float from, float to)
    {
        var barge = CafeSet.Place(Standing(water.Child("Barge"), Waterline, art).Node, from, Waterline);
        barge.Scale = new(Math.Sign(to - from), 1);
        barge.MoveXTo(CafeSet.ToWorld(to, 0).X, BargeCrossing).Eased(Ease.Linear).Then(() =>
        {
            barge.Destroy();
            Barge(water, art, to, to == RightEnd ? LeftEnd : RightEnd);
        });
    }

    private static Func<Node, Node> Car(string name, int facing) => street =>
    {
        var car = Standing(street.Child("Car").Ordered(-50), Pavement, $"street/{name}").Node;
        car.Scale = new(facing, 1);
        return car;
    };

    private static Walker Walker(Node street)
    {
        var sprite = Standing(street.Child("Walker").Ordered(-60), Pavement, null);
        return sprite.Node.Add(new Walker { sprite = sprite, stride = 130 / Theme.PixelsPerUnit });
    }

    // Two irrational steps scatter the drops evenly without a pattern.
    private static KZ_RainAnimationUI Drop(Node glass, int number)
    {
        var (left, right) = Windows[number % Windows.Length];
        var (across, down) = (number * 0.7549f % 1, number * 0.5698f % 1);
        var node = CafeSet.Place(glass.Child("Drop"), float.Lerp(left, right, across), float.Lerp(130, 690, down));
        return node.Add(new KZ_RainAnimationUI { rainImage = node.Add(new Sprite(null, Theme.PixelsPerUnit)) });
    }
}
