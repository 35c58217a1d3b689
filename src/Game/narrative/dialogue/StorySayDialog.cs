namespace Slackwater.Game;

/// <summary>
/// The game's speech box: its name plate follows the introductions, and its arrow bobs for a click or fills for the auto pause.
/// </summary>
public class StorySayDialog : SayDialog
{
    private const float BobFrom = 30;
    private const float BobTime = 1.2f;

    public KZ_SayDialog frame = null!;
    public Panel namePlate = null!;
    public Image continueImage = null!;

    /// <summary>The room on either side of the name, and between the plate and the end of the box.</summary>
    public float platePadding;

    private Vector2? defaultContinueButtonAnchorPos;

    public StoryWriter StoryWriter => (StoryWriter)writer;

    protected override bool OffersToContinue => base.OffersToContinue || StoryWriter.IsPausingBeforeNext;

    /// <summary>
    /// The box of a stage position, made from the template if the position has none. It becomes the active box.
    /// </summary>
    public static SayDialog? GetSayDialog(string position)
    {
        if (Stage.Active?.GetPosition(position) is not { } place) return GetSayDialog();
        var frame = place.Get<KZ_SayDialog>() ?? KZ_GameManager.Instance?.dialogueManager.sayDialogTemplate?.Invoke(place);
        return ActiveSayDialog = frame?.saydialog;
    }

    /// <summary>What a character is called now: its name once it has introduced itself.</summary>
    public static string ShownName(Character character)
    {
        var record = KZ_Static.GetCheckContainsUnlockedCharacterData(character.DialogueNameId.ToLowerInvariant());
        if (record is { IntroducedSelf: true } || character.Tag == KZ_Static.TAG_PLAYER) return character.NameText;
        return string.IsNullOrEmpty(character.UnknownName) ? KZ_Static.DEFAULT_UNKNOWN_NAME : character.UnknownName;
    }

    /// <summary>Here the colour is the plate's; the name itself stays dark.</summary>
    public override void SetCharacterName(string name, Colour colour)
    {
        nameText!.Text = name;
        (namePlate.Colour, namePlate.Node.Visible) = (colour, name.Length > 0);
        namePlate.Node.Size = namePlate.Node.Size with { X = nameText.Measure(name, 0).X + 2 * platePadding };
    }

    /// <summary>The plate sits at the left end of the box, or just past the tail when that is in its way.</summary>
    public void KeepPlateClearOf(Node tail)
    {
        var plate = namePlate.Node;
        var tailLeft = Node.Size.X / 2 + tail.X - tail.Size.X / 2;
        plate.X = tail.Visible && tailLeft < platePadding + plate.Size.X ? tailLeft + tail.Size.X : platePadding;
    }

    public void OnWaitForInputAnimation()
    {
        var arrow = RestArrow(filled: 1);
        var restY = arrow.Y;
        arrow.Y = BobFrom;
        arrow.MoveYTo(restY, BobTime).Looped();
    }

    public void OnCompleteAnimationNextAutoDialogue()
    {
        RestArrow(filled: 0);
        var pause = StoryWriter.GetautoNextDialogPauseDuration;
        continueImage.Change(() => continueImage.Filled, filled => continueImage.Filled = filled, Vector2.One, pause)
            .Eased(Ease.Linear);
    }

    protected override string NameOf(Character character) => ShownName(character);

    private Node RestArrow(float filled)
    {
        var arrow = continueImage.Node;
        Tween.KillAll(arrow);
        Tween.KillAll(continueImage);
        arrow.Position = defaultContinueButtonAnchorPos ??= arrow.Position;
        continueImage.Filled = new(filled, 1);
        return arrow;
    }
}
