using SkiaSharp;

namespace Slackwater.Engine.Tests;

/// <summary>A window that keeps its frame is drawn again only where something changed, and then looks as if drawn whole.</summary>
public sealed class DamageTests : IDisposable
{
    private const int Width = 320, Height = 180;

    private readonly HeadlessHost host = new() { WindowSize = new(Width, Height) };
    private readonly SKSurface window = SKSurface.Create(new SKImageInfo(Width, Height));
    private readonly CardPage cards;
    private readonly Node walker, room;

    public DamageTests()
    {
        Scenes.Current.Child("Eye").Add(new Camera { Size = 90 });
        room = Scenes.Current.Child("Room");
        room.Add(new Still());
        room.Child("Wall").Sized(320, 180).Add(new Panel { Colour = new(0.3f, 0.2f, 0.1f) });
        room.Child("Lamp").At(-100, 50).Add(new Sprite(CardPage.Square("lamp", SKColors.Gold), 1));
        walker = Scenes.Current.Child("Walker").At(60, -40).Add(new Sprite(CardPage.Square("walker", SKColors.Teal), 1)).Node;
        cards = new();
        host.Step();
    }

    public static TheoryData<string> Changes =>
        [.. CardPage.Changes, "shown", "walked", "lamp lit", "looked away", "raining", "through a view", "regrouped", "dropped in"];

