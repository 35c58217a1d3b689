using Slackwater.Desktop;

namespace Slackwater.Workbench;

/// <summary>Holds the pictures and sounds that have been asked for in this run against the files that there are.</summary>
public static class MediaCheck
{
    /// <summary>The folder, at any depth, for what the files are baked from.</summary>
    private const string Sources = "source";

    public static IEnumerable<string> Mistakes()
    {
        Picture.Named(DesktopHost.Icon);
        foreach (var character in GameData.Characters) Rig.Named(character.skeletonDataCharacter);
        return
        [
            .. Compare("art", Picture.NamesInUse, Picture.FileOf, name => Picture.Named(name).Bounds.IsEmpty),
            .. Compare("audio", Sound.KeysInUse, Sound.FileOf, key => Sound.Named(key).Length == 0),
        ];
    }

    private static IEnumerable<string> Compare(
        string folder, IEnumerable<string> asked, Func<string, string, string?> fileOf, Func<string, bool> isBroken)
    {
        var root = Path.Combine(Folders.Assets, folder);
        var present = Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/'))
            .Where(name => !name.Split('/').Contains(Sources) && fileOf(name, Folders.Assets) is not null)
            .Order(StringComparer.Ordinal).ToList();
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
