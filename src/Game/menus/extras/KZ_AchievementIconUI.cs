namespace Slackwater.Game;

/// <summary>One medal of the achievements screen, with a ring that blinks while it is pointed at.</summary>
public sealed class KZ_AchievementIconUI : ExtrasTile, IBlinkable
{
    public required Visual hoverCursor;
    public required Image achievementImage;
    public KZ_AchievementData achievementData = new();
    public bool unclocked;

    public Button mAchievementButton => button;

    public Visual BlinkableImage { get => hoverCursor; set => hoverCursor = value; }

    /// <summary>Whether the achievement must not give away what it is for.</summary>
    public bool IsSecret => achievementData.hiddenAchievement && !unclocked;

    private Blinker Blinker => field ??= new(this, hoverCursor);

    public override void MouseHoverEvent()
    {
        // Taking the focus hovers the medal anew.
        if (!button.HasFocus)
        {
            button.TakeFocus();
            return;
        }
        base.MouseHoverEvent();
        StartBlinkingButtons();
    }

    public override void MouseUnHoverEvent()
    {
        hoverCursor.Node.Visible = false;
        StopBlinkingButtons();
    }

    public void StartBlinkingButtons() => Blinker.Start();

    public void StopBlinkingButtons() => Blinker.Stop();

    public IEnumerable<Wait> FadeInButton() => Blinker.FadeIn();

    public IEnumerable<Wait> FadeOutButton() => Blinker.FadeOut();

    /// <summary>For testers: takes the achievement away, or grants it.</summary>
    public void TestAchievement()
    {
        var id = achievementData.achievementId;
        if (unclocked)
        {
            Log.Info($"[TEST] Lock Achievement: {id}");
            KZ_Static.profileData.GetAchievmentSaveData(id)?.Completed = false;
            KZ_SaveLoadManager.SaveProfileData();
        }
        else
        {
            Log.Info($"[TEST] Unlock Achievement: {id}");
            KZ_AchievementManager.UnlockAchievment(achievementData);
        }
        unclocked = !unclocked;
    }
}
