namespace Slackwater.Game;

/// <summary>
/// The authored content of assets/data, a file a kind. There an asset names another by its key, a picture or a sound by
/// its name, and a colour as "#rrggbb".
/// </summary>
public static class GameData
{
    private static readonly List<IAssetList> Kinds = [];

    public static AssetList<KZ_ScriptableIngredient> Ingredients { get; } =
        Kind<KZ_ScriptableIngredient>("ingredients.json", ingredient => ingredient.ingredientID);

    public static AssetList<KZ_ScriptablePredefinedDrink> Recipes { get; } =
        Kind<KZ_ScriptablePredefinedDrink>("recipes.json", recipe => recipe.drinkID);

    public static AssetList<KZ_ScriptableCharacterData> Characters { get; } =
        Kind<KZ_ScriptableCharacterData>("characters.json", character => character.characterNameKey);

    public static AssetList<KZ_BrewEventScriptableObject> Brews { get; } =
        Kind<KZ_BrewEventScriptableObject>("brews.json", order => order.Id);

    public static AssetList<KZ_CustomBranchingEventScriptableObject> CustomBranches { get; } =
        Kind<KZ_CustomBranchingEventScriptableObject>("branches.json", branch => branch.Id);

    public static AssetList<KZ_ScriptableStoryArcData> Arcs { get; } =
        Kind<KZ_ScriptableStoryArcData>("arcs.json", arc => arc.arcKey);

    public static AssetList<KZ_StoryArcCommandScriptableObject> ArcCommands { get; } =
        Kind<KZ_StoryArcCommandScriptableObject>("arc-commands.json", command => command.id);

    public static AssetList<KZ_EndingCutsceneScriptableObject> EndingCards { get; } =
        Kind<KZ_EndingCutsceneScriptableObject>("ending-cards.json", card => card.storyArcData.arcKey);

    public static AssetList<KZ_AchievementData> Achievements { get; } =
        Kind<KZ_AchievementData>("achievements.json", achievement => achievement.achievementId);

    public static AssetList<KZ_ScriptableGalleryData> Gallery { get; } =
        Kind<KZ_ScriptableGalleryData>("gallery.json", picture => picture.galleryItemKey);

    public static AssetList<KZ_ScriptableObjectComicLayout> ComicLayouts { get; } =
        Kind<KZ_ScriptableObjectComicLayout>("comic-layouts.json", layout => layout.comicPanelID);

    public static AssetList<KZ_ScriptableComicData> Comics { get; } =
        Kind<KZ_ScriptableComicData>("comics.json", comic => comic.comicTitleLocId);

    /// <summary>Every piece of music, the menu's and the cutscenes' included, by the name of its clip.</summary>
    public static AssetList<KZ_ScriptableMusicSongApp> Music { get; } =
        Kind<KZ_ScriptableMusicSongApp>("music.json", song => song.MusicFile.Name);

    /// <summary>The story's days in order.</summary>
    public static AssetList<KZ_ScriptableDailyData> Days { get; } = Kind<KZ_ScriptableDailyData>("days.json", keyOf: null);

    /// <summary>The phone's playlist: the music that has a cover.</summary>
    public static IReadOnlyList<KZ_ScriptableMusicSongApp> Songs => [.. Music.Where(song => song.CoverImage is not null)];

    /// <summary>The phone's contacts: the characters who have a profile picture.</summary>
    public static IReadOnlyList<KZ_ScriptableCharacterData> Contacts =>
        [.. Characters.Where(character => character.characterProfilePicture.Length > 0)];

    /// <summary>Term keys by month number.</summary>
    public static IReadOnlyList<string> Months { get; } =
    [
        "", "january", "february", "march", "april", "may", "june",
        "july", "august", "september", "october", "november", "december",
    ];

    public static IReadOnlyList<string> Weekdays { get; } =
        ["sunday", "monday", "tuesday", "wednesday", "thursday", "friday", "saturday"];

    /// <summary>Reads every file now rather than at first use, and gives the number of assets.</summary>
    /// <exception cref="InvalidDataException">A file has a slip in it.</exception>
    public static int LoadAll() => Kinds.Sum(kind => kind.Count);

    public static void Reset() => Kinds.ForEach(kind => kind.Forget());

    internal static object? Link(Type type, string key)
    {
        if (type == typeof(Picture))
            return Picture.Named(key);
        if (type == typeof(Sound))
            return Sound.Named(key);
        if (type == typeof(Colour))
            return Colour.TryHex(key, out var colour) ? colour : null;
        return Kinds.Find(kind => kind.AssetType == type)?.Find(key);
    }

    private static AssetList<T> Kind<T>(string fileName, Func<T, string>? keyOf) where T : class
    {
        var list = new AssetList<T>(fileName, keyOf);
        Kinds.Add(list);
        return list;
    }
}
