namespace Slackwater.Game;

/// <summary>The prompt to press anything to skip, worded for the device in use.</summary>
public sealed class KZ_PressAnyToSkipBlinkTextUI : KZ_BlinkingText
{
    public void SetTextLocalization() => blinkTextArea.Text = KZ_Static.localizer.GetLocalizationPressAnyTextToSkip();

    protected override void OnStart() => FollowDevice(SetTextLocalization);
}
