using static Slackwater.Game.KZ_ControllerInputManager.State;

namespace Slackwater.Game.Tests;

public class ExtrasTests
{
    private static KZ_ExtrasMenuPanelUI Extras => KZ_MainMenuManager.Instance!.extrasMenuPanel;
    private static KZ_GalleryManager Gallery => Extras.galleryManager;
    private static KZ_ComicMenuManager Comics => Extras.comicMenuManager;
    private static KZ_AchievementMenuManager Achievements => Extras.achievementMenuManager;
    private static float ComicScale => Comics.comicReadContentContainer.Scale.X;

    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Touch)]
    [InlineData(Device.Pad)]
    public void TheGalleryIsBrowsedWithEveryDevice(Device device)
    {
        using var game = WithPictures(13, device, unlocked: 7).OpenGallery();
        Assert.Equal("Page 1/3", game.TextOf("PageNumber"));

        game.TurnPage(forward: false);
        Assert.Equal("Page 3/3", game.TextOf("PageNumber"));
        Assert.Single(Gallery.galleryContentList, tile => tile.Node.Visible);

        game.Click("Tile0");
        Assert.Equal((GALLERY_BIG_IMAGE, "13/13"), (Controls.State, game.TextOf("Viewer/Count")));
        Assert.Same(Gallery.galleryLockData.galleryPicture, Gallery.biggestImage.Picture);
        Assert.False(KZ_Static.profileData.CheckGalleryUnlocked(KeyOf(12)));

        game.Click("Viewer/Next", onPad: PadControl.DPadRight).Click("Viewer/Next", onPad: PadControl.DPadRight);
        Assert.Same(GameData.Gallery[1].galleryPicture, Gallery.biggestImage.Picture);
        game.CloseViewer();
        Assert.Equal((GALLERY, "Page 1/3"), (Controls.State, game.TextOf("PageNumber")));
        Assert.Equal(device == Device.Pad, Gallery.galleryContentList[1].button.HasFocus);
        Assert.Equal([false, false, true, true, true, true],
            Gallery.galleryContentList.Select(tile => tile.notifImage.Node.Visible));

        game.BackToExtras();
        Assert.Null(game.Shown("Gallery"));
        Assert.True(KZ_Static.profileData.GetGalleyUnlockData(KeyOf(1)).Viewed);
        Assert.Equal(device != Device.Pad, game.SavedProfile().UnlockedGalleryDictionary[KeyOf(1)].Viewed);
    }

    [Fact]
    public void ThePreviewOpensThePictureThatItShows()
    {
        using var game = WithPictures(11, Device.Mouse, unlocked: 11).OpenGallery();
        game.TurnPage(forward: true).Hover("Tile4");
        AssertPreviewOpens(10);

        game.BackToExtras().OpenGallery();
        AssertPreviewOpens(0);

        game.Hover("Tile5").TurnPage(forward: true);
        AssertPreviewOpens(6);

        void AssertPreviewOpens(int index)
        {
            Assert.Same(GameData.Gallery[index].galleryPicture, Gallery.largeImage.Picture);
            game.Click("Preview");
            Assert.Same(GameData.Gallery[index].galleryPicture, Gallery.biggestImage.Picture);
            Assert.Equal($"{index + 1}/11", game.TextOf("Viewer/Count"));
            game.Press(Key.Escape);
        }
    }

    [Fact]
    public void TheFullScreenControlsMakeWayUntilThePlayerStirs()
    {
        using var game = WithPictures(6, Device.Mouse).OpenGallery().Click("Tile0");
        var controls = Gallery.biggestButtonUICanvasGroup;
        game.Wait(5.8f);
        Assert.Equal(1, controls.Opacity);
        game.Wait(0.7f);
        Assert.Equal(0, controls.Opacity);
        game.Hover("Viewer/Next");
        Assert.Equal(1, controls.Opacity);
    }

    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Pad)]
    public void EmptyScreensCanBeLeft(Device device)
    {
        using var game = WithPictures(0, device);
        Comics.comicDataList.Clear();
        foreach (var open in new[] { game.OpenGallery, game.OpenComics })
        {
            open();
            var state = Controls.State;
            Assert.Null(game.Shown("Tile0") ?? game.Shown("Preview") ?? game.Shown("NextPage"));
            if (device == Device.Pad) game.Press(PadControl.RightBumper).Press(PadControl.South);
            Assert.Equal(state, Controls.State);
            game.BackToExtras();
        }
    }

    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Touch)]
    [InlineData(Device.Pad)]
    public void AComicIsReadWithEveryDevice(Device device)
    {
        using var game = WithComics(device, 3, 2, 2, 2, 2, 2, 4).OpenComics().TurnPage(forward: true).Click("Tile0").Wait(0.4f);
        var view = Comics.comicReadScrollRect;
        Assert.Equal((READCOMIC, "Comic 6", 4), (Controls.State, game.TextOf("ComicTitle"), ShownPages()));

        ScrollDown(game);
        Assert.InRange(view.Vertical, 0, 0.99f);

        Zoom(closer: false, times: 1);
        Assert.Equal(1, ComicScale);
        Zoom(closer: true, times: 4);
        Assert.Equal((2, 3), (ComicScale, Comics.zoomSliders[0].Value));

        game.Click("Viewer/Next", onPad: PadControl.RightBumper).Wait(0.4f);
        Assert.Equal(("Comic 0", 3, 1), (game.TextOf("ComicTitle"), ShownPages(), ComicScale));
        Assert.Equal(1, view.Vertical, precision: 3);
        Assert.Equal("Page 1/2", game.CloseViewer().TextOf("PageNumber"));
        game.BackToExtras();

        static int ShownPages() => Comics.comicReadUI.Count(page => page.Node.Visible);

        void Zoom(bool closer, int times)
        {
            for (var i = 0; i < times; i++)
                game.Click(closer ? "ZoomIn" : "ZoomOut", onPad: closer ? PadControl.RightTrigger : PadControl.LeftTrigger);
        }
    }

    [Fact]
    public void TheSliderZoomsInOnWhatIsBeingRead()
    {
        using var game = WithComics(Device.Mouse, 2).OpenComics().Click("Preview").Wait(0.4f);
        ScrollDown(game);
        var lookedAt = Comics.comicReadContentContainer.ToLocal(Vector2.Zero);
        game.Click("ZoomSlider").Step();
        Assert.Equal(1.5f, ComicScale, precision: 2);
        Assert.InRange(Comics.comicReadContentContainer.ToWorld(lookedAt).Length(), 0, 1);
    }

    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Touch)]
    [InlineData(Device.Pad)]
    public void AHiddenAchievementKeepsItsSecretUntilItIsEarned(Device device)
    {
        using var game = TestGame.AtMainMenu(new() { Device = device }).OpenExtras().OpenAchievements();
        var secret = GameData.Achievements.First(achievement => achievement.hiddenAchievement);
        game.Click(secret.achievementId);
        Assert.All(["Details/Name", "Details/Description", "Details/HowToUnlock"],
            text => Assert.Equal("????", game.TextOf(text)));
        Assert.Same(Achievements.hiddenAchievementSprite, Achievements.achievementImage.Picture);
        Assert.Equal("0/24", game.TextOf("Progress/Count"));

        game.Find(secret.achievementId).Get<KZ_AchievementIconUI>()!.TestAchievement();
        game.BackToExtras().OpenAchievements().Click(secret.achievementId);
        Assert.Equal(Terms.Translate($"achievements/{secret.achievementName}"), game.TextOf("Details/Name"));
        Assert.Same(secret.achievementAchievedSprite, Achievements.achievementImage.Picture);
        Assert.Equal(("1/24", 1 / 24f), (game.TextOf("Progress/Count"), Achievements.achievementProgressSlider.Value));
    }

    [Theory]
    [InlineData(KZ_Languages.ENGLISH)]
    [InlineData(KZ_Languages.SPANISH)]
    public void EveryAchievementFitsItsCard(string language)
    {
        using var game = TestGame.AtMainMenu(
            new() { Language = language }, () => GameData.Achievements.ToList().ForEach(KZ_AchievementManager.UnlockAchievment));
        game.OpenExtras().OpenAchievements();
        foreach (var achievement in GameData.Achievements)
        {
            var texts = game.Hover(achievement.achievementId).Find("Details").AllBelow<Label>();
            Assert.All(texts, label => Assert.False(label.Overflows || label.Text is "" or "????", label.Text));
        }
    }

    [Theory]
    [InlineData(14, 0, PadControl.DPadUp, 12)]
    [InlineData(14, 3, PadControl.DPadUp, 9)]
    [InlineData(14, 9, PadControl.DPadDown, 3)]
    [InlineData(14, 7, PadControl.DPadDown, 13)]
    [InlineData(14, 0, PadControl.DPadLeft, 13)]
    [InlineData(4, 1, PadControl.DPadUp, 1)]
    public void ThePadStaysInsideARaggedGridOfMedals(int count, int from, PadControl push, int expected)
    {
        using var game = TestGame.AtMainMenu(
            new() { Device = Device.Pad },
            () => KZ_AchievementManager.achievementDataList = [.. GameData.Achievements.Take(count)]);
        game.OpenExtras().OpenAchievements().Hover(GameData.Achievements[from].achievementId).Press(push);
        Assert.Equal(expected, Achievements.achievementIconUIs.FindIndex(icon => icon.button.HasFocus));
        Assert.Single(Achievements.achievementIconUIs, icon => icon.hoverCursor.Node.Visible);
    }

    [Fact]
    public void TheSubmenusCursorStartsAtTheTopWrapsAndSurvivesAChangeOfDevice()
    {
        using var game = TestGame.AtMainMenu(new() { Device = Device.Pad });
        game.Click("Settings").RunUntilMenu(OPTION_MAIN_MENU).Hover("TextSpeed").Press(PadControl.East).RunUntilMenu(MAIN_MENU);
        game.OpenExtras().Press(PadControl.DPadUp);
        Assert.Equal(["CloseExtras"], Lit());

        game.Host.DetachPad();
        game.Step(2);
        Assert.Empty(Lit());
        game.Host.AttachPad();
        game.Step(2);
        Assert.Equal(["CloseExtras"], Lit());
        game.Press(PadControl.South).RunUntilMenu(MAIN_MENU);

        static IEnumerable<string> Lit() =>
            Extras.extrasButton.Where(line => line.button.Highlighted).Select(line => line.Node.Name);
    }

    [Fact]
    public void EscapeGoesBackOneStepFromEveryScreen()
    {
        using var game = TestGame.AtMainMenu();
        game.OpenExtras().OpenAchievements().Press(Key.Escape).RunUntilMenu(EXTRAS_MAIN_MENU);
        game.OpenComics().Click("Tile0").Step().Press(Key.Escape).Step(2);
        Assert.Equal(COMICMENU, Controls.State);
        game.Press(Key.Escape).RunUntilMenu(EXTRAS_MAIN_MENU).Press(Key.Escape).RunUntilMenu(MAIN_MENU);
    }

    private static string KeyOf(int index) => GameData.Gallery[index].galleryItemKey;

    /// <summary>At the submenu, with the gallery cut down to its first pictures.</summary>
    private static TestGame WithPictures(int count, Device device, int unlocked = 0) =>
        TestGame.AtMainMenu(new() { Device = device }, () =>
        {
            KZ_Static.allGalleryList.Clear();
            foreach (var picture in GameData.Gallery.Take(count)) KZ_Static.Register(picture);
            for (var i = 0; i < unlocked; i++) KZ_Static.UnlockGallery(KeyOf(i));
        }).OpenExtras();

    private static TestGame WithComics(Device device, params int[] pageCounts)
    {
        var game = TestGame.AtMainMenu(new() { Device = device }).OpenExtras();
        Comics.comicDataList =
        [
            .. pageCounts.Select((pages, index) => new KZ_ScriptableComicData
            {
                comicTitle = $"Comic {index}",
                comicPicturesEn = [.. Enumerable.Repeat(Picture.Named("ui/logo"), pages)],
            }),
        ];
        return game;
    }

    private static void ScrollDown(TestGame game)
    {
        var host = game.Host;
        if (game.Device == Device.Pad)
        {
            host.Hold(PadControl.DPadDown);
            host.Step(30);
            host.Release(PadControl.DPadDown);
        }
        else if (game.Device == Device.Touch)
        {
            foreach (var y in new[] { -200, 0, 200, 200, 200 })
            {
                host.Touch(new(0, y));
                host.Step();
            }
            host.Lift(new(0, 200));
        }
        else
        {
            host.MoveMouse(Vector2.Zero);
            host.TurnWheel(-5);
        }
        host.Step(2);
    }
}
