/*
 * Holds the game's content in memory, mostly as catalogues looked up by key. The Register
 * overloads fill them one asset at a time, nearly all through AddOnce, which keeps the first asset
 * of a key and logs an error for a later one. Assets marked as unlocked from the outset are also
 * put on the first-time lists. The lookups return null or an empty list for what they can't find,
 * so callers must allow for that. EmptyCatalogues, which Reset calls, takes everything back to
 * empty so that registration can start over.
 */
namespace Slackwater.Game;

// The content, registered at start-up. Every catalogue iterates in the order it was authored.
public static partial class KZ_Static
{
    public static readonly OrderedDictionary<string, KZ_BrewEventScriptableObject> brewLibrary = [];
    public static readonly OrderedDictionary<Ingredients, KZ_ScriptableIngredient> ingredientList = [];
    public static readonly OrderedDictionary<string, KZ_ScriptablePredefinedDrink> allPredefinedDrinkList = [];
    public static readonly OrderedDictionary<string, KZ_ScriptableCharacterData> allCharacterDataList = [];
    public static readonly OrderedDictionary<string, KZ_ScriptableCharacterData> allSosmedCharacterDataList = [];
    public static readonly OrderedDictionary<string, KZ_ScriptableStoryArcData> allStoryArcData = [];
    /// <summary>
    /// The keys of allStoryArcData in the same order. Register adds to both or to neither, and
    /// CheckAllStoryArcGood walks this list, so a key missing here would escape that check.
    /// </summary>
    public static readonly List<string> allStoryArcKeyList = [];
    public static readonly OrderedDictionary<string, KZ_ScriptableGalleryData> allGalleryList = [];
    /// <summary>
    /// The position in this list is the story day, counted from 0; GetDailyCharacterData and
    /// SetDayGapValue both rely on that order.
    /// </summary>
    public static readonly List<KZ_ScriptableDailyData> dailyDataList = [];

    /// <summary>The phone's playlist, by title.</summary>
    public static readonly OrderedDictionary<string, KZ_ScriptableMusicSongApp> allMusicSongDataList = [];

    /// <summary>All music, by the name of its clip.</summary>
    public static readonly OrderedDictionary<string, KZ_ScriptableMusicSongApp> allMusicSongDataListFull = [];

    // What a new profile starts with.
    public static readonly List<KZ_ScriptableCharacterData> characterDataFirstTimeUnlock = [];
    public static readonly List<KZ_ScriptablePredefinedDrink> predefinedDrinkFirstTimeUnlock = [];
    public static readonly List<KZ_ScriptableGalleryData> galleyDataFirstTimeUnlock = [];

    /// <summary>The months' term keys by month number; entry 0 is a placeholder.</summary>
    public static readonly List<string> monthList = [];

    public static readonly List<string> dayList = [];

    /// <summary>The number of story days.</summary>
    public static int MAX_DAY;

    /// <summary>
    /// Set once the playlist has been filled, and cleared along with it.
    /// </summary>
    public static bool musicSongAdded;

    public static void Register(KZ_BrewEventScriptableObject order) => AddOnce(brewLibrary, order.Id, order);

    public static void Register(KZ_ScriptableIngredient item) => AddOnce(ingredientList, item.ingredientType, item);

    /// <summary>
    /// Enters the song in the full catalogue only; the phone's playlist is filled separately by
    /// AddMusicSongSOToStatic, under the song's title.
    /// </summary>
    public static void Register(KZ_ScriptableMusicSongApp song) => AddOnce(allMusicSongDataListFull, song.MusicFile.Name, song);

    public static void Register(KZ_ScriptablePredefinedDrink recipe)
    {
        // AddOnce must come first: a recipe refused as a duplicate then never reaches the starting
        // list, whatever its own flag says.
        if (AddOnce(allPredefinedDrinkList, recipe.drinkID, recipe) && recipe.unlock)
            predefinedDrinkFirstTimeUnlock.Add(recipe);
    }

    public static void Register(KZ_ScriptableCharacterData character)
    {
        if (AddOnce(allCharacterDataList, character.characterNameKey, character) && character.unlock)
            characterDataFirstTimeUnlock.Add(character);
    }

    /// <summary>
    /// Contacts have a catalogue of their own, so a character can be registered in both without
    /// counting as a duplicate. The unlock flag is not looked at here.
    /// </summary>
    public static void RegisterContact(KZ_ScriptableCharacterData character) =>
        AddOnce(allSosmedCharacterDataList, character.characterNameKey, character);

