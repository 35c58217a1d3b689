namespace Slackwater.Game;

/// <summary>Opens a comic page or, given no layout, closes the open one. It continues even when there is nothing to do.</summary>
public sealed class KZ_ComicPanelCommand(KZ_ScriptableObjectComicLayout? scriptableObjectComicLayout) : Command
{
    public bool setactiveComicPanel => scriptableObjectComicLayout is not null;

    public static KZ_ComicPanelCommand Read(Arguments words) =>
        new(words.Flag("close") ? null : words.Asset(GameData.ComicLayouts, "comic layout"));

    public override string GetSummary() => scriptableObjectComicLayout?.comicPanelID ?? "Deactive Comic Panel";

    public override void OnEnter()
    {
        if (KZ_ComicPanelManager.Instance is not { } comics) Continue();
        else if (scriptableObjectComicLayout is not null) Open(comics, scriptableObjectComicLayout, Continue);
        else if (comics is { comicPanelActive: true, currentComicLayout: { } page }) Close(comics, page);
        else Continue();
    }

    /// <summary>Brings back the page that a game was saved on.</summary>
    public IEnumerable<Wait> Reopen()
    {
        if (scriptableObjectComicLayout is null || KZ_ComicPanelManager.Instance is not { } comics) yield break;

        // The panels aim at the faces, which are in place only after a frame.
        yield return Wait.NextFrame;
        var isOpen = false;
        Open(comics, scriptableObjectComicLayout, () => isOpen = true);
        yield return Wait.Until(() => isOpen);
    }

    private static void Open(KZ_ComicPanelManager comics, KZ_ScriptableObjectComicLayout layout, Action then)
    {
        comics.SetActiveComicPanel(true);
        if (comics.InstantiateComicPanelLayout(layout) is { } page) page.OpenAnimation(then);
        else PutAway(comics, then);
    }

    private void Close(KZ_ComicPanelManager comics, KZ_ComicPanelLayoutUI page)
    {
        comics.closingProcess = true;
        page.CloseAnimation(() => PutAway(comics, Continue));
    }

    private static void PutAway(KZ_ComicPanelManager comics, Action then)
    {
        comics.closingProcess = false;
        comics.DeactiveAllCmaeraRender();
        comics.SetActiveComicPanel(false);
        then();
    }
}
