/*
 * Plays through the phone's apps as a player would, with clicks and pad buttons, and checks the
 * page, the speaker and the profile afterwards. Most tests start from Open, which stages a short
 * story, waits for its line, opens the phone and enters one app. State that must exist before the
 * scene loads, such as unlocked contacts or drinks, goes into the arrange callback. The profile
 * and game data are static, so the tests write to them directly and read results back from them.
 * The last two tests look at loading: what an app shows before it is opened, and which threads
 * read its pictures.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Slackwater.Game.Tests;

public sealed class PhoneAppTests
{
    private static readonly GameSetup OnPad = new() { Device = Device.Pad };

    /// <summary>
    /// Looked up afresh at each use, because the manager's current source may be another speaker
    /// after a song change.
    /// </summary>
    private static Speaker Music => KZ_AudioManager.Instance!.currentBGMAudioSource!;

    /// <summary>
    /// The story starts the clip before the phone opens, so the app has to pick up a song that is
    /// already under way and translate the clip's name into the song's title.
    /// </summary>
    [Theory]
    [InlineData("slack-water", "Slack Water")]
    [InlineData("last-tram", "Last Tram")]
    public void Opening_the_music_app_shows_the_story_s_song_and_neither_pauses_nor_restarts_it(string clip, string title)
    {
        using var game = Open(AppLook.Music, first: $"music {clip}");

        Assert.Equal((title, true), (game.TextOf("NowPlaying/Song"), Music.IsPlaying));
        // More than a second has been played by the time the app is open. A restart on opening
        // would have put the position back near zero.
        Assert.True(Music.Position > 1);
        Assert.True(KZ_Static.profileData.MusicSongPlayedSaveData.ContainsKey(title));
    }

    /// <summary>
    /// Covers skipping both ways, pausing and choosing from the playlist in one visit, since each
    /// step starts from the song that the last one left playing.
    /// </summary>
    [Fact]
    public void Skipping_goes_round_every_song_and_a_pause_holds_the_music_without_counting_as_a_loop()
    {
        using var game = Open(AppLook.Music, OnPad, "music slack-water");

        // There are as many presses as songs, so a full round hears each title once and ends on
        // the song it began with. ToList makes the presses happen here, once; a lazy query would
        // press again whenever it was read.
        var heard = GameData.Songs.Select(_ => game.Press(PadControl.DPadRight).TextOf("NowPlaying/Song")).ToList();
        Assert.Equal(GameData.Songs.Select(song => song.SongName).Order(), heard.Order());
        // One step back from the last title heard must give the one before it, which shows that
        // both directions walk the same order.
        Assert.Equal(heard[^2], game.Press(PadControl.DPadLeft).TextOf("NowPlaying/Song"));

        game.Press(PadControl.West);
        // A paused speaker is not playing, much like one that has come to its end. The loop flag
        // must stay false, or the pause would be taken for a looping song.
        Assert.Equal((true, false), (Music.IsPaused, KZ_GameManager.Instance!.saveLoadInGameManager.isLoopingBgm));
        game.Press(PadControl.West);
        Assert.True(Music.IsPlaying);

        // The playlist changes the song after a short delay, hence the half second before the clip
        // is read.
        game.Press(PadControl.North).Click("Playlist/Outer Light").Wait(0.5f);
        Assert.Equal("outer-light", Music.Clip!.Name);
    }

    /// <summary>
    /// The song is staged with the loop option. Skip, back, pause and playlist are then pressed in
    /// turn, the same four buttons that work in the skipping test, and the same clip must still be
    /// playing with no playlist shown.
    /// </summary>
    [Fact]
    public void Under_maintenance_no_button_touches_the_music()
    {
        using var game = Open(AppLook.Music, OnPad, "music full-moon loop");

        game.Press(PadControl.DPadRight).Press(PadControl.DPadLeft).Press(PadControl.West).Press(PadControl.North);

        Assert.Equal(("full-moon", true), (Music.Clip!.Name, Music.IsPlaying));
        Assert.Null(game.Shown("Playlist"));
    }

    [Fact]
    public void A_shuffle_that_begins_with_the_first_song_plays_it()
    {
        using var game = TestGame.Staging("music last-tram").Step(2);
        var app = (KZ_MusicApp)game.Phone.musicScreenPanel;
        // Puts the first song at the head of the shuffle, where chance would seldom put it. Index
        // 0 is the edge case: it must count as a real song and not as no choice. The list may now
        // hold 0 twice, which does no harm as its head is what gets played.
        app.shuffleIndexPlaylist[0] = 0;

        app.PlayFirstMusicShufflePlaylist();

        Assert.Equal(GameData.Songs[0].MusicFile, Music.Clip);
    }

    [Fact]
    public void A_chosen_song_gives_way_to_another_when_it_has_played_twice()
    {
        // The skip makes this song the player's choice instead of the story's, and the two seconds
        // after it count towards its playing time.
        using var game = Open(AppLook.Music, OnPad, "music slack-water").Press(PadControl.DPadRight).Wait(2);
        var chosen = Music.Clip!;

        // With a clip of 100 seconds, 2 + 196 makes 198, just short of two plays, so the song must
        // still be on. Five more seconds make 203, past the second end, and another song must have
        // taken over.
        game.Wait(2 * chosen.Length - 4);
        Assert.Equal(chosen, Music.Clip);
        game.Wait(5);
        Assert.NotEqual(chosen, Music.Clip);
        Assert.True(Music.IsPlaying);
    }

    /// <summary>
    /// Both builds start the demo night from their own menu, and opening the news there must bring
    /// up the cover. Closing the phone afterwards shows that the cover does not get in the way of
    /// leaving.
    /// </summary>
    [Theory]
    [InlineData("kiosk")]
    [InlineData("demo")]
    public void A_show_build_covers_the_news_with_a_plea_to_subscribe(string build)
    {
        using var game = TestGame.AtMenuOfBuild(build).StartDemoNight().Wait(2).OpenPhone().OpenApp(AppLook.News);

        Assert.True(game.Phone.newsPaperScreenPanel.pleaseSubscribeObject.IsShown);
        game.ClosePhone();
    }

    /// <summary>
    /// In the demo scene the list of songs and the current song share a page, so a song is clicked
    /// without opening a playlist first. One step back therefore reaches the home screen, and a
    /// second one closes the phone and returns to the dialogue.
    /// </summary>
    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Touch)]
    [InlineData(Device.Pad)]
    public void The_demo_s_one_page_player_changes_the_song(Device device)
    {
        using var game = TestGame.InScene(KZ_Static.SCENE_INGAME_DEMO, new() { Device = device }).RunUntilLineIsTyped();

        game.OpenPhone().OpenApp(AppLook.Music).Click("Music/Fog Signal");

        Assert.Equal(("Fog Signal", "fog-signal"), (game.TextOf("Current/Song"), Music.Clip!.Name));
        game.PhoneBack();
        Assert.NotNull(game.Shown("HomeScreen"));
        game.PhoneBack().RunUntilState(InputState.IN_DIALOGUE).Step();
        Assert.Null(game.Shown("Phone"));
    }

    /// <summary>
    /// The number of posts is the smaller of hearts and unlocked descriptions. An affection of 7
    /// gives 2 hearts, so 2 of 3 descriptions show; 10 gives 3 hearts, but with a single
    /// description there is 1 post. A negative affection gives neither hearts nor posts.
    /// </summary>
    [Theory]
    [InlineData(-4, 3, 0, 0)]
    [InlineData(3, 3, 1, 1)]
    [InlineData(7, 3, 2, 2)]
    [InlineData(10, 1, 3, 1)]
    public void A_profile_has_a_post_for_each_level_with_a_description(int affection, int descriptions, int hearts, int posts)
    {
        using var game = Open(AppLook.Social, arrange: () =>
        {
            KZ_Static.UnlockCharacter("wenna", [], introduceSelf: true);
            KZ_Static.RaiseCharacterAffection(0, "", "wenna", affection);
            // Indices count from 0, so a count of 1 unlocks just index 0, whose text is the term
            // ending in Wenna1.
            KZ_Static.profileData.GetCharacterDataById("wenna")!.UnlockedDescriptionIndex =
                [.. Enumerable.Range(0, descriptions)];
        });
        var app = game.Phone.socialMediaScreenPanel;
        var row = game.Find("Contacts/Wenna").Get<KZ_FriendListPrefabUI>()!;

        game.Click(row.Node).Step(2);

        // A filled heart is told from an empty one by its tint alone.
        Assert.Equal(hearts, row.AffectionBar.Count(pip => pip.Colour == app.blueTint));
        Assert.Equal(
            Enumerable.Range(0, 3).Select(slot => slot < posts
                ? Terms.Translate($"characterInfo/descriptionWenna{slot + 1}")
                : $"<i>{KZ_Static.socialMediaLockedStatusLocalization[slot]}</i>"),
            app.socialMediaDetailProfileUI.TriviaText.Select(label => label.Text));
    }

    [Fact]
    public void A_pad_passes_over_strangers_and_wraps_round_with_the_list_following()
    {
        using var game = Open(AppLook.Social, OnPad, arrange: () =>
        {
            // Wenna is unlocked without having introduced herself, which makes her the stranger in
            // the list that the pad has to skip.
            foreach (var contact in GameData.Contacts)
                KZ_Static.UnlockCharacter(contact.characterNameKey, [], introduceSelf: contact.characterName != "Wenna");
        });
        var app = game.Phone.socialMediaScreenPanel;

        game.Press(PadControl.DPadDown);
        Assert.Equal("Corvel", Focus.Current!.Name);

        var last = app.friendListCharacterUIs[^1].Node;
        // From Corvel, the first Up returns to the row above the stranger and the second wraps
        // round to the last row. Opening that profile and backing out must bring the focus back to
        // the same row.
        game.Press(PadControl.DPadUp).Press(PadControl.DPadUp).Press(PadControl.South).Step(2).PhoneBack().Wait(0.5f);
        Assert.Equal(last, Focus.Current);
        // Focus alone is not enough: the list must also have scrolled, or the pad would be on a
        // row outside the visible area.
        Assert.True(app.myScrollRect.Node.WorldRect.Contains(last.WorldRect.Min));
    }

    [Fact]
    public void Badges_lead_to_what_is_new_and_go_once_it_has_been_looked_at()
    {
        using var game = TestGame.Staging("selka: Hm.", arrange: () =>
        {
            // Clears the marks that the profile starts with, so that MasalaChai is the one new
            // drink and the badges below can be traced to it.
            KZ_Static.profileData.UnlockedDrinkList.ForEach(drink => drink.newDrink = false);
            KZ_Static.profileData.AddDrinkUnlocked("MasalaChai");
            KZ_Static.UnlockCharacter("vosk", [], introduceSelf: false);
        });
        Assert.Equal(["OpenPhone"], Badged("OpenPhone"));
        game.OpenPhone();
        // The phone's single badge splits into one for each app with news: Gangway for the
        // contacts and Steep for the drink. The music and the newspaper have none.
        Assert.Equal(["GangwayIcon", "SteepIcon"], Badged("GangwayIcon", "ShantyIcon", "SteepIcon", "TidingsIcon"));

        game.OpenApp(AppLook.Recipes);
        // The new drink marks its own tab and Tab-none, but not the coffee tab.
        Assert.Equal(["Tab-none", "Tab-tea"], Badged("Tab-none", "Tab-tea", "Tab-coffee"));
        game.Click("Tab-tea").Step().Click("Recipes/MasalaChai");
        var rows = game.Phone.recipesDrinkScreenpanel.combinedDrinkItemList;
        Assert.Equal(GameData.Recipes.Count(recipe => recipe.baseIngredient == KZ_Static.Ingredients.tea), rows.Count);
        // Row 0 is the unlocked drink with its ingredients. Row 1 is a tea drink not yet unlocked,
        // so it is listed with its ingredients hidden.
        Assert.Equal(("Tea, Ginger, Cinnamon", "???"), (rows[0].drinkIngredients.Text, rows[1].drinkIngredients.Text));
        Assert.Equal(Terms.Translate("drinkList/MasalaChaiDescription"), game.TextOf("MasalaChai/Description"));
        Assert.Empty(Badged("Recipes"));

        // Opening Selka's profile clears the last badge although Vosk's was never opened. A
        // contact who has not introduced himself must not hold a badge that the player has no way
        // to clear.
        game.PhoneBack().OpenApp(AppLook.Social).Click("Contacts/Selka").Step(2).ClosePhone();
        Assert.Empty(Badged("OpenPhone"));

        // Returns the names in the order they were passed, so the expected lists above follow the
        // arguments and not the screen.
        IEnumerable<string> Badged(params string[] names) => names.Where(name => game.Shown($"{name}/Badge") is not null);
    }

    [Fact]
    public void The_news_opens_on_the_newest_day_and_pages_back_no_further_than_the_first()
    {
        // The highest day reached decides how many issues there are: 3 here, with the third shown
        // first.
        using var game = TestGame.InEndlessMode(OnPad, () => KZ_Static.profileData.MaxDayReached = 3).StartFreeBrew();

        // Pressing Right on the newest issue must change nothing, and the button for later news is
        // absent.
        game.OpenPhone().OpenApp(AppLook.News).Press(PadControl.DPadRight);
        Assert.Equal((Terms.Translate("newspaperApp/title3"), null), (game.TextOf("News/Headline"), game.Shown("LaterNews")));

        // Three presses from day 3 go to 2, then 1, then stay at 1. The third checks the stop at
        // the oldest issue, where the button for earlier news disappears.
        game.Press(PadControl.DPadLeft).Press(PadControl.DPadLeft).Press(PadControl.DPadLeft);
        Assert.Equal((Terms.Translate("newspaperApp/title1"), null), (game.TextOf("News/Headline"), game.Shown("EarlierNews")));
        Assert.Equal("22nd September 2020", game.TextOf("Pager/Day"));
    }

    /// <summary>
    /// An app is filled while its splash still covers it. If opening changed the pictures again,
    /// the player would see the page jump when the splash goes.
    /// </summary>
    [Theory]
    [InlineData("Gangway")]
    [InlineData("Shanty")]
    [InlineData("Steep")]
    [InlineData("Tidings")]
    public void An_app_readied_behind_its_splash_already_shows_what_opening_it_shows(string name)
    {
        var look = new[] { AppLook.Social, AppLook.Music, AppLook.Recipes, AppLook.News }.Single(app => app.Name == name);
        using var game = TestGame.Staging("music slack-water\nbarista: Hm.").RunUntilLineIsTyped()
            .OpenPhone();
        var phone = game.Phone;
        var app = name switch
        {
            "Gangway" => phone.socialMediaScreenPanel,
            "Shanty" => phone.musicScreenPanel,
            "Steep" => phone.recipesDrinkScreenpanel,
            _ => (KZ_SmartPhoneApps)phone.newsPaperScreenPanel,
        };

        // The phone runs the routine because the app is still hidden at this point. The test then
        // waits for its end, since a half-filled page would make the comparison meaningless.
        var ready = phone.Run(app.Ready());
        game.RunUntil(() => !ready.IsRunning, "the app readied");
        // Collected into an array straight away. The page's nodes are live, so a lazy query would
        // be read after the opening and compare the page with itself.
        var readied = Showing(app.Node);
        game.OpenApp(look);

        Assert.Equal(Showing(app.Node), readied);

        // What the page shows once it is made visible: the app itself is hidden while it is readied.
        static string[] Showing(Node page) =>
            [.. Visible(page).SelectMany(node => node.Components)
                .Select(part => part switch { Image image => image.Picture, Sprite sprite => sprite.Picture, _ => null })
                .OfType<Picture>().Select(picture => picture.Name).Order()];

        // Hidden children are left out together with what is below them. The starting node is put
        // in front whatever its own visibility, because the app is hidden during the first call
        // and shown during the second.
        static IEnumerable<Node> Visible(Node node) =>
            node.Children.Where(child => child.Visible).SelectMany(Visible).Prepend(node);
    }

    /// <summary>
    /// Reading a picture takes long enough to hold up a frame, so it has to happen in the
    /// background while the screen is still black. The test notes the reading thread for each
    /// picture and stops as soon as the black screen starts to fade.
    /// </summary>
    [Fact]
    public void The_apps_dearest_pictures_are_read_on_other_threads_before_the_night_shows()
    {
        // Stand-ins that tell when they are read: the game's own art stays read from one test to the next.
        var readOn = new Dictionary<string, int>();
        Picture StandIn(string name) => Picture.FromDrawing(name, () =>
        {
            // Several threads may read at once, and a Dictionary does not allow concurrent writes,
            // hence the lock. The empty drawing is enough, as what counts is that it was asked
            // for.
            lock (readOn) readOn[name] = Environment.CurrentManagedThreadId;
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(SKRect.Create(40, 60));
            return recorder.EndRecording();
        });
        List<string> dearest = [];
        using var game = TestGame.InScene(KZ_Static.SCENE_INGAME, new() { DrawsEveryFrame = true }, arrange: () =>
        {
            foreach (var recipe in KZ_Static.allPredefinedDrinkList.Values)
                recipe.drinkColorImage = StandIn(recipe.drinkID);
            // Gives the profile a contact, so there is a photo to read besides the drinks.
            KZ_Static.profileData.AddCharacterMeeted(1, "selka");
            foreach (var record in KZ_Static.profileData.UnlockedCharacterDataList)
            {
                var photo = KZ_Static.GetCharacterDataScriptableObject(record.Key)!.GetCharacterProfilePictureScriptableObject(record.PhotoProfileSocialMediaIndex)!;
                photo.profilePictureSprite = StandIn($"photo of {record.Key}");
            }
            dearest.AddRange(KZ_Static.allPredefinedDrinkList.Keys);
            dearest.AddRange(KZ_Static.profileData.UnlockedCharacterDataList.Select(record => $"photo of {record.Key}"));
        });
        using var window = SKSurface.Create(new SKImageInfo(320, 180));
        var night = KZ_GameManager.Instance!.blackScreenImage;
        // The pictures are read on other threads, which the game's clock here runs far ahead of.
        for (var waited = Stopwatch.StartNew(); night.IsShown && night.Opacity >= 1 && waited.Elapsed < TimeSpan.FromSeconds(20); game.Step())
            Runtime.DrawIfChanged(window.Canvas);

        // Guards the next check: with no contacts in the profile, the photos would be missing from
        // both lists and the comparison would pass without testing them.
        Assert.Contains("photo of selka", dearest);
        lock (readOn)
        {
            // Equality works both ways: a picture not read before the fade fails, and so does one
            // that was read but not expected.
            Assert.Equal(dearest.Order(), readOn.Keys.Order());
            // The test's thread also steps the game and draws, so its id among the readers would
            // mean that a frame had waited for a picture.
            Assert.DoesNotContain(Environment.CurrentManagedThreadId, readOn.Values);
        }
    }

    /// <summary>
    /// The closing barista line keeps the story waiting in dialogue while the phone is used.
    /// Without a first command the script simply begins with an empty line.
    /// </summary>
    private static TestGame Open(AppLook app, GameSetup? setup = null, string first = "", Action? arrange = null) =>
        TestGame.Staging($"{first}\nbarista: Hm.", setup, arrange).RunUntilLineIsTyped().OpenPhone().OpenApp(app);
}
