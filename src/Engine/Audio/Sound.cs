namespace Slackwater.Engine;

/// <summary>A clip of audio, read from its file when it is first needed.</summary>
public sealed class Sound
{
    private static readonly Dictionary<string, Sound> Known = [];

    private Sound(string key) => Key = key;

    /// <summary>The path under assets/audio, without extension.</summary>
    public string Key { get; }

    public string Name => Path.GetFileName(Key);

    public static Sound Named(string key) => Known.TryGetValue(key, out var sound) ? sound : Known[key] = new(key);
}