    public static void Register(KZ_ScriptableStoryArcData arc)
    {
        if (AddOnce(allStoryArcData, arc.arcKey, arc))
            allStoryArcKeyList.Add(arc.arcKey);
    }

    /// <summary>A picture may be listed twice; the first of a key wins.</summary>
    public static void Register(KZ_ScriptableGalleryData picture)
    {
        // TryAdd is called directly because a repeated key is allowed here and should log no
        // error.
        allGalleryList.TryAdd(picture.galleryItemKey, picture);
        if (picture.immediatelyUnlocked)
            galleyDataFirstTimeUnlock.Add(picture);
    }

    public static void AddMusicSongSOToStatic(IEnumerable<KZ_ScriptableMusicSongApp> songs)
    {
        // Without this guard a second call would log an error for each song already in the
        // playlist.
        if (musicSongAdded)
            return;
        foreach (var song in songs)
            AddOnce(allMusicSongDataList, song.SongName, song);
        musicSongAdded = true;
    }

    public static KZ_ScriptableIngredient? GetIngredientScriptableObject(Ingredients objKey) =>
        ingredientList.GetValueOrDefault(objKey);

    public static KZ_ScriptablePredefinedDrink? GetPredefinedDrinkScriptableObject(string key) =>
        allPredefinedDrinkList.GetValueOrDefault(key);

    public static KZ_ScriptableCharacterData? GetCharacterDataScriptableObject(string key) =>
        allCharacterDataList.GetValueOrDefault(key);

    /// <summary>
    /// A day outside the list, negative ones included, gives an empty list instead of an exception.
    /// </summary>
    public static List<KZ_ScriptableCharacterData> GetDailyCharacterData(int day) =>
        dailyDataList.ElementAtOrDefault(day)?.appearingCharacter.charactersAppearing ?? [];

    /// <summary>The first recipe made of exactly these ingredients in this order.</summary>
    public static KZ_ScriptablePredefinedDrink? GetPredefinedDrinkScriptableOject(IReadOnlyList<Ingredients> ingredients) =>
        RecipesOf(ingredients).FirstOrDefault();

    /// <summary>
    /// Length, order and repeats all count: milk then tea differs from tea then milk, and one sugar
    /// differs from two.
    /// </summary>
    public static bool CompareIngredientList(IReadOnlyList<Ingredients> a, IReadOnlyList<Ingredients> b) => a.SequenceEqual(b);

    /// <summary>
    /// Evaluated lazily, in authored order. Several recipes may share the same ingredients: the
    /// lookup by ingredients stops at the first, while CheckUnlockDrink takes them all.
    /// </summary>
    private static IEnumerable<KZ_ScriptablePredefinedDrink> RecipesOf(IReadOnlyList<Ingredients> ingredients) =>
        allPredefinedDrinkList.Values.Where(recipe => CompareIngredientList(recipe.GetIngredientList(), ingredients));

    /// <summary>
    /// Returns whether the asset went in, which callers use to keep their side lists in step with
    /// the catalogue.
    /// </summary>
    private static bool AddOnce<TKey, TAsset>(OrderedDictionary<TKey, TAsset> catalogue, TKey key, TAsset asset)
        where TKey : notnull
    {
        bool added = catalogue.TryAdd(key, asset);
        if (!added)
            Log.Error($"Two of {typeof(TAsset).Name} have the key \"{key}\"; the second is left out.");
        return added;
    }

    /// <summary>
    /// Clears the collections in place, as their fields are readonly, so anyone holding a reference
    /// sees them emptied too. A new catalogue must be added here, or its old entries would survive
    /// a Reset and cause the next registration to be refused as duplicates.
    /// </summary>
    private static void EmptyCatalogues()
    {
        brewLibrary.Clear();
        ingredientList.Clear();
        allPredefinedDrinkList.Clear();
        allCharacterDataList.Clear();
        allSosmedCharacterDataList.Clear();
        allStoryArcData.Clear();
        allStoryArcKeyList.Clear();
        allGalleryList.Clear();
        dailyDataList.Clear();
        allMusicSongDataList.Clear();
        allMusicSongDataListFull.Clear();
        characterDataFirstTimeUnlock.Clear();
        predefinedDrinkFirstTimeUnlock.Clear();
        galleyDataFirstTimeUnlock.Clear();
        monthList.Clear();
        dayList.Clear();
        MAX_DAY = 0;
        musicSongAdded = false;
    }
}
