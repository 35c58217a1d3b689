namespace Slackwater.Engine;

/// <summary>
/// Plays one clip at a time, and stops when its node is hidden. Its position follows the real-time clock,
/// so the game behaves the same with an audio device and without one.
/// </summary>
public sealed class Speaker : Component
{
    private const float LowestPitch = 0.05f;

    private State state;
    private double markedAt;
    private double markedPosition;
    private SoundFeed? feed;
    private IVoice? voice;

    private enum State { Stopped, Playing, Paused }

    /// <summary>Changing the clip stops the speaker.</summary>
    public Sound? Clip
    {
        get;
        set
        {
            if (field != value) Stop();
            field = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Tune();
        }
    } = 1;

    /// <summary>The speed of playing: 2 is an octave up.</summary>
    public float Pitch
    {
        get;
        set
        {
            Mark();
            field = Math.Max(value, LowestPitch);
            Tune();
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            Mark();
            field = value;
            Tune();
        }
    }

    /// <summary>False while paused.</summary>
    public bool IsPlaying => state == State.Playing && !HasRunOut;

    public bool IsPaused => state == State.Paused;

    /// <summary>Seconds into the clip; 0 once it has ended. Set on a stopped speaker, it is where playing will start.</summary>
    public float Position
    {
        get => Length == 0 || HasRunOut ? 0 : (float)(Elapsed % Length);
        set
        {
            Mark();
            markedPosition = Math.Clamp(value, 0, Math.Max(0, MathF.BitDecrement(Length)));
            if (state != State.Stopped) OpenVoice();
        }
    }

    private float Length => Clip?.Length ?? 0;

    private double Elapsed => markedPosition + (state == State.Playing ? (Clock.RealTime - markedAt) * Pitch : 0);

    private bool HasRunOut => state == State.Playing && !Loop && Elapsed >= Length;

    /// <summary>Starts the clip afresh.</summary>
    public void Play()
    {
        if (state != State.Stopped) Stop();
        if (!Node.IsShown || Length == 0) return;
        (state, markedAt) = (State.Playing, Clock.RealTime);
        OpenVoice();
    }

    public void Play(Sound? clip)
    {
        Clip = clip;
        Play();
    }

    public void Pause() => Switch(State.Playing, State.Paused);

    public void Resume() => Switch(State.Paused, State.Playing);

    public void Stop()
    {
        (state, markedPosition) = (State.Stopped, 0);
        CloseVoice();
    }

    protected override void OnDeactivate() => Stop();

    private void Switch(State from, State to)
    {
        Mark();
        if (state == from) state = to;
        Tune();
    }

    /// <summary>Settles the time played so far, before something changes how time counts.</summary>
    private void Mark()
    {
        if (HasRunOut) Stop();
        if (state == State.Playing) markedPosition = Position;
        markedAt = Clock.RealTime;
    }

    private void OpenVoice()
    {
        CloseVoice();
        if (Runtime.Host.Audio is not { } output) return;
        feed = Clip?.OpenFeed((float)markedPosition);
        voice = feed is null ? null : output.Open(feed);
        Tune();
    }

    private void CloseVoice()
    {
        voice?.Dispose();
        feed?.Dispose();
        (voice, feed) = (null, null);
    }

    private void Tune()
    {
        feed?.Loops = Loop;
        voice?.Set(Volume, Pitch, state != State.Playing);
    }
}
