/*
 * Turns script lines into stage commands. AddVerbs registers the four verbs, whose words Read
 * turns into a PortraitSpine; when the script reaches it, OnEnter packs its fields into
 * PortraitSpineOptions and hands them to the stage with Continue as the completion. What a line
 * leaves out travels as null, Previous or useDefaultSettings, and is filled in later from the
 * character's state or the stage's defaults. FindMistakes and GetSummary read the same fields
 * without running the command.
 */
using static Slackwater.Game.KZ_CharacterSpineData;

namespace Slackwater.Game;

/// <summary>The command behind "show", "hide", "replace" and "front".</summary>
public sealed class PortraitSpine : Portrait
{
    public PortraitType portraitType = PortraitType.Spine;
    public ShowItem showPhone, showDrink;

    /// <summary>Null keeps the poses that the character has.</summary>
    public List<PortraitSpineAnimation>? animationList;

    public CharacterSpine? characterSpine => CharacterSpine.GetCharacterSpineByName(characterKey);
    public CharacterSpine? replacedCharacterSpine => CharacterSpine.GetCharacterSpineByName(replacedCharacterKey);

    public static void AddVerbs(CommandTable table)
    {
        table.Add($"show KEY {FigureDirections.Usage}", words => Read(DisplayType.Show, words));
        table.Add("hide KEY [fade TIME] [wait]", words => Read(DisplayType.Hide, words));
        table.Add("front KEY", words => Read(DisplayType.MoveToFront, words));
        table.Add($"replace KEY with KEY {FigureDirections.Usage}", words =>
        {
            // The words are taken in order: the one who leaves, "with", then the newcomer, whom
            // Read takes as characterKey.
            var replaced = words.Character().characterNameKey;
            words.OneOf(("with", true));
            var command = Read(DisplayType.Replace, words);
            command.replacedCharacterKey = replaced;
            return command;
        });
    }

    public override void OnEnter()
    {
        if (portraitType == PortraitType.Image)
        {
            base.OnEnter();
            return;
        }
        // With no figure stage or nothing to do, the script moves on at once; without Continue it
        // would stay at this command.
        if ((stage ??= Stage.Active) is not PortraitSpineController figures || display == DisplayType.None)
        {
            Continue();
            return;
        }
        var options = new PortraitSpineOptions
        {
            characterSpine = characterSpine,
            replacedCharacterSpine = replacedCharacterSpine,
            toPosition = figures.GetPosition(toPosition),
            animationList = animationList,
            display = display,
            useDefaultSettings = useDefaultSettings,
            fadeDuration = fadeDuration,
            overideSorting = sortingLayerName is not null,
            sortingLayerName = sortingLayerName,
            waitUntilFinished = waitUntilFinished,
            showDrink = showDrink,
            showPhone = showPhone,
        };
        figures.RunPortraitSpineCommand(options, Continue);
    }

    public override IEnumerable<string> FindMistakes()
    {
        var rig = Rig.Named(GameData.Characters[characterKey].skeletonDataCharacter);
        // Without a list the character keeps its poses, so there are none to check.
        var poses = animationList?.Select(animation => animation.animationName) ?? [];
        foreach (var name in poses.Where(name => rig.FindAnimation(name) is null))
            yield return $"there is no animation '{name}'{Spelling.Suggest(name, rig.Animations.Select(known => known.Name))}";
        // Position names are compared without regard to case, so a script may write them in small
        // letters.
        var positions = Enum.GetNames<KZ_CameraManager.Position>();
        if (toPosition is not null && !positions.Contains(toPosition, StringComparer.OrdinalIgnoreCase))
            yield return $"there is no position '{toPosition}'{Spelling.Suggest(toPosition, positions)}";
    }

    /// <summary>
    /// The arm for both missing must come first, or the second would claim that case. In the last
    /// arm OfType drops the nulls, so an absent pose or position leaves no gap.
    /// </summary>
    public override string GetSummary() => (display, characterKey) switch
    {
        (DisplayType.None, NoCharacter) => "Error: No character or display selected",
        (DisplayType.None, _) => "Error: No display selected",
        (_, NoCharacter) => "Error: No character selected",
        _ => string.Join(' ', ((string?[])
        [
            display == DisplayType.MoveToFront ? "Move To Front" : display.ToString(),
            display == DisplayType.Replace ? replacedCharacterKey : null,
            characterKey, animationList?.LastOrDefault()?.animationName, stage?.Node.Name, toPosition,
        ]).OfType<string>()),
    };

    private static PortraitSpine Read(DisplayType display, Arguments words)
    {
        var key = words.Character().characterNameKey;
        var told = FigureDirections.Read(words);
        // An explicit time, even 0, turns the defaults off; with none, the 0 written to
        // fadeDuration is replaced by the stage's own duration.
        return new()
        {
            display = display,
            characterKey = key,
            toPosition = told.Position,
            useDefaultSettings = told.FadeTime is null,
            fadeDuration = told.FadeTime ?? 0,
            sortingLayerName = told.Layer,
            waitUntilFinished = told.Wait,
            showDrink = Item(told.Cup),
            showPhone = Item(told.Phone),
            animationList = told.Poses.Count == 0 ? null : [.. told.Poses.Select(pose => pose.For(key))],
        };
    }

    /// <summary>
    /// Silence about an item is not the same as hiding it: null becomes Previous, which leaves the
    /// cup or phone as it was.
    /// </summary>
    private static ShowItem Item(bool? shown) =>
        shown switch { true => ShowItem.Show, false => ShowItem.Hide, null => ShowItem.Previous };
}
