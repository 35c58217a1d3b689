/*
 * Compares the orders and forks in GameData with the scripts' enabled commands, then looks inside
 * each one. The two MistakesIn overloads check the keys that an order or a fork names, through
 * Unknown, and the one for orders also tries cups to find outcomes that none reaches. GameData
 * must be loaded and a profile must exist, because the order check writes earlier orders into
 * KZ_Static.profileData and leaves them there.
 */
namespace Slackwater.Workbench;

/// <summary>Finds unused orders and forks, keys that they get wrong, and outcomes that no cup wins.</summary>
public static class OrderCheck
{
    public static IEnumerable<string> Mistakes(List<CheckedScript> scripts)
    {
        var commands = scripts.SelectMany(script => script.Commands).ToList();
        // Both queries are the used side of a set difference, so what is found is data without a
        // script, not a script that names missing data.
        var taken = commands.OfType<KZ_BrewingCommand>().Select(command => command.brewId);
        var forks = commands.OfType<KZ_CustomBranchingCommand>().Select(command => command.customBranchSO.Id);
        return
        [
            .. GameData.Brews.Keys.Except(taken).Select(id => $"brews.json: no script takes the order {id}"),
            .. GameData.CustomBranches.Keys.Except(forks).Select(id => $"branches.json: no script comes to {id}"),
            .. GameData.Brews.SelectMany(order => MistakesIn(order).Select(mistake => $"brews.json: {order.Id}: {mistake}")),
            .. GameData.CustomBranches
                .SelectMany(fork => MistakesIn(fork).Select(mistake => $"branches.json: {fork.Id}: {mistake}")),
        ];
    }

    private static IEnumerable<string> MistakesIn(KZ_BrewEventScriptableObject order)
    {
        // A list, because it is gone through twice: to fill the profile and to check the ids. An
        // id that does not exist is filled in as well and reported afterwards.
        var earlierOrders = order.BranchingRules.SelectMany(outcome => outcome.rules)
            .Where(condition => condition.rule == KZ_Static.DrinkRulesets.previous_order)
            .Select(condition => condition.previousOrderBrewId).ToList();

        // "The same again" passes any cup until there is an earlier one to differ from.
        foreach (var id in earlierOrders)
            KZ_Static.profileData.BrewData[id] = new() { BrewID = id, Ingredients = Cups.TypesOf(Cups.All()[0]) };

        var characters = order.GetAllTargetRaiseAffefction().Append(order.TargetCharacterBrew);
        // Must follow the loop above, so that the conditions on a previous order have a cup to
        // compare with. The groups' keys are the outcomes that were won, and the rules left over
        // after Except are the ones no cup reaches.
        var won = Cups.ByOutcome(order).Select(cups => cups.Key);
        return
        [
            .. Unknown("character", characters, GameData.Characters.Keys),
            .. Unknown("order", earlierOrders, GameData.Brews.Keys),
            .. order.BranchingRules.Except(won).Select(outcome => $"no cup reaches {outcome.targetBlock}"),
        ];
    }

    private static IEnumerable<string> MistakesIn(KZ_CustomBranchingEventScriptableObject fork)
    {
        // Grouped by kind because the field that holds the key depends on it: affection rules name
        // a character, drink rules an order. A kind that the fork lacks gives an empty group and
        // so no mistakes.
        var requirements = fork.BranchingRules.SelectMany(way => way.rules).ToLookup(requirement => requirement.rule);
        var characters = requirements[KZ_Static.BranchRulesets.affection]
            .Select(each => each.specificCharacterAffectionRule.characterKey);
        var orders = requirements[KZ_Static.BranchRulesets.drink].Select(each => each.brewId);
        return [.. Unknown("character", characters, GameData.Characters.Keys), .. Unknown("order", orders, GameData.Brews.Keys)];
    }

    /// <summary>
    /// Except works on sets, so a wrong key that one order names three times is reported once.
    /// </summary>
    private static IEnumerable<string> Unknown(string kind, IEnumerable<string> named, IEnumerable<string> known) =>
        named.Except(known).Select(key => $"there is no {kind} '{key}'{Spelling.Suggest(key, known)}");
}
