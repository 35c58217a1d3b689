/*
 * Runs a small two-slot puppet through SkeletonView and checks bone positions, slot pictures,
 * events, mixing and drawn pixels. The constructor writes the sheet, the rig and the motions into
 * a temporary asset folder, opens a HeadlessHost on it and puts a view on the stage, with events
 * and completions gathered in heard. Tests then play animations, move time on through view.Advance
 * or through host steps, and read the result with Bone or Pixel.
 */
using SkiaSharp;

namespace Slackwater.Engine.Tests;

public sealed class SkeletonTests : IDisposable
{
    private const string Sheet = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 300 100">
          <rect id="red" width="100" height="100" fill="#f00"/><rect id="green" x="200" width="100" height="100" fill="#0f0"/>
        </svg>
        """;

    /// <summary>
    /// An attachment is a rectangle on the sheet and then a pivot in sheet coordinates, so green's
    /// 250, 50 is the middle of its square. Bone y runs downwards here: the key of -100 raises the
    /// hand to world y 100. The slot key [0.75] has no value and brings back the slot's own
    /// attachment, whereas null at 0.5 empties the slot.
    /// </summary>
    private const string Puppet = """
        {
          "attachments": { "red": [0, 0, 100, 100, 50, 50], "green": [200, 0, 100, 100, 250, 50] },
          "bones": [
            { "name": "root" }, { "name": "hand", "parent": "root", "x": 50 }, { "name": "tail", "parent": "root" },
            { "name": "arm", "parent": "root", "reach": "hand", "length": 100 }, { "name": "cuff", "parent": "arm", "x": 80 }
          ],
          "slots": [
            { "name": "body", "bone": "root", "attachment": "red", "behindCounter": true },
            { "name": "Cup", "bone": "hand", "attachment": "green" }
          ],
          "pieces": {
            "lift": {
              "bones": { "hand": { "y": [[0, 0], [1, -100, "linear"]] } },
              "slots": { "Cup": [[0.25, "red"], [0.5, null], [0.75]] },
              "events": [[0, "start"], [1, "end"]]
            },
            "aside": { "bones": { "hand": { "x": 100 } } }
          },
          "animations": {
            "lift": { "duration": 1, "pieces": ["wag", "lift"] }, "aside": { "duration": 1, "pieces": ["aside"] },
            "wag": { "duration": 1, "pieces": ["wag"] }
          }
        }
        """;

    /// <summary>
    /// The puppet's animations use wag although the puppet does not define it. wing matches no bone
    /// of the puppet, and wag plays all the same.
    /// </summary>
    private const string Motions = """
        { "pieces": { "wag": { "period": 4, "bones": { "tail": { "x": [[0, 0], [4, 40, "linear"]] }, "wing": { "x": 1 } } } } }
        """;

    private readonly DirectoryInfo assets = Directory.CreateTempSubdirectory();
    private readonly HeadlessHost host;
    private readonly SkeletonView view;
    private readonly List<string> heard = [];

    public SkeletonTests()
    {
        Write("puppet.svg", Sheet);
        Write("puppet.json", Puppet);
        Write("motions.json", Motions);
        host = new HeadlessHost(assetFolder: assets.FullName);
        view = Scenes.Current.Canvas("Stage", 0).Child("Puppet").Add(new SkeletonView { Rig = Rig.Named("puppet") });
        view.EventFired += (_, name) => heard.Add(name);
        view.Completed += playback => heard.Add($"{playback.Animation.Name} done");
    }

    /// <summary>
    /// lift lasts 1 second and wag 4. At 2.3 without a loop the hand holds its end at 100 while the
    /// tail, at 10 a second, has reached 23. At 4.3 in a loop both clocks stand at 0.3, which gives
    /// 30 and 3.
    /// </summary>
    [Theory]
    [InlineData(0.1f, false, 10, 1, "green")]
    [InlineData(0.3f, false, 30, 3, "red")]
    [InlineData(0.6f, false, 60, 6, null)]
    [InlineData(2.3f, false, 100, 23, "green")]
    [InlineData(4.3f, true, 30, 3, "red")]
    public void PiecesAreReadOnTheirOwnClocks(float time, bool loop, float handY, float tailX, string? cup)
    {
        view.Play("lift", loop);
        view.Advance(time);

        Assert.Equal(handY, Bone("hand").Y, 0.01f);
        Assert.Equal(tailX, Bone("tail").X, 0.01f);
        Assert.Equal(cup, view.Skeleton!.FindSlot("Cup")!.Attachment?.Name);
        // The arm stretches as well as turns: with the hand at (50, 10) the cuff, 80 along a
        // length of 100, lies at (40, 8).
        Assert.True(Vector2.Distance(Bone("hand") * 0.8f, Bone("cuff")) < 0.01f, "the arm reaches for the hand");
    }

    /// <summary>
    /// In a loop, the step that crosses the end reports the next round's start before the old
    /// round's end and completion; 2.5 seconds cross it twice.
    /// </summary>
    [Theory]
    [InlineData(false, "start, end, lift done")]
    [InlineData(true, "start, start, end, lift done, start, end, lift done")]
    public void EventsAndCompletionComeOnceARound(bool loop, string expected)
    {
        view.Play("lift", loop);
        host.StepSeconds(2.5f);
        Assert.Equal(expected, string.Join(", ", heard));
    }

    /// <summary>
    /// A looping animation gives way after the delay. One that plays once must also finish, so a
    /// delay of 0.5 against a duration of 1 means a turn at 1.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 2)]
    [InlineData(false, 0.5f, 1)]
    [InlineData(true, 0.5f, 0.5f)]
    public void AQueuedAnimationWaitsItsTurnUnlessAnotherIsPlayed(bool loop, float delay, float turn)
    {
        view.Play("lift", loop);
        view.Queue("aside", loop: true, delay);
        host.StepSeconds(turn - 0.1f);
        Assert.Equal("lift", view.Playing()!.Animation.Name);
        host.StepSeconds(0.2f);
        Assert.Equal("aside", view.Playing()!.Animation.Name);

        view.Queue("lift", loop: true, delay);
        // Play discards the queued lift, and the unknown name below returns null without
        // disturbing wag.
        view.Play("wag", loop: true);
        Assert.Null(view.Play("unknown", loop: true));
        host.StepSeconds(3);
        Assert.Equal("wag", view.Playing()!.Animation.Name);
    }

    /// <summary>
    /// aside adds 100 to the hand's own x of 50, so halfway through the fade from 50 to 150 the
    /// hand is at 100. The next fade has to start from that mixed pose, not from 150.
    /// </summary>
    [Fact]
    public void ChangesCrossFadeWithoutAJumpEvenWhenCutShort()
    {
        view.Play("wag", loop: true);
        host.Step();
        view.Play("aside", loop: true);
        host.Step(9);
        Assert.Equal(100, Bone("hand").X, 0.1f);

        view.Play("wag", loop: true);
        host.Step();
        Assert.Equal(100, Bone("hand").X, 1f);
        host.StepSeconds(0.3f);
        Assert.Equal(50, Bone("hand").X, 0.1f);
    }

    /// <summary>
    /// aside moves the hand, so track 1 takes the whole bone: its y is 0 although lift holds it at
    /// 100 on the lower track. The tail stays with track 0 and reaches 1.5 times 10.
    /// </summary>
    [Fact]
    public void AHigherTrackTakesOnlyWhatItMovesAndFollowersKeepUpWithoutAllocating()
    {
        var steam = view.Node.Child("Steam");
        steam.Add(new BoneFollower(view, "hand"));
        view.Play("lift", loop: false);
        view.Play("aside", loop: true, track: 1);
        host.StepSeconds(1.5f);
        Assert.Equal(new Vector2(150, 0), steam.WorldPosition);
        Assert.Equal(15, Bone("tail").X, 0.2f);

        view.Stop(track: 1);
        // Nothing that allocates may come between the two readings, which also cover the return of
        // the hand to track 0.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        host.Step(30);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(new Vector2(50, 100), steam.WorldPosition);
    }

    [Fact]
    public void AFigureIsCutAtTheCounterTintedAndFadedAsOnePiece()
    {
        // behindCounter hides the body below y 0, while the cup, which lacks it, still shows
        // there.
        Assert.Equal(SKColors.Red, Pixel(-25, 25));
        Assert.Equal(SKColors.Black, Pixel(-25, -25));
        Assert.Equal(SKColors.Lime, Pixel(25, -25));

        (view.Skeleton!.Opacity, view.Skeleton.Tint) = (0.5f, new(1, 0.5f, 1));
        // Green 255 is halved by the tint and again by the opacity, giving 64. Red stays 0 because
        // the slots are combined before fading; faded one by one, the body would show through the
        // cup.
        Assert.Equal(new SKColor(0, 64, 0), Pixel(25, 25));

        view.Skeleton.FindSlot("Cup")!.Colour = Colour.Clear;
        Assert.Equal(new SKColor(128, 0, 0), Pixel(25, 25));
    }

    [Fact]
    public void ABrokenRigIsLoggedAndPlaysNothing()
    {
        Write("broken.json", Puppet.Replace("\"reach\": \"hand\"", "\"reach\": \"paw\""));
        view.Rig = Rig.Named("broken");
        Assert.Null(view.Play("lift", loop: true));
        Assert.Contains("'paw'", Assert.Single(host.Errors));
    }

    public void Dispose()
    {
        host.Dispose();
        assets.Delete(recursive: true);
    }

    private Vector2 Bone(string name) => view.BoneWorldPosition(name)!.Value;

    /// <summary>
    /// Coordinates count from the middle of the screen with y upwards, while bitmap rows count
    /// down, so y is subtracted.
    /// </summary>
    private SKColor Pixel(int x, int y)
    {
        using var shot = host.Screenshot();
        return shot.GetPixel(shot.Width / 2 + x, shot.Height / 2 - y);
    }

    private void Write(string name, string text) =>
        File.WriteAllText(Path.Combine(assets.CreateSubdirectory("art").FullName, name), text);
}
