/*
 * Holds the conditions that choose where each fork of KZ_CustomBranching leads. A row ties a rule
 * id to a fork's dashed key and to one comma-separated text, which gives the target chapter, the
 * kind of test, its conditions and a closing ANY, YES or NO. The rules of a fork stand together,
 * with the narrower ones before the general one, so their order carries meaning beyond the match
 * with rowIds that lookups need. The conditions lean on other tables: orders, drinks, ingredients,
 * characters and arc endings are all named by text, which the compiler doesn't check.
 */
namespace Slackwater.Game;

/// <summary>Each fork's ways out, as they are tried.</summary>
public sealed class KZ_CustomBranchingRules : ContentTable<KZ_CustomBranchingRulesRow, KZ_CustomBranchingRules.rowIds>
{
    public enum rowIds
    {
        /// <summary>
        /// Rules 3 to 5 show why order counts. A player with Wenna at 9 and Corvel at 8 meets all
        /// three, and rule 3, which asks for both, leads to a different chapter from the other two,
        /// so it has to stand first. Rules 4 and 5 share a target, which makes either character
        /// enough.
        /// </summary>
        customBranchRule1, customBranchRule2, customBranchRule3, customBranchRule4, customBranchRule5, customBranchRule6,
        /// <summary>
        /// There is no customBranchRule7, so a rule's number and its value drift apart: rules 1 to
        /// 6 have values 0 to 5, and from rule 8 on the value is the number less 2. GetRow("8")
        /// therefore returns customBranchRule10, and rule 8 needs GetRow("customBranchRule8") or
        /// GetRow("6").
        /// </summary>
        customBranchRule8, customBranchRule9, customBranchRule10, customBranchRule11, customBranchRule12, customBranchRule13,
        /// <summary>
        /// One order can settle several forks: the drink for Brew11-4 is checked by rules 12, 14
        /// and 20, and that for Brew11-2 by rules 1 and 10. A change to either order's key must
        /// reach each of them.
        /// </summary>
        customBranchRule14, customBranchRule15, customBranchRule16, customBranchRule17, customBranchRule18, customBranchRule19,
        customBranchRule20, customBranchRule21, customBranchRule22, customBranchRule23, customBranchRule24, customBranchRule25,
        customBranchRule26, customBranchRule27, customBranchRule28, customBranchRule29, customBranchRule30, customBranchRule31,
        customBranchRule32, customBranchRule33, customBranchRule34, customBranchRule35, customBranchRule36, customBranchRule37,
        /// <summary>
        /// Rules 34 to 39 come in pairs with empty conditions, so only the closing YES or NO tells
        /// the two apart. These forks have no ANY rule to fall back on, and both halves of a pair
        /// are needed.
        /// </summary>
        customBranchRule38, customBranchRule39, customBranchRule40, customBranchRule41, customBranchRule42, customBranchRule43,
    }

