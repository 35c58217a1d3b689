namespace Slackwater.Engine;

/// <summary>Shows a skeleton with its origin on the node, and plays animations on it in game time.</summary>
public sealed partial class SkeletonView : Visual
{
    /// <summary>Tracks are numbered from 0 up to this, not included; scripts write them with two digits.</summary>
    public const int TrackCount = 100;

    private readonly List<AnimationTrack> tracks = [];
    private readonly List<string> dueEvents = [];

    /// <summary>Raised with the name of each event that a playing animation passes.</summary>
    public event Action<Playback, string>? EventFired;

    /// <summary>Raised when an animation reaches its end, and for a loop on every round.</summary>
    public event Action<Playback>? Completed;

    /// <summary>The art pixels in one of the node's units: 1 on a canvas, many in the world.</summary>
    public float ArtPixelsPerUnit { get; init; } = 1;

    public float TimeScale { get; set; } = 1;

    /// <summary>None until a rig is set.</summary>
    public Skeleton? Skeleton { get; private set; }

    /// <summary>Setting it makes a fresh skeleton with nothing playing. Listeners stay.</summary>
    public Rig? Rig
    {
        get => Skeleton?.Rig;
        set
        {
            tracks.Clear();
            Skeleton = value is null ? null : new(value);
        }
    }

    /// <summary>
    /// Cross-fades to an animation and forgets the track's queue; null, and no change, when the rig has none of that name.
    /// A higher track takes over the bones and slots that its animation moves.
    /// </summary>
    public Playback? Play(string animation, bool loop, int track = 0)
    {
        var playback = PlaybackOf(animation, loop, track, 0);
        if (playback is not null) tracks[track].Play(playback);
        return playback;
    }

    /// <summary>
    /// Plays an animation a delay after the track's last one has started, or at once on an empty track.
    /// One that does not loop is never cut short.
    /// </summary>
    public Playback? Queue(string animation, bool loop, float delay, int track = 0)
    {
        var playback = PlaybackOf(animation, loop, track, delay);
        if (playback is not null) tracks[track].Queue(playback);
        return playback;
    }

    public Playback? Playing(int track = 0) => tracks.ElementAtOrDefault(track)?.Current;

    /// <summary>Empties a track. With no other playing, the figure holds its pose.</summary>
    public void Stop(int track = 0) => tracks.ElementAtOrDefault(track)?.Clear();

    /// <summary>Where a bone is in the world, or null when there is none of that name.</summary>
    public Vector2? BoneWorldPosition(string bone) =>
        Skeleton?.BonePosition(bone) is { } at ? Node.ToWorld(new Vector2(at.X, -at.Y) / ArtPixelsPerUnit) : null;

    /// <summary>Moves time on and poses the skeleton. Every frame does this; call it only to skip ahead.</summary>
    public void Advance(float seconds)
    {
        for (var i = 0; i < tracks.Count; i++) Advance(tracks[i], seconds);
        if (Skeleton is null || !tracks.Exists(static track => track.Current is not null)) return;
        Skeleton.Pose.CopyFrom(Skeleton.Rest);
        foreach (var track in tracks) track.Apply(Skeleton.Pose);
        Skeleton.PlaceBones();
    }

    // Late, so that an animation started anywhere in this frame is already seen in it.
    protected internal override void LateUpdate() => Advance(Clock.Delta * TimeScale);

    private void Advance(AnimationTrack track, float seconds)
    {
        var before = track.Current;
        var earlier = before?.Time ?? 0;
        track.Advance(seconds);
        if (track.Current is not { } playback) return;
        if (playback != before) earlier = 0;
        dueEvents.Clear();
        playback.Animation.CollectEvents(earlier, playback.Time, playback.Loops, dueEvents);
        for (var i = 0; i < dueEvents.Count; i++) EventFired?.Invoke(playback, dueEvents[i]);
        if (playback.HasCompletedSince(earlier)) Completed?.Invoke(playback);
    }

    private Playback? PlaybackOf(string name, bool loop, int track, float delay)
    {
        if (track is < 0 or >= TrackCount || Skeleton?.Rig.FindAnimation(name) is not { } animation) return null;
        while (tracks.Count <= track) tracks.Add(new(Skeleton.Rest));
        return new(animation, loop, delay);
    }
}
