namespace Slackwater.Game;

/// <summary>One condition of a challenge order: a stat, and the very tier that it must have.</summary>
public sealed record DrinkStatRules(DrinkStatRules.StatsType statsType, int valueTier)
{
    public const string VALUE_TAG = "[VALUE]";

    /// <summary>In the order of a list of tiers.</summary>
    public enum StatsType { Warm, Cool, Sweet, Bitter }

    /// <summary>The condition as a customer says it, such as "very sweet".</summary>
    public string ConvertTierValueToTierString()
    {
        var template = valueTier switch
        {
            <= 0 => Template("not"),
            1 => Template("less"),
            2 => VALUE_TAG,
            3 => Template("extra"),
            _ => "",
        };
        var word = Terms.Translate(KZ_Localizer.BREW_UI + statsType.ToString().ToLowerInvariant());
        return template.Replace(VALUE_TAG, word == "" ? statsType.ToString() : word);
    }

    private static string Template(string key) =>
        KZ_Static.statsLocalization.GetValueOrDefault(key) is { Length: > 0 } template ? template : $"{key} {VALUE_TAG}";
}
