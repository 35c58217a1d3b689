/*
 * Checks how the dialogue manager picks the next story block, either from rules passed to
 * CustomBranchSetup or from a drink served after RequestDrink2. The constructor brings a real game
 * to a dialogue, seats selka at Right and loads a story with the blocks Yes and No. The chosen
 * block is then read from ExecutingBlocks. Fork wraps this for one list of requirements and
 * answers Yes when they hold. Rules are judged against the static profileData, so a test has to
 * change the profile before it forks.
 */
using static Slackwater.Game.KZ_Static;
using static Slackwater.Game.KZ_Static.Ingredients;

namespace Slackwater.Game.Tests;

public sealed class BranchingTests : IDisposable
{
    /// <summary>
    /// The long waits keep the chosen block executing until the test has looked at it; a block that
    /// ended at once would leave ExecutingBlocks empty.
    /// </summary>
    private const string Script = "block Yes\n  wait 99\nblock No\n  wait 99\n";

    /// <summary>
    /// Field initialisers run before the constructor body, so the game is already in dialogue when
    /// the constructor asks for Dialogue.
    /// </summary>
    private readonly TestGame game = TestGame.InScene(SCENE_INGAME).RunUntilState(InputState.IN_DIALOGUE);
    private readonly Flowchart story;

    public BranchingTests()
    {
        // The log is cleared last because some tests compare the logged errors exactly, and
        // messages from start-up or staging would spoil that.
        game.Stage("show selka at Right front_idle").Wait(3).Host.Logged.Clear();
        story = Flowchart.Load(Dialogue.Node, new ScriptDocument("fork.story", Script), StoryCommands.Table());
    }

    private static KZ_DialogueManager Dialogue => KZ_GameManager.Instance!.dialogueManager;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The three words answer for a number one below the affection, equal to it and one above, with
    /// the affection on the left of the comparison. GreaterThan gives "Yes No No" because a &gt;
    /// a-1 holds while a &gt; a and a &gt; a+1 do not.
    /// </summary>
    [Theory]
    [InlineData(Comparator.Equals, "No Yes No")]
    [InlineData(Comparator.NotEquals, "Yes No Yes")]
    [InlineData(Comparator.GreaterThanOrEquals, "Yes Yes No")]
    [InlineData(Comparator.GreaterThan, "Yes No No")]
    [InlineData(Comparator.LessThanOrEquals, "No Yes Yes")]
    [InlineData(Comparator.LessThan, "No No Yes")]
    public void Affection_is_compared_with_a_number_below_it_itself_and_one_above(Comparator comparator, string expected)
    {
        var affection = GetCharacterAllAffection("selka", withBaseAffection: true);

        Assert.Equal(expected.Split(), Enumerable.Range(affection - 1, 3)
            .Select(value => Fork(Affection("selka", comparator, value))));
        // An unknown character fails under all six comparators. If it counted as zero, Equals and
        // both "or equals" forms would pass here.
        Assert.Equal("No", Fork(Affection("nobody", comparator, 0)));
    }

    [Fact]
    public void An_earlier_drink_is_judged_by_its_own_stats_before_any_is_served_tonight()
    {
        // With nothing stored under Brew1-1, even a condition that asks for nothing fails.
        Assert.Equal("No", Fork(Drink(new())));

        // Just the ingredients are stored, so the tiers have to be worked out from them: three
        // coffees reach bitter tier 3 but not sweet tier 1.
        profileData.BrewData["Brew1-1"] = new() { Ingredients = [coffee, coffee, coffee] };

        Assert.Equal("Yes", Fork(Drink(new() { rule = DrinkRulesets.specific_stat, bitterTier = 3 })));
        Assert.Equal("No", Fork(Drink(new() { rule = DrinkRulesets.specific_stat, sweetTier = 1 })));

        static KZ_CustomBranchingSpecificRule Drink(KZ_SpecificDrinkRule condition) =>
            new() { rule = BranchRulesets.drink, brewId = "Brew1-1", specificDrinkRuleList = [condition] };
    }

