/*
 * Plays the game from start to end through Playthrough, each test with its own device, language
 * and plan of service, and judges the returned record. A run must first be free of faults; then
 * the days played, the restarts and the final profile are compared. The last test differs in that
 * it saves a ruined profile to disk before the playthrough opens the same folder.
 */
namespace Slackwater.Game.Tests;

public sealed class PlayTests
{
    [Fact]
    public void Everything_can_be_earned_by_playing()
    {
        var played = Playthrough.Run(new() { Device = Device.Pad, Language = KZ_Languages.SPANISH }, new(Plan.Complete));

        Assert.Empty(played.Faults);
        var profile = played.Profile;
        // This plan takes 28 days, twice the 14 that the other full runs take.
        Assert.Equal((28, true), (played.Days, profile.GameCleared));
        Assert.Equal((24, 30), (profile.CalculateGameProgression(), profile.UnlockedDrinkList.Count));
    }

    [Fact]
    public void The_best_service_ends_every_story_well_and_wins_every_contact_over()
    {
        var played = Playthrough.Run(new() { Device = Device.Touch }, new(Plan.Best));

        Assert.Empty(played.Faults);
        Assert.Equal((14, true), (played.Days, played.Profile.CheckAllFriendUnlockedMaxAffection()));
    }

    [Fact]
    public void Quitting_and_continuing_at_any_moment_changes_nothing()
    {
        // Sixty restarts are spread over a run of random choices, and it must still reach day 14
        // with the game cleared.
        var played = Playthrough.Run(new(), new(Plan.Random, Restarts: 60));

        Assert.Empty(played.Faults);
        Assert.Equal((14, 60, true), (played.Days, played.Restarts, played.Profile.GameCleared));
    }

    [Theory]
    [InlineData(Plan.Best, Device.Touch)]
    [InlineData(Plan.Worst, Device.Pad)]
    public void The_first_two_nights_can_be_played_and_continued_without_a_mouse(Plan plan, Device device)
    {
        var played = Playthrough.Run(new() { Device = device }, new(plan, Days: 2, Restarts: 10));

        Assert.Empty(played.Faults);
        Assert.Equal((2, 10), (played.Days, played.Restarts));
    }

    [Fact]
    public void A_ruined_standing_plays_the_bad_ending_night_by_night_to_the_closing_screens()
    {
        using var folder = new ScratchFolder();
        var setup = new GameSetup { DataFolder = folder.Path, Device = Device.Pad };
        // The game is started and closed again just to write the low standing into the folder,
        // which the playthrough then loads through the same setup.
        using (TestGame.Started(setup))
        {
            KZ_Static.profileData.BaristaPoint = KZ_Static.BAD_ENDING_BARISTA_POINT;
            KZ_SaveLoadManager.SaveProfileData();
        }

        var played = Playthrough.Run(setup, new(Plan.Worst));

        Assert.Empty(played.Faults);
        Assert.Equal((14, true, false), (played.Days, played.SawClosingScreens, played.Profile.GameCleared));
        // A place begins with its story's name before the colon. Distinct keeps the order of first
        // appearance, so the first night must come before the bad ending and no other story may
        // appear.
        Assert.Equal(["night-01", StoryFiles.BadEnding], played.Stops.Select(stop => stop.Place.Split(':')[0]).Distinct());
    }
}
