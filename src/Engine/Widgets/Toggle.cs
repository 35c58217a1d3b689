/*
 * Flips a flag on each click or submit while usable, and shows the mark to match.
 */
namespace Slackwater.Engine;

public sealed class Toggle : Widget
{
    public event Action<bool>? Changed;

    /// <summary>Shown while the toggle is on.</summary>
    public Node? Mark { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            Mark?.Visible = value;
            if (field == value) return;
            // Stored before the event, so a handler that reads IsOn sees the new value.
            field = value;
            Changed?.Invoke(value);
        }
    }

    /// <summary>
    /// Catches up if IsOn was set before Mark.
    /// </summary>
    protected override void OnWake() => Mark?.Visible = IsOn;

    protected override void Act() => IsOn = !IsOn;
}