    /// <summary>
    /// A drink rule has five fields, as the order's key comes before the braces; the other kinds
    /// have four. Commas split the fields, so the conditions inside the braces use semicolons and
    /// bars instead. Where a long text is joined from pieces, each piece but the last ends in a
    /// bar, or two conditions would run together. A storyarc condition pairs an arc name with a
    /// result, both spelled as in KZ_StoryArcCommandData.
    /// </summary>
    private KZ_CustomBranchingRules() => Rows =
    [
        new("customBranchRule1", "CustomBranch11-Selka", "Chapter11-3a-Espresso,drink,Brew11-2,{base: coffee; },ANY"),
        new("customBranchRule2", "CustomBranch11-Selka", "Chapter11-3b-Wrong,no_rule,{},ANY"),
        new("customBranchRule3", "CustomBranch11-WennaCorvel",
            "Chapter11-3-1a-MaxAll,affection,{Wenna; GreaterThanOrEquals; 8|Corvel; GreaterThanOrEquals; 8},ANY"),
        new("customBranchRule4", "CustomBranch11-WennaCorvel",
            "Chapter11-3-1b-MaxOne,affection,{Wenna; GreaterThanOrEquals; 8},ANY"),
        new("customBranchRule5", "CustomBranch11-WennaCorvel",
            "Chapter11-3-1b-MaxOne,affection,{Corvel; GreaterThanOrEquals; 8},ANY"),
        new("customBranchRule6", "CustomBranch11-WennaCorvel", "Chapter11-3-1c-NoOne,no_rule,{},ANY"),
        new("customBranchRule8", "CustomBranch8-Quorin", "Chapter8-4-MilkyWay,drink,Brew8-3,{drink: MilkyWay; },ANY"),
        new("customBranchRule9", "CustomBranch8-Quorin", "Chapter8-4-2,no_rule,{},ANY"),
        new("customBranchRule10", "CustomBranch12-Selka", "Chapter12-1a-Coffee,drink,Brew11-2,{base: coffee; },ANY"),
        new("customBranchRule11", "CustomBranch12-Selka", "Chapter12-1b-NoCoffee,no_rule,{},ANY"),
        new("customBranchRule12", "CustomBranch12-Oduna", "Chapter12-1a-Odunahad,drink,Brew11-4,{drink: OdunaHad; },ANY"),
        new("customBranchRule13", "CustomBranch12-Oduna", "Chapter12-1b-NoOdunahad,no_rule,{},ANY"),
        new("customBranchRule14", "CustomBranch13-OdunaDastin", "Chapter13-OdunaSafe,drink,Brew11-4,{drink: OdunaHad; },ANY"),
        new("customBranchRule15", "CustomBranch13-OdunaDastin", "Chapter13-NoOduna,no_rule,{},ANY"),
        new("customBranchRule16", "CustomBranch7-OdunaTest1", "Chapter7-OdunaSuc1,drink,Brew4-4,{drink: OdunaHad; },ANY"),
        new("customBranchRule17", "CustomBranch7-OdunaTest1", "Chapter7-OdunaFail1,no_rule,{},ANY"),
        new("customBranchRule18", "CustomBranch8-OdunaTest2", "Chapter8-OdunaSuc2,drink,Brew7-1,{drink: OdunaHad; },ANY"),
        new("customBranchRule19", "CustomBranch8-OdunaTest2", "Chapter8-OdunaFail2,no_rule,{},ANY"),
        new("customBranchRule20", "CustomBranch14-OdunaHad", "Chapter14-OdunaHad,drink,Brew11-4,{drink: OdunaHad; },ANY"),
        new("customBranchRule21", "CustomBranch14-OdunaHad", "Chapter14-1-1,no_rule,{},ANY"),
        new("customBranchRule22", "CustomBranch14-OdunaVosk",
            "Chapter14-OdunaVosk,affection,{Vosk; GreaterThanOrEquals; 5|Oduna; GreaterThanOrEquals; 10},ANY"),
        new("customBranchRule23", "CustomBranch14-OdunaVosk", "Chapter14-1-1,no_rule,{},ANY"),
        new("customBranchRule24", "CustomBranch-OdunaAch", "ChapterAchievementOduna,storyarc,{VoskOdunaArc; GOOD},ANY"),
        new("customBranchRule25", "CustomBranch-OdunaAch", "AfterCredits1,no_rule,{},ANY"),
        new("customBranchRule26", "CustomBranch-CorvWennaEnd", "Chapter14-SheDid,storyarc,{WennaCorvelArc; GOOD},ANY"),
        new("customBranchRule27", "CustomBranch-CorvWennaEnd", "Chapter14-SheDidnt,no_rule,{},ANY"),
        new("customBranchRule28", "CustomBranch-PeloMerrin",
            "Chapter14-PelMerrin,affection,{Pellow; GreaterThanOrEquals; 5|Merrin; GreaterThanOrEquals; 8},ANY"),
        new("customBranchRule29", "CustomBranch-PeloMerrin", "Chapter14-NoPelMerrin,no_rule,{},ANY"),
        new("customBranchRule30", "CustomBranch-SelkaPub",
            "Chapter14-SelkaGood,affection,{Pellow; GreaterThanOrEquals; 5|Merrin; GreaterThanOrEquals; 5|"
                + "Vosk; GreaterThanOrEquals; 5|Oduna; GreaterThanOrEquals; 10|Dastin; GreaterThanOrEquals; 5|"
                + "Nadja; GreaterThanOrEquals; 5|Corvel; GreaterThanOrEquals; 5|Wenna; GreaterThanOrEquals; 5|"
                + "Selka; GreaterThanOrEquals; 16},ANY"),
        new("customBranchRule31", "CustomBranch-SelkaPub", "Chapter14-SelkaBad,no_rule,{},ANY"),
        new("customBranchRule32", "CustomBranch-SelkaArc",
            "Chapter14-SelkaGood2,storyarc,{VoskOdunaArc; GOOD|WennaCorvelArc; GOOD|QuorinArc; GOOD|"
                + "NadjaDastinArc; GOOD},ANY"),
        new("customBranchRule33", "CustomBranch-SelkaArc", "Chapter14-SelkaBad,no_rule,{},ANY"),
        new("customBranchRule34", "CustomBranch-BaristaArc1", "Chapter1-Secret,no_rule,{},YES"),
        new("customBranchRule35", "CustomBranch-BaristaArc1", "Chapter1-2-1,no_rule,{},NO"),
        new("customBranchRule36", "CustomBranch-BaristaArc2", "Chapter3-Secret,no_rule,{},YES"),
        new("customBranchRule37", "CustomBranch-BaristaArc2", "Chapter3-5-1,no_rule,{},NO"),
        new("customBranchRule38", "CustomBranch-BaristaArc3", "Chapter8-Secret,no_rule,{},YES"),
        new("customBranchRule39", "CustomBranch-BaristaArc3", "Chapter8-Normal,no_rule,{},NO"),
        new("customBranchRule40", "CustomBranch-BaristaArc4",
            "Chapter14-Secret,storyarc,{BaristaSecretArc; GOOD|BaristaSecretArc2; GOOD|BaristaSecretArc3; GOOD},YES"),
        new("customBranchRule41", "CustomBranch-BaristaArc4", "Chapter14-End,no_rule,{},ANY"),
        new("customBranchRule42", "CustomBranch-BaristaArc5",
            "AfterCredits-Post,storyarc,{BaristaSecretArc4; GOOD|VoskOdunaArc; GOOD|WennaCorvelArc; GOOD|"
                + "QuorinArc; GOOD|NadjaDastinArc; GOOD|SelkaArc; GOOD},YES"),
        new("customBranchRule43", "CustomBranch-BaristaArc5", "AfterCredits2,no_rule,{},ANY"),
    ];

    public static KZ_CustomBranchingRules Instance => NestedKZ_CustomBranchingRules.instance;

    private static class NestedKZ_CustomBranchingRules
    {
        public static readonly KZ_CustomBranchingRules instance = new();
    }
}
