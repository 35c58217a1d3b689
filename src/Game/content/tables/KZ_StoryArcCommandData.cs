/*
 * Lists the endings of the story arcs, each with its result, its arc, a gallery key, an
 * achievement key and two flags. A row is one ending and not one arc, so most arcs take two rows,
 * GOOD and NORMAL, which share the arc name in the fourth cell. The storyarc rules of
 * KZ_CustomBranchingRules test that name with the result, not the row's id. Lookups go by
 * position, so the constructor follows the order of rowIds, and Instance gives the one shared
 * table.
 */
namespace Slackwater.Game;

/// <summary>The ways that arcs can end, and what each ending grants.</summary>
public sealed class KZ_StoryArcCommandData : ContentTable<KZ_StoryArcCommandDataRow, KZ_StoryArcCommandData.rowIds>
{
    public enum rowIds
    {
        MerrinPellowArcGoodEnding, MerrinPellowArcNormalEnding, SelkaArcGoodEnding, SelkaArcNormalEnding,
        VoskOdunaArcGoodEnding, VoskOdunaArcNormalEnding, WennaCorvelArcGoodEnding, WennaCorvelArcNormalEnding,
        /// <summary>
        /// QuorinArc has a single ending, whose id has neither Good nor Normal in it, though its
        /// result is GOOD. Don't work out the result from the id, or assume that endings come in
        /// pairs: after this member the good endings have odd values, where before it they were
        /// even.
        /// </summary>
        QuorinArcEnding, NadjaDastinArcGoodEnding, NadjaDastinArcNormalEnding, BaristaSecretArcGood1, BaristaSecretArcNormal1,
        BaristaSecretArcGood2, BaristaSecretArcNormal2, BaristaSecretArcGood3, BaristaSecretArcNormal3, BaristaSecretArcGood4,
        /// <summary>
        /// The digit in these ids is not always in the arc's name: BaristaSecretArcGood1 belongs to
        /// BaristaSecretArc, but BaristaSecretArcGood2 to BaristaSecretArc2. customBranchRule40
        /// relies on this, as it asks for the first three arcs by those names.
        /// </summary>
        BaristaSecretArcNormal4, BaristaSecretArcGood5, BaristaSecretArcNormal5,
    }

    /// <summary>
    /// Where there is a gallery key, it is the word Gallery followed by the id; the BaristaSecret
    /// rows leave it empty. Only the good endings of WennaCorvelArc and NadjaDastinArc have an
    /// achievement key, and only they have TRUE in the last cell, so set both together.
    /// </summary>
    private KZ_StoryArcCommandData() => Rows =
    [
        new("MerrinPellowArcGoodEnding", "MerrinPellowArcGoodEnding", "GOOD", "MerrinPellowArc",
            "GalleryMerrinPellowArcGoodEnding", "", "FALSE", "FALSE"),
        new("MerrinPellowArcNormalEnding", "MerrinPellowArcNormalEnding", "NORMAL", "MerrinPellowArc",
            "GalleryMerrinPellowArcNormalEnding", "", "FALSE", "FALSE"),
        new("SelkaArcGoodEnding", "SelkaArcGoodEnding", "GOOD", "SelkaArc", "GallerySelkaArcGoodEnding", "", "FALSE", "FALSE"),
        new("SelkaArcNormalEnding", "SelkaArcNormalEnding", "NORMAL", "SelkaArc", "GallerySelkaArcNormalEnding", "", "FALSE",
            "FALSE"),
        new("VoskOdunaArcGoodEnding", "VoskOdunaArcGoodEnding", "GOOD", "VoskOdunaArc", "GalleryVoskOdunaArcGoodEnding", "",
            "FALSE", "FALSE"),
        new("VoskOdunaArcNormalEnding", "VoskOdunaArcNormalEnding", "NORMAL", "VoskOdunaArc",
            "GalleryVoskOdunaArcNormalEnding", "", "FALSE", "FALSE"),
        new("WennaCorvelArcGoodEnding", "WennaCorvelArcGoodEnding", "GOOD", "WennaCorvelArc",
            "GalleryWennaCorvelArcGoodEnding", "ACH_FINISH_WENNA_CORVEL_ARC", "FALSE", "TRUE"),
        new("WennaCorvelArcNormalEnding", "WennaCorvelArcNormalEnding", "NORMAL", "WennaCorvelArc",
            "GalleryWennaCorvelArcNormalEnding", "", "FALSE", "FALSE"),
        new("QuorinArcEnding", "QuorinArcEnding", "GOOD", "QuorinArc", "GalleryQuorinArcEnding", "", "FALSE", "FALSE"),
        new("NadjaDastinArcGoodEnding", "NadjaDastinArcGoodEnding", "GOOD", "NadjaDastinArc",
            "GalleryNadjaDastinArcGoodEnding", "ACH_FINISH_NADJA_DASTIN_ARC", "FALSE", "TRUE"),
        new("NadjaDastinArcNormalEnding", "NadjaDastinArcNormalEnding", "NORMAL", "NadjaDastinArc",
            "GalleryNadjaDastinArcNormalEnding", "", "FALSE", "FALSE"),
        new("BaristaSecretArcGood1", "BaristaSecretArcGood1", "GOOD", "BaristaSecretArc", "", "", "FALSE", "FALSE"),
        new("BaristaSecretArcNormal1", "BaristaSecretArcNormal1", "NORMAL", "BaristaSecretArc", "", "", "FALSE", "FALSE"),
        new("BaristaSecretArcGood2", "BaristaSecretArcGood2", "GOOD", "BaristaSecretArc2", "", "", "FALSE", "FALSE"),
        new("BaristaSecretArcNormal2", "BaristaSecretArcNormal2", "NORMAL", "BaristaSecretArc2", "", "", "FALSE", "FALSE"),
        new("BaristaSecretArcGood3", "BaristaSecretArcGood3", "GOOD", "BaristaSecretArc3", "", "", "FALSE", "FALSE"),
        new("BaristaSecretArcNormal3", "BaristaSecretArcNormal3", "NORMAL", "BaristaSecretArc3", "", "", "FALSE", "FALSE"),
        new("BaristaSecretArcGood4", "BaristaSecretArcGood4", "GOOD", "BaristaSecretArc4", "", "", "FALSE", "FALSE"),
        new("BaristaSecretArcNormal4", "BaristaSecretArcNormal4", "NORMAL", "BaristaSecretArc4", "", "", "FALSE", "FALSE"),
        new("BaristaSecretArcGood5", "BaristaSecretArcGood5", "GOOD", "BaristaSecretArc5", "", "", "FALSE", "FALSE"),
        new("BaristaSecretArcNormal5", "BaristaSecretArcNormal5", "NORMAL", "BaristaSecretArc5", "", "", "FALSE", "FALSE"),
    ];

    public static KZ_StoryArcCommandData Instance => NestedKZ_StoryArcCommandData.instance;

    private static class NestedKZ_StoryArcCommandData
    {
        public static readonly KZ_StoryArcCommandData instance = new();
    }
}
