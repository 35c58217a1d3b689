/*
 * Builds one card for each save slot and handles deleting a profile. InitProfileList throws the
 * old cards away and loads every slot: a profile that loads is shown through Fill and given a
 * delete action, while null gives a card for a new profile. Deleting asks first, and either answer
 * ends by giving the selection back.
 */
namespace Slackwater.Game;

// Filling the cards from the slots' files, and emptying a slot.
public sealed partial class KZ_ProfileUIManager
{
    public const string TERM_POP_UP_PROFILE = "popUpUI/confirmationDeletePopUp";
    public const string TERM_LASTPLAYED_PROFILE = KZ_Localizer.LOAD_POPUP;

    private void Fill(KZ_ProfileSlotFlipUI card, KZ_ProfileData profile)
    {
        var summary = new SaveSummary(profile);
        KZ_Static.CalculateInGameStoryDate(summary.DayIndex, setIngameValue: true);
        card.profileNameText.Text = profile.ProfileName;
        card.nightText.Text = summary.DayNumber;
        card.informationText.Text = LASTPLAYED_LOC.Replace("[VALUE]", $"\n{summary.Date()} {summary.Time}");
        // The divisor is at least 1, so an empty achievement list does not cause a division by
        // zero.
        card.progressSlider.Value =
            profile.CalculateGameProgression() / Math.Max(1, KZ_AchievementManager.achievementDataList.Length);
        card.currentPlayingPanel.Visible = profile.IdProfileData == KZ_Static.profileData.IdProfileData;
        // Shows the first face only; with no faces the card keeps the picture it has.
        if (summary.Faces is [var companion, ..]) card.faceImage.Picture = companion;
        card.restoredNotice.Visible = KZ_SaveLoadManager.WasRestored(card.indexButton);
    }

    private void DestroyCards()
    {
        // The list and the selection are reset along with the nodes, so neither goes on pointing
        // at a destroyed card.
        profileListContainer.DestroyChildren();
        (profileSlotUIList, currentSelected) = ([], null);
    }

    private void InitProfileList()
    {
        DestroyCards();
        LASTPLAYED_LOC = Terms.Translate(TERM_LASTPLAYED_PROFILE);
        for (var slot = 0; slot < KZ_SaveLoadManager.MAX_PROFILE_DATA; slot++)
        {
            var card = profileSloatUIPrefab(profileListContainer.Child($"Slot{slot}"));
            // Set before the card is filled, because Fill looks up the restored notice by this
            // index and a new profile is later created under it.
            card.indexButton = slot;
            profileSlotUIList.Add(card);
            if (KZ_SaveLoadManager.LoadProfileData(slot) is { } profile)
            {
                Fill(card, profile);
                card.InitProfileData(() => DeleteProfileAction(profile, card));
            }
            else
            {
                card.InitCreateNewProfile();
            }
        }
        UpdateProfileNameUI();
    }

    private void DeleteProfileAction(KZ_ProfileData profile, KZ_ProfileSlotFlipUI card)
    {
        KZ_PopUpManager.Instance?.SetPopUpConfirmation(
            Delete, Return, Terms.Translate(TERM_POP_UP_PROFILE), showPopUp: true, KZ_PopUpManager.ConfirmationButton.NO);

        void Delete()
        {
            KZ_SaveLoadManager.DeleteProfileData(profile);
            // The slot is read again, and the card turns into an empty one only if nothing loads
            // from it.
            if (KZ_SaveLoadManager.LoadProfileData(card.indexButton) is null) card.InitCreateNewProfile();
            Return();
        }

        // Not at once: the press that answered would go on to load the open card.
        void Return() => RunAfter(Wait.EndOfFrame, SetSelectedButton);
    }
}
