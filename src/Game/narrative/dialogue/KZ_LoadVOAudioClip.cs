namespace Slackwater.Game;

/// <summary>Gathers one day's voice clips from the active packs and mods. A clip is named by the id of its line.</summary>
public class KZ_LoadVOAudioClip : Component
{
    public const string OGG_TYPE = ".ogg";
    public const string WAV_TYPE = ".wav";

    public enum AudioType { OggVorbis, Wav }

    public readonly Dictionary<string, Sound> audioClipDictionary = [];
    public List<string> supportExtation = [OGG_TYPE, WAV_TYPE];

    public Sound? GetVOAudioClip(string name) => audioClipDictionary.GetValueOrDefault(name);

    public void AddAudioClipToDictionary(string key, Sound clip) => audioClipDictionary[key] = clip;

    public static AudioType GetAudioType(string extension) => extension == WAV_TYPE ? AudioType.Wav : AudioType.OggVorbis;

    /// <summary>Later packs win over earlier ones, and mods over packs.</summary>
    public IEnumerable<Wait> LoadAudio(string label)
    {
        foreach (var pack in KZ_DLCManager.Instance?.GetActiveDLCDataList() ?? [])
            yield return Wait.For(LoadAddressablesAudio(pack, [label]));
        if (KZ_ModsManager.Instance is not { active: true } mods) yield break;
        foreach (var mod in mods.GetCurrentActiveModDatas())
        {
            var voices = Path.Combine(mod.modPath, KZ_ModsManager.VoicesFolder);
            var day = Path.Combine(voices, label);
            if (!SafeFile.LeadsOutOf(voices, mod.modPath) && !SafeFile.LeadsOutOf(day, mod.modPath))
                yield return Wait.For(LoadAudioFiles(day, replace: true));
        }
    }

    public IEnumerable<Wait> LoadAddressablesAudio(KZ_DLCData pack, List<string> labels) =>
        pack.GetAssets(labels, audioClipDictionary, null);

    public IEnumerable<Wait> LoadAudioFiles(string path, bool replace)
    {
        if (!Directory.Exists(path)) yield break;
        foreach (var file in SafeFile.FilesBelow(path))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            var isWanted = supportExtation.Contains(Path.GetExtension(file))
                && (replace || !audioClipDictionary.ContainsKey(name));
            if (isWanted) GetAudioFile(name, file);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>A file that cannot be played leaves the clip that was there before.</summary>
    public void GetAudioFile(string name, string file)
    {
        // Reading a pipe or a device would wait for ever.
        if (File.Exists(file) && !SafeFile.IsPlainFile(file, long.MaxValue))
        {
            Log.Warning($"error SendWenRequest: not a plain file {file}");
            return;
        }
        var clip = Sound.FromFile(file);
        if (clip.Length > 0) AddAudioClipToDictionary(name, clip);
        else if (File.Exists(file))
            Log.Warning($"error download handler: not playable as {GetAudioType(Path.GetExtension(file))} {file}");
        else Log.Warning($"error SendWenRequest: no such file {file}");
    }
}
