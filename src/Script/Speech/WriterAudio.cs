namespace Slackwater.Script;

/// <summary>The sound of a line: its voice clip if it has one, and otherwise a blip as the letters appear.</summary>
public class WriterAudio(Writer writer, Speaker source) : Component
{
    private const float BlipInterval = 0.07f;
    private const float PitchSpread = 0.08f;
    private const float VolumeChangePerSecond = 5;

    public Sound? typingSound;

    /// <summary>Played when the player cuts the typing short.</summary>
    public Sound? inputSound;

    /// <summary>Whether each blip strays a little from the pitch that the source had when the line began.</summary>
    public bool randomizePitch;

    private Sound? voiceOver;
    private float basePitch = 1;
    private double nextBlip;
    private Speaker? inputSpeaker;

    public Speaker Source => source;

    public bool IsSpeaking => voiceOver is not null && source.IsPlaying;

    protected virtual float TargetVolume => 1;

    public void BeginLine(Sound? voice)
    {
        (voiceOver, basePitch) = (voice, source.Pitch);
        if (voice is not null) source.Play(voice);
    }

    public void StopVoice()
    {
        if (IsSpeaking) source.Stop();
        source.Pitch = basePitch;
    }

    protected override void OnWake()
    {
        inputSpeaker = Node.Add(new Speaker());
        writer.Typed += Blip;
        writer.Hurried += PlayInputSound;
    }

    protected override void OnActivate() => source.Volume = TargetVolume;

    protected override void Update()
    {
        var step = VolumeChangePerSecond * Clock.Delta;
        source.Volume += Math.Clamp(TargetVolume - source.Volume, -step, step);
    }

    private void Blip()
    {
        if (voiceOver is not null || typingSound is null || Clock.Time < nextBlip) return;
        nextBlip = Clock.Time + BlipInterval;
        source.Pitch = basePitch * (randomizePitch ? 1 + Dice.Range(-PitchSpread, PitchSpread) : 1);
        source.Play(typingSound);
    }

    private void PlayInputSound()
    {
        // Running through lines asks for this every other frame.
        if (inputSound is null || inputSpeaker is not { IsPlaying: false }) return;
        inputSpeaker.Volume = TargetVolume;
        inputSpeaker.Play(inputSound);
    }
}
