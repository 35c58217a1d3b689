namespace Slackwater.Game;

/// <summary>The player's settings, which all profiles share.</summary>
public class KZ_SettingData
{
    private const float DefaultVolume = 0.8f;

    public KZ_SettingData() { }

    public KZ_SettingData(KZ_SettingData source)
    {
        CurrentLanguage = source.CurrentLanguage;
        ResolutionString = source.ResolutionString;
        FullScreen = source.FullScreen;
        SFXVolume = source.SFXVolume;
        BGMVolume = source.BGMVolume;
        AmbienceVolume = source.AmbienceVolume;
        AutoDialogue = source.AutoDialogue;
        SkipAllText = source.SkipAllText;
        DialogueSpeed = source.DialogueSpeed;
        ActiveMod = [.. source.ActiveMod];
    }

    public string CurrentLanguage { get; set; } = "";

    /// <summary>Such as "1920 X 1080".</summary>
    public string ResolutionString { get; set; } = "";

    public bool FullScreen { get; set; } = true;
    public float SFXVolume { get; set; } = DefaultVolume;
    public float BGMVolume { get; set; } = DefaultVolume;
    public float AmbienceVolume { get; set; } = DefaultVolume;
    public bool AutoDialogue { get; set; }

    /// <summary>Fast-forward is offered for unread lines too.</summary>
    public bool SkipAllText { get; set; }

    // The file has this member, always empty.
    private string BuildVersion { get; } = "";

    public DialogueSpeed DialogueSpeed { get; set; } = DialogueSpeed.DEFAULT;

    /// <summary>Ids of the downloadable packs in use.</summary>
    public List<string> ActiveMod { get; set; } = [];
}
