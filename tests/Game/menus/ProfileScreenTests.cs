/*
 * Covers the profile slots: naming, deleting, turning cards, and what a slot shows when its file
 * is damaged. AtSlots goes from the main menu to the slot screen; slot 0 then holds the profile
 * Robin, and its optional arrange action prepares files before the screen is opened. Outcomes are
 * checked on the cards and in the profile files or the loaded profile.
 */
using static Slackwater.Game.KZ_ControllerInputManager.State;

namespace Slackwater.Game.Tests;

public sealed class ProfileScreenTests
{
    /// <summary>
    /// Marks and brackets are dropped but the letters between them stay, so the tags leave a b at
    /// either end. A leading space goes, while the last row is cut after 12 characters and keeps
    /// the space it ends on.
    /// </summary>
    [Theory]
    [InlineData("Ana!?", "Ana")]
    [InlineData(" Bo", "Bo")]
    [InlineData(" ", "")]
    [InlineData("<b>Iñaki</b>", "bIñakib")]
    [InlineData("Maximiliana Rose", "Maximiliana ")]
    public void Typing_replaces_the_suggested_name_and_keeps_only_what_a_name_may_hold(string typed, string name)
    {
        using var game = AtSlots().Click("Slot2").RunUntilMenu(INPUT_NAME);
        game.Host.Type(typed);
        Assert.Equal(name, game.Step(2).TextOf("Field"));
    }

    [Fact]
    public void An_empty_name_is_refused_and_a_declined_one_can_be_changed()
    {
        using var game = AtSlots().Click("Slot2").RunUntilMenu(INPUT_NAME);
        // The first key replaces the whole suggestion with A, so a single Backspace leaves the
        // field empty.
        game.Click("Keys/A").Click("Keys/Backspace").Press(Key.Return).Step(3);
        Assert.Equal(INPUT_NAME, Controls.State);
        Assert.NotNull(game.Shown("EmptyName"));

        game.Click("Keys/A").Press(Key.Return).Step(3);
        Assert.Equal("Shall they call you A?", game.TextOf("Question"));
        // Escape declines the question but keeps the A, so typing now adds to it and gives Ada. Of
        // the two Returns that follow, one submits the name and the other says yes.
        game.Press(Key.Escape).RunUntilMenu(INPUT_NAME).Host.Type("da");
        game.Step(2).Press(Key.Return).Step(3).Press(Key.Return).RunUntilMenu(MAIN_MENU);
        Assert.Equal("Ada", game.SavedProfile(2).ProfileName);
    }

    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Pad)]
    public void Deleting_asks_first_and_then_frees_the_slot(Device device)
    {
        using var game = AtSlots(device).TurnCard(0);
        game.Click("Delete", onPad: PadControl.West).Answer(yes: false).Wait(2);
        Assert.Equal(SELECT_PROFILE, Controls.State);
        // Read from disk, so a declined question must have left the file alone as well as the
        // card.
        Assert.Equal("Robin", game.SavedProfile().ProfileName);

        game.Click("Delete", onPad: PadControl.West).Answer(yes: true).Wait(1);
        Assert.Null(KZ_SaveLoadManager.LoadProfileData(0));
        Assert.Equal("Kit", game.CreateProfile(0, "Kit").SavedProfile().ProfileName);
    }

    [Fact]
    public void One_card_is_open_at_a_time_and_going_back_closes_it_before_it_leaves()
    {
        using var game = AtSlots(Device.Pad, () => KZ_SaveLoadManager.CreateNewProfileData("Kit", 1, save: true));
        // Creating Kit in slot 1 made that the current profile, so the mark has moved there from
        // slot 0.
        Assert.Null(game.Shown("Slot0/Playing"));
        Assert.NotNull(game.Shown("Slot1/Playing"));

        game.TurnCard(0).TurnCard(1);
        Assert.Null(game.Shown("Slot0/Load"));
        // The first East only closes the open card. It takes the second to leave the screen.
        game.Press(PadControl.East).Wait(1);
        Assert.Null(game.Shown("Load"));
        game.Press(PadControl.East).LeaveTitlePage().LoadProfile(0);
        Assert.Equal("Robin", KZ_Static.profileData.ProfileName);
    }

    [Fact]
    public void An_unreadable_profile_shows_as_a_free_slot_and_survives_the_next_one()
    {
        using var game = AtSlots(arrange: () => File.WriteAllText(KZ_SaveLoadManager.FOLDER_PATH + "ProfileData1", "sodden"));
        game.Press(Key.Escape).RunUntilMenu(PRESS_ANY_KEY).LeaveTitlePage().CreateProfile(1, "Kit");
        // Slot 1 has a new profile by now, so the unreadable text must have been kept under some
        // other file name.
        Assert.Contains("sodden", Directory.GetFiles(KZ_SaveLoadManager.FOLDER_PATH).Select(File.ReadAllText));

        // However often the slots are looked at, the player's log says it once.
        Assert.Single(game.Host.Logged, line => line.Message.EndsWith("ProfileData1 is damaged, so its slot shows as empty.", StringComparison.Ordinal));
    }

    [Fact]
    public void A_damaged_profile_shows_its_previous_save_and_says_so()
    {
        // The save as Robyn makes the save as Robin the previous one, and then the newest file is
        // damaged. The slot must therefore fall back to Robin.
        using var game = AtSlots(arrange: () =>
        {
            KZ_Static.profileData.ProfileName = "Robyn";
            KZ_SaveLoadManager.SaveProfileData();
            Workbench.DiskFaults.FlipACharacter(KZ_SaveLoadManager.FOLDER_PATH + "ProfileData0");
        });

        Assert.Equal("Robin", game.TextOf("Slot0/Name"));
        Assert.Equal("The last save was damaged, so an older one was restored.", game.TextOf("Slot0/Restored/Label"));
        // An empty slot has nothing restored, so the notice must not show there.
        Assert.Null(game.Shown("Slot1/Restored"));
        game.LoadProfile(0);
        Assert.Equal("Robin", KZ_Static.profileData.ProfileName);
    }

    private static TestGame AtSlots(Device device = Device.Mouse, Action? arrange = null) =>
        TestGame.AtMainMenu(new() { Device = device }, arrange).Click("ChangeProfile", onPad: PadControl.North)
            .RunUntilMenu(SELECT_PROFILE);
}
