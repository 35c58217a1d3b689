/*
 * Looks a skeleton up by node name, afresh at each use, and starts the named animation on it.
 * OnEnter can hold the story until the animation completes, while SetAtOnce advances it by its
 * whole duration without waiting.
 */
namespace Slackwater.Game;

/// <summary>Plays an animation on the skeleton of a named node of the scene.</summary>
public class PlaySpineAnim(string nodeName, string animationName) : Command, ISetsScenery
{
    public const string NoSkeleton = "Error: No skeleton of that name";

    public float timeScale = 1;
    public bool loop;
    public bool waitUntilFinished = true;

    private SkeletonView? skeletonAnimation => SkeletonOn(nodeName);

    public static SkeletonView? SkeletonOn(string nodeName) =>
        Scenes.Current.AllBelow<SkeletonView>()
            .FirstOrDefault(view => view.Node.Name.Equals(nodeName, StringComparison.OrdinalIgnoreCase));

    public override string GetSummary() => skeletonAnimation is null ? NoSkeleton : animationName;

    public override IEnumerable<string> FindMistakes()
    {
        // A view without a rig also gives null, and is reported like a missing skeleton.
        var known = skeletonAnimation?.Rig?.Animations.Select(animation => animation.Name).ToList();
        if (known is null) yield return $"the scenery has no skeleton '{nodeName}'";
        else if (!known.Contains(animationName))
            yield return $"there is no animation '{animationName}'{Spelling.Suggest(animationName, known)}";
    }

    public void SetAtOnce()
    {
        if (skeletonAnimation is not { } view || view.Play(animationName, loop) is not { } playback) return;
        view.TimeScale = timeScale;
        view.Advance(playback.Animation.Duration);
    }

    public override void OnEnter()
    {
        var view = skeletonAnimation;
        view?.TimeScale = timeScale;
        // When nothing starts playing there is no completion to wait for, so the story goes on at
        // once.
        if (view?.Play(animationName, loop) is not null && waitUntilFinished) view.Completed += ContinueOnce;
        else Continue();

        void ContinueOnce(Playback _)
        {
            // Unsubscribes first, so that a later completion on the same view does not continue
            // the story a second time.
            view.Completed -= ContinueOnce;
            Continue();
        }
    }
}
