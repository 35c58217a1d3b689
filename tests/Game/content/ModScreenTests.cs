/*
 * Drives the mod screen by mouse, touch and pad, and checks the order of the active mods, where
 * the focus lands and which mod's text the main menu shows afterwards. WithMods makes one mod per
 * letter, all of them translating the same button, so the text of "Play" tells which mod won.
 * Active and Cursor read the live screen, so they make sense only while a game is running with the
 * mod screen open.
 */
using static Slackwater.Engine.PadControl;

namespace Slackwater.Game.Tests;

public sealed class ModScreenTests
{
    private static KZ_ModManagerUI ModList => KZ_MainMenuManager.Instance!.modMenuPanel!;

    /// <summary>
    /// With one-letter mods the joined names spell the order: "BA" means that B is applied first
    /// and A last, so A's texts win.
    /// </summary>
    private static string Active => string.Concat(ModList.currentActiveModListUI.GetModOrderData().Select(mod => mod.modname));

    /// <summary>The list and the entry that have the focus.</summary>
    private static string Cursor => $"{Focus.Current?.GetAbove<KZ_ModContentListPanelUI>()?.Node.Name}/{Focus.Current?.Name}";

    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Touch)]
    [InlineData(Device.Pad)]
    public void The_last_active_mod_wins_now_and_after_a_restart(Device device)
    {
        using var folder = new ScratchFolder();
        var setup = WithMods("ABC", device) with { DataFolder = folder.Path };
        using (var game = TestGame.AtMainMenu(setup))
        {
            // The second click on B neither removes it nor moves it to the end, so the order stays
            // "BA".
            game.OpenMods().Click("Installed/B").Click("Installed/A").Click("Installed/B");
            Assert.Equal("BA", Active);
            Assert.Equal(["A", "B"], "A B C".Split().Where(name => game.Shown($"Installed/{name}/Tick") is not null));
            Assert.Equal("Play A", game.CloseMods().TextOf("Play"));
            Assert.Null(game.Shown("ModScreen"));
        }

        // The first game is disposed by now, so the order can only have come from the shared data
        // folder.
        using var again = TestGame.AtMainMenu(setup);
        Assert.Equal("Play A", again.TextOf("Play"));
        again.OpenMods();
        // On a pad the focus starts in the installed list and has to change lists before an active
        // entry can be chosen.
        if (device == Device.Pad) again.Press(RightBumper);
        Assert.Equal("Play B", again.Click("Active/A").CloseMods().TextOf("Play"));

        again.OpenMods().Click("Installed/All", onPad: North);
        // Taking all appends what is missing, here C, behind the entries that are active already.
        Assert.Equal("BAC", Active);
        if (device == Device.Pad) again.Press(RightBumper);
        Assert.Equal("New game", again.Click("Active/All", onPad: North).CloseMods().TextOf("Play"));
    }

    [Fact]
    public void A_pad_carries_the_entry_that_it_is_on_and_nothing_else_happens_meanwhile()
    {
        using var game = TestGame.AtMainMenu(WithMods("ABC", Device.Pad)).OpenMods();
        // North activates all three, the next two presses lead to Active/B, and West picks it up.
        game.Press(North).Press(RightBumper).Press(DPadDown).Press(West);

        game.Press(DPadUp).Press(DPadUp);
        // The first press up turns ABC into BAC; the second has no effect, as a carried entry does
        // not wrap round.
        Assert.Equal("BAC", Active);
        // The first four presses must do nothing while B is carried. Then B moves down twice, BAC
        // to ABC to ACB, and stops at the end.
        game.Press(South).Press(North).Press(LeftBumper).Press(East).Press(DPadDown).Press(DPadDown).Press(DPadDown);
        Assert.Equal(("ACB", "Active/B", InputState.MOD_MENU), (Active, Cursor, Controls.State));

        game.Press(West).Press(DPadDown);
        // Once B is put down, moving does wrap round: down from the last entry leads to the first.
        Assert.Equal("Active/A", Cursor);
        Assert.Equal("Play B", game.CloseMods().TextOf("Play"));
    }

    [Fact]
    public void A_pad_always_has_an_entry_to_stand_on()
    {
        using var game = TestGame.AtMainMenu(WithMods("ABC", Device.Pad)).OpenMods();
        Assert.Equal(["Installed/A"], After(RightBumper));
        Assert.Equal(["Installed/A", "Active/A", "Active/B"], After(North, RightBumper, DPadDown));
        // Removing B from ABC puts the focus on A; from there it goes to C and wraps back to A.
        Assert.Equal(["Active/A", "Active/C", "Active/A"], After(South, DPadDown, DPadDown));
        // Removing A leaves C alone, so up stays on it. Removing C empties the list and sends the
        // focus back to the installed one.
        Assert.Equal(["Active/C", "Active/C", "Installed/A"], After(South, DPadUp, South));

        // Both Selects are lazy and run press by press, so Cursor is read right after each press
        // and not once at the end.
        List<string> After(params PadControl[] presses) => [.. presses.Select(press => game.Press(press)).Select(_ => Cursor)];
    }

    [Fact]
    public void The_mouse_ends_a_reordering_and_the_pad_comes_back_to_its_entry()
    {
        using var game = TestGame.AtMainMenu(WithMods("AB", Device.Pad)).OpenMods();
        game.Press(North).Press(RightBumper).Press(DPadDown).Press(West);
        Assert.NotNull(game.Shown("Active/A/Blur"));

        game.Host.MoveMouse(new(0, 500));
        // The ?? yields the hints if there is no blur, so null means that both are gone.
        Assert.Null(game.Step(2).Shown("Blur") ?? game.Shown("ModScreen/Hints"));
        game.Press(LeftStickPress);
        Assert.NotNull(game.Shown("Active/B/Ring"));
        game.Press(South);
        Assert.Equal("A", Active);
    }

    [Fact]
    public void A_long_list_scrolls_after_the_pad()
    {
        // Up from the first entry wraps to the last, H; the wait gives the list time to scroll
        // there.
        using var game = TestGame.AtMainMenu(WithMods("ABCDEFGH", Device.Pad)).OpenMods().Press(DPadUp).Wait(1);
        Assert.True(game.Find("Installed/View").WorldRect.Contains(game.Find("Installed/H").WorldRect.Min));
    }

    [Fact]
    public void Taking_away_the_mod_of_the_chosen_language_leaves_the_game_in_English()
    {
        using var game = TestGame.AtMainMenu(TestGame.WithSampleMods(new()));
        game.OpenMods().Click("Installed/日本語 (Japanese)").CloseMods().ChooseLanguage(KZ_Languages.JAPANESE);
        game.OpenMods().Click("Active/All").Press(Key.Escape).RunUntilMenu(InputState.MAIN_MENU);

        Assert.Equal(("English", "New game"), (KZ_Static.userSettingsData.CurrentLanguage, game.TextOf("Play")));
        Assert.Equal(["English", "Spanish"], KZ_Static.languageList);
    }

    /// <summary>A mod for each letter, each with its own word for the first button.</summary>
    private static GameSetup WithMods(string names, Device device) => new()
    {
        Device = device,
        BeforeStartUp = () =>
        {
            foreach (var name in names)
                DataFolder.Write($"Mods/{name}/Localization/uiLocalization.csv", $"Key,English\ngeneralUI/playGame,Play {name}");
            TestGame.SwitchModsOn();
        },
    };
}
