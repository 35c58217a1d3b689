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
        else if (scriptableObjectComicLayout is not null) Open(comics, scriptableObjectComicLayout);
        else if (comics is { comicPanelActive: true, currentComicLayout: { } page }) Close(comics, page);
        else Continue();
    }

    private void Open(KZ_ComicPanelManager comics, KZ_ScriptableObjectComicLayout layout)
    {
        comics.SetActiveComicPanel(true);
        if (comics.InstantiateComicPanelLayout(layout) is { } page) page.OpenAnimation(Continue);
        else PutAway(comics);
    }

    private void Close(KZ_ComicPanelManager comics, KZ_ComicPanelLayoutUI page)
    {
        comics.closingProcess = true;
        page.CloseAnimation(() => PutAway(comics));
    }

    private void PutAway(KZ_ComicPanelManager comics)
    {
        comics.closingProcess = false;
        comics.DeactiveAllCmaeraRender();
        comics.SetActiveComicPanel(false);
        Continue();
    }
}
