/*
 * Carries out requests to show, replace, hide or bring forward a figure. RunPortraitSpineCommand
 * drops what cannot be done, fills gaps in the options and passes them to ShowSpine, HideSpine or
 * MoveToFrontSpine, which leave the completion to FinishSpineCommand. Each character's SpineState
 * is the memory between commands: Record writes poses, position and presence there, and
 * CleanPortraitSpineOptions reads poses and position back for a request that leaves them out. A
 * figure is made on the first show and reused after that, even when it has been hidden.
 */
namespace Slackwater.Game;

/// <summary>The café's stage: it brings figures on, poses them and takes them off.</summary>
public sealed class PortraitSpineController : Stage
{
    /// <summary>Who is on stage, in order of arrival.</summary>
    public readonly List<CharacterSpine> charactersSpineOnStage = [];

    /// <summary>Makes a figure, as yet without a skeleton, under a node.</summary>
    public required Func<Node, KZ_CharacterSpineData> characterSpinePrefab;

    /// <summary>The draw orders that a script may put a figure at, by name.</summary>
    public Dictionary<string, int> sortingLayers = [];

    /// <summary>
    /// Fade for a figure's first entrance under default settings; once the figure exists, the
    /// duration set by CleanPortraitSpineOptions applies.
    /// </summary>
    public float firstFadeInDuration = 2.1f;
    public float moveDuration = 1;

    public static PortraitSpineController? Current => Active as PortraitSpineController;

    /// <summary>In any case: an order may name its customer in capitals.</summary>
    public string? GetPositionCharacterByCharacterName(string? key) => charactersSpineOnStage
        .Find(character => character.DialogueNameId.Equals(key, StringComparison.OrdinalIgnoreCase))?.SpineState.position?.Name;

    public string? GetCharacterSpineFromName(string? key) => GetPositionCharacterByCharacterName(key);

    /// <summary>
    /// The seat's name loses its blanks before the comparison but the argument does not, so pass it
    /// without blanks and in exact case.
    /// </summary>
    public CharacterSpine? GetCharacterSpineFromPosition(string? name) =>
        charactersSpineOnStage.Find(character => character.SpineState.position is { } seat && WithoutBlanks(seat.Name) == name);

    public void RunPortraitSpineCommand(PortraitSpineOptions options, Action? onComplete)
    {
        waitTimer = 0;
        // Nobody to show, nobody to replace, or nobody on stage to hide: the completion still
        // runs, so the script is not held up.
        if (options is { characterSpine: null }
            or { display: DisplayType.Replace, replacedCharacterSpine: null }
            or { display: DisplayType.Hide, characterSpine.SpineState.onScreen: false })
        {
            onComplete?.Invoke();
            return;
        }
        // For a Replace this copies the leaving figure's position into toPosition, so the newcomer
        // takes the same place.
        CleanPortraitSpineOptions(options);
        options.onComplete = onComplete;
        // The one who leaves goes first: the completion may run the next command, which must find the stage settled.
        if (options is { display: DisplayType.Replace, replacedCharacterSpine: { } replaced })
            HideSpine(replaced, replaced.SpineState.position?.Name);
        if (options.display is DisplayType.Show or DisplayType.Replace) ShowSpine(options);
        else if (options.display == DisplayType.Hide) HideSpine(options);
        else if (options.display == DisplayType.MoveToFront) MoveToFrontSpine(options);
    }

    public void ShowPortraitSpine(CharacterSpine character, PortraitSpineAnimation animation) => ShowSpine(new()
    {
        characterSpine = character,
        display = DisplayType.Show,
        animationList = [animation],
        toPosition = character.SpineState.position ?? GetPosition("middle"),
    });

    public void ShowSpine(PortraitSpineOptions options)
    {
        var character = options.characterSpine!;
        var figure = CleanAndCreatePortraitSpineOptions(options);
        SetupPortraiSpine(figure, options);
        figure.RunAnimation(options.animationList!, options.showPhone, options.showDrink);
        if (!charactersSpineOnStage.Contains(character)) charactersSpineOnStage.Add(character);
        // Recorded only now, because CleanAndCreatePortraitSpineOptions needs the old onScreen to
        // tell an entrance from a change of pose.
        Record(options, DisplayType.Show);
        FinishSpineCommand(options);
    }

    public void HideSpine(CharacterSpine character, string? positionName) =>
        HideSpine(new() { characterSpine = character, toPosition = GetPosition(positionName) });

    public void HideSpine(PortraitSpineOptions options)
    {
        CleanPortraitSpineOptions(options);
        // Someone who never came on has nothing to take off; making their figure here would bring them on instead.
        if (options.characterSpine!.SpineState.characterSpineGameObject is not { } figure) return;
        SetupPortraiSpine(figure, options);
        figure.FadeOut(options.fadeDuration);
        charactersSpineOnStage.Remove(options.characterSpine);
        Record(options, DisplayType.Hide);
        // Resets the flags on the kept figure, so that a later entrance asking for Previous has no
        // cup and shows the phone.
        figure.ResetDrinkAndPhoneVariable();
        FinishSpineCommand(options);
    }

