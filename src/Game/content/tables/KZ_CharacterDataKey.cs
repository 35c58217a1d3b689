/*
 * Describes the twelve characters, each by a row of texts that holds a name, two text keys, two
 * look names, a number and a flag. The inherited lookups find a row by its position, so the
 * constructor must list the rows as rowIds does: Tamber is 3 and reads the fourth row. The one
 * table is reached through Instance.
 */
namespace Slackwater.Game;

/// <summary>The customers, and the wolf.</summary>
public sealed class KZ_CharacterDataKey : ContentTable<KZ_CharacterDataKeyRow, KZ_CharacterDataKey.rowIds>
{
    public enum rowIds
    {
        /// <summary>
        /// KZ_BrewEventList and KZ_DailyAppearingCharacterDatabase use these names for customers,
        /// but also NekoDastin, which has no member here. GetRow("NekoDastin") finds no index, logs
        /// and returns null, so code that looks up a customer must allow for null.
        /// </summary>
        Wenna, Corvel, Selka, Tamber, Oduna, Vosk, Nadja, Pellow, Quorin, Merrin, Dastin, Ombrith,
    }

    /// <summary>
    /// Cells are matched by position and are all string literals, the number and the flag too, so
    /// two swapped cells still compile.
    /// </summary>
    private KZ_CharacterDataKey() => Rows =
    [
        new("Wenna", "Wenna", "generalInfoWenna", "descriptionWenna", "wenna-look_front_HP_smile", "wenna-look_front_pissed",
            "0", "FALSE"),
        new("Corvel", "Corvel", "generalInfoCorvel", "descriptionCorvel", "corvel-look_front_laugh",
            "corvel-look_front_bitter", "0", "FALSE"),
        new("Selka", "Selka", "generalInfoSelka", "descriptionSelka", "selka-look_front_chill", "selka-look_front_dude", "3",
            "TRUE"),
        new("Tamber", "Tamber", "generalInfoTamber", "descriptionTamber", "tamber-look_front_smile", "tamber-look_front_huh",
            "5", "FALSE"),
        new("Oduna", "Oduna", "generalInfoOduna", "descriptionOduna", "oduna-look_front_HP_smile", "oduna-look_front_frown",
            "3", "FALSE"),
        new("Vosk", "Vosk", "generalInfoVosk", "descriptionVosk", "vosk-look_front_smile", "vosk-look_front_angry", "0",
            "FALSE"),
        new("Nadja", "Nadja", "generalInfoNadja", "descriptionNadja", "nadja-look_front_laughwink", "nadja-look_front_sigh",
            "0", "FALSE"),
        new("Pellow", "Pellow", "generalInfoPellow", "descriptionPellow", "pellow-look_front_grin", "pellow-look_front_angry",
            "0", "FALSE"),
        new("Quorin", "Quorin", "generalInfoQuorin", "descriptionQuorin", "quorin-look_front_laugh", "quorin-look_front_angry",
            "0", "FALSE"),
        new("Merrin", "Merrin", "generalInfoMerrin", "descriptionMerrin", "merrin-look_front_laugh", "merrin-look_front_panic",
            "0", "FALSE"),
        new("Dastin", "Dastin", "generalInfoDastin", "descriptionDastin", "dastin-look_front_laugh", "dastin-look_front_angry",
            "0", "FALSE"),
        new("Ombrith", "Ombrith", "generalInfoOmbrith", "descriptionOmbrith", "ombrith-look_front_calm",
            "ombrith-look_front_slam", "0", "FALSE"),
    ];

    public static KZ_CharacterDataKey Instance => NestedKZ_CharacterDataKey.instance;

    private static class NestedKZ_CharacterDataKey
    {
        public static readonly KZ_CharacterDataKey instance = new();
    }
}
