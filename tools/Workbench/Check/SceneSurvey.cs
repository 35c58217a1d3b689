using System.Collections;
using System.Reflection;

namespace Slackwater.Workbench;

/// <summary>Builds every scene and every template that its managers hold, so that each asks for all it could show.</summary>
public sealed class SceneSurvey
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<(MethodInfo, object?)> built = [];
    private readonly Queue<object> waiting = [];
    private readonly HashSet<string> terms = [];
    private readonly HashSet<string> videos = [];

    /// <summary>
    /// The terms that labels are bound to, and the videos that players are given. Pictures and sounds keep their own
    /// tally of who was asked for.
    /// </summary>
    public static SurveyReport OfEveryScene(TestGame game)
    {
        var survey = new SceneSurvey();
        foreach (var scene in Scenes.Names.Except([KZ_Static.SCENE_INIT]).ToList())
        {
            game.Load(scene);
            survey.Explore(Scenes.Current);
        }

        // What the start-up scene built is still there, and cannot be built twice.
        survey.Explore(Scenes.Kept);
        return new(survey.terms, survey.videos);
    }

    private static IEnumerable<object?> FieldsOf(object holder)
    {
        for (var type = holder.GetType(); type is not null && IsOurs(type); type = type.BaseType)
            foreach (var field in type.GetFields(OwnFields)) yield return field.GetValue(holder);
    }

    private static bool IsOurs(Type type) =>
        type.Assembly == typeof(Launcher).Assembly || type.Assembly == typeof(Block).Assembly;

    private void Explore(Node root)
    {
        for (waiting.Enqueue(root); waiting.TryDequeue(out var next);)
            foreach (var part in PartsOf(next).OfType<object>().Where(part => !part.GetType().IsPrimitive && seen.Add(part)))
                waiting.Enqueue(part);
    }

    private IEnumerable<object?> PartsOf(object thing)
    {
        if (thing is Translated label) terms.Add(label.Term);
        if (thing is KZ_VideoPlayer player) videos.Add(player.videoFileName);
        if (thing is PV_SplashScreen splash) videos.UnionWith(splash.videoFileNames);
        return thing switch
        {
            string or Flowchart or Block or Command => [],
            Node node => [.. node.Components, .. node.Children],
            Func<Node, object> template => built.Add((template.Method, template.Target)) ? Instance(template) : [],
            Func<Particles> template => [template()],
            IDictionary table => table.Values.Cast<object>(),
            ICollection items => items.Cast<object>(),
            _ => FieldsOf(thing),
        };
    }

    private static object[] Instance(Func<Node, object> template)
    {
        var parent = new Node("Template");
        return [template(parent), parent];
    }
}
