namespace Slackwater.Game;

// What a profile is made of. Save files hold these members by name and in the order they are declared.

/// <summary>Points that one order or one story command earned.</summary>
public class KZ_AffectionData
{
    public string AffectionKey { get; set; } = "";
    public int AffectionValue { get; set; }
}

/// <summary>An unlocked recipe, which is new until it has been looked at on the phone.</summary>
public class KZ_DrinkSaveData
{
    public string drinkKey = "";
    public bool newDrink;
}

/// <summary>An unlocked gallery picture.</summary>
public class KZ_GallerySaveData
{
    public string GalleryKey { get; set; } = "";
    public bool Viewed { get; set; }
    public bool IsUnlocked { get; set; }
}

/// <summary>How an arc stands to end.</summary>
public class KZ_StoryArcData
{
    public string ArcKey { get; set; } = "";
    public ArcEndingStatus EndingStatus { get; set; }
}

/// <summary>The cup last served for an order.</summary>
public class KZ_BrewSaveData
{
    public string BrewID { get; set; } = "";
    public List<KZ_Static.Ingredients> Ingredients { get; set; } = [];
    public bool LatteArtMade { get; set; }
}

/// <summary>A statistic kept apart from any achievement.</summary>
public class KZ_GameStatisticSaveData(string type, string key, float value)
{
    public string gameStatisticType = type;
    public string targetAdditionalVarKey = key;
    public float value = value;

    public KZ_GameStatisticSaveData() : this("", "", 0) { }
}

/// <summary>Progress that would belong to no profile.</summary>
public class KZ_MainData
{
    public KZ_Dictionary_string_KZ_AchievementSaveData achievementSaveDataDictionary = [];
    [NotStored] public KZ_Dictionary_string_KZ_GameStatisticSaveData gameStatisticSaveDataDictionary = [];
    public string buildVersion = "";
}

/// <summary>A still portrait at a stage position.</summary>
public record KZ_PortraitData(CharacterSpine? character, string charaPortraitName, string position);

/// <summary>A character who was on stage at a quick save.</summary>
public class KZ_CharacterSaveData
{
    public string charaName = "";
    public string charaPortraitName = "";
    public string charaPosition = "";
    public List<PortraitSpineAnimation> animationList = [];
    public bool showDrink;
    public bool showPhone;
}

/// <summary>One animation on one track of a figure.</summary>
public class PortraitSpineAnimation
{
    /// <summary>Part of the stored form only: the figure that plays the animation supplies the skeleton.</summary>
    public SkeletonReference skeletonDataAsset;

    public int trackID;
    public string animationName = "";
    public bool loop;

    public void SetSkeletonDataAsset(SkeletonReference skeleton) => skeletonDataAsset = skeleton;
}

public record struct SkeletonReference(int InstanceID);

/// <summary>Who minds the phone being opened, the block in which they say so, and what they were doing before.</summary>
public class KZ_CharacterSmartPhoneReaction
{
    public string lastActiveAnimation = "";
    public bool loopLastActive;
    public int lastActiveID;
    public string characterName = "";
    public string blockName = "";
}

public record struct KZ_ResolutionData(int width, int height);

/// <summary>Letters written a second; at zero a line appears at once.</summary>
public enum DialogueSpeed { DEFAULT = 60, FAST = 120, INSTANT = 0 }

/// <summary>What continuing from a quick save leads to.</summary>
public enum QuickSaveDataStatus { UNCHECKED, VALID, JUMP_TO_DAY_START, JUMP_TO_FARTHEST_REACHED_DAY, GAME_CLEARED, NULL }
