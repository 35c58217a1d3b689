/*
 * Holds a chat balloon's canvas, panel and label as optional references, with no behaviour.
 */
namespace Slackwater.Game;

public class KZ_BallonChatUI : Component
{
    public Node? chatBallonCanvas;
    public Node? chatBallonPanel;
    public Label? chatBallonText;
}
