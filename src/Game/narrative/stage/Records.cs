namespace Slackwater.Game;

public enum PortraitType { Image, Spine }

/// <summary>How a character stands on the stage. The figure is made on its first entrance and kept for the scene.</summary>
public sealed class PortraitSpineState
{
    public bool onScreen;
    public DisplayType display;
    public List<PortraitSpineAnimation> animationList = [];
    public Node? position;
    public KZ_CharacterSpineData? characterSpineGameObject;
}

/// <summary>One request to the stage. What it leaves out stays as the character has it.</summary>
public sealed class PortraitSpineOptions
{
    public CharacterSpine? characterSpine, replacedCharacterSpine;
    public List<PortraitSpineAnimation>? animationList;
    public DisplayType display;
    public Node? toPosition;
    public bool useDefaultSettings = true;
    public bool overideSorting;
    public string? sortingLayerName;
    public float fadeDuration = 0.5f;
    public bool waitUntilFinished;
    public Action? onComplete;
    public KZ_CharacterSpineData.ShowItem showDrink, showPhone;
}

/// <summary>A character's own answer to the events of its animations.</summary>
public class KZ_CharacterSpineEventHandler
{
    public virtual void EventHandler(KZ_ScriptableCharacterData character, Playback entry, string name) { }
}