    [Fact]
    public void An_arc_must_stand_as_asked_unless_an_unconditional_requirement_comes_first()
    {
        var arc = GameData.Arcs[0];
        KZ_CustomBranchingSpecificRule good = new()
        {
            rule = BranchRulesets.storyarc,
            storyArcRuleList = new() { storyArcData = arc, storyArcStatus = ArcEndingStatus.GOOD },
        };
        Assert.Equal("No", Fork(good));
        // The list is not a plain "and": no_rule in front lets the way open although the arc
        // requirement behind it has just failed by itself.
        Assert.Equal("Yes", Fork(new() { rule = BranchRulesets.no_rule }, good));

        profileData.GetStoryArcData(arc.arcKey)!.EndingStatus = ArcEndingStatus.GOOD;

        Assert.Equal("Yes", Fork(good));
    }

    [Theory]
    [InlineData(false, "No")]
    [InlineData(true, "Yes")]
    public void A_way_may_be_open_only_before_or_after_the_game_is_finished(bool cleared, string expected)
    {
        profileData.GameCleared = cleared;

        // The ways are tried in order. "Nowhere" has no requirement and names a block the story
        // lacks, so reaching it would mean that neither of the first two had matched.
        Dialogue.CustomBranchSetup(story,
        [
            new() { targetBlock = "No", gameCompletedRequirement = GameCompletedRule.NO },
            new() { targetBlock = "Yes", gameCompletedRequirement = GameCompletedRule.YES },
            new() { targetBlock = "Nowhere" },
        ]);

        Assert.Equal(expected, Assert.Single(story.ExecutingBlocks).Name);
    }

    [Fact]
    public void With_no_outcome_passed_the_last_one_is_taken_and_the_customer_is_found_in_any_case()
    {
        KZ_DrinkBranchingRule needsArt = new()
        {
            targetBlock = "No",
            targetCharacter = "selka",
            affectionPoints = 3,
            rules = [new() { rule = DrinkRulesets.latte_art, hasLatteArt = true }],
        };

        // The plain tea has no art and fails the only rule, which is then used anyway as the last
        // one. Its 3 affection points still arrive as BaristaPoint. "SELKA" against the rule's
        // "selka" shows that case is ignored.
        Dialogue.RequestDrink2(story, [needsArt], "SELKA", "Brew1-1");
        game.Brew(tea, tea, tea);
        var seat = Camera.Main!.WorldToScreen(Stage.Active!.GetPosition("Right")!.WorldPosition);
        game.Click("Serve").RunUntil(() => story.ExecutingBlocks.Count > 0, "the outcome");

        // While the station is up, the customer must stand at least 200 inside the left edge and
        // 200 clear of the station's width on the right.
        Assert.InRange(seat.X, Screen.Bounds.Min.X + 200, Screen.Bounds.Max.X - BrewingStation.Width - 200);
        Assert.Equal(3, game.SavedProfile().BaristaPoint);
        Assert.Equal(["target block not found, using last block from branch rule"], game.Host.Errors);
    }

    [Fact]
    public void Empty_rule_lists_are_reported_instead_of_crashing()
    {
        Dialogue.CustomBranchSetup(story, []);
        Dialogue.RequestDrink2(story, [], "selka", "Brew1-1");
        game.Brew(tea, tea, tea).Click("Serve").RunUntilState(InputState.IN_DIALOGUE).Wait(2);

        // One error comes from the empty branch list and one from the drink served without rules;
        // after the second the game still returns to dialogue.
        Assert.Equal(2, game.Host.Errors.Count());
        Assert.NotEmpty(new KZ_BrewingCommand(new()).FindMistakes());
        Assert.NotEmpty(new KZ_CustomBranchingCommand(new()).FindMistakes());
    }

    private static KZ_CustomBranchingSpecificRule Affection(string key, Comparator comparator, int value) => new()
    {
        rule = BranchRulesets.affection,
        specificCharacterAffectionRule = new() { characterKey = key, comparator = comparator, affection = value },
    };

    /// <summary>
    /// The second way has no rules and so catches whatever fails the first. Assert.Single also
    /// shows that the block of an earlier Fork, with most of its wait left, is no longer executing
    /// when a test forks again.
    /// </summary>
    private string Fork(params List<KZ_CustomBranchingSpecificRule> requirements)
    {
        Dialogue.CustomBranchSetup(story, [new() { targetBlock = "Yes", rules = requirements }, new() { targetBlock = "No" }]);
        return Assert.Single(story.ExecutingBlocks).Name;
    }
}
