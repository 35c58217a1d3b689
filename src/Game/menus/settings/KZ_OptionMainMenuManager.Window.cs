namespace Slackwater.Game;

// Full screen and the window's size, which only the main menu of a desktop build offers.
public partial class KZ_OptionMainMenuManager
{
    private const int NotListed = -1;

    public KZ_OptionButtonContent? fullScreenContent, resolutionContent;

    private bool isFullScreen;
    private int resolutionIdx = NotListed;

    private static List<Resolution> resolutionList => KZ_Static.resolutionList;

    public void InitFullScreen() => InitWindowRow(fullScreenContent, _ => ChangeFullScreen());

    public void InitResolution() => InitWindowRow(resolutionContent, ChangeResolution);

    public void ChangeFullScreen()
    {
        isFullScreen = !Screen.IsFullScreen;
        SetResolution(fullscreenOnly: true);
    }

    /// <summary>From a size that is not listed, the step goes to the nearest listed one in that direction.</summary>
    public void ChangeResolution(bool plus)
    {
        ShowWindowMode();
        if (resolutionList.Count == 0) return;
        var narrower = resolutionList.Count(size => size.Width < Screen.WindowSize.Width);
        var from = resolutionIdx != NotListed ? resolutionIdx : plus ? narrower - 1 : narrower;
        resolutionIdx = Cycle.Step(from, plus, resolutionList.Count);
        SetResolution(fullscreenOnly: false);
    }

    public void SetResolution(bool fullscreenOnly)
    {
        var size = fullscreenOnly || resolutionIdx == NotListed ? Screen.WindowSize : resolutionList[resolutionIdx];
        Screen.SetMode(size, isFullScreen);
        Record(size);
    }

    public void FindStartingResolution() => resolutionIdx = resolutionList.IndexOf(Screen.WindowSize);

    public void SetFullScreenValueTerm(bool isOn) => fullScreenContent?.ValueTerm = SwitchTerm(isOn);

    /// <summary>Catches up with the window as it is, which the player may have dragged to any size.</summary>
    public void ShowWindowMode()
    {
        if (!WindowMode.IsAdjustable) return;
        isFullScreen = Screen.IsFullScreen;
        FindStartingResolution();
        Record(Screen.WindowSize);
    }

    private void InitWindowRow(KZ_OptionButtonContent? row, Action<bool> step)
    {
        if (row is null) return;
        row.Node.Visible = WindowMode.IsAdjustable;
        if (WindowMode.IsAdjustable) row.InitStep(step);
        ShowWindowMode();
    }

    private void Record(Resolution size)
    {
        (Settings.ResolutionString, Settings.FullScreen) = (WindowMode.Describe(size), isFullScreen);
        resolutionContent?.textValue?.Text = Settings.ResolutionString;
        SetFullScreenValueTerm(isFullScreen);
    }
}