    /// <summary>
    /// A character without a figure moves nothing, yet the command still finishes.
    /// </summary>
    public void MoveToFrontSpine(PortraitSpineOptions options)
    {
        options.characterSpine!.SpineState.characterSpineGameObject?.Node.MoveToFront();
        FinishSpineCommand(options);
    }

    /// <summary>
    /// A Replace is recorded as Show. The animation list must be set already, which
    /// CleanPortraitSpineOptions sees to.
    /// </summary>
    private static void Record(PortraitSpineOptions options, DisplayType display)
    {
        var state = options.characterSpine!.SpineState;
        (state.onScreen, state.display) = (display == DisplayType.Show, display);
        (state.animationList, state.position) = (options.animationList!, options.toPosition);
    }

    /// <summary>The first animation on each track adds its length; a later one only stretches the total to its own.</summary>
    private static float AnimationTime(PortraitSpineOptions options)
    {
        var rig = options.characterSpine!.SkeletonDataAssetCharacter;
        HashSet<int> tracks = [];
        var total = 0f;
        foreach (var animation in options.animationList!)
        {
            var duration = rig.FindAnimation(animation.animationName)?.Duration ?? 0;
            // Track 0 for 1 second, track 0 for 3, then track 1 for 2: the total goes 1, then 3,
            // then 3 + 2 = 5.
            total = tracks.Add(animation.trackID) ? total + duration : Math.Max(total, duration);
        }
        return total;
    }

    /// <summary>
    /// Runs in RunPortraitSpineCommand and again in ShowSpine and HideSpine, as those can also be
    /// called directly.
    /// </summary>
    private void CleanPortraitSpineOptions(PortraitSpineOptions options)
    {
        var state = options.characterSpine!.SpineState;
        // Replace gets the fade-out time here, like Hide, because only Show selects
        // fadeInDuration.
        if (options.useDefaultSettings)
            options.fadeDuration = options.display == DisplayType.Show ? fadeInDuration : fadeOutDuration;
        options.animationList ??= state.animationList;
        state.position ??= defaultPosition;
        options.toPosition ??= state.position;
        if (options.replacedCharacterSpine?.SpineState is not { } replaced) return;
        replaced.position ??= defaultPosition;
        if (options.display == DisplayType.Replace) options.toPosition = replaced.position;
    }

    private KZ_CharacterSpineData CleanAndCreatePortraitSpineOptions(PortraitSpineOptions options)
    {
        CleanPortraitSpineOptions(options);
        var state = options.characterSpine!.SpineState;
        var firstFade = options.useDefaultSettings ? firstFadeInDuration : options.fadeDuration;
        if (state.characterSpineGameObject is not { } figure) return CreatePortraitSpineObject(options.characterSpine, firstFade);
        // Someone already on stage is relit at once instead of fading in from a silhouette.
        figure.FadeIn(options.fadeDuration, fromShadow: !state.onScreen);
        return figure;
    }

    private KZ_CharacterSpineData CreatePortraitSpineObject(CharacterSpine character, float fadeDuration)
    {
        var figure = characterSpinePrefab(portraitCanvas);
        (figure.Node.Name, figure.Node.Order) = (character.Node.Name, character.sortingOrder);
        // The rig must be set before ShowSpine calls RunAnimation, which skips every animation
        // when there is no rig. InitHandleEvent belongs here because this method runs once per
        // figure.
        figure.skeletonAnimation.Rig = character.SkeletonDataAssetCharacter;
        figure.InitHandleEvent(character.characterDataAsset);
        figure.FadeIn(fadeDuration, fromShadow: true);
        KZ_Static.profileData.AddCharacterMeeted(KZ_Static.inGameDay + 1, character.characterDataAsset.characterNameKey);
        return character.SpineState.characterSpineGameObject = figure;
    }

    private void SetupPortraiSpine(KZ_CharacterSpineData figure, PortraitSpineOptions options)
    {
        if (options.toPosition is { } position) SetRectTransform(figure.Node, position);
        // An unknown layer name leaves the order alone. The fallback for null is needed because a
        // dictionary lookup throws on a null key.
        if (options.overideSorting && sortingLayers.TryGetValue(options.sortingLayerName ?? "", out var order))
            figure.Node.Order = order;
    }

    private void FinishSpineCommand(PortraitSpineOptions options)
    {
        if (options.onComplete is null) return;
        if (!options.waitUntilFinished)
        {
            options.onComplete();
            return;
        }
        // A default Show waits for its animations; anything else waits for its fade, so a show
        // with a fade of 2 waits 2 seconds however long its poses last.
        var waitsForPoses = options is { useDefaultSettings: true, display: DisplayType.Show };
        var time = waitsForPoses ? AnimationTime(options) : options.fadeDuration;
        Run(WaitUntilFinished(time, options.onComplete));
    }
}
