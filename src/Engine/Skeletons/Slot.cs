namespace Slackwater.Engine;

/// <summary>A place on a skeleton that shows one attachment at a time.</summary>
public sealed class Slot
{
    private readonly Pose pose;
    private readonly int index;

    internal Slot(SlotSetup setup, Pose pose, int index) => (Setup, this.pose, this.index) = (setup, pose, index);

    public string Name => Setup.Name;

    /// <summary>What the present pose shows here, if anything.</summary>
    public Attachment? Attachment => pose.Attachments[index];

    /// <summary>Multiplies the attachment's colours. Animations never change it.</summary>
    public Colour Colour { get; set; } = Colour.White;

    internal SlotSetup Setup { get; }
}
