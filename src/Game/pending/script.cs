namespace Slackwater.Game;

public partial class KZ_GameManager
{
    public KZ_LoadVOAudioClip? voAudioLoader;
    public KZ_DialogueManager dialogueManager = null!;
    public KZ_CameraManager cameraManager = null!;
    public KZ_ChatLogManager chatLogManager = null!;
    public KZ_SaveLoadInGameManager saveLoadInGameManager = null!;
    public KZ_NewspaperManager newspaperManager = null!;
    public KZ_OptionsUIManager optionsUIManager = null!;
    public KZ_SmartPhoneManager smartPhoneManager = null!;
    public KZ_StoryLocalization localization = null!;
    public void SetEndOfDayFlowChart() { }
    public void ShowEndGame() { }
    public void ShownewGamePlusNotifAndBackToMainMenu() { }
    public void StopShuffledMusicPlayer() { }
    public void PlayShuffledMusicPlayer(float waitTime) { }
}

public partial class KZ_CanvasUIManager { public bool ingameButtonInteractable = true; }

public partial class KZ_SaveLoadInGameManager
{
    public string playingBgmKey = "";
    public bool isLoopingBgm;
    public void AutoSaveGame() { }
}

public partial class KZ_CameraManager
{
    public enum Position { MiddleLeft, MiddleRight, Left, Right, OffscreenLeft, OffscreenRight, Middle, StartingPos }
    public bool GetSetAutoCameraStatus() => false;
    public IEnumerable<Wait> SetAutoCamera() => [];
    public void StaringPosView(float tweenTime, bool useCustomValue, Action? done) { }
    public void ZoomToChara(Position position, bool useOffset, Vector2 offset, float time, bool useTime, bool isSuperZoom, Action? done) { }
}

public partial class CharacterSpine : Character
{
    public PortraitSpineState portaitSpineState = new();
    public static CharacterSpine? GetCharacterSpineByName(string name) => null;
}

public partial class PortraitSpineState { public KZ_CharacterSpineData? characterSpineGameObject; }

public partial class KZ_CharacterSpineData
{
    public string lastActiveAnimation = "";
    public bool loopLastActive;
    public int lastActiveID;
    public void RunLastActiveAnimation() { }
}

public partial class KZ_CutInAnimationUI
{
    public IEnumerable<Wait> DoPerfectDrinkAnimation(KZ_ScriptableCharacterData? character, Action? done) => [];
    public IEnumerable<Wait> DoNormalDrinkAnimation(KZ_ScriptableCharacterData? character, Action? done) => [];
    public IEnumerable<Wait> DoWrongDrinkAnimation(KZ_ScriptableCharacterData? character, Action? done) => [];
}

public partial class KZ_DialogueManager
{
    public string _targetCharacterBrewKey = "";
    public void RequestDrink2(Flowchart flowchart, List<KZ_DrinkBranchingRule> rules, string affectedCharacterKey, string brewID) { }
    public void CustomBranchSetup(Flowchart flowchart, List<KZ_CustomBranchingRule> rules) { }
}

public partial class KZ_DrinkManager
{
    public void SetBaristaHandSprite(Picture? hand) { }
    public void SetDiableIngredientList(List<KZ_Static.Ingredients> ingredients) { }
}

public partial class KZ_OptionsUIManager
{
    public void AddOnSkipDialogueChange(Action action) { }
    public void AddOnAutoDialogueChange(Action action) { }
    public void ChangeAutoDialogue() { }
    public void ActivateNormalBuildPause() { }
    public void ActivateDemoBuildPause() { }
}

public partial class KZ_SmartPhoneManager
{
    public bool isTweening;
    public bool canOpenSmartPhone = true;
    public string blockToExecute = "";
    public KZ_SmartPhoneApps? musicScreenPanel;
    public void RefreshSmartPhoneNotification() { }
}

public partial class KZ_SmartPhoneApps;

public partial class KZ_MusicApp : KZ_SmartPhoneApps
{
    public Node underMaintenanceGameObject = null!;
    public void SetAppMaintenance(bool active) { }
}

public partial class KZ_ComicPanelManager
{
    public static KZ_ComicPanelManager? Instance => null;
    public bool comicPanelActive;
    public KZ_ComicPanelLayoutUI? currentComicLayout;
}

public partial class KZ_ComicPanelLayoutUI
{
    public KZ_SayDialog sayDialog = null!;
    public void DeactiveAllLayoutComicPanel() { }
    public void SetActiveCurrentLayoutByPosition(string position) { }
}

public partial class KZ_ModsManager
{
    public bool active;
    public List<ModData> GetCurrentActiveModDatas() => [];
}

public partial class ModData { public string modPath = ""; }

public partial class KZ_DLCManager
{
    public static KZ_DLCManager? Instance => null;
    public List<KZ_DLCData> GetActiveDLCDataList() => [];
}

public partial class KZ_DLCData
{
    public IEnumerable<Wait> GetAssets<T>(List<string> label, Dictionary<string, T> assetsDictionary, Action? callback) => [];
}
