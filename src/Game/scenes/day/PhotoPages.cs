/*
 * Builds two comic pages, each a tilted print with the café set layered inside its frame and two
 * skeleton figures at the counter. Apart and Together pass a pose callback to Photo, which makes
 * the page, the print and the set, runs the callback on that set and adds the animation it returns
 * to the page's node. The callback fills in the animation's figures first, so they are in place
 * when it joins the page.
 */
namespace Slackwater.Game;

/// <summary>The two comic pages on which Wenna and Corvel are photographed at the counter.</summary>
public static class PhotoPages
{
    private const float Zoom = 1.02f;
    private const float CounterY = -266;

    public static KZ_ComicPanelLayoutUI Apart(Node parent) => Photo(parent, set => new KZ_ComicPanelCustomAnimationWennaCorvel
    {
        wennaGO = Wenna(set, x: -290),
        corvelGO = Sitter(set.Child("Corvel"), "corvel", "front_worried", 290),
        flashDuration = 0.4f,
    });

    public static KZ_ComicPanelLayoutUI Together(Node parent) => Photo(parent, set =>
    {
        // These two are a second pair of figures besides the single ones below, so the animation
        // holds each alone and both under one node.
        var both = set.Child("Both");
        Sitter(both.Child("Corvel"), "corvel", "front_laugh", 150);
        Sitter(both.Child("Wenna"), "wenna", "right_smile", -170);
        return new KZ_ComicPanelCustomAnimationWennaCorvelMaxAll
        {
            wennaGO = Wenna(set, x: -220),
            corvelGO = Sitter(set.Child("Corvel"), "corvel", "front_smile", 220),
            wennacorvelGO = both,
        };
    });

    private static KZ_ComicPanelLayoutUI Photo(Node parent, Func<Node, ComicPanelAnimationBase> pose)
    {
        var page = ComicPages.Page(parent, Theme.Ink, _ => []);
        var print = page.Node.Child("Print").At(0, 100).Sized(1280, 810).Turned(-1.5f).Card();
        print.Radius = 8;
        var window = print.Node.Child("Window").Fill(28);
        window.Add(new Mask { Radius = 2 });
        var set = window.Child("Set").At(0, 0).Scaled(Zoom);
        foreach (var layer in (string[])["sky", "city", "harbour", "span", "street", "room", "counter"])
            set.Child(layer).Add(new Sprite(Picture.Named($"cafe/{layer}"), 1) { Origin = new(960, 540) });
        page.comicPanelAnimation = page.Node.Add(pose(set));
        return page;
    }

    /// <summary>She starts some way left of her mark, which is where the animation measures from.</summary>
    private static Node Wenna(Node set, float x) =>
        Sitter(set.Child("WennaMark").At(x, 0).Child("Wenna"), "wenna", "front_idle", -70);

    /// <summary>
    /// The x counts from the node's parent: under a mark at -290, Wenna's own -70 puts her at -360
    /// on the set.
    /// </summary>
    private static Node Sitter(Node node, string key, string pose, float x)
    {
        var view = node.At(x, CounterY).Add(new SkeletonView { Rig = Rig.Named($"figures/{key}") });
        view.Play($"{key}-look_{pose}", loop: true);
        // A rig without a skeleton or without this slot is left as it is.
        view.Skeleton?.FindSlot(KZ_CharacterSpineData.DRINK_SLOTNAME)?.Colour = Colour.Clear;
        return node;
    }
}
