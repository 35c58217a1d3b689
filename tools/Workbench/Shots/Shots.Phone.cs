/*
 * Photographs the phone and its apps wherever it can be opened: in a night, beside the brewing
 * station, in the demo and kiosk builds, and in an endless challenge. FillPhone prepares contacts,
 * affection and a recipe for the main tour, and runs as its setup callback. The tours share the
 * rule that PhoneBack climbs one level, so the number of calls must match how deep the last
 * picture went.
 */
using static Slackwater.Game.KZ_Static.Ingredients;

namespace Slackwater.Workbench;

public static partial class Shots
{
    private static void Phone(Photographer shots)
    {
        using var game = TestGame.InScene(KZ_Static.SCENE_INGAME, shots.Setup, FillPhone);
        game.RunUntilState(InputState.READING_NEWSPAPER).Click("StartDay", onPad: PadControl.South).Wait(2);
        // Clears the fade and starts a known track, so that the music app has something playing.
        game.Stage("fade clear\nmusic last-tram\nshow selka at MiddleRight front_smile cup\nselka: Go on, look.").Wait(4);

        shots.Take(game.OpenPhone(), "phone-home");
        foreach (var app in new[] { AppLook.Social, AppLook.Music, AppLook.Recipes, AppLook.News })
        {
            // Taken 0.4 seconds after the tap to catch the splash; one second more shows the app
            // itself.
            shots.Take(game.Click($"{app.Name}Icon").Wait(0.4f), $"phone-{app.Art}-splash");
            shots.Take(game.Wait(1), $"phone-{app.Art}");
            game.PhoneBack();
        }
        shots.Take(game.OpenApp(AppLook.Social).Click("Contacts/Wenna").Step(3), "phone-profile");
        // The first step leaves the contact's profile and the second leaves the app, so the next
        // app can be opened from the home page.
        game.PhoneBack().PhoneBack().OpenApp(AppLook.Music);
        shots.Take(game.Click("OpenPlaylist", onPad: PadControl.North).Step(), "phone-playlist");
        // The track is changed before the app is opened again, since this one makes it show its
        // maintenance page.
        game.PhoneBack().PhoneBack().Stage("music full-moon loop\nselka: Go on, look.");
        shots.Take(game.OpenApp(AppLook.Music), "phone-maintenance");
    }

    private static void PhoneWhileBrewing(Photographer shots)
    {
        using var game = TestGame.AtOrder("Brew3-1", shots.Setup with { Device = Device.Pad });
        game.OpenPhone().OpenApp(AppLook.Recipes).Press(PadControl.DPadRight).Press(PadControl.South);
        shots.Take(game.Wait(0.3f), "phone-brewing");
        // The right bumper moves the pad's focus from the phone to the station, and the left one
        // further down brings it back.
        shots.Take(game.Press(PadControl.RightBumper).Wait(0.3f), "phone-brewing-at-station");
        game.Press(PadControl.LeftBumper).PhoneBack().OpenApp(AppLook.Music);
        shots.Take(game.Press(PadControl.DPadRight), "phone-brewing-music");
        shots.Take(game.Press(PadControl.North).Wait(0.3f), "phone-brewing-playlist");
    }

    private static void PhoneBlocked(Photographer shots)
    {
        // The next line forbids the phone and names the block to run instead, so that opening it
        // shows the refusal first and the character's reaction a moment later.
        using var game = TestGame.AtOrder("Brew11-4", shots.Setup);
        (game.Phone.canOpenSmartPhone, game.Phone.blockToExecute) = (false, "Chapter11-Phone");
        shots.Take(game.OpenPhone(), "phone-blocked");
        shots.Take(game.Wait(1.2f), "phone-blocked-reaction");
    }

    private static void PhoneDemo(Photographer shots)
    {
        using var game = TestGame.InScene(KZ_Static.SCENE_INGAME_DEMO, shots.Setup).RunUntilState(InputState.IN_DIALOGUE);
        game.Stage("fade clear\nmusic ninth-lift").Wait(2);
        shots.Take(game.OpenPhone().OpenApp(AppLook.Music), "phone-demo-music");
    }

    private static void PhoneInKiosk(Photographer shots)
    {
        using var game = TestGame.AtMenuOfBuild("kiosk", shots.Setup).StartDemoNight().Wait(2);
        shots.Take(game.OpenPhone().OpenApp(AppLook.News), "phone-kiosk-news");
    }

    private static void PhoneInChallenge(Photographer shots)
    {
        using var game = TestGame.InEndlessMode(shots.Setup, () =>
        {
            // Every recipe is unlocked, so the app's list is full during the challenge.
            foreach (var recipe in GameData.Recipes) KZ_Static.CheckUnlockDrink(recipe.GetIngredientList());
        });
        shots.Take(game.StartChallenge().OpenPhone().OpenApp(AppLook.Recipes), "phone-challenge");
    }

    private static void FillPhone()
    {
        // Days count from 0, so this is the ninth night.
        KZ_Static.inGameDay = 8;
        foreach (var (index, contact) in GameData.Contacts.Index())
        {
            // Unlocking comes first, because the lookup two lines below expects the contact to
            // have data already.
            KZ_Static.UnlockCharacter(contact.characterNameKey, [], introduceSelf: true);
            // Spreads the affection over the contacts: 7, 11, 3, then 7 again, so neighbours show
            // different levels.
            KZ_Static.RaiseCharacterAffection(0, "", contact.characterNameKey, (7 + 4 * index) % 12);
            // Only the second contact gets a notification, so marked and unmarked entries appear
            // together.
            KZ_Static.profileData.GetCharacterDataById(contact.characterNameKey)!.Notification = index == 1;
        }
        KZ_Static.CheckUnlockDrink([tea, ginger, cinnamon]);
    }
}
