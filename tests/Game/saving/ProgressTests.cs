/*
 * Checks the progress rules that KZ_Static and the profile share: affection per day and order,
 * unlocked characters, collections, achievements and finished days. The tests act through the
 * static calls and then read the outcome from Profile, from Achieved or from the saved slot.
 * Several depend on the order of their calls, because an achievement must be absent just before
 * the last step and present after it.
 */
using static Slackwater.Game.KZ_Static;

namespace Slackwater.Game.Tests;

public class ProgressTests : ProfileFixture
{
    [Theory]
    [InlineData(1, "BIGININGDAY", 1)]
    [InlineData(1, "Brew2-3", 111)]
    [InlineData(1, "Brew2-3-1", 11111)]
    [InlineData(1, "", 11111)]
    [InlineData(2, "", 111111)]
    public void AffectionCountsUpToTheBoundInTheOrderItWasEarned(int day, string bound, int expected)
    {
        UseMachineLocale("tr-TR");
        // Each raise is its own power of ten, so the digits of a sum show which ones counted. For
        // day 1 and Brew2-3 the 111 is 1 from day 0, 10 from the day's beginning and 100 from the
        // order itself, without its _Day2Raise. They are raised latest first, so the order of
        // insertion cannot give the right answer.
        RaiseCharacterAffection(2, "Brew3-1", "wenna", 100000);
        RaiseCharacterAffection(1, "Brew2-3-1", "wenna", 10000);
        RaiseCharacterAffection(1, "Brew2-3_Day2Raise", "wenna", 1000);
        RaiseCharacterAffection(1, "Brew2-3", "wenna", 100);
        RaiseCharacterAffection(1, "BIGININGDAY_Day2Raise", "wenna", 10);
        RaiseCharacterAffection(0, "Brew1-2", "wenna", 1);

        Assert.Equal(expected, GetCharacterAffection(day, "wenna", bound, withBaseAffection: false));
        Assert.Equal([0, 1, 2], Profile.GetCharacterDataById("wenna")!.AffectionData.Keys);
    }

    [Fact]
    public void AReplayedOrderReplacesItsPointsAndBaseAffectionCountsOnlyTowardsLevels()
    {
        RaiseCharacterAffection(1, "Brew2-1", "tamber", -9);
        var tamber = Profile.GetCharacterDataById("tamber")!;
        // Cleared so that the notification seen below can only come from the second raise.
        tamber.Notification = false;
        Assert.Equal((0, false), (tamber.LastLevel, tamber.IntroducedSelf));

        RaiseCharacterAffection(1, "Brew2-1", "tamber", 5);

        // The 5 replaces the -9 under the same day and key. The total of 10 is that 5 and a base
        // of 5; adding to the old points would have given 1.
        Assert.Equal((10, 3, true), (GetCharacterAllAffection("tamber", true), tamber.LastLevel, tamber.Notification));
        Assert.Equal([0, 1, 2], tamber.UnlockedDescriptionIndex);
        Assert.False(tamber.GetIsMaxAffection());
    }

    [Fact]
    public void AStrangerHasNoAffectionAndChangesNothing()
    {
        // The capital letter makes this an unknown name, which is answered with -100 and leaves
        // the barista's points at 0.
        RaiseCharacterAffection(0, "Brew1-1", "Selka", 5);
        Assert.Equal((-100, 0), (GetCharacterAllAffection("Selka", true), Profile.BaristaPoint));
        Assert.Single(Profile.UnlockedCharacterDataList);
    }

    [Fact]
    public void EveryContactMustBeIntroducedAndThenFondForTheirAchievements()
    {
        // Asking for a contact's affection must not unlock them, so the achievement is still
        // missing afterwards.
        foreach (var contact in GameData.Contacts)
            GetCharacterAllAffection(contact.characterNameKey, true);
        Assert.False(Achieved("ACH_UNLOCK_ALL_CHARACTER"));

        foreach (var contact in GameData.Contacts)
            UnlockCharacter(contact.characterNameKey, [], introduceSelf: false);
        Assert.True(Achieved("ACH_UNLOCK_ALL_CHARACTER"));
        Assert.True(Profile.CheckGalleryUnlocked("GalleryProfileVosk0"));

        foreach (var contact in GameData.Contacts)
        {
            // Checked before each raise, the last one included, so the achievement cannot arrive
            // while a contact is still short of it.
            Assert.False(Achieved("ACH_UNLOCK_ALL_CHARCTER_MAX"));
            RaiseCharacterAffection(0, "Brew1-1", contact.characterNameKey, 10);
        }
        Assert.True(Achieved("ACH_UNLOCK_ALL_CHARCTER_MAX"));
    }

    [Fact]
    public void CollectingEveryRecipeSongAndPictureIsNoticed()
    {
        // ToList makes the unlocks happen here; a lazy query would put them off until the
        // comparison below.
        var discoveries = GameData.Recipes.Select(recipe => CheckUnlockDrink(recipe.GetIngredientList())).ToList();
        // The songs are played twice over, so repeats must not upset the count of different songs.
        foreach (var song in GameData.Songs.Concat(GameData.Songs))
            Profile.AddPlayedMusic(song.SongName);
        foreach (var contact in GameData.Contacts)
            SetPhotoProfileSocialMediaCharacter(contact.characterNameKey, 1);
        Assert.True(Profile.CheckGalleryUnlocked("GalleryProfileNadja1"));
        Assert.False(Achieved("ACH_UNLOCK_GALLERY"));
        foreach (string key in GameData.Gallery.Keys)
            UnlockGallery(key);

        // A recipe is a discovery only when it was not unlocked from the start.
        Assert.Equal(GameData.Recipes.Select(recipe => !recipe.unlock), discoveries);
        Assert.All(["ACH_UNLOCK_ALL_DRINK", "ACH_LISTEN_ALL_SONG", "ACH_UNLOCK_GALLERY"], id => Assert.True(Achieved(id), id));
        // Read back from the slot, although this test never saves by itself, so the calls above
        // must have written it.
        Assert.Equal(3, KZ_SaveLoadManager.LoadProfileData(0)!.CalculateGameProgression());
    }

    [Fact]
    public void AReplayedDayIsUnfinishedButRemembersWhoWasMet()
    {
        // The meeting is recorded before the day is unlocked, and again after the replay begins,
        // yet the name must be listed once.
        Profile.AddCharacterMeeted(3, "nadja");
        Profile.UnlockhDay(3, isFinish: true);
        Assert.True(Profile.CheckDayFinished(3));

        Profile.UnlockhDay(3, isFinish: false);
        Profile.AddCharacterMeeted(3, "nadja");

        Assert.Equal((true, false), (Profile.CheckUnlockedDay(3), Profile.CheckDayFinished(3)));
        Assert.Equal(["nadja"], Profile.GetCharaterMetList(3));
    }
}
