namespace Slackwater.Engine;

public static class Mortal
{
    /// <summary>Makes a destroyed object count as none: <c>manager.OrNull()?.Close()</c>.</summary>
    public static T? OrNull<T>(this T? mortal) where T : class, IMortal => mortal is { IsAlive: true } ? mortal : null;
}
