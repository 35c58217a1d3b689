/*
 * Keeps one character on the screen for the endless mode and draws the random orders. Seating a
 * customer reuses the spawned character and changes its name, data and rig, until ClearCharacter
 * destroys it. previousCharacter is both the customer now seated and the one that RandomCharacter
 * avoids next, and its key goes into the animation names. Until Initialize has filled the pool,
 * RandomCharacter can seat only the free-brew customer.
 */
using static Slackwater.Game.KZ_CharacterSpineData;

namespace Slackwater.Game;

/// <summary>Seats the endless mode's customers, and draws the drinks that they ask for.</summary>
public sealed class KZ_EndlessModeRequestDrinkManager : Component
{
    private static readonly int[] StatCounts = [1, 2, 3, 4];

    public required Node objectCharacterSpawnCanvas;
    public required Node stageCharacterSpawn;
    public required Func<Node, KZ_CharacterSpineData> characterPrefab;
    public required KZ_ScriptableCharacterData freeBrewCharacterData;
    public required List<KZ_ScriptableCharacterData> characterDataList;
    public required List<KZ_ScriptableIngredient> baseIngredients;
    public required List<KZ_ScriptableIngredient> ingredients;
    public required List<KZ_ScriptablePredefinedDrink> predefinedDrinks;
    public KZ_CharacterSpineData? characterSpawn;
    public KZ_ScriptableCharacterData? previousCharacter;

    public List<KZ_ScriptableCharacterData> randomCharacterPool = [];
    public int randomCharacterCount;

    /// <summary>Only those whom the player has met come in.</summary>
    public void Initialize()
    {
        // A negative index means that the character has not been unlocked.
        randomCharacterPool =
            characterDataList.FindAll(character => KZ_Static.CheckContainsUnlockedCharacterDataIdx(character.characterNameKey) >= 0);
        randomCharacterCount = randomCharacterPool.Count;
    }

    /// <summary>Seats the next customer, who is not the last one again if anyone else is known.</summary>
    public KZ_ScriptableCharacterData RandomCharacter()
    {
        // With fewer than two known characters the free-brew customer comes instead. With A and B
        // known and A seated, only B is left to pick.
        var next = randomCharacterCount < 2
            ? freeBrewCharacterData
            : Dice.Pick(randomCharacterPool.FindAll(one => one != previousCharacter));
        CreatePortraitSpineObject(next);
        return next;
    }

    public void SetFreeBrewModeCharacter() => CreatePortraitSpineObject(freeBrewCharacterData);

    public void CreatePortraitSpineObject(KZ_ScriptableCharacterData data)
    {
        characterSpawn ??= characterPrefab(objectCharacterSpawnCanvas);
        characterSpawn.Node.Name = data.characterName;
        characterSpawn.Node.PlaceLike(stageCharacterSpawn);
        // Set before the animation changes, because FullName builds the animation's name from
        // previousCharacter.
        characterSpawn.characterData = previousCharacter = data;
        characterSpawn.skeletonAnimation.Rig = Rig.Named(data.skeletonDataCharacter);
        ChangeAnimationCharacter("idle", "front", loop: true);
        // Advancing by zero poses the new rig at once, as RequestDrink places the camera by its
        // face bone right after this.
        characterSpawn.skeletonAnimation.Advance(0);
    }

    public void ClearCharacter()
    {
        // Both fields are cleared with the node, so the next customer gets a newly spawned
        // character and may be anyone in the pool.
        characterSpawn?.Node.Destroy();
        (characterSpawn, previousCharacter) = (null, null);
    }

    /// <summary>
    /// Uses the face bone's position if there is one. Otherwise Y is 0 and X is that of the
    /// character's node, of the named seat if no one is there, or 0 if that is missing too.
    /// </summary>
    public void SetCameraPositionToBoneFaceSpine(Camera camera, string position) =>
        camera.Node.WorldPosition = characterSpawn?.skeletonAnimation.BoneWorldPosition(CAMERAFACE_BONE)
            ?? new Vector2((characterSpawn?.Node ?? Stage.Active?.GetPosition(position))?.WorldPosition.X ?? 0, 0);

    public void ChangeAnimationCharacter(string animationName, bool loop) =>
        characterSpawn?.RunAnimation([new() { animationName = animationName, loop = loop }], ShowItem.Show, ShowItem.Hide);

    public void ChangeAnimationCharacter(string animationName, string facing, bool loop) =>
        ChangeAnimationCharacter(FullName(animationName, facing), loop);

    public float ChangeAnimationCharacterNGetTimeLength(string animationName, string facing, bool loop)
    {
        ChangeAnimationCharacter(animationName, facing, loop);
        // Gives 0 when there is no character, rig or animation of that name, so a caller that
        // waits this long goes straight on.
        return characterSpawn?.skeletonAnimation.Rig?.FindAnimation(FullName(animationName, facing))?.Duration ?? 0;
    }

    public void CharacterResponseDrink(bool resultDrink)
    {
        // The customer's data gives these two names ready for use, so they do not go through
        // FullName.
        if (previousCharacter is { } customer)
            ChangeAnimationCharacter(resultDrink ? customer.correctAnimation : customer.wrongAnimation, loop: true);
    }

    public List<KZ_ScriptableIngredient> GenerateRandomDrink() => RandomDrinks.Mix(baseIngredients, ingredients);

    public KZ_ScriptablePredefinedDrink GeneratePredifinedDrink() => RandomDrinks.Draw(predefinedDrinks);

    /// <summary>Describes some stats of a real drink, so that the order can always be met.</summary>
    public List<DrinkStatRules> GenerateStatsDrink(int showStats)
    {
        var tiers = KZ_DrinkManager.TiersOf(GenerateRandomDrink());
        var kinds = Enum.GetValues<DrinkStatRules.StatsType>();
        // Taking the first few of a shuffled array picks stats at random without repeating one: a
        // count of 2 gives two different stats, both with tiers from the same mix.
        ShuffleList(kinds);
        // A count outside 1 to 4 is replaced by a random one from that range.
        if (!StatCounts.Contains(showStats)) showStats = RandomDrinks.Draw(StatCounts);
        return [.. kinds.Take(showStats).Select(kind => new DrinkStatRules(kind, tiers[(int)kind]))];
    }

    private static void ShuffleList<T>(IList<T> list) => Dice.Shuffle(list);

    /// <summary>
    /// For the key "a", facing "front" and animation "idle", the name is "a-look_front_idle".
    /// </summary>
    private string FullName(string animationName, string facing) =>
        $"{previousCharacter?.characterNameKey}-look_{facing}_{animationName}";
}
