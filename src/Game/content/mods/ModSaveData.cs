namespace Slackwater.Game;

/// <summary>The ids of the active mods, in their order.</summary>
public sealed class ModSaveData(List<ModData> mods)
{
    public List<string> modsList = mods.ConvertAll(mod => mod.modId);

    private ModSaveData() : this([]) { }
}
