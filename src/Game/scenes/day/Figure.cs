namespace Slackwater.Game;

/// <summary>What every figure is made from: a skeleton, and the steam and smoke that it may give off.</summary>
public static class Figure
{
    public static KZ_CharacterSpineData Build(Node parent)
    {
        var node = parent.Child("Figure").Ordered(1);
        node.Layer = CafeSet.FigureLayer;
        return node.Add(new KZ_CharacterSpineData
        {
            skeletonAnimation = node.Add(new SkeletonView { ArtPixelsPerUnit = Theme.PixelsPerUnit }),
            drinkSteamParticle = () => Wisps("street/steam", rate: 1f, size: 0.13f, rise: 0.13f),
            smokeParticle = () => Wisps("street/smoke", rate: 2.5f, size: 0.14f, rise: 0.2f),
            cigaratteParticle = () => new()
            {
                Picture = Picture.Named("street/ember"),
                Rate = 1.5f,
                Lifetime = 1.6f,
                Size = 0.14f,
                Fade = (0.4f, 0.5f),
            },
        });
    }

    /// <summary>
    /// Rise is the top speed, and the slowest wisp has 0.8 of it. Steam at 0.13 climbs 0.104 to
    /// 0.13 a second, about 0.23 to 0.29 world units in its 2.2 seconds.
    /// </summary>
    private static Particles Wisps(string art, float rate, float size, float rise) => new()
    {
        Picture = Picture.Named(art),
        Rate = rate,
        Lifetime = 2.2f,
        Source = new(-0.03f, 0.04f, 0.06f, 0),
        Velocity = new(new(0, rise * 0.8f), new(0, rise)),
        Size = new(size * 0.7f, size),
        Growth = 1.8f,
        Sway = 0.04f,
        Opacity = new(0.5f, 0.8f),
        Fade = (0.25f, 0.65f),
    };
}
