namespace Slackwater.Engine;

public enum WidgetState { Normal, Hovered, Focused, Pressed, Disabled }

/// <summary>How directions move the focus on from a widget. Automatic goes to the nearest widget on the same canvas.</summary>
public enum Navigation { Automatic, Explicit, None }

/// <summary>A component that hears the pointer over its node or any node below it. The node must catch the pointer.</summary>
public interface IPointerListener
{
    void PointerEntered() { }
    void PointerLeft() { }
    void PointerPressed() { }
    void PointerReleased() { }
    void PointerClicked() { }
}

/// <summary>A component that hears its node gain and lose the focus, and the submit action while it has it.</summary>
public interface IFocusListener
{
    void FocusGained() { }
    void FocusLost() { }
    void Submitted() { }
}

/// <summary>A component that takes over a press once the pointer has moved; the press then ends without a click.</summary>
public interface IDragListener { void Dragged(Vector2 localChange); }

public interface IWheelListener { void WheelTurned(float notches); }
