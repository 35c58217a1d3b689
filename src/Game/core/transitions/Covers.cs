namespace Slackwater.Game;

/// <summary>Fades of a full-screen cover. They are linear, and go on while the game is paused.</summary>
public static class Covers
{
    /// <summary>Shows the cover and fades it in; one that was hidden starts clear.</summary>
    public static Tween CoverScreen(this Visual cover, float seconds)
    {
        if (!cover.Node.Visible) (cover.Alpha, cover.Node.Visible) = (0, true);
        return Fade(cover, 1, seconds);
    }

    public static void CoverAtOnce(this Visual cover)
    {
        Tween.KillAll(cover);
        (cover.Alpha, cover.Node.Visible) = (1, true);
    }

    /// <summary>Fades the cover out and hides it.</summary>
    public static Tween Uncover(this Visual cover, float seconds) =>
        Fade(cover, 0, seconds).Then(() => cover.Node.Visible = false);

    private static Tween Fade(Visual cover, float alpha, float seconds)
    {
        Tween.KillAll(cover);
        return cover.FadeTo(alpha, seconds).Eased(Ease.Linear).Unscaled();
    }
}
