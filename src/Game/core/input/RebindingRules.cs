namespace Slackwater.Game;

/// <summary>How both of the game's action sets take new bindings. Escape calls the listening off.</summary>
internal static class RebindingRules
{
    public static RebindingOptions For(ActionSet set, int mostBindings) => new()
    {
        IncludeUnknownPads = true,
        MostBindings = mostBindings,
        TakesFromOtherActions = true,
        Accepts = candidate =>
        {
            if (candidate.Key != Key.Escape) return true;
            set.Listener = null;
            return false;
        },
        Added = binding => Log.Info($"Binding added... {binding.DeviceName}: {binding.Name}"),
        Rejected = reason => Log.Info($"Binding rejected... {reason}"),
    };
}
