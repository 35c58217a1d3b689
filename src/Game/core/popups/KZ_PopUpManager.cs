namespace Slackwater.Game;

/// <summary>
/// The two modal pop-ups that all screens share. Closing one restores no input state: its actions set the next.
/// </summary>
public sealed class KZ_PopUpManager : KZ_GenericSingelton<KZ_PopUpManager>
{
    public const string LOAD_TYPE = "LOAD";
    public const string CONFIRMATION_TYPE = "CONFIRMATION";

    public required KZ_PopUpUI popUpConfirmationUI;
    public required KZ_PopUpLoadUI popUpLoadUI;

    private ConfirmationButton lastConfirmationButtonSelected;
    private Routine? activeDelayCorutine;

    public enum ConfirmationButton { YES, NO }

    public void SetPopUpConfirmation(
        Action? yesButtonAction, Action? noButtonAction, string text, bool showPopUp, ConfirmationButton confirmationButton)
    {
        popUpConfirmationUI.SetYesButtonEvent(yesButtonAction);
        popUpConfirmationUI.SetNoButtonEvent(noButtonAction);
        popUpConfirmationUI.SetPopUpTitleText(text);
        SetActiveDelay(popUpConfirmationUI, showPopUp, CONFIRMATION_TYPE, confirmationButton);
    }

    /// <summary>Shows the confirmation with the actions that were bound before.</summary>
    public void OpenPopUpConfirmationUI(string text, ConfirmationButton confirmationButton)
    {
        popUpConfirmationUI.SetPopUpTitleText(text);
        SetActiveDelay(popUpConfirmationUI, true, CONFIRMATION_TYPE, confirmationButton);
    }

    public void SetPopUpLoad(
        Action? yesButtonAction, Action? noButtonAction, IReadOnlyList<Picture?> listCharacterAppearing,
        string titleText, string infoText, bool showPopUp, ConfirmationButton confirmationButton)
    {
        popUpLoadUI.SetYesButtonEvent(yesButtonAction);
        popUpLoadUI.SetNoButtonEvent(noButtonAction);
        FillLoadPopUp(listCharacterAppearing, titleText, infoText);
        SetActiveDelay(popUpLoadUI, showPopUp, LOAD_TYPE, confirmationButton);
    }

    /// <summary>Shows the load pop-up with the actions that were bound before.</summary>
    public void OpenPopUpLoadUI(
        IReadOnlyList<Picture?> listCharacterAppearing, string titleText, string infoText, ConfirmationButton confirmationButton)
    {
        FillLoadPopUp(listCharacterAppearing, titleText, infoText);
        SetActiveDelay(popUpLoadUI, true, LOAD_TYPE, confirmationButton);
    }

    public void SetActiveDelay(KZ_PopUpUI popUpUI, bool setActive, string type, ConfirmationButton confirmationButton) =>
        Restart(ref activeDelayCorutine, DoSetActiveDelay(popUpUI, setActive, type, confirmationButton));

    /// <summary>Takes either pop-up away unanswered, when events have overtaken the question.</summary>
    public void Withdraw()
    {
        activeDelayCorutine?.Stop();
        popUpConfirmationUI.popUpCanvasGroup.Visible = popUpLoadUI.popUpCanvasGroup.Visible = false;
    }

    public void SelectButtonPopUpConfirmation(ConfirmationButton button) => Select(popUpConfirmationUI, button);

    public void SelectButtonPopUpLoad(ConfirmationButton button) => Select(popUpLoadUI, button);

    public void LastSelectButtonPopUpConfirmation() => SelectButtonPopUpConfirmation(lastConfirmationButtonSelected);

    public void LastSelectButtonPopUpLoad() => SelectButtonPopUpLoad(lastConfirmationButtonSelected);

    public void InvokeYesButtonPopUpConfirmation() => popUpConfirmationUI.yesButton.Click();

    public void InvokeNoButtonPopUpConfirmation() => popUpConfirmationUI.noButton.Click();

    public void InvokeYesButtonPopUpLoad() => popUpLoadUI.yesButton.Click();

    public void InvokeNoButtonPopUpLoad() => popUpLoadUI.noButton.Click();

    private static void Select(KZ_PopUpUI popUp, ConfirmationButton button) =>
        (button == ConfirmationButton.NO ? popUp.noButton : popUp.yesButton).FocusForPad();

    private void FillLoadPopUp(IReadOnlyList<Picture?> faces, string title, string info)
    {
        popUpLoadUI.SetPopUpTitleText(title);
        popUpLoadUI.SetInfoText(info);
        popUpLoadUI.SetCharacterAppearingImage(faces);
    }

    // Waiting for the end of the frame also keeps the press that opened the pop-up from answering it.
    // Until then nobody has the buttons, or a second one pressed with it would act on the screen below.
    private IEnumerable<Wait> DoSetActiveDelay(
        KZ_PopUpUI popUpUI, bool setActive, string type, ConfirmationButton confirmationButton)
    {
        var panel = popUpUI.popUpCanvasGroup;
        (panel.Opacity, panel.Visible) = (0, setActive);
        if (setActive) Controls.State = InputState.TWEENING;
        yield return Wait.EndOfFrame;
        panel.Opacity = 1;
        if (!panel.Visible) yield break;
        lastConfirmationButtonSelected = confirmationButton;
        if (type is not (LOAD_TYPE or CONFIRMATION_TYPE)) yield break;
        Controls.State = type == LOAD_TYPE ? InputState.POP_UP_LOAD : InputState.POP_UP_CONFIRMATION;
        yield return Wait.EndOfFrame;
        if (panel.Visible) Select(popUpUI, confirmationButton);
    }
}
