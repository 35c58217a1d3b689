using Slackwater.Desktop;

namespace Slackwater.Workbench;

/// <summary>Looks in on every night, with its nightfall, its paper and its cast, to show whether memory grows.</summary>
public static class Fortnight
{
    private static readonly string[] Seats = ["Left", "MiddleLeft", "MiddleRight", "Right"];

    public static void Visit(BenchWindow window)
    {
        List<long> megabytes = [];
        for (var day = 0; day < KZ_Static.MAX_DAY; day++)
        {
            KZ_Static.inGameDay = day;
            window.Load(KZ_Static.SCENE_DAILYCUTSCENE_SCENE, () => true);
            window.Wait(0.5f);
            window.Load(KZ_Static.SCENE_INGAME, () => !KZ_GameManager.Instance!.blackScreenImage.Visible);
            window.Wait(0.5f);
            KZ_GameManager.Instance!.newspaperManager.HideAllNewspapers();
            var entrances = KZ_Static.GetDailyCharacterData(day).Zip(Seats, (who, seat) => $"show {who.characterNameKey} at {seat} front_laugh cup\n");
            TestGame.RunInstead($"{string.Concat(entrances)}camera close MiddleLeft");
            window.Wait(2);
            // What a night leaves behind, not what the heaps happen not to have handed back yet.
            DesktopHost.GiveBackMemory();
            megabytes.Add(Environment.WorkingSet >> 20);
            Console.Error.WriteLine($"night {day + 1}: {BenchWindow.Census()}, managed {GC.GetGCMemoryInfo().TotalCommittedBytes >> 20} MB");
        }
        Console.Error.WriteLine($"MB after each night: {string.Join(' ', megabytes)}");
    }
}
