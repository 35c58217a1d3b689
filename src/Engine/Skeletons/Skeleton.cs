namespace Slackwater.Engine;

/// <summary>One figure made from a rig: its present pose and its colours.</summary>
public sealed class Skeleton
{
    private readonly BoneSetup[] bones;

    public Skeleton(Rig rig)
    {
        (Rig, bones) = (rig, rig.Bones);
        Rest = new([.. bones.Select(bone => bone.Rest)], [.. rig.Slots.Select(slot => slot.Attachment)]);
        Pose = Rest.Clone();
        Slots = [.. rig.Slots.Select((slot, index) => new Slot(slot, Pose, index))];
        Matrices = new Matrix3x2[bones.Length];
        PlaceBones();
    }

    public Rig Rig { get; }

    /// <summary>Multiplies the whole figure's colours. Its alpha is not used: see <see cref="Opacity"/>.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Fades the figure as one flat picture, so that no part shows through another.</summary>
    public float Opacity { get; set; } = 1;

    internal Pose Rest { get; }
    internal Pose Pose { get; }
    internal Slot[] Slots { get; }

    /// <summary>Each bone's place in the figure, in art pixels with y down.</summary>
    internal Matrix3x2[] Matrices { get; }

    public Slot? FindSlot(string name) => Array.Find(Slots, slot => slot.Name == name);

    /// <summary>Goes back to the pose that the figure was drawn in. Colours stay.</summary>
    public void ResetPose()
    {
        Pose.CopyFrom(Rest);
        PlaceBones();
    }

    internal Vector2? BonePosition(string name)
    {
        for (var i = 0; i < bones.Length; i++)
            if (bones[i].Name == name) return Matrices[i].Translation;
        return null;
    }

    internal void PlaceBones()
    {
        for (var i = 0; i < bones.Length; i++)
        {
            var (bone, pose) = (bones[i], Pose.Bones[i]);
            var matrix = bone.Parent < 0 ? pose.Matrix : pose.Matrix * Matrices[bone.Parent];
            if (bone.Reach >= 0) matrix = Limb(matrix.Translation, Matrices[bone.Reach].Translation, bone.Length, pose.Scale.Y);
            Matrices[i] = matrix;
        }
    }

    /// <summary>Turns and stretches a limb drawn along +x so that it spans two points.</summary>
    private static Matrix3x2 Limb(Vector2 from, Vector2 to, float length, float thickness)
    {
        var along = (to - from) / length;
        var across = new Vector2(-along.Y, along.X) * (thickness / Math.Max(along.Length(), 1e-6f));
        return new(along.X, along.Y, across.X, across.Y, from.X, from.Y);
    }
}
