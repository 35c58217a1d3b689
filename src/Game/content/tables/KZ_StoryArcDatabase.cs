/*
 * Holds the fixed list of story arcs as rows built in code. The constructor is private, so
 * Instance is the way in, and it hands out the one table made by the nested class.
 */
namespace Slackwater.Game;

/// <summary>The story arcs. Other tables refer to an arc by its name.</summary>
public sealed class KZ_StoryArcDatabase : ContentTable<KZ_StoryArcDatabaseRow, KZ_StoryArcDatabase.rowIds>
{
    /// <summary>
    /// Names and order match Rows one for one: selkaArc has value 1 and is the second row, Rows[1].
    /// Add or move an arc in both places.
    /// </summary>
    public enum rowIds
    {
        merrinPellowArc, selkaArc, voskOdunaArc, wennaCorvelArc, quorinArc, nadjaDastinArc, baristaSecretArc,
        baristaSecretArc2, baristaSecretArc3, baristaSecretArc4, baristaSecretArc5,
    }

    private KZ_StoryArcDatabase() => Rows =
    [
        new("merrinPellowArc", "merrinPellowArc", "MerrinPellowArc"),
        new("selkaArc", "selkaArc", "SelkaArc"),
        new("voskOdunaArc", "voskOdunaArc", "VoskOdunaArc"),
        new("wennaCorvelArc", "wennaCorvelArc", "WennaCorvelArc"),
        new("quorinArc", "quorinArc", "QuorinArc"),
        new("nadjaDastinArc", "nadjaDastinArc", "NadjaDastinArc"),
        new("baristaSecretArc", "baristaSecretArc", "BaristaSecretArc"),
        new("baristaSecretArc2", "baristaSecretArc2", "BaristaSecretArc2"),
        new("baristaSecretArc3", "baristaSecretArc3", "BaristaSecretArc3"),
        new("baristaSecretArc4", "baristaSecretArc4", "BaristaSecretArc4"),
        new("baristaSecretArc5", "baristaSecretArc5", "BaristaSecretArc5"),
    ];

    public static KZ_StoryArcDatabase Instance => NestedKZ_StoryArcDatabase.instance;

    /// <summary>
    /// The runtime runs this initialiser once, even when several threads ask for Instance together,
    /// so no lock is needed.
    /// </summary>
    private static class NestedKZ_StoryArcDatabase
    {
        public static readonly KZ_StoryArcDatabase instance = new();
    }
}
