namespace Slackwater.Game;

/// <summary>Stops the animation of the skeleton of a named node of the scene.</summary>
public class StopSpineAnim(string nodeName) : InstantCommand, ISetsScenery
{
    private SkeletonView? skeletonAnimation => PlaySpineAnim.SkeletonOn(nodeName);

    public override string GetSummary() => skeletonAnimation?.Node.Name ?? PlaySpineAnim.NoSkeleton;

    public void SetAtOnce() => Apply();

    protected override void Apply() => skeletonAnimation?.Stop();
}
