using System.Text.Json;
using Slackwater.Desktop;

namespace Slackwater.Workbench;

/// <summary>
/// Holds the pictures, sounds and videos that have been asked for in this run, and the flags of the shipped languages,
/// against the files that there are.
/// </summary>
public static class MediaCheck
{
    /// <summary>The folder, at any depth, for what the files are baked from.</summary>
    private const string Sources = "source";

    /// <summary>Where the figures' cut-in animations are named.</summary>
    private const string CharacterList = "data/characters.json";

    /// <summary>Where the packaged videos lie; players name them with their extension.</summary>
    private const string VideoFolder = "Video";

    public static IEnumerable<string> Mistakes(IEnumerable<string> videos)
    {
        Picture.Named(DesktopHost.Icon);
        foreach (var character in GameData.Characters) Rig.Named(character.skeletonDataCharacter);
        var art = Path.Combine(Folders.Assets, "art");
        var audio = Path.Combine(Folders.Assets, "audio");
        var film = Path.Combine(Folders.Packaged, VideoFolder);
        var texts = Path.Combine(Folders.Packaged, "Localization");
        var flags = Path.Combine(texts, "FlagImage");
        return
        [
            .. GameData.Characters.SelectMany(CutInsMissing),
            .. Compare(art, Picture.NamesInUse, Baked(art, Picture.FileOf), name => Picture.Named(name).Bounds.IsEmpty),
            .. Compare(audio, Sound.KeysInUse, Baked(audio, Sound.FileOf), key => Sound.Named(key).Length == 0),
            .. Compare(film, videos, Files(film).ToList(), name => !VideoPlayer.CanPlay(Path.Combine(film, name))),
            .. Compare(flags, FlagsOf(Path.Combine(texts, KZ_LocalizationExternalFileLoader.localizationSettingFileName)),
                Files(flags).ToList(), name => Picture.FromFile(Path.Combine(flags, name)) is null),
        ];
    }

    /// <summary>A figure plays these when a drink is served; a name that its rig lacks would leave it standing still.</summary>
    private static IEnumerable<string> CutInsMissing(KZ_ScriptableCharacterData character)
    {
        var rig = Rig.Named(character.skeletonDataCharacter);
        return new[] { character.correctAnimation, character.wrongAnimation }
            .Where(name => rig.FindAnimation(name) is null)
            .Select(name => $"{CharacterList}: {character.characterNameKey} has no animation '{name}'"
                + Spelling.Suggest(name, rig.Animations.Select(known => known.Name)));
    }

    private static IEnumerable<string> FlagsOf(string languageList)
    {
        using var list = JsonDocument.Parse(File.ReadAllText(languageList));
        return [.. list.RootElement.GetProperty("languageDatas").EnumerateArray()
            .Select(language => language.GetProperty("imageName").GetString() ?? "")];
    }

    /// <summary>Every file below the folder but its sources, by its path there.</summary>
    private static IEnumerable<string> Files(string root) =>
        Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Where(name => !name.Split('/').Contains(Sources));

    /// <summary>The names of the files that the game can load, which leave out their extensions.</summary>
    private static List<string> Baked(string root, Func<string, string, string?> fileOf) =>
        [.. Files(root).Select(name => Path.ChangeExtension(name, null)).Where(name => fileOf(name, Folders.Assets) is not null)];

    private static IEnumerable<string> Compare(
        string root, IEnumerable<string> asked, List<string> present, Func<string, bool> isBroken)
    {
        present.Sort(StringComparer.Ordinal);
        var names = asked.Order(StringComparer.Ordinal).ToList();
        return
        [
            .. names.Except(present)
                .Select(name => $"{root}: '{name}' is missing{Spelling.Suggest(name, present.Except(names))}"),
            .. present.Except(names).Select(name => $"{root}: nothing uses '{name}'"),
            .. present.Intersect(names).Where(isBroken).Select(name => $"{root}: '{name}' cannot be read"),
        ];
    }
}
