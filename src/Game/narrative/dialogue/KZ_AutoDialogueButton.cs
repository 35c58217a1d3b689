/*
 * Passes a click to the options manager, which changes the setting, and redraws the icon from that
 * setting; Init also subscribes the redraw to the manager's change notice.
 */
namespace Slackwater.Game;

/// <summary>Switches auto dialogue, and shows whether it is on.</summary>
public class KZ_AutoDialogueButton : KZ_Button
{
    public Image icon = null!;
    public Picture? autoDialogueOn;
    public Picture? autoDialogueOff;
    public KZ_GameManager? gameManager;

    public override void Init()
    {
        base.Init();
        AddButtonOnClick(OnClickAutoDialogueButton, removeAllListeners: false);
        UpdateAutoDialogueSprite();
        // A manager assigned beforehand is kept. If none is found, a click only redraws the icon.
        gameManager ??= KZ_GameManager.Instance;
        gameManager?.optionsUIManager.AddOnAutoDialogueChange(UpdateAutoDialogueSprite);
    }

    public void UpdateAutoDialogueSprite() =>
        icon.Picture = KZ_Static.userSettingsData.AutoDialogue ? autoDialogueOn : autoDialogueOff;

    public void OnClickAutoDialogueButton()
    {
        gameManager?.optionsUIManager.ChangeAutoDialogue();
        UpdateAutoDialogueSprite();
    }
}
