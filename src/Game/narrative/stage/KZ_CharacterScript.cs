/*
 * Holds the conversation that a click on the character will start: SetNextDialogue stores the
 * flowchart and block, SetReadyToChat opens the character to clicks, and a press runs the block
 * and closes it again.
 */
namespace Slackwater.Game;

/// <summary>Lets a character be clicked to start a conversation.</summary>
public sealed class KZ_CharacterScript : Component, IPointerListener
{
    public string characterID = "";
    public bool readyToChat;
    public required Node chatMarker;
    public bool mouseIsOverCharacter;

    private string _targetBlock = "";
    private Flowchart? _targetFlowchart;

    public void SetNextDialogue(Flowchart flowchart, string blockName) =>
        (_targetFlowchart, _targetBlock) = (flowchart, blockName);

    /// <summary>
    /// Sets flag and marker together; writing readyToChat directly would leave the marker behind.
    /// </summary>
    public void SetReadyToChat(bool ready) => chatMarker.Visible = readyToChat = ready;

    void IPointerListener.PointerEntered() => mouseIsOverCharacter = true;

    void IPointerListener.PointerLeft() => mouseIsOverCharacter = false;

    void IPointerListener.PointerPressed()
    {
        if (!readyToChat) return;
        _targetFlowchart?.ExecuteBlock(_targetBlock);
        SetReadyToChat(false);
    }
}
