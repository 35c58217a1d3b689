/*
 * Links the debug panel's fields and drop-downs to barista points, character affection and story
 * arc endings. The Init methods fill the controls from the profile, the Handle methods remember a
 * choice and show its current value, and the Set methods write to the profile and save. The
 * choices are kept as keys, and the records are looked up anew for each action. Input that is not
 * a whole number changes nothing.
 */
using System.Globalization;
using static Slackwater.Game.KZ_Static;

namespace Slackwater.Game;

// The cheats that show a value of the profile and set it: standing, affection and the arcs' endings.
public sealed partial class KZ_DebugMode
{
    /// <summary>The day before the first, under which the panel's own affection is booked.</summary>
    private const int BonusDay = -1;

    private string characterChoice = "";
    private int characterChoiceAffection;
    private string storyArcChoice = "";
    private int storyArcChoiceValue;

    public void InitBaristaPoint() => baristaPointInputField.Text = Numeral(profileData.BaristaPoint);

    public void BaristaPointButton()
    {
        if (NumberIn(baristaPointInputField) is not { } points) return;
        profileData.BaristaPoint = points;
        ShowBaristaPoint();
        Save();
    }

    public void InitCharaDropdown()
    {
        characterAffectionDropdown.Options = profileData.UnlockedCharacterDataList.ConvertAll(character => character.Key);
        HandleCharaDropdown();
    }

    public void HandleCharaDropdown()
    {
        characterChoice = ChoiceOf(characterAffectionDropdown);
        // Only the amount booked under BonusDay, without the base, goes into the input field,
        // while the total shown beside it includes the base. With no unlocked character the choice
        // is empty and counts as 0 without a lookup.
        var bonus = characterChoice == "" ? 0 : GetCharacterAffection(BonusDay, characterChoice, "", withBaseAffection: false);
        characterAffectionInputField.Text = Numeral(bonus);
        characterAffectionDayValueText.Text = "";
        ShowTotalAffection();
    }

    public void SetAffectionButton()
    {
        if (NumberIn(characterAffectionInputField) is { } points) SetCharacterAffection(points);
    }

    public void SetCharacterAffection(int points)
    {
        if (ChosenCharacter() is { } character)
        {
            character.SetAffection(points);
            ShowTotalAffection();
        }
        // Saves even when no character was found. It comes last because saving can replace the
        // record that was just changed.
        Save();
    }

    public void MaximizeAllCharacterAffection()
    {
        // By key, since an achievement won on the way saves, and so replaces the profile's records.
        foreach (var key in profileData.UnlockedCharacterDataList.ConvertAll(character => character.Key))
            profileData.GetCharacterDataById(key)?.SetAffection(MAX_AFFECTION);
        // Reloads the chosen character's field and total, which the loop has made stale, and
        // blanks the day value.
        HandleCharaDropdown();
        Save();
    }

    public void GetCurrentAffection()
    {
        if (ChosenCharacter() is null) return;
        // Outside a running game there is no manager, and the bound key is null.
        var bound = KZ_GameManager.Instance?.dialogueManager.affectionCalculationBoundKey;
        characterAffectionDayValueText.Text =
            CurrentValue(GetCharacterAffection(inGameDay, characterChoice, bound, withBaseAffection: true));
    }

    /// <summary>The arc that the drop-down shows is the chosen one, without having to be picked first.</summary>
    public void InitDropdownStoryArc()
    {
        profileData.InitStoryArcData();
        storyArcDropdown.Options = [.. allStoryArcKeyList];
        // The names come in order of value and the drop-down's index is later cast to the enum, so
        // the values of ArcEndingStatus must run from 0 without gaps.
        storyArcValueDropdown.Options = Enum.GetNames<ArcEndingStatus>();
        HandleStoryArcDropdown();
    }

    public void HandleStoryArcDropdown()
    {
        storyArcChoice = ChoiceOf(storyArcDropdown);
        // An arc without data leaves the ending controls as they were; SetStoryArcButton makes the
        // same check and then writes nothing.
        if (profileData.GetStoryArcData(storyArcChoice) is not { } arc) return;
        // Also stores the arc's present ending as the choice, so that pressing Set without picking
        // another one writes back the same ending.
        storyArcValueDropdown.SetQuietly(storyArcChoiceValue = (int)arc.EndingStatus);
        storyArcValueText.Text = CurrentValue(arc.EndingStatus);
    }

    public void HandleStoryArcValueDropdown() => storyArcChoiceValue = storyArcValueDropdown.Index;

    public void SetStoryArcButton()
    {
        if (profileData.GetStoryArcData(storyArcChoice) is not { } arc) return;
        arc.EndingStatus = (ArcEndingStatus)storyArcChoiceValue;
        storyArcValueText.Text = CurrentValue(arc.EndingStatus);
        Save();
    }

    private static string Numeral(int number) => number.ToString(CultureInfo.InvariantCulture);

    private static string CurrentValue<T>(T value) => string.Create(CultureInfo.InvariantCulture, $"Current Value : {value}");

    /// <summary>
    /// Null for empty text, for text such as 12.5 or 1,000, and for numbers beyond the range of
    /// int. A leading minus sign is accepted, so negative values get through.
    /// </summary>
    private static int? NumberIn(TextField input) =>
        int.TryParse(input.Text, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>
    /// An index outside the options, as with an empty list, gives an empty string, which the
    /// callers treat as no choice.
    /// </summary>
    private static string ChoiceOf(Dropdown dropdown) => dropdown.Options.ElementAtOrDefault(dropdown.Index) ?? "";

    /// <summary>
    /// A negative result from the check means there is no character to edit. Otherwise the record
    /// is looked up by key on each call, so it is not one that a save has since replaced.
    /// </summary>
    private KZ_CharacterUnlockedData? ChosenCharacter() => CheckContainsUnlockedCharacterDataAndUnlock(characterChoice) < 0
        ? null
        : profileData.GetCharacterDataById(characterChoice);

    private void ShowBaristaPoint() => baristaPointValueText.Text = CurrentValue(profileData.BaristaPoint);

    private void ShowTotalAffection()
    {
        characterChoiceAffection =
            characterChoice == "" ? 0 : GetCharacterAllAffection(characterChoice, withBaseAffection: true);
        characterAffectionValueText.Text = $"Total Value : {Numeral(characterChoiceAffection)}";
    }
}
