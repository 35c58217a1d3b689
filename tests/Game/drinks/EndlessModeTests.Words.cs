/*
 * Covers the texts of endless mode: the opening lines, the names in orders and the replies in free
 * brew. The tests start a run through TestGame, or push the manager into a state with
 * ChangeInGameState, and then compare what the customer says with the localizer's lines. A reply
 * line can carry a face in front of a closing brace, and the text behind the brace is what ends up
 * in the balloon.
 */
namespace Slackwater.Game.Tests;

public partial class EndlessModeTests
{
    [Fact]
    public void The_opening_words_go_a_line_to_a_click_and_lead_into_the_run()
    {
        using var game = TestGame.InEndlessMode().StartFreeBrew();

        Endless.ChangeInGameState(GameState.ENDLESS_MODE_OPENINGDIALOGUE);
        foreach (var _ in KZ_Static.localizer.OpeningEndlessModeDialogueLocalization())
        {
            // Eight seconds pass without input to show that a line waits for the click and does
            // not move on by itself.
            game.Wait(8);
            Assert.Equal(GameState.ENDLESS_MODE_OPENINGDIALOGUE, Endless.GetCurrentGameState());
            game.Advance();
        }

        game.RunUntil(() => Endless.GetCurrentGameState() == GameState.ENDLESS_MODE_INGAME, "the run");
    }

    [Fact]
    public void A_name_with_a_word_in_capitals_can_be_ordered_and_served()
    {
        using var game = TestGame.InEndlessMode();
        // Both formulas are extended before the mode is selected, so that the first order is
        // already built from them.
        KZ_DrinkManager.GENERAL_DRINKNAMEFORMULA += " XL";
        KZ_DrinkManager.SAMEINGREDIET_DRINKFORMULA += " XL";
        Endless.endlessModeLevel = (int)KZ_EndlessModeDrinkManager.GenerateMode.DrinkName;
        Endless.ChangeInGameState(GameState.ENDLESS_MODE_SELECTMODE);

        // The case is ignored because the balloon need not keep the capitals. ServeWhatIsOrdered
        // must still find the cup for such a name.
        Assert.Contains("xl", game.StartChallenge().Order, StringComparison.OrdinalIgnoreCase);
        game.ServeWhatIsOrdered();

        Assert.Equal(1, Endless.correctOrder);
    }

    [Fact]
    public void Free_brew_answers_a_new_recipe_differently_and_then_invites_the_next_drink()
    {
        using var game = TestGame.InEndlessMode().StartFreeBrew();
        var invitation = game.Order;
        // Emptying the list makes the latte count as new. The first serving unlocks it, so the
        // same cup afterwards draws a line from the ordinary replies.
        KZ_Static.profileData.UnlockedDrinkList.Clear();
        var cup = GameData.Recipes["CaffLatte"].GetIngredientList();

        game.Brew(cup).Click("Decorate/LatteArt").RunUntilState(InputState.LATTE_ART).Click("ServeLatteArt")
            .RunUntilStationIsReady();
        // The brace is part of the comparison, so the balloon must hold the whole text behind it
        // and not just the tail of a longer line.
        Assert.Contains(KZ_Static.localizer.FreeBrewResponseNewDialogueLocalization(), line =>
            line.EndsWith($"}}{game.Order}", StringComparison.Ordinal));

        game.Brew(cup).Click("Serve").RunUntilStationIsReady();
        Assert.Contains(KZ_Static.localizer.FreeBrewResponseDialogueLocalization(), line =>
            line.EndsWith($"}}{game.Order}", StringComparison.Ordinal));
        game.RunUntil(() => game.Order == invitation, "the invitation");
    }

    [Theory]
    [InlineData(KZ_Languages.ENGLISH)]
    [InlineData(KZ_Languages.SPANISH)]
    public void Every_reply_names_a_face_that_the_customer_can_make(string language)
    {
        using var game = TestGame.InEndlessMode(new() { Language = language }).StartFreeBrew();
        var replies = KZ_Static.localizer.FreeBrewResponseDialogueLocalization()
            .Concat(KZ_Static.localizer.FreeBrewResponseNewDialogueLocalization());

        // The added line names no face and checks that such a reply still gets an animation, with
        // a length between 2 and 10.
        Assert.All(replies.Append("No face named.").Select(KZ_EndlessModeDrinkManager.ReadReply), reply =>
            Assert.InRange(Endless.drinkManager.requestDrinkManager.ChangeAnimationCharacterNGetTimeLength(reply.Animation,
                "front", true), 2, 10));
    }
}
