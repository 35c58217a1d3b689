namespace Slackwater.Game;

/// <summary>
/// A far layer that follows the camera part of the way. It holds still under a comic page, whose cameras are elsewhere.
/// </summary>
public sealed class KZ_ParallaxEffect : Component
{
    public Node? camGameObject;
    public float paralaxEffect;

    private float startpos;
    private KZ_ComicPanelManager? comicPanelManager;

    protected override void OnStart()
    {
        camGameObject ??= Camera.Main?.Node;
        (comicPanelManager, startpos) = (KZ_ComicPanelManager.Instance, Node.X);
    }

    protected override void LateUpdate()
    {
        var holdsStill = comicPanelManager is { comicPanelActive: true, closingProcess: false };
        Node.X = holdsStill || camGameObject is null ? startpos : camGameObject.WorldPosition.X * paralaxEffect + startpos;
    }
}
