namespace Slackwater.Game;

/// <summary>The prompt to press anything to go on, worded for the device in use.</summary>
public sealed class KZ_PressAnyBlinkTextUI : KZ_BlinkingText
{
    public void SetTextLocalization() => blinkTextArea.Text = KZ_Static.localizer.GetLocalizationPressAnyText();

    protected override void OnStart() => FollowDevice(SetTextLocalization);
}
