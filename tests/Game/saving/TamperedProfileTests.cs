/*
 * Edits a genuinely played profile and checks that the game either refuses it or plays on without
 * faults. The fixture plays the profile once and keeps its JSON, and TamperRun applies the edits
 * and runs the game for a number of frames on each.
 */
namespace Slackwater.Game.Tests;

/// <summary>A profile played for two nights and saved mid-night, in a data folder that the tests share.</summary>
public sealed class PlayedProfileFixture : IDisposable
{
    private readonly ScratchFolder data = new();

    public PlayedProfileFixture() => Json = PlayedProfile.Make(Setup);

    /// <summary>
    /// A new setup at each call, but over the same folder, which lasts until the fixture is
    /// disposed.
    /// </summary>
    public GameSetup Setup => new() { DataFolder = data.Path };
    public string Json { get; }

    public void Dispose() => data.Dispose();
}

public sealed class TamperedProfileTests(PlayedProfileFixture played) : IClassFixture<PlayedProfileFixture>
{
    private const int Frames = 200;
    private const int Edits = 200;

    [Fact]
    public void A_played_profile_edited_at_random_loads_and_plays_on()
    {
        var run = TamperRun.Of(played.Setup, played.Json, Enumerable.Range(1, Edits), Frames);

        Assert.Empty(run.Faults);
        // Both outcomes must occur: if all the edits were refused, or none, the run would say
        // little about the other path.
        Assert.True(run.Played > 0 && run.Refused > 0, $"{run.Played} played, {run.Refused} refused");
    }

    [Theory]
    [InlineData(".quickSaveData.currentDay", "2147483647")]
    [InlineData(".quickSaveData.cameraZoomSize", "3.4e38")]
    [InlineData(".quickSaveData.characterSaveDataList[0].animationList[0].trackID", "1000000")]
    public void A_number_far_out_of_range_lets_the_night_go_on(string path, string value)
    {
        var run = TamperRun.Of(played.Setup, played.Json, path, value, Frames);

        Assert.Empty(run.Faults);
        Assert.Equal(1, run.Played);
    }
}
