namespace Slackwater.Engine;

/// <summary>One file of a pack, by its path inside the pack's folder, and the labels that it carries.</summary>
public sealed class PackedFile
{
    public string file = "";
    public List<string> labels = [];
}

/// <summary>Where to find one asset: a pack's folder and a file of its manifest.</summary>
public readonly record struct PackAddress(string Folder, string File);

internal sealed class PackManifest { public List<PackedFile> assets = []; }
