namespace Slackwater.Game;

/// <summary>The same photograph when they are reconciled: at the last moment they stand together.</summary>
public sealed class KZ_ComicPanelCustomAnimationWennaCorvelMaxAll : KZ_ComicPanelCustomAnimationWennaCorvel
{
    public required Node wennacorvelGO;

    public KZ_ComicPanelCustomAnimationWennaCorvelMaxAll() => flashDuration = 1.2f;

    public override IEnumerable<Wait> DoOpenAnimation(Action onComplete)
    {
        wennacorvelGO.Visible = false;
        return base.DoOpenAnimation(onComplete);
    }

    protected override void BeforeFlash() => (wennacorvelGO.Visible, wennaGO.Visible, corvelGO.Visible) = (true, false, false);
}
