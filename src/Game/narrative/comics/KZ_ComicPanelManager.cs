namespace Slackwater.Game;

/// <summary>Lays a comic page over the café, each panel a live view of one seat.</summary>
public sealed class KZ_ComicPanelManager : KZ_GenericSingelton<KZ_ComicPanelManager>
{
    public required Node comicPanelGameObject;

    /// <summary>One for each stage position, named "camera" and the position.</summary>
    public required Camera[] cameraRender;

    /// <summary>The default pages for one panel, two panels and so on.</summary>
    public required Func<Node, KZ_ComicPanelLayoutUI>[] comicPanelLayout;

    /// <summary>The pages that a layout asset may name.</summary>
    public required Dictionary<string, Func<Node, KZ_ComicPanelLayoutUI>> namedLayouts;

    public bool comicPanelActive;
    public bool closingProcess;

    /// <summary>Stays, hidden, after its page has closed, until the next one replaces it.</summary>
    public KZ_ComicPanelLayoutUI? currentComicLayout;

    public void SetActiveComicPanel(bool active) => comicPanelGameObject.Visible = comicPanelActive = active;

    public KZ_ComicPanelLayoutUI? InstantiateComicPanelLayout(KZ_ScriptableObjectComicLayout scriptableObjectComicLayout)
    {
        var positions = scriptableObjectComicLayout.postionLayout;
        var template = namedLayouts.GetValueOrDefault(scriptableObjectComicLayout.comicPanelLayoutUIPrefab ?? "")
            ?? GetComicPanelLayout(positions.Length - 1);
        var page = template?.Invoke(comicPanelGameObject);
        page?.SetComicPanelPositionID(positions);
        // The panels show once the page has faded in: by then what they see is ready at their size.
        foreach (var panel in page?.comicPanelUIs ?? []) panel.cameraRenderRawImage?.Prepare();
        SetCurrentComicPanel(page);
        return page;
    }

    public Func<Node, KZ_ComicPanelLayoutUI>? GetComicPanelLayout(int index) => comicPanelLayout.ElementAtOrDefault(index);

    public void SetCurrentComicPanel(KZ_ComicPanelLayoutUI? layoutPanel)
    {
        currentComicLayout?.Node.Destroy();
        currentComicLayout = layoutPanel;
    }

    /// <summary>Finds a position's camera and switches it on.</summary>
    public Camera? GetCameraRenderByPosition(string position)
    {
        var name = "camera" + Stage.WithoutBlanks(position);
        var camera = Array.Find(cameraRender, camera => camera.Node.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
        if (camera is null) Log.Warning("NotFound Camera Render");
        camera?.Node.Visible = true;
        return camera;
    }

    public void DeactiveAllCmaeraRender()
    {
        foreach (var camera in cameraRender) camera.Node.Visible = false;
    }

    protected override void OnStart() => SetActiveComicPanel(false);
}
