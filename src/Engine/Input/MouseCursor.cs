namespace Slackwater.Engine;

/// <summary>How the host shows the mouse.</summary>
public static class MouseCursor
{
    /// <summary>Null for the system's own arrow.</summary>
    public static Picture? Picture { get; private set; }

    /// <summary>The point that clicks, in the picture's pixels from its top left.</summary>
    public static Vector2 HotSpot { get; private set; }

    /// <summary>A locked cursor is hidden and points at nothing, though its motion is still reported.</summary>
    public static bool IsLocked { get; set; }

    public static void Show(Picture? picture, Vector2 hotSpot = default) => (Picture, HotSpot) = (picture, hotSpot);

    internal static void Reset() => (Picture, HotSpot, IsLocked) = (null, default, false);
}
