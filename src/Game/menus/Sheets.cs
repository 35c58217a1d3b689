namespace Slackwater.Game;

/// <summary>How a menu's sub-panel comes and goes, in real time.</summary>
public static class Sheets
{
    public static Tween Raise(this Node sheet, float y, float seconds)
    {
        sheet.Opacity = 0;
        return Slide(sheet, y, 1, seconds);
    }

    public static Tween Lower(this Node sheet, float y, float seconds) => Slide(sheet, y, 0, seconds);

    /// <summary>Fades a panel's rows and its rule together.</summary>
    public static Tween FadeContent(Node content, Node line, float opacity, float seconds)
    {
        line.FadeTo(opacity, seconds).Eased(Ease.Linear).Unscaled();
        return content.FadeTo(opacity, seconds).Eased(Ease.Linear).Unscaled();
    }

    private static Tween Slide(Node sheet, float y, float opacity, float seconds)
    {
        sheet.FadeTo(opacity, seconds).Unscaled();
        return sheet.MoveYTo(y, seconds).Unscaled();
    }
}
