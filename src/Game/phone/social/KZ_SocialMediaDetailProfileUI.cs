/*
 * Fills a contact's page from the character's fixed data and the profile's record of them.
 * SetDetailProfile remembers what it showed, which lets RefreshDetailProfile fill a visible page
 * again after the record has changed. NameOf and PhotoOf also serve the contact list, so a row and
 * its page agree.
 */
namespace Slackwater.Game;

/// <summary>A contact's page: each level of affection turns one locked post into one of their own.</summary>
public sealed class KZ_SocialMediaDetailProfileUI : Component
{
    public Picture? defaultPhotoProfileSprite;
    /// <summary>
    /// Set together with lastScriptableCharacterData, and used only once that is not null, so the
    /// -1 never reaches the record list.
    /// </summary>
    public int lastIndexUnlock = -1;
    public KZ_ScriptableCharacterData? lastScriptableCharacterData;

    public required Image PhotoProfileImage { get; init; }
    public required Label ProfileNameText { get; init; }
    public required Label[] TriviaText { get; init; }

    /// <summary>Dresses the post of that index as locked or as open.</summary>
    public Action<int, bool>? ShowLock { get; init; }

    /// <summary>
    /// Falls back to the character's own name when the dictionary has no entry for the key, or an
    /// entry without a name.
    /// </summary>
    public static string NameOf(KZ_ScriptableCharacterData character) =>
        KZ_Static.characterNameLocaliztionDictionary.GetValueOrDefault(character.characterNameKey)?.characterName
        ?? character.characterName;

    /// <summary>
    /// Null when the character has no picture for the record's index; each caller chooses its own
    /// substitute.
    /// </summary>
    public static Picture? PhotoOf(KZ_ScriptableCharacterData character, KZ_CharacterUnlockedData record) =>
        character.GetCharacterProfilePictureScriptableObject(record.PhotoProfileSocialMediaIndex)?.profilePictureSprite;

    public void SetDetailProfile(KZ_ScriptableCharacterData characterData, int indexUnlock)
    {
        // The index must be a valid position in the unlocked list, or this throws before anything
        // on the page has changed.
        var record = KZ_Static.profileData.UnlockedCharacterDataList[indexUnlock];
        PhotoProfileImage.Picture = PhotoOf(characterData, record) ?? defaultPhotoProfileSprite;
        ProfileNameText.Text = NameOf(characterData);

        // The level may be ahead of the descriptions that are unlocked; such a post stays locked.
        var posts = record.UnlockedDescriptionIndex.Take(record.GetTotalAffectionLevel())
            .Select(index => characterData.description.ElementAtOrDefault(index)).ToList();
        // With level 3, two unlocked descriptions and five labels, slots 0 and 1 show posts and
        // slots 2 to 4 are locked. A description index out of range yields a null that keeps its
        // place, so only that slot is locked and later posts do not move up.
        foreach (var (slot, label) in TriviaText.Index())
        {
            var post = posts.ElementAtOrDefault(slot);
            label.Text = post is null
                ? $"<i>{KZ_Static.socialMediaLockedStatusLocalization.ElementAtOrDefault(slot)}</i>"
                : KZ_Static.localizer.GetSocialMediaProfileLocalization(post);
            ShowLock?.Invoke(slot, post is null);
        }
        (lastScriptableCharacterData, lastIndexUnlock) = (characterData, indexUnlock);
    }

    public void RefreshDetailProfile()
    {
        if (Node.Visible && lastScriptableCharacterData is { } character) SetDetailProfile(character, lastIndexUnlock);
    }
}
