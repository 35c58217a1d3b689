/*
 * Photographs the comic page layouts, each with figures placed at the counter by a staged script.
 * The table pairs a layout with its cast, and the loop opens a fresh game for each row so that no
 * figures carry over. A last game covers the page for a single panel.
 */
namespace Slackwater.Workbench;

public static partial class Shots
{
    /// <summary>Long enough for every page's opening; the figures blink together at ten seconds.</summary>
    private const float PageTime = 10.5f;

    private static void ComicPages(Photographer shots)
    {
        (string Layout, string[] Seated)[] pages =
        [
            ("comicPanleLayout2Default", ["merrin at Left", "selka at MiddleLeft"]),
            ("comicPanleLayout3Default", ["wenna at Left", "selka at MiddleLeft", "corvel at Right"]),
            ("comicPanleLayout4Default", ["vosk at Left", "oduna at MiddleLeft", "tamber at MiddleRight", "selka at Right"]),
            ("comicPanelLayoutVoskSelkaWenna", ["vosk at MiddleLeft", "selka at MiddleRight", "wenna at Right"]),
            ("comicPanelLayoutOduna", ["oduna at MiddleLeft"]),
            ("comicPanelLayoutOdunaAngry", ["ombrith at MiddleLeft"]),
            ("comicPanelLayoutNadjaDastin", ["nadja at MiddleRight", "dastin at Right"]),
            ("comicPanelLayoutNekoDastin", ["nekodastin at MiddleRight"]),
            ("comicPanleLayoutWennaCorvel", ["wenna at MiddleLeft"]),
            ("comicPanleLayoutWennaCorvelMaxAll", ["corvel at MiddleLeft"]),
        ];
        foreach (var (layout, seated) in pages)
        {
            using var game = TestGame.InScene(KZ_Static.SCENE_INGAME, shots.Setup).RunUntilState(InputState.IN_DIALOGUE);
            var entrances = string.Join('\n', seated.Select(who => $"show {who} front_idle fade 0"));
            // For the first row this shows merrin at Left and selka at MiddleLeft without a fade,
            // waits, opens the page, and has merrin speak, because the speaker is the first word
            // of the first seat. A row therefore needs at least one seat.
            game.Stage($"{entrances}\nwait 0.1\ncomic {layout}\n{seated[0].Split(' ')[0]}: Everybody hold still.");
            shots.Take(game.Wait(PageTime), $"page-{layout}");
        }

        // No layout of the story uses the plain page for one panel, which a layout without a design of its own gets.
        using var single = TestGame.InScene(KZ_Static.SCENE_INGAME, shots.Setup).RunUntilState(InputState.IN_DIALOGUE);
        // This changes shared game data, so it comes after the loop has photographed the same
        // layout with its own design.
        GameData.ComicLayouts["comicPanelLayoutNekoDastin"].comicPanelLayoutUIPrefab = "";
        single.Stage("show selka at MiddleRight front_idle fade 0\nwait 0.1\ncomic comicPanelLayoutNekoDastin\nselka: Just me.");
        shots.Take(single.Wait(PageTime), "page-one-panel");
    }
}
