namespace Slackwater.Game;

/// <summary>The quick save: everything needed to take up a day where it was left.</summary>
public class KZ_SaveStateData
{
    public int RunningCommandIdx { get; set; }
    public string RunningFlowchartLocID { get; set; } = "";
    public string RunningBlockName { get; set; } = "";

    /// <summary>The day's index, counted from 0.</summary>
    public int CurrentDay { get; set; }

    public bool IsBrewingDrink { get; set; }
    public List<KZ_ChatLogManager.ChatLog> ChatLog { get; set; } = [];
    public List<KZ_CharacterSaveData> CharacterSaveDataList { get; set; } = [];
    public KZ_ControllerInputManager.State CurrentGameState { get; set; }
    public bool LoopingBgm { get; set; }
    public string PlayingBgmKey { get; set; } = "";
    public float CameraZoomSize { get; set; }
    public Vector3 CameraPosition { get; set; }
    public KZ_CameraManager.CameraState CameraState { get; set; }
    public float StartZoomBeforeBrewing { get; set; }

    // The file has these two members, always zero.
    private float ScreenWidth { get; }
    private float ScreenHeight { get; }

    public string SaveTime { get; set; } = "";
    public KZ_CharacterSmartPhoneReaction CharaPhone { get; set; } = new();
    public int TrashCount { get; set; }
    public string AffectionCalculationBoundKey { get; set; } = "";

    /// <summary>The ending has been reached, so there is nothing left to resume.</summary>
    public bool GameCleared { get; set; }
}
