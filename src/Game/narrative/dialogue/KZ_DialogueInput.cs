namespace Slackwater.Game;

/// <summary>The area in which a click or a tap asks the active speech box for its next line.</summary>
public class KZ_DialogueInput : Component, IPointerListener
{
    public void OnPointerClick() => SayDialog.ActiveSayDialog?.Node.Get<DialogInput>()?.SetDialogClickedFlag();

    void IPointerListener.PointerClicked() => OnPointerClick();

    protected override void OnAttach() => Node.CatchesPointer = true;
}
