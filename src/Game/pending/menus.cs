/*
 * Exposes the build mode for reading and gives the menus methods with empty bodies, while ButtonUp
 * and ButtonDown return the cursor index unchanged, so 3 stays 3.
 */
namespace Slackwater.Game;

public partial class KZ_ExpoBuildManager { public BuildMode BuildModeType => buildModeType; }

public partial class KZ_MainMenuManager
{
    public void OpenGallery() { }
    private void InitExtras() { }
}

public partial class KZ_ExtrasMenuPanelUI
{
    /// <summary>
    /// These start as null despite their type, so they must be assigned before use.
    /// </summary>
    public Node extrasPanelRect = null!, extrasContent = null!, lineExtras = null!;
    public void ButtonUp(int cursorIndex, out int resultCursorIndex) => resultCursorIndex = cursorIndex;
    public void ButtonDown(int cursorIndex, out int resultCursorIndex) => resultCursorIndex = cursorIndex;
    public void InvokeButton(int cursorIndex) { }
    public void InitOptionArrow() { }
    public void ClearExtrasArrow() { }
    public void SelectLastHover() { }
    public void HideScreens() { }
}
