namespace Slackwater.Game;

/// <summary>A command that gives the screen to other code and never continues its block.</summary>
public abstract class HandOverCommand : Command
{
    public sealed override bool Continues => false;

    /// <summary>False while another block, such as a phone reaction, has a line up.</summary>
    private bool IsQuiet => Flowchart.Speaking is null;

    /// <summary>
    /// The story runs on behind the phone and the history, and closing either would undo the hand-over. So it waits for them.
    /// </summary>
    public sealed override void OnEnter()
    {
        if (KZ_GameManager.Instance is not { } game) return;
        var isAway = game.smartPhoneManager.isTweening || Controls.State == InputState.CHAT_LOG || Controls.State.IsPhonePage();
        Flowchart.RunAfter(Wait.Until(() => (!isAway || Controls.State == InputState.IN_DIALOGUE) && IsQuiet), () =>
        {
            if (!IsExecuting) return;
            game.dialogueManager.DismissKeptLines();
            HandOver(game);
        });
    }

    protected abstract void HandOver(KZ_GameManager game);
}
