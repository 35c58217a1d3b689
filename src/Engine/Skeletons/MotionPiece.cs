namespace Slackwater.Engine;

/// <summary>A fragment of animation, such as a breath or a nod. One with a period repeats on a clock of its own.</summary>
internal sealed record MotionPiece(float? Period, BoneTimeline[] Bones, SlotTimeline[] Slots, EventKey[] Events)
{
    /// <summary>Puts back at rest whatever the piece moves.</summary>
    public void Release(Pose pose, Pose rest)
    {
        foreach (var timeline in Bones) pose.Bones[timeline.Bone] = rest.Bones[timeline.Bone];
        foreach (var timeline in Slots) pose.Attachments[timeline.Slot] = rest.Attachments[timeline.Slot];
    }

    public void AddTo(Pose pose, float time)
    {
        foreach (var timeline in Bones)
        {
            ref var bone = ref pose.Bones[timeline.Bone];
            bone.Position += new Vector2(timeline.X?.At(time) ?? 0, timeline.Y?.At(time) ?? 0);
            bone.Rotation += timeline.Rotate?.At(time) ?? 0;
            bone.Scale *= new Vector2(timeline.ScaleX?.At(time) ?? 1, timeline.ScaleY?.At(time) ?? 1);
        }
        foreach (var (slot, keys) in Slots)
        {
            SlotKey current = default;
            foreach (var key in keys)
                if (key.Time <= time) current = key;
            if (current.Replaces) pose.Attachments[slot] = current.Attachment;
        }
    }
}
