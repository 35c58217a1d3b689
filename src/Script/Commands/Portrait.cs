/*
 * Read turns a script line into a command, and OnEnter turns the command into a request for the
 * stage. The stage does the showing and is given Continue to call, so the block stands on this
 * command until that call comes.
 */
namespace Slackwater.Script;

/// <summary>Shows, hides, swaps or brings forward a character's still picture on the stage.</summary>
public class Portrait : Command
{
    /// <summary>Written for a character that the author has yet to choose.</summary>
    public const string NoCharacter = "?";

    public Stage? stage;
    public DisplayType display;
    public string characterKey = NoCharacter;
    public string replacedCharacterKey = NoCharacter;
    public Picture? portrait;
    public string? toPosition;
    public bool useDefaultSettings = true;
    public float fadeDuration = 0.5f;
    public string? sortingLayerName;
    public bool waitUntilFinished;

    public static Portrait Read(Arguments words)
    {
        // The words are taken from left to right, so the character must be read before the
        // picture.
        var (key, picture, replaced) = (words.Word("the character"), words.Word("the picture"), words.Option("replacing"));
        var fade = words.NumberOption("fade");
        // "hide" and "front" are reserved picture words and win even when "replacing" is given.
        // Any other word names a picture, which replaces the named character's or, without that
        // option, is simply shown.
        var display = picture switch
        {
            "hide" => DisplayType.Hide,
            "front" => DisplayType.MoveToFront,
            _ => replaced is null ? DisplayType.Show : DisplayType.Replace,
        };
        var command = new Portrait
        {
            display = display,
            characterKey = key,
            replacedCharacterKey = replaced ?? NoCharacter,
            portrait = display is DisplayType.Show or DisplayType.Replace ? Picture.Named(picture) : null,
            toPosition = words.Option("at"),
            useDefaultSettings = fade is null,
            sortingLayerName = words.Option("layer"),
            waitUntilFinished = words.Flag("wait"),
        };
        // Without a "fade" option the field keeps its 0.5, but useDefaultSettings is then true and
        // OnEnter sends null instead.
        command.fadeDuration = fade ?? command.fadeDuration;
        return command;
    }

    public override void OnEnter()
    {
        // The stage found first is kept in the field, so later runs of this command use it again.
        stage ??= Stage.Active;
        // Without a stage or a known character the command is passed over, and the block goes on.
        if (stage is null || Character.Find(characterKey) is not { } character)
        {
            Continue();
            return;
        }
        var request = new PortraitRequest(character, display)
        {
            Replaced = Character.Find(replacedCharacterKey),
            Picture = portrait,
            Position = stage.GetPosition(toPosition),
            FadeDuration = useDefaultSettings ? null : fadeDuration,
            WaitUntilFinished = waitUntilFinished,
        };
        stage.RunPortraitCommand(request, Continue);
    }
}
