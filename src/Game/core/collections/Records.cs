/*
 * Closes the generic map over the key and value types in use. The classes add no members, and as
 * constructors are not inherited they offer just the parameterless one, so each starts at the
 * smallest capacity with the comparer that the base picks for its key type.
 */
namespace Slackwater.Game;

// The maps that saved records hold.
public class KZ_Dictionary_string_bool : SerializableDictionary<string, bool>;
/// <summary>
/// An int key gets the default comparer, as StableStringComparer does not fit it.
/// </summary>
public class KZ_Dictionary_int_bool : SerializableDictionary<int, bool>;
public class KZ_Dictionary_string_int : SerializableDictionary<string, int>;
public class KZ_Dictionary_string_KZ_BrewData : SerializableDictionary<string, KZ_BrewSaveData>;
public class KZ_Dictionary_string_KZ_GameStatisticSaveData : SerializableDictionary<string, KZ_GameStatisticSaveData>;
public class KZ_Dictionary_string_KZ_AchievementSaveData : SerializableDictionary<string, KZ_AchievementSaveData>;
public class KZ_Dictionary_int_KZ_DayUnlockedSaveData : SerializableDictionary<int, KZ_DayUnlockedSaveData>;
public class KZ_Dictionary_string_KZ_GallerySaveData : SerializableDictionary<string, KZ_GallerySaveData>;
public class KZ_Dictionary_string_KZ_StoryArcData : SerializableDictionary<string, KZ_StoryArcData>;
public class KZ_Dictionary_string_KZ_AffectionData : SerializableDictionary<string, KZ_AffectionData>;
public class KZ_Dictionary_int_KZ_AffectionDayData : SerializableDictionary<int, KZ_AffectionDayData>;
