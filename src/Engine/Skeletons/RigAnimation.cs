namespace Slackwater.Engine;

/// <summary>A named animation of a rig: pieces of motion laid over one another.</summary>
public sealed class RigAnimation
{
    private readonly MotionPiece[] pieces;

    internal RigAnimation(string name, float duration, MotionPiece[] pieces) =>
        (Name, Duration, this.pieces) = (name, duration, pieces);

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Duration { get; }

    /// <summary>Takes over the bones and slots that the animation moves and leaves the others as they are.</summary>
    internal void Apply(Pose pose, Pose rest, double time, bool loops)
    {
        foreach (var piece in pieces) piece.Release(pose, rest);
        foreach (var piece in pieces)
            piece.AddTo(pose, (float)(CycleOf(piece, loops) is { } cycle ? time % cycle : Math.Min(time, Duration)));
    }

    /// <summary>Lists the events from one time up to, but not including, another.</summary>
    internal void CollectEvents(double from, double to, bool loops, List<string> events)
    {
        foreach (var piece in pieces)
        {
            foreach (var (time, name) in piece.Events)
            {
                double due = time;
                if (due < from && CycleOf(piece, loops) is { } cycle) due += Math.Ceiling((from - due) / cycle) * cycle;
                if (due >= from && due < to) events.Add(name);
            }
        }
    }

    private float? CycleOf(MotionPiece piece, bool loops) => piece.Period ?? (loops && Duration > 0 ? Duration : null);
}
