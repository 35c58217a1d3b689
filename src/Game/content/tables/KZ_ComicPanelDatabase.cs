/*
 * Ties each comic page id to a layout name and to stage positions separated by bars. The inherited
 * lookups read Rows by the id's value, so the constructor keeps the order of rowIds, and Instance
 * gives the one shared table.
 */
namespace Slackwater.Game;

/// <summary>The comic pages, and the stage position that each panel shows.</summary>
public sealed class KZ_ComicPanelDatabase : ContentTable<KZ_ComicPanelDatabaseRow, KZ_ComicPanelDatabase.rowIds>
{
    public enum rowIds
    {
        /// <summary>
        /// The first five names are spelled Panle and the rest Panel. The string lookup compares
        /// exactly, so comicPanelLayout2Default finds no row.
        /// </summary>
        comicPanleLayout2Default, comicPanleLayout3Default, comicPanleLayout4Default, comicPanleLayoutWennaCorvelMaxAll,
        comicPanleLayoutWennaCorvel, comicPanelLayoutVoskSelkaWenna, comicPanelLayoutOduna, comicPanelLayoutOdunaAngry,
        comicPanelLayoutNadjaDastin, comicPanelLayoutNekoDastin,
    }

    /// <summary>
    /// The positions are a sequence, not a set: comicPanelLayoutOduna names MiddleLeft twice. They
    /// may also be empty, as in both WennaCorvel rows. Ids can share a layout:
    /// comicPanelLayoutNadjaDastin reuses ComicPanelLayout2Default with MiddleRight|Right in place
    /// of Left|MiddleLeft.
    /// </summary>
    private KZ_ComicPanelDatabase() => Rows =
    [
        new("comicPanleLayout2Default", "comicPanleLayout2Default", "ComicPanelLayout2Default", "Left|MiddleLeft"),
        new("comicPanleLayout3Default", "comicPanleLayout3Default", "ComicPanelLayout3Default", "Left|MiddleLeft|Right"),
        new("comicPanleLayout4Default", "comicPanleLayout4Default", "ComicPanelLayout4Default",
            "Left|MiddleLeft|MiddleRight|Right"),
        new("comicPanleLayoutWennaCorvelMaxAll", "comicPanleLayoutWennaCorvelMaxAll", "ComicPanelLayoutWennaCorvelMaxAll", ""),
        new("comicPanleLayoutWennaCorvel", "comicPanleLayoutWennaCorvel", "ComicPanelLayoutWennaCorvel", ""),
        new("comicPanelLayoutVoskSelkaWenna", "comicPanelLayoutVoskSelkaWenna", "ComicPanelLayoutVoskSelkaWenna",
            "MiddleLeft|MiddleRight|Right"),
        new("comicPanelLayoutOduna", "comicPanelLayoutOduna", "ComicPanelLayoutOduna", "MiddleLeft|MiddleLeft"),
        new("comicPanelLayoutOdunaAngry", "comicPanelLayoutOdunaAngry", "ComicPanelLayoutOdunaAngry", "MiddleLeft|MiddleLeft"),
        new("comicPanelLayoutNadjaDastin", "comicPanelLayoutNadjaDastin", "ComicPanelLayout2Default", "MiddleRight|Right"),
        new("comicPanelLayoutNekoDastin", "comicPanelLayoutNekoDastin", "ComicPanelLayoutNekoDastin", "MiddleRight"),
    ];

    public static KZ_ComicPanelDatabase Instance => NestedKZ_ComicPanelDatabase.instance;

    private static class NestedKZ_ComicPanelDatabase
    {
        public static readonly KZ_ComicPanelDatabase instance = new();
    }
}
