/*
 * Plays one story line, either in a speech box or, while a drink is being brewed, as an aside in
 * the station's balloon. For a box, ChooseBox picks and places it, and BeforeWriting then logs the
 * text, finds the voice and sets the pitch. Both routes pass through AddStoryTextToChatLog, which
 * stores the line's id in currentDialogueID. Continue compares that id before it counts the line
 * as seen.
 */
namespace Slackwater.Game;

/// <summary>
/// A line of the story: shown in the box of its speaker's seat, voiced, logged, and remembered as seen once it is read.
/// </summary>
public class StorySay : Say
{
    public const string BaristaKey = "barista";
    public const string NarratorName = "Narrator";

    private const string OffStageBox = "Middle";
    private const float AsideTime = 3.5f;

    private static KZ_GameManager? Game => KZ_GameManager.Instance;

    private static KZ_ComicPanelLayoutUI? OpenPage =>
        KZ_ComicPanelManager.Instance is { comicPanelActive: true } comics ? comics.currentComicLayout : null;

    /// <summary>
    /// Automatic dialogue overrides waitForClick; with no game manager, waitForClick alone decides.
    /// </summary>
    protected override bool WaitsForInput => waitForClick && Game?.dialogueManager.autoDialog != true;

    public override IEnumerable<string> FindMistakes()
    {
        string[] speakers = [BaristaKey, .. GameData.Characters.Keys];
        if (SpeakerKey.Length > 0 && !speakers.Contains(SpeakerKey))
            yield return $"there is no speaker '{SpeakerKey}'{Spelling.Suggest(SpeakerKey, speakers)}";

        // A variable set anywhere in this flowchart passes, even if its command comes after this
        // line.
        var setHere = Flowchart.Commands.OfType<SetVariable>().Select(set => set.Variable);
        var variables = setHere.Append(KZ_Static.BARISTA_VAR_FLOWCHART).Append(KZ_Static.AFFECTION_VAR_FLOWCHART);
        foreach (var name in Variables.NamedIn(storyText).Where(name => !variables.Contains(name)))
            yield return $"nothing sets the variable '{name}'{Spelling.Suggest(name, variables)}";
    }

    public override void OnEnter()
    {
        if (Game is { saveLoadInGameManager.isBrewingDrink: true, drinkManager: var station }) SayAside(station);
        else base.OnEnter();
    }

    public override void Continue()
    {
        var seen = KZ_Static.profileData.DialoguesList;
        // The id must still be the current one, so a line that was never logged, or was followed
        // by another in the log, is not marked. The Contains test keeps the list free of
        // duplicates.
        if (IsExecuting && Game?.dialogueManager.currentDialogueID == StringId && !seen.Contains(StringId)) seen.Add(StringId);
        if (fadeWhenDone) Game?.dialogueManager.DismissKeptLines();
        base.Continue();
    }

    /// <summary>Finds the box by where the speaker is, and turns an open comic page to them.</summary>
    public void CustomSetSayDialog(out string position, out SayDialog? box)
    {
        var seat = character?.VisibleAt?.Name;
        if (OpenPage is { } page)
        {
            (position, box) = ("", page.sayDialog.saydialog);
            // A speaker without a seat has no panel to turn to, so the page's panels are all
            // switched off.
            if (seat is null) page.DeactiveAllLayoutComicPanel();
            else page.SetActiveCurrentLayoutByPosition(seat);
            return;
        }
        // A speaker who is not on the stage, or a line without one, borrows the middle position's
        // box.
        position = seat ?? OffStageBox;
        box = StorySayDialog.GetSayDialog(position);
    }

    public void AddStoryTextToChatLog(string text)
    {
        // Without a history this returns before currentDialogueID is set, and Continue relies on
        // that id.
        if (Game is not { chatLogManager: { } history, dialogueManager: var dialogue }) return;
        var line = new KZ_ChatLogManager.ChatLog();
        if (character is { } speaker)
            line.Set(StringId, StorySayDialog.ShownName(speaker), text, speaker.NameColor, speaker.DialogueNameId);
        else line.Set(StringId, NarratorName, text, Colour.White, "");
        dialogue.currentDialogueID = StringId;
        history.AddChatLog(line);
        dialogue.CheckCanSkipDialogue();
    }

    /// <summary>Gives the typing sound the speaker's voice.</summary>
    public static void ChangeWriterEffect(SayDialog box, KZ_ScriptableCharacterData? speaker)
    {
        // Missing speaker data gives pitch 1 and no random pitch, which clears what the previous
        // speaker left on the box.
        if (box.writerAudio is { } audio)
            (audio.randomizePitch, audio.Source.Pitch) = (speaker?.randomizedPitch ?? false, speaker?.pitchValue ?? 1);
    }

    public static void ResetAudioPichEffect(SayDialog box) => box.writerAudio?.Source.Pitch = 1;

    protected override SayDialog? ChooseBox()
    {
        // The character's own box comes before the command's setSayDialog, but an open comic page
        // overrules it. The command's box is used only when the character has none, and then even
        // over a page.
        var named = character?.SetSayDialog is { } own ? (OpenPage is null ? own : null) : setSayDialog;
        if (named is not null) return named;
        CustomSetSayDialog(out var position, out var box);
        if (box is not StorySayDialog { frame: var frame }) return box;
        // Null text leaves the label as it is. A comic page gives an empty position, so its box is
        // centred without a tail, like that of an off-stage speaker.
        if (position.Length > 0 && character?.VisibleAt is not null) frame.SetDialogPosition(null, null);
        else frame.Centre();
        return box;
    }

    protected override void BeforeWriting(SayDialog box)
    {
        if (box is StorySayDialog storyBox)
            Game?.dialogueManager.SetActiveSayDialogue(storyBox, character?.Tag == KZ_Static.TAG_PLAYER);
        AddStoryTextToChatLog(DisplayText);
        FindVoice();
        // FindVoice has to run first, since a recorded voice plays at normal pitch and only an
        // unvoiced line takes the speaker's typing pitch.
        if (voiceOverClip is null)
            ChangeWriterEffect(box, KZ_Static.GetCharacterDataScriptableObject(SpeakerKey.ToLowerInvariant()));
        else ResetAudioPichEffect(box);
    }

    private void FindVoice()
    {
        // Clips are keyed by file name without extension, so id 42 finds the clip from 42.ogg.
        // Invariant formatting keeps the key the same under any system culture. An id with no clip
        // sets null.
        if (Game?.voAudioLoader is { } voices) voiceOverClip = voices.GetVOAudioClip(FormattableString.Invariant($"{itemId}"));
    }

    /// <summary>
    /// The station hides the speech boxes, so a reaction to the phone borrows the order's balloon. It is still heard, kept in
    /// the history and counted as read.
    /// </summary>
    private void SayAside(KZ_DrinkManager station)
    {
        // The order's text is read before the balloon is overwritten, so that it can be put back
        // after AsideTime, 3.5 seconds.
        var (order, text) = (station.chatBallonBrewingText.Text, DisplayText);
        station.SetChatBallonDialogue(text, withAnimation: false);
        AddStoryTextToChatLog(text);
        FindVoice();
        if (voiceOverClip is not null) KZ_AudioManager.Instance?.PlaySfx(voiceOverClip);
        Flowchart.RunAfter(Wait.Seconds(AsideTime), () =>
        {
            station.SetChatBallonDialogue(order, withAnimation: false);
            // The order returns in any case, but a line that was stopped in the meantime must not
            // continue the story.
            if (IsExecuting) Continue();
        });
    }
}
