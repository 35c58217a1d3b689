namespace Slackwater.Workbench;

public static partial class Shots
{
    private static void Newspapers(Photographer shots)
    {
        using var game = TestGame.Started(shots.Setup);
        for (var day = 1; day < KZ_Static.dailyDataList.Count; day++)
        {
            KZ_Static.inGameDay = day;
            KZ_NewspaperManager? newspaper = null;
            game.Show(scene => newspaper = NewspaperScreen.Build(scene));
            newspaper!.Initialize();
            newspaper.GenerateNewspaper();
            shots.Take(game.RunUntilState(InputState.READING_NEWSPAPER).Wait(3), $"newspaper-{day + 1:00}");
        }
    }
}
