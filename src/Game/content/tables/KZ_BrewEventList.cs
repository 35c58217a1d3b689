/*
 * Holds the story's orders, Brew11 to Brew132, as one shared table. The private constructor fills
 * Rows in the order of rowIds, and the inherited lookups use an id's value as a position in that
 * list, so the two must change together. Callers go through Instance, which hands out the single
 * object kept by the nested holder. KZ_CustomBranchingRules points at an order by the dashed key
 * in its second cell, such as Brew11-2, while GetRow accepts only the undashed member name or its
 * number.
 */
namespace Slackwater.Game;

/// <summary>The story's orders.</summary>
public sealed class KZ_BrewEventList : ContentTable<KZ_BrewEventListRow, KZ_BrewEventList.rowIds>
{
    public enum rowIds
    {
        /// <summary>
        /// Values count up from 0 because none is written out: Brew13a takes 3, so Brew14 is 4 and
        /// Brew41 is 13. A member put in the middle shifts those after it, and its row must go in
        /// at the same place.
        /// </summary>
        Brew11, Brew12, Brew13, Brew13a, Brew14, Brew21, Brew22, Brew23, Brew24, Brew31, Brew32, Brew33, Brew34, Brew41,
        Brew411, Brew42, Brew43, Brew44, Brew51, Brew52, Brew53, Brew61, Brew62, Brew63, Brew71, Brew72, Brew81, Brew82,
        Brew83, Brew91, Brew92, Brew93, Brew94, Brew101, Brew102, Brew111, Brew112, Brew113, Brew114, Brew121, Brew122,
        Brew123, Brew124, Brew125, Brew126, Brew131, Brew132,
    }

    /// <summary>
    /// The fourth cell shrinks as the story goes on: six ingredients for Brew11 to Brew14, four for
    /// Brew21 to Brew24, cinnamon and mint up to Brew44, mint up to Brew53, then nothing. An order
    /// whose drink a branching rule checks must not disable what that drink needs: OdunaHad takes
    /// tea, milk and ginger, and Brew44, which customBranchRule16 checks, disables only cinnamon
    /// and mint.
    /// </summary>
    private KZ_BrewEventList() => Rows =
    [
        new("Brew11", "Brew1-1", "Selka", "Disable(tea,ginger,honey,lemon,cinnamon,mint)", ""),
        new("Brew12", "Brew1-2", "Wenna", "Disable(tea,ginger,honey,lemon,cinnamon,mint)", ""),
        new("Brew13", "Brew1-3", "Corvel", "Disable(tea,ginger,honey,lemon,cinnamon,mint)", ""),
        new("Brew13a", "Brew1-3-1", "Corvel", "Disable(tea,ginger,honey,lemon,cinnamon,mint)", ""),
        new("Brew14", "Brew1-4", "Corvel", "Disable(tea,ginger,honey,lemon,cinnamon,mint)", ""),
        new("Brew21", "Brew2-1", "Tamber", "Disable(tea,lemon,cinnamon,mint)", ""),
        new("Brew22", "Brew2-2", "Selka", "Disable(tea,lemon,cinnamon,mint)", ""),
        new("Brew23", "Brew2-3", "Oduna", "Disable(tea,lemon,cinnamon,mint)", ""),
        new("Brew24", "Brew2-4", "Vosk", "Disable(tea,lemon,cinnamon,mint)", ""),
        new("Brew31", "Brew3-1", "Pellow", "Disable(cinnamon,mint)", ""),
        new("Brew32", "Brew3-2", "Nadja", "Disable(cinnamon,mint)", ""),
        new("Brew33", "Brew3-3", "Selka", "Disable(cinnamon,mint)", ""),
        new("Brew34", "Brew3-4", "Tamber", "Disable(cinnamon,mint)", ""),
        new("Brew41", "Brew4-1", "Vosk", "Disable(cinnamon,mint)", ""),
        new("Brew411", "Brew4-1-1", "Vosk", "Disable(cinnamon,mint)", ""),
        new("Brew42", "Brew4-2", "Selka", "Disable(cinnamon,mint)", ""),
        new("Brew43", "Brew4-3", "Wenna", "Disable(cinnamon,mint)", ""),
        new("Brew44", "Brew4-4", "Oduna", "Disable(cinnamon,mint)", ""),
        new("Brew51", "Brew5-1", "Quorin", "Disable(mint)", ""),
        new("Brew52", "Brew5-2", "Pellow", "Disable(mint)", ""),
        new("Brew53", "Brew5-3", "Merrin", "Disable(mint)", ""),
        new("Brew61", "Brew6-1", "Merrin", "", ""),
        new("Brew62", "Brew6-2", "Selka", "", ""),
        new("Brew63", "Brew6-3", "Dastin", "", ""),
        new("Brew71", "Brew7-1", "Oduna", "", ""),
        new("Brew72", "Brew7-2", "Corvel", "", ""),
        new("Brew81", "Brew8-1", "Oduna", "", ""),
        new("Brew82", "Brew8-2", "Vosk", "", ""),
        new("Brew83", "Brew8-3", "Quorin", "", ""),
        new("Brew91", "Brew9-1", "Merrin", "", ""),
        new("Brew92", "Brew9-2", "Pellow", "", ""),
        new("Brew93", "Brew9-3", "Nadja", "", ""),
        new("Brew94", "Brew9-4", "Dastin", "", ""),
        new("Brew101", "Brew10-1", "Selka", "", "Quorin"),
        new("Brew102", "Brew10-2", "Pellow", "", "Quorin"),
        new("Brew111", "Brew11-1", "Corvel", "", ""),
        new("Brew112", "Brew11-2", "Selka", "", ""),
        new("Brew113", "Brew11-3", "Wenna", "", ""),
        new("Brew114", "Brew11-4", "Ombrith", "", ""),
        new("Brew121", "Brew12-1", "Selka", "", ""),
        new("Brew122", "Brew12-2", "Oduna", "", ""),
        new("Brew123", "Brew12-3", "Nadja", "", ""),
        new("Brew124", "Brew12-4", "NekoDastin", "", ""),
        new("Brew125", "Brew12-5", "Nadja", "", ""),
        new("Brew126", "Brew12-6", "NekoDastin", "", ""),
        new("Brew131", "Brew13-1", "Tamber", "", ""),
        new("Brew132", "Brew13-2", "Nadja", "", ""),
    ];

    public static KZ_BrewEventList Instance => NestedKZ_BrewEventList.instance;

    private static class NestedKZ_BrewEventList
    {
        /// <summary>
        /// The runtime runs a static initializer once and makes other threads wait for it, so
        /// racing callers of Instance get the same table.
        /// </summary>
        public static readonly KZ_BrewEventList instance = new();
    }
}
