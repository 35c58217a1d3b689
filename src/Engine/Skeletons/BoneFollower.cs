namespace Slackwater.Engine;

/// <summary>Keeps its node on a bone. It does not turn with it, since steam and smoke rise whichever way a hand tilts.</summary>
public sealed class BoneFollower(SkeletonView view, string bone) : Component
{
    public string Bone { get; set; } = bone;

    protected override void OnActivate() => Follow();

    protected internal override void LateUpdate() => Follow();

    private void Follow()
    {
        if (view.OrNull()?.BoneWorldPosition(Bone) is { } position) Node.WorldPosition = position;
    }
}