    public void Dispose()
    {
        window.Dispose();
        host.Dispose();
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void After_any_change_the_window_looks_as_if_drawn_whole(string change)
    {
        Draw();
        host.Step(2);
        Draw();

        Change(change);
        for (var frame = 0; frame < 3; frame++)
        {
            host.Step();
            Draw();
            AssertLooksWhole(change);
        }
    }

    [Theory]
    [InlineData("moved")]
    [InlineData("walked")]
    [InlineData("retyped")]
    public void A_change_in_one_place_is_drawn_only_around_it(string change)
    {
        Draw();
        host.Step(2);
        Draw();

        Change(change);
        host.Step();
        var parts = Draw();

        Assert.NotEmpty(parts);
        Assert.True(parts.Sum(part => part.Width * part.Height) < Width * Height / 2, $"{string.Join(", ", parts)} were drawn");
    }

    [Fact]
    public void A_window_that_has_lost_its_frame_is_drawn_whole()
    {
        Draw();
        Change("walked");
        host.Step();
        Runtime.ForgetShownFrame();

        Assert.True(Runtime.DrawIfChanged(window.Canvas, keepsFrame: true, out var parts));
        Assert.Empty(parts);
    }

    [Fact]
    public void Falling_rain_is_drawn_every_frame_but_only_where_it_falls()
    {
        Change("raining");
        Draw();
        host.Step();

        Assert.True(Runtime.DrawIfChanged(window.Canvas, keepsFrame: true, out var parts));
        Assert.NotEmpty(parts);
        Assert.All(parts, part => Assert.True(part.Right <= Width / 2 + 30, $"{part} reaches past the rain"));
    }

    [Fact]
    public void Drawing_in_parts_allocates_nothing_per_frame()
    {
        Change("raining");
        walker.TurnTo(360, 2).Looped();
        for (var frame = 0; frame < 20; frame++)
        {
            host.Step();
            Draw();
        }
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 20; frame++)
        {
            host.Step();
            Draw();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Behind_a_wall_with_windows_only_what_shows_through_them_is_drawn_again(bool skyBehind)
    {
        room.Visible = false;
        var wall = Scenes.Current.Child("Wall").Ordered(-10);
        wall.Add(new Still());
        wall.Add(new Sprite(TwoWindows(), 1));
        // A kept sky is opaque, and needs no black beneath it; without one, the windows are cleared before the boat is drawn.
        var sky = skyBehind ? Scenes.Current.Child("Sky").Ordered(-30).Add(new Still()).Node.Add(new Sprite(CardPage.Square("sky", SKColors.SkyBlue), 0.1f)) : null;
        var boat = Scenes.Current.Child("Boat").Ordered(-20).At(0, 10);
        boat.Scale = new(5, 0.5f);
        boat.Add(new Sprite(CardPage.Square("boat", SKColors.Coral), 1));
        var crate = Scenes.Current.Child("Crate").Ordered(-20).At(0, -25).Add(new Sprite(CardPage.Square("crate", SKColors.Olive), 1));
        // The wall is kept from the second frame that draws it, and its windows are known from the third.
        for (var frame = 0; frame < 4; frame++)
        {
            boat.X -= 6;
            host.Step();
            Draw();
        }

        // Wholly behind the wall between the windows, though within their bounds.
        crate.Colour = new(1, 0, 0);
        host.Step();
        Assert.False(Runtime.DrawIfChanged(window.Canvas, keepsFrame: true, out _));

        // The sky, once tinted, is kept again whole, though it is drawn through one window at a time.
        sky?.Colour = new(0.8f, 0.9f, 1);
        for (var frame = 0; frame < 3; frame++)
        {
            boat.X += 6;
            host.Step();
            Assert.NotEmpty(Draw());
        }
        // Drawn live last, since that lets go of the kept pictures.
        AssertLooksLive();
    }

    private IReadOnlyList<SKRectI> Draw()
    {
        Runtime.DrawIfChanged(window.Canvas, keepsFrame: true, out var parts);
        return parts;
    }

    private void AssertLooksWhole(string change)
    {
        using var whole = SKSurface.Create(new SKImageInfo(Width, Height));
        Runtime.Draw(whole.Canvas);
        var differing = ChannelsOff(whole);
        Assert.True(differing == 0, $"{differing} channels differ after the change '{change}'");
    }

    /// <summary>Compares the kept window with the whole frame drawn anew, keeping no pictures.</summary>
    private void AssertLooksLive()
    {
        var stills = Scenes.Current.SelfAndBelow().Select(node => node.Get<Still>()).OfType<Still>().ToList();
        using var live = SKSurface.Create(new SKImageInfo(Width, Height));
        stills.ForEach(still => still.Enabled = false);
        Runtime.Draw(live.Canvas);
        stills.ForEach(still => still.Enabled = true);
        var differing = ChannelsOff(live);
        Assert.True(differing == 0, $"{differing} channels differ from the frame drawn live");
    }

    /// <summary>The channels of the kept window that are more than 2 off those of another frame.</summary>
    private int ChannelsOff(SKSurface other)
    {
        using var kept = window.Snapshot();
        using var drawn = other.Snapshot();
        var a = kept.PeekPixels().GetPixelSpan();
        var b = drawn.PeekPixels().GetPixelSpan();
        var differing = 0;
        for (var i = 0; i < a.Length; i++)
            if (Math.Abs(a[i] - b[i]) > 2) differing++;
        return differing;
    }

    /// <summary>A wall as wide as the window, with two windows in it side by side, and the wall between them.</summary>
    private static Picture TwoWindows() => Picture.FromDrawing("two windows", () =>
    {
        using var recorder = new SKPictureRecorder();
        using var paint = new SKPaint { Color = SKColors.Sienna };
        var canvas = recorder.BeginRecording(SKRect.Create(Width, Height));
        canvas.ClipRect(SKRect.Create(40, 40, 80, 80), SKClipOperation.Difference);
        canvas.ClipRect(SKRect.Create(200, 40, 80, 80), SKClipOperation.Difference);
        canvas.DrawRect(SKRect.Create(Width, Height), paint);
        return recorder.EndRecording();
    });

    private void Change(string change)
    {
        if (cards.Change(change, step: 120)) return;
        switch (change)
        {
            case "shown": cards.Card.Child("Badge").At(200, 200).Sized(80, 80).Add(new Panel { Colour = new(1, 0, 0) }); break;
            case "walked": walker.X -= 15; break;
            case "lamp lit": room.Find("Lamp")!.Get<Sprite>()!.Colour = new(1, 0.5f, 0.5f); break;
            case "raining":
                Scenes.Current.Child("Rain").Add(new Particles
                {
                    Rate = 60,
                    Source = new(-160, 90, 100, 0),
                    Velocity = new Vector2(0, -180),
                    Size = 8,
                    StreakWidth = 1,
                    StartsFull = true,
                });
                break;
            case "through a view":
                var eye = Scenes.Current.Child("Close").At(60, -40).Add(new Camera { Size = 30, Viewport = null });
                cards.Page.Child("Panel").At(600, -300).Sized(300, 300).Add(new CameraView { Camera = eye });
                host.Step();
                Draw();
                walker.X += 10;
                break;
            case "regrouped":
                // Drawn side by side by picture: teal, teal, coral; once the first turns coral, coral, coral, teal.
                var pile = Scenes.Current.Child("Pile").At(-60, -20);
                pile.Add(new Unordered());
                var (teal, coral) = (CardPage.Square("teal", SKColors.Teal), CardPage.Square("coral", SKColors.Coral));
                var first = pile.Child("First").Add(new Sprite(teal, 1));
                pile.Child("Second").At(20, 10).Add(new Sprite(coral, 1));
                pile.Child("Third").At(40, 20).Add(new Sprite(teal, 1));
                host.Step();
                Draw();
                first.Picture = coral;
                break;
            case "dropped in":
                // A drop of a pile, left out while it lies above the window, falls part way into it, as the near rain does.
                var shower = Scenes.Current.Child("Shower").At(-60, 0);
                shower.Scale = new(1.5f, 0.5f);
                shower.Add(new Unordered());
                shower.Child("Resting").Add(new Sprite(CardPage.Square("resting", SKColors.Teal), 1));
                var drop = shower.Child("Drop").At(20, 250).Add(new Sprite(CardPage.Square("drop", SKColors.Coral), 1)).Node;
                drop.Scale = Vector2.One / shower.Scale;
                host.Step();
                Draw();
                drop.Y = 200;
                break;
            default: Camera.Main!.Node.X += 20; break;
        }
    }
}
