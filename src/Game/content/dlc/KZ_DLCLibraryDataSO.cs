namespace Slackwater.Game;

/// <summary>The descriptions of the packs that the game may offer, in order.</summary>
public sealed class KZ_DLCLibraryDataSO
{
    public const string DescriptionFile = "about.json";

    public PackAddress[] DlcSoAssetReference { get; set; } = [];

    public static string PacksFolder => Path.Join(Folders.Data, "Packs");

    public static KZ_DLCLibraryDataSO OfInstalledPacks() => new()
    {
        DlcSoAssetReference = [.. Pack.FoldersIn(PacksFolder).Select(folder => new PackAddress(folder, DescriptionFile))],
    };
}
