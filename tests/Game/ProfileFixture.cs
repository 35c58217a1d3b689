/*
 * Sets up the static game state that profile tests work on, and clears it afterwards. Host is made
 * before the constructor body runs; the body then forgets any earlier run, registers languages and
 * content, and creates the profile last. Dispose first restores the culture, which a test may have
 * changed through UseMachineLocale, then disposes the host and clears the game state again.
 */
using System.Globalization;

namespace Slackwater.Game.Tests;

/// <summary>The real content and a new profile in slot 0, with an empty data folder and no scene.</summary>
public abstract class ProfileFixture : IDisposable
{
    private readonly CultureInfo machineCulture = CultureInfo.CurrentCulture;

    protected ProfileFixture()
    {
        Launcher.ForgetEarlierRun();
        KZ_Static.activeSaveLoadFeature = true;
        KZ_Static.AddLanguage("English", null);
        KZ_Static.AddLanguage("Spanish", null);
        GameData.Recipes.ToList().ForEach(KZ_Static.Register);
        GameData.Characters.ToList().ForEach(KZ_Static.Register);
        GameData.Contacts.ToList().ForEach(KZ_Static.RegisterContact);
        GameData.Arcs.ToList().ForEach(KZ_Static.Register);
        GameData.Gallery.ToList().ForEach(KZ_Static.Register);
        KZ_Static.AddMusicSongSOToStatic(GameData.Songs);
        // InitAchivment is given no arguments, so the list has to be set before the call.
        KZ_AchievementManager.achievementDataList = [.. GameData.Achievements];
        KZ_AchievementManager.InitAchivment();
        KZ_SaveLoadManager.CreateNewProfileData("Zoë", 0, save: false);
    }

    protected static KZ_ProfileData Profile => KZ_Static.profileData;

    protected HeadlessHost Host { get; } = new();

    public void Dispose()
    {
        CultureInfo.CurrentCulture = machineCulture;
        Host.Dispose();
        Launcher.ForgetEarlierRun();
        GC.SuppressFinalize(this);
    }

    protected static void UseMachineLocale(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

    protected static bool Achieved(string id) => Profile.GetAchievmentStatusCompleted(id);
}
