namespace Slackwater.Game;

/// <summary>The typing sound and the voices, at the volume of the sound effects.</summary>
public class StoryWriterAudio(Writer writer, Speaker source) : WriterAudio(writer, source)
{
    protected override float TargetVolume => KZ_Static.userSettingsData.SFXVolume;
}
