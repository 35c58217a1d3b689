/*
 * Keeps a shared list of the active figures, so that one can be found by its dialogue name. Each
 * figure joins in OnActivate and leaves in OnDeactivate, and gives its place from
 * portaitSpineState while on screen.
 */
namespace Slackwater.Game;

/// <summary>A story character who appears as an animated figure.</summary>
public sealed class CharacterSpine : Character
{
    public static readonly List<CharacterSpine> activeSpineCharacters = [];

    public readonly PortraitSpineState portaitSpineState = new();
    public required KZ_ScriptableCharacterData characterDataAsset;
    public int sortingOrder = 1;

    public PortraitSpineState SpineState => portaitSpineState;
    public KZ_ScriptableCharacterData CharacterDataAsset => characterDataAsset;
    public Rig SkeletonDataAssetCharacter => Rig.Named(characterDataAsset.skeletonDataCharacter);

    public override Node? VisibleAt => SpineState.onScreen ? SpineState.position : base.VisibleAt;

    /// <summary>
    /// Returns null for an empty name or an inactive character; if names repeat, the one listed
    /// first wins.
    /// </summary>
    public static CharacterSpine? GetCharacterSpineByName(string? name) =>
        string.IsNullOrEmpty(name) ? null : activeSpineCharacters.Find(character => character.DialogueNameId == name);

    protected override void OnActivate()
    {
        base.OnActivate();
        // Remove takes out one entry only, so a figure listed twice would linger after being
        // deactivated.
        if (!activeSpineCharacters.Contains(this)) activeSpineCharacters.Add(this);
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        activeSpineCharacters.Remove(this);
    }
}
