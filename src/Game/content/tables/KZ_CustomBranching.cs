/*
 * Lists the story's forks, each as a member name and a dashed key. The ways out of a fork are not
 * here but in KZ_CustomBranchingRules, whose second cell repeats the dashed key. As in the other
 * tables, the constructor lists the rows in the order of rowIds, since lookups go by position, and
 * Instance gives the one shared object.
 */
namespace Slackwater.Game;

/// <summary>The forks in the story that the player's history decides.</summary>
public sealed class KZ_CustomBranching : ContentTable<KZ_CustomBranchingRow, KZ_CustomBranching.rowIds>
{
    public enum rowIds
    {
        /// <summary>
        /// Values follow this order and not the chapters: CustomBranch8Quorin is 2, while
        /// CustomBranch7OdunaTest1 is 6.
        /// </summary>
        CustomBranch11Selka, CustomBranch11WennaCorvel, CustomBranch8Quorin, CustomBranch12Selka, CustomBranch12Oduna,
        CustomBranch13OdunaDastin, CustomBranch7OdunaTest1, CustomBranch8OdunaTest2, CustomBranch14OdunaVosk,
        CustomBranch14OdunaHad, CustomBranchOdunaAch, CustomBranchCorvWennaEnd, CustomBranchPeloMerrin, CustomBranchSelkaPub,
        CustomBranchSelkaArc, CustomBranchBaristaArc1, CustomBranchBaristaArc2, CustomBranchBaristaArc3,
        CustomBranchBaristaArc4, CustomBranchBaristaArc5,
    }

    /// <summary>
    /// An enum member can't contain a dash, so the key is written out separately and must match the
    /// rules letter for letter. Each fork here has at least two rules there; a new fork needs its
    /// own, or it has no way out.
    /// </summary>
    private KZ_CustomBranching() => Rows =
    [
        new("CustomBranch11Selka", "CustomBranch11-Selka"),
        new("CustomBranch11WennaCorvel", "CustomBranch11-WennaCorvel"),
        new("CustomBranch8Quorin", "CustomBranch8-Quorin"),
        new("CustomBranch12Selka", "CustomBranch12-Selka"),
        new("CustomBranch12Oduna", "CustomBranch12-Oduna"),
        new("CustomBranch13OdunaDastin", "CustomBranch13-OdunaDastin"),
        new("CustomBranch7OdunaTest1", "CustomBranch7-OdunaTest1"),
        new("CustomBranch8OdunaTest2", "CustomBranch8-OdunaTest2"),
        new("CustomBranch14OdunaVosk", "CustomBranch14-OdunaVosk"),
        new("CustomBranch14OdunaHad", "CustomBranch14-OdunaHad"),
        new("CustomBranchOdunaAch", "CustomBranch-OdunaAch"),
        new("CustomBranchCorvWennaEnd", "CustomBranch-CorvWennaEnd"),
        new("CustomBranchPeloMerrin", "CustomBranch-PeloMerrin"),
        new("CustomBranchSelkaPub", "CustomBranch-SelkaPub"),
        new("CustomBranchSelkaArc", "CustomBranch-SelkaArc"),
        new("CustomBranchBaristaArc1", "CustomBranch-BaristaArc1"),
        new("CustomBranchBaristaArc2", "CustomBranch-BaristaArc2"),
        new("CustomBranchBaristaArc3", "CustomBranch-BaristaArc3"),
        new("CustomBranchBaristaArc4", "CustomBranch-BaristaArc4"),
        new("CustomBranchBaristaArc5", "CustomBranch-BaristaArc5"),
    ];

    public static KZ_CustomBranching Instance => NestedKZ_CustomBranching.instance;

    private static class NestedKZ_CustomBranching
    {
        public static readonly KZ_CustomBranching instance = new();
    }
}
