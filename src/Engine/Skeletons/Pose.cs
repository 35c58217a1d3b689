namespace Slackwater.Engine;

/// <summary>Everything that animations decide: each bone's placement and each slot's attachment.</summary>
internal sealed class Pose(BonePose[] bones, Attachment?[] attachments)
{
    public BonePose[] Bones => bones;
    public Attachment?[] Attachments => attachments;

    public Pose Clone() => new([.. bones], [.. attachments]);

    public void CopyFrom(Pose other)
    {
        other.Bones.CopyTo(bones, 0);
        other.Attachments.CopyTo(attachments, 0);
    }

    /// <summary>Becomes the pose that lies a fraction of the way from an earlier one to this.</summary>
    public void FadeFrom(Pose earlier, float t)
    {
        for (var i = 0; i < bones.Length; i++) bones[i] = BonePose.Blend(earlier.Bones[i], bones[i], t);
        if (t < 0.5f) earlier.Attachments.CopyTo(attachments, 0);
    }
}
