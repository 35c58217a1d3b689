namespace Slackwater.Game;

public static partial class KZ_Static
{
    public const string SCENE_SPLASH_SCENE = "SplashScene";
    public const string SCENE_OPENING_SCENE = "OpeningCutScene";
    public const string SCENE_ENDING_SCENE = "EndingCutScene";
    public const string SCENE_DAILYCUTSCENE_SCENE = "DailyCutScene";
    public const string SCENE_INIT = "InitScene";
    public const string SCENE_MAIN_MENU = "MainMenuScene";
    public const string SCENE_INGAME = "InGameScene";
    public const string SCENE_INGAME_DEMO = "InGameDemoScene";
    public const string SCENE_EXPO_VIDEO = "ExpoVideoScene";
    public const string SCENE_ENDLESSMODE = "EndlessModeScene";

    public const int AFFECTION_LEVEL_1 = 3;
    public const int AFFECTION_LEVEL_2 = 7;
    public const int AFFECTION_LEVEL_3 = 10;
    public const int AFFECTION_FAVORITE_UNLOCK = 2;
    public const int MAX_AFFECTION = 99999;
    public const int MIN_AFFECTION = -99999;

    /// <summary>The affection of someone who is not in the story.</summary>
    public const int UnknownAffection = -100;

    /// <summary>As a bound of an affection sum: every day.</summary>
    public const int AFFECTION_DAY_CHECK = 100;

    /// <summary>As a bound of an affection sum: none of the day's own entries.</summary>
    public const string AFFECTION_BIGININGDAY_BOUNDKEY = "BIGININGDAY";

    /// <summary>A barista whose standing is below this finds the café empty.</summary>
    public const int BAD_ENDING_BARISTA_POINT = -100;

    /// <summary>The value of <see cref="isLoadGame"/> that restores the quick save.</summary>
    public const int QUICKSAVE_IDX = 100;

    public const int MAX_TRASH_PER_DAY = 5;
    public const string BARISTA_VAR_FLOWCHART = "barista_name";
    public const string AFFECTION_VAR_FLOWCHART = "affection";
    public const string TAG_PLAYER = "Player";
    public const string DEFAULT_UNKNOWN_NAME = "????";

    /// <summary>The barista's name when no language offers one.</summary>
    public const string FallbackPlayerName = "Barista";

    public const float baseMultiplier = 2;
    public const float primaryMultiplier = 1.5f;
    public const float secondaryMultiplier = 1;

    // The bounds of a drink's tiers.
    public const float minLess = 1;
    public const float maxLess = 3;
    public const float minNormal = 4;
    public const float maxNormal = 5;
    public const float minVery = 6;
    public const int MAX_TIER_DRINK = 4;

    /// <summary>Profiles hold these by number.</summary>
    public enum Ingredients { none, sugar, mint, greentea, chocolate, milk, tea, ginger, cinnamon, lemon, coffee, honey }

    public enum DrinkRulesets
    {
        must_not_contain_x, must_contain_x, must_contain_base, specific_drink, specific_stat, no_rule, latte_art, previous_order,
    }

    public enum MoonType { no_moon, crescent_moon, full_moon, half_moon, quarter_moon, three_quarter_moon }

    public enum BranchRulesets { affection, drink, no_rule, storyarc }

    public enum Comparator { Equals, NotEquals, GreaterThanOrEquals, GreaterThan, LessThanOrEquals, LessThan }

    public enum Platform { DEKSTOP, ANDROID, IOS, SWITCH, PS4, XBOXONE }
}
