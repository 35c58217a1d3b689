namespace Slackwater.Engine;

/// <summary>The game's random numbers, seeded by the host.</summary>
public static class Dice
{
    private static Random random = new(0);

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, random.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    /// <summary>Swaps each item in turn with any other.</summary>
    public static void Shuffle<T>(IList<T> items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var other = Range(0, items.Count);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    internal static void Seed(int seed) => random = new(seed);
}
