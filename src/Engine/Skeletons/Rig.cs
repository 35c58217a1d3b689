using System.Text.Json;

namespace Slackwater.Engine;

/// <summary>
/// What all skeletons of one figure share: bones, slots, attachments and animations, as docs/figures.md describes them.
/// It is read when first needed. A missing or broken file is logged by name and leaves the rig empty.
/// </summary>
public sealed class Rig
{
    private static readonly Dictionary<(string Folder, string Name), Rig> Known = [];

    private readonly Picture sheet;
    private readonly Lazy<RigFile?> file;

    private Rig(Picture sheet, string assetFolder) =>
        (Name, this.sheet, file) = (sheet.Name, sheet, new(() => Read(assetFolder)));

    public string Name { get; }

    /// <summary>In the order of the file.</summary>
    public IReadOnlyList<RigAnimation> Animations => file.Value?.Animations ?? [];

    internal BoneSetup[] Bones => file.Value?.Bones ?? [];
    internal SlotSetup[] Slots => file.Value?.Slots ?? [];

    /// <summary>The rig at a path under assets/art, without extension. Its sheet is the picture of the same name.</summary>
    public static Rig Named(string name)
    {
        var (key, sheet) = ((Folders.Assets, name), Picture.Named(name));
        return Known.TryGetValue(key, out var known) ? known : Known[key] = new(sheet, key.Assets);
    }

    public RigAnimation? FindAnimation(string name) => Animations.FirstOrDefault(animation => animation.Name == name);

    /// <summary>Reads the rig and its sheet on another thread, so that a first entrance does not stall a frame.</summary>
    public void ReadAhead()
    {
        if (Runtime.Host.DrawsEveryFrame) Task.Run(() => (file.Value, sheet.Bounds));
    }

    /// <summary>Readies the attachments on other threads, given the window pixels that one art pixel will cover.</summary>
    public Task Prepare(float scale) =>
        Task.WhenAll(file.Value?.Attachments.Values.Select(attachment => attachment.Picture.Prepare(_ => scale)) ?? []);

    private RigFile? Read(string assetFolder)
    {
        try
        {
            return new RigFile(Path.Combine(assetFolder, "art", Name + ".json"), sheet);
        }
        catch (Exception exception) when (exception is IOException or JsonException or InvalidDataException
            or InvalidOperationException or KeyNotFoundException or IndexOutOfRangeException or ArgumentException)
        {
            Log.Error($"The rig '{Name}' is missing or broken: {exception.Message}");
            return null;
        }
    }
}
