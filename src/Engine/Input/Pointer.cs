namespace Slackwater.Engine;

/// <summary>The mouse with its primary button, or the first finger on the screen: whichever was used last.</summary>
public sealed class Pointer
{
    private ButtonState button;
    private bool isOverWindow;

    /// <summary>In screen points.</summary>
    public Vector2 Position { get; private set; }

    public bool IsDown => button.IsHeld;
    public bool WasPressed => button.WasPressed;
    public bool WasReleased => button.WasReleased;
    public bool IsTouch { get; private set; }

    /// <summary>Whether it points at anything. A finger does through the frame it lifts in; a locked cursor does not.</summary>
    public bool IsPresent => IsTouch ? IsDown || WasReleased : (isOverWindow || IsDown || WasReleased) && !MouseCursor.IsLocked;

    internal void BeginFrame() => button.BeginFrame();

    /// <summary>Refuses to leave, within the frame, the place of a press or a release.</summary>
    internal bool TryMove(Vector2 position, bool isTouch)
    {
        if (button.HasChanged) return false;
        (Position, IsTouch, isOverWindow) = (position, isTouch, true);
        return true;
    }

    internal bool TrySet(bool down, bool isTouch)
    {
        if (!button.TrySet(down)) return false;
        IsTouch = isTouch;
        return true;
    }

    internal void Leave() => isOverWindow = false;
}
