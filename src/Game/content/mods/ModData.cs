namespace Slackwater.Game;

/// <summary>The description of one mod, as its folder's "moddata.json" holds it.</summary>
public class ModData
{
    public const string JSONMODDATA_FILENAME = "moddata.json";
    public const string MODIMAGE_FILENAME = "modcover.jpg";
    public const string uiLocalizationFileName = KZ_LocalizationExternalFileLoader.uiLocalizationFileName;
    public const string inGameLocalizationFileName = "inGameLocalization.csv";
    public const string localizationSettingFileName = KZ_LocalizationExternalFileLoader.localizationSettingFileName;

    private const float CoverPixelsPerUnit = 100;

    /// <summary>A mod's id is the name of its folder, whatever its file says.</summary>
    public string modId = "";

    public string modname = "";
    public string modCoverFileName = "";
    public string modDescription = "";

    /// <summary>The mod's tags.</summary>
    public List<string> modsList = [];

    [NotStored] public string modPath = "";
    [NotStored] public Picture? modSprite;

    public ModData() { }

    public ModData(ModData modData, string modId, string modPath) : this(modData, modId, modPath, cover: null) { }

    public ModData(ModData modData) : this(modData, modData.modId, modData.modPath, modData.ModSprite) { }

    private ModData(ModData source, string id, string path, Picture? cover)
    {
        (modId, modPath) = (id, path);
        (modname, modDescription, modCoverFileName) = (source.modname, source.modDescription, source.ModCoverFileName);
        modsList = [.. source.modsList];
        modSprite = cover ?? GetModSprite();
    }

    public string ModCoverFileName => modCoverFileName == "" ? modCoverFileName = MODIMAGE_FILENAME : modCoverFileName;

    public Picture? ModSprite => GetModSprite();

    /// <summary>Null when the cover cannot be read, or when its name would lead out of the mod's folder.</summary>
    public Picture? GetModSprite() => modSprite ??= SafeFile.PathInside(modPath, ModCoverFileName) is { } path
        ? KZ_Utility.LoadSprite(path, PixelFilter.Point, CoverPixelsPerUnit)?.Picture
        : null;

    /// <summary>Writes this description into the mod's folder.</summary>
    public void WriteToFolder() => KZ_Utility.CreateJSONFile(new FileForm(this), modPath, JSONMODDATA_FILENAME);

    /// <summary>The file ends with a place for the loaded cover, which is never read back.</summary>
    private sealed class FileForm(ModData mod) : ModData(mod)
    {
        public new readonly string modSprite = "";
    }
}
