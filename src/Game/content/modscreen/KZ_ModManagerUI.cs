/*
 * Fills one list with the installed packs and mods and another with the active ones, and adds to
 * or removes from the second as entries are clicked. Open builds the lists the first time and lets
 * the pad in once the cover has lifted. Update then runs ControllerHandle, which closes the screen
 * or switches lists, followed by the UpdateFunction of the list that the pad is in. Clicks change
 * only the lists; Close has LoadCurrentActiveMod apply and save the result.
 */
using static Slackwater.Game.KZ_ModContentListPanelUI.ModUIState;

namespace Slackwater.Game;

/// <summary>The mod screen: every pack and mod beside the active ones. Closing it applies their order.</summary>
public sealed class KZ_ModManagerUI : Component
{
    private const float FadeTime = 0.5f;

    public required Node canvas;
    public required Button closeButton;
    public required KZ_ModContentListPanelUI allModListUI, currentActiveModListUI;
    public required Visual blackCoverPanel;
    public required Node informationControllerPanel;

    /// <summary>The list that a pad is in.</summary>
    public KZ_ModContentListPanelUI? lastUITabActive;

    private bool initComplete;
    private Action<float>? updateFunction, tabContentUpdateFunction;

    public void Open()
    {
        // Update does nothing in this state, so the pad is ignored until the cover has lifted.
        Controls.State = InputState.TWEENING;
        blackCoverPanel.CoverAtOnce();
        canvas.Visible = true;
        // The entries are built once and kept, so a later opening only links them again and lays
        // out the hints.
        if (initComplete) Refresh();
        else Init();

        blackCoverPanel.Uncover(FadeTime).Then(() =>
        {
            if (Controls.UsingPad) allModListUI.SetFirstSelectedButton();
            Controls.State = InputState.MOD_MENU;
        });
        updateFunction = ControllerHandle;
        GivePadTo(allModListUI);
    }

    public void Close()
    {
        updateFunction = tabContentUpdateFunction = null;
        LoadCurrentActiveMod();
        Focus.Clear();
        Controls.State = InputState.TWEENING;
        KZ_MainMenuManager.Instance?.BackToMainMenu();
        blackCoverPanel.CoverScreen(FadeTime).Then(() => canvas.Visible = false);
    }

    public void Init()
    {
        var (packs, mods) = (KZ_DLCManager.Instance, KZ_ModsManager.Instance);
        // Packs come first, so if a pack and a mod share a name, the pack gets the entry and the
        // mod is passed over.
        List<ModData> installed = [.. packs?.GetDLCDataList() ?? [], .. mods.GetAllModDatas()];
        List<ModData> active = [.. packs?.GetActiveDLCDataList() ?? [], .. mods.GetCurrentActiveModDatas()];
        foreach (var mod in installed)
            allModListUI.AddModListUI(mod, refreshNavigation: false, () => AddModToCurrentActiveModList(mod));
        // Runs after the installed list is filled, because each call also sets the marks on the
        // entries there.
        active.ForEach(AddModToCurrentActiveModList);

        closeButton.Bind(Close);
        allModListUI.Init();
        currentActiveModListUI.Init();
        KZ_ControllerInputManager.Instance?.InputChangedFunction += _ => ChangeUI();
        ChangeUI();
        Refresh();
        initComplete = true;
    }

    public void Refresh()
    {
        Run(RefreshControllerInfoText());
        allModListUI.SetNavigation();
        currentActiveModListUI.SetNavigation();
    }

    /// <summary>With a pad, shows its hints and dims whatever it is not on.</summary>
    public void ChangeUI()
    {
        SetActiveUIController(Controls.UsingPad);
        foreach (var list in new[] { allModListUI, currentActiveModListUI })
        {
            // The list without the pad is dimmed whole. The pad's own list is dimmed around the
            // carried entry during a carry, and otherwise not at all.
            if (Controls.UsingPad && list != lastUITabActive) list.SetBlurImage(exceptionUI: null);
            else if (Controls.UsingPad && list.state == Reordering) list.SetBlurImageExceptCurrentButton();
            else list.ClearBlurImage();
        }
    }

    /// <summary>Lays the hints out again once their texts have taken their widths.</summary>
    public IEnumerable<Wait> RefreshControllerInfoText()
    {
        if (!Controls.UsingPad) yield break;
        SetActiveUIController(true);
        yield return Wait.EndOfFrame;
        informationControllerPanel.ArrangeNow();
    }

    public void SetActiveUIController(bool setActive) => informationControllerPanel.Visible = setActive;

    public void LoadCurrentActiveMod()
    {
        var order = currentActiveModListUI.GetModOrderData();
        // Must come before the save, which writes the manager's active mods and not this list;
        // saving first would store the previous order.
        KZ_ModsManager.Instance.RefreshMod(order);
        KZ_DLCManager.Instance?.RefreshDlc(order);
        KZ_MainMenuManager.Instance?.optionMainMenuManager.InitLanguage();
        KZ_SaveLoadModManager.SaveModSettingData();
    }

    public void AddModToCurrentActiveModList(ModData modData)
    {
        // A mod whose name is already in the list keeps its place, so clicking an installed entry
        // twice adds it once.
        currentActiveModListUI.AddModListUI(modData, refreshNavigation: true, () => RemoveModFromCurrentActiveModList(modData));
        MarkActiveMods();
    }

    public void RemoveModFromCurrentActiveModList(ModData modData)
    {
        // A removal during a carry could take away the very entry being carried.
        if (currentActiveModListUI.state == Reordering) return;
        currentActiveModListUI.RemoveModListUI(modData);
        MarkActiveMods();
        if (currentActiveModListUI.maxUILength > 0) return;

        // A pad would have nothing left to stand on.
        GivePadTo(allModListUI);
        if (Controls.UsingPad) allModListUI.SetLastSelectedButton();
    }

    public void ControllerHandle(float elapsedTime)
    {
        // During a carry the pad can neither close the screen nor change lists; the carry has to
        // be ended first.
        if (!Controls.UsingPad || lastUITabActive?.state == Reordering) return;
        var pad = Controls.Pad;
        if (pad.BButton.WasPressed) closeButton.Click();
        else if (pad.LBButton.WasPressed) EnterList(allModListUI);
        else if (pad.RBButton.WasPressed && currentActiveModListUI.maxUILength > 0) EnterList(currentActiveModListUI);
    }

    protected override void Update()
    {
        if (Controls.State != InputState.MOD_MENU) return;
        updateFunction?.Invoke(Clock.Delta);
        // Closing from the call above clears both delegates, so this one may be null by now.
        tabContentUpdateFunction?.Invoke(Clock.Delta);
    }

    private void MarkActiveMods()
    {
        var active = currentActiveModListUI.GetModOrderData();
        // ModData defines no equality of its own, so a mod is marked only when both lists hold the
        // same object.
        foreach (var entry in allModListUI.GetModUI()) entry.activeMark.Visible = active.Contains(entry.modData);
    }

    private void EnterList(KZ_ModContentListPanelUI list)
    {
        GivePadTo(list);
        list.SetFirstSelectedButton();
    }

    private void GivePadTo(KZ_ModContentListPanelUI list)
    {
        (lastUITabActive, tabContentUpdateFunction) = (list, list.UpdateFunction);
        // Comes after the assignment, since the dimming depends on lastUITabActive.
        ChangeUI();
    }
}
