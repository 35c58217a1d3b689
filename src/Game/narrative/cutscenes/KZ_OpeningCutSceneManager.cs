/*
 * Supplies the opening's localized lines and credits to the base cutscene routine. InitText fills
 * the lists that the other methods read, so it has to run first: SetDialogueText indexes
 * cutsceneTextList directly. DoCutscene puts up the credit for the current index, and the two
 * hooks fade it in, hold it for 2.1 seconds and fade it out.
 */
namespace Slackwater.Game;

/// <summary>The pictures that open a new game, each announced by a line on black.</summary>
public sealed class KZ_OpeningCutSceneManager : KZ_CutsceneManager
{
    private const int CrowdPanel = 1;
    private const float CreditTime = 2.1f;
    private const float CreditFadeTime = 0.3f;

    public Node[] cutsceneObjectDemo = [];
    public List<string> creditOpeningCutsceneList = [];
    public required Label creditText;
    public required Image character1, character2, character3, character4, character5, character6;

    public string GetCreditOpeningText(int index) => creditOpeningCutsceneList.ElementAtOrDefault(index) ?? "";

    public override void InitText()
    {
        var lines = KZ_Static.localizer.OpeningCutsceneLocalization();
        creditOpeningCutsceneList = KZ_Static.localizer.CreditOpeningCutsceneLocalization();
        // Sized by cutsceneObject, not by the localized lines: with 3 panels and 2 sets of lines,
        // the third panel gets an empty array and length 0.
        cutsceneTextList = [.. cutsceneObject.Select((_, panel) => lines.ElementAtOrDefault(panel)?.ToArray() ?? [])];
        dialogueCutsceneLength = [.. cutsceneTextList.Select(panel => panel.Length)];
    }

    public override IEnumerable<Wait> DoCutscene()
    {
        // This method is no iterator, so the credit is set as soon as it is called, before the
        // returned steps run.
        creditText.Text = GetCreditOpeningText(index);
        return base.DoCutscene();
    }

    public override void SetDialogueText() => Type(cutsceneTextList[index].ElementAtOrDefault(dialogueCutsceneIndex) ?? "");

    protected override IEnumerable<Wait> AfterCovering()
    {
        yield return creditText.FadeTo(1, CreditFadeTime);
    }

    protected override IEnumerable<Wait> BeforeUncovering()
    {
        // Started but not waited for: the moves last 50 to 180 seconds, so they carry on long
        // after the credit has gone.
        if (index == CrowdPanel) DoAnimationCutScene2();
        yield return Wait.Seconds(CreditTime);
        yield return creditText.FadeTo(0, CreditFadeTime);
    }

    private void DoAnimationCutScene2()
    {
        character1.Node.ScaleTo(1.2f, seconds: 50).Eased(Ease.Linear);
        character1.Node.JumpTo(new(100, 0), height: 2, hops: 40, seconds: 80);
        character2.Node.JumpTo(new(60, 0), height: 1, hops: 30, seconds: 120);
        character3.Node.JumpTo(new(40, 0), height: 2, hops: 60, seconds: 100);
        character4.Node.JumpTo(new(-600, 0), height: 1, hops: 50, seconds: 180);
        character5.Node.JumpTo(new(100, 0), height: 2, hops: 50, seconds: 100);
        character6.Node.JumpTo(new(100, 0), height: 1, hops: 60, seconds: 80);
    }
}
