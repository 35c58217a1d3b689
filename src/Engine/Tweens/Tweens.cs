namespace Slackwater.Engine;

/// <summary>The usual tweens. Their target is the node or component that they are called on.</summary>
public static class Tweens
{
    public static Tween Change(this IMortal target, Func<float> get, Action<float> set, float to, float seconds) =>
        Between(target, get, set, to, seconds, float.Lerp);

    public static Tween Change(this IMortal target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        Between(target, get, set, to, seconds, Vector2.Lerp);

    public static Tween Change(this IMortal target, Func<Colour> get, Action<Colour> set, Colour to, float seconds) =>
        Between(target, get, set, to, seconds, Colour.Lerp);

    public static Tween MoveTo(this Node node, Vector2 to, float seconds) =>
        node.Change(() => node.Position, value => node.Position = value, to, seconds);

    public static Tween MoveXTo(this Node node, float to, float seconds) =>
        node.Change(() => node.X, x => node.X = x, to, seconds);

    public static Tween MoveYTo(this Node node, float to, float seconds) =>
        node.Change(() => node.Y, y => node.Y = y, to, seconds);

    public static Tween ScaleTo(this Node node, float to, float seconds) => node.ScaleTo(new Vector2(to), seconds);

    public static Tween ScaleTo(this Node node, Vector2 to, float seconds) =>
        node.Change(() => node.Scale, value => node.Scale = value, to, seconds);

    public static Tween TurnTo(this Node node, float degrees, float seconds) =>
        node.Change(() => node.Rotation, value => node.Rotation = value, degrees, seconds);

    public static Tween ResizeTo(this Node node, Vector2 to, float seconds) =>
        node.Change(() => node.Size, value => node.Size = value, to, seconds);

    /// <summary>Fades the node and everything below it.</summary>
    public static Tween FadeTo(this Node node, float opacity, float seconds) =>
        node.Change(() => node.Opacity, value => node.Opacity = value, opacity, seconds);

    public static Tween FadeTo(this Visual visual, float alpha, float seconds) =>
        visual.Change(() => visual.Alpha, value => visual.Alpha = value, alpha, seconds);

    public static Tween TintTo(this Visual visual, Colour to, float seconds) =>
        visual.Change(() => visual.Colour, value => visual.Colour = value, to, seconds);

    /// <summary>Moves a node in a number of hops of a height.</summary>
    public static Tween JumpTo(this Node node, Vector2 to, float height, int hops, float seconds) =>
        new Tween(node, seconds, () =>
        {
            var from = node.Position;
            static float Arch(float hop) => 4 * hop * (1 - hop);
            return t => node.Position = Vector2.Lerp(from, to, t) + new Vector2(0, height * Arch(t * hops % 1));
        }).Eased(Ease.Linear);

    /// <summary>
    /// Throws a node to and fro, ever less, each swing turning from straight back by up to <paramref name="stray"/> degrees.
    /// </summary>
    public static Tween Shake(this Node node, float seconds, float strength, int swingsPerSecond = 10, float stray = 90)
    {
        var swings = new Vector2[Math.Max(2, (int)(swingsPerSecond * seconds)) + 2];
        var angle = Dice.Range(0f, 360f);
        for (var i = 1; i < swings.Length - 1; i++)
        {
            angle += 180 + Dice.Range(-stray, stray);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            swings[i] = new Vector2(cos, sin) * strength * (1 - (i - 1f) / (swings.Length - 2));
        }
        var offset = Vector2.Zero;
        return new Tween(node, seconds, () => t =>
        {
            var place = t * (swings.Length - 1);
            var index = Math.Min((int)place, swings.Length - 2);
            var next = Vector2.Lerp(swings[index], swings[index + 1], place - index);
            node.Position += next - offset;
            offset = next;
        }).Eased(Ease.Linear);
    }

    /// <summary>
    /// A tween to the value that it starts from holds that value exactly: mixed with itself, a value can come out a hair
    /// off, which would have whatever is drawn from it, such as a panel's kept pictures, made again for nothing.
    /// </summary>
    private static Tween Between<T>(IMortal target, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> mix) =>
        new(target, seconds, () =>
        {
            var from = get();
            var stays = EqualityComparer<T>.Default.Equals(from, to);
            return t => set(t == 1 || stays ? to : mix(from, to, t));
        });
}
