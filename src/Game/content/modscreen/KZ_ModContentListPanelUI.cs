/*
 * Keeps the entries by mod name, building each one under its own child node, and keeps the empty
 * note and the invoke-all button in step with their number. What a click on an entry does is up to
 * KZ_ModManagerUI, which passes in the action. Init belongs to the first opening only, since each
 * call subscribes to input changes again.
 */
namespace Slackwater.Game;

/// <summary>One of the mod screen's two lists. It holds one entry for each name.</summary>
public sealed partial class KZ_ModContentListPanelUI : Component
{
    public enum ModUIState { Normal, Reordering }

    public bool reorderable;
    public required Func<Node, KZ_ModListItemUI> modlistItemUIPrefab;
    public required Node parentContentPanel;
    public Button? invokeAllButton;
    public ModUIState state;
    public required ScrollView myScrollRect;

    /// <summary>Shown while the list has no entries.</summary>
    public required Node emptyNote;

    private readonly OrderedDictionary<string, KZ_ModListItemUI> modListItemUIs = [];

    /// <summary>The entry that a pad is on, or comes back to.</summary>
    private KZ_ModListItemUI? selectedButton;

    public int maxUILength => modListItemUIs.Count;

    public void Init()
    {
        invokeAllButton?.Bind(InvokeAllButton);
        KZ_ControllerInputManager.Instance?.InputChangedFunction += _ =>
        {
            // Without a pad UpdateFunction returns at once, so the carry could not be ended there,
            // and the screen refuses removals for as long as it lasts.
            if (!Controls.UsingPad && state == ModUIState.Reordering) EndAdjustingPosition();
        };
        // A list that was given no entries has not had its note and button set yet.
        ShowWhetherEmpty();
    }

    /// <summary>
    /// Carrying an entry moves its node but not its place in the dictionary, so a reorderable list
    /// has to be sorted by node.
    /// </summary>
    public List<KZ_ModListItemUI> GetModUI() =>
        reorderable ? [.. modListItemUIs.Values.OrderBy(entry => entry.Node.SiblingIndex)] : [.. modListItemUIs.Values];

    public KZ_ModListItemUI? GetLastUI() => GetModUI().LastOrDefault();

    public List<ModData> GetModOrderData() => GetModUI().ConvertAll(entry => entry.modData);

    public void AddModListUI(ModData modData, bool refreshNavigation, Action onButtonClick)
    {
        if (modListItemUIs.ContainsKey(modData.modname)) return;
        var entry = modListItemUIs[modData.modname] = modlistItemUIPrefab(parentContentPanel.Child(modData.modname));
        // With a pad, a new entry starts dimmed; ChangeUI clears this in the list that the pad is
        // in.
        entry.SetActiveBlurImage(Controls.UsingPad);
        entry.SetModData(modData, onButtonClick);
        if (refreshNavigation) SetNavigation();
        ShowWhetherEmpty();
    }

    /// <summary>A pad moves to the entry above the one that goes.</summary>
    public void RemoveModListUI(ModData modData)
    {
        if (!modListItemUIs.Remove(modData.modname, out var entry)) return;
        Focus.Clear();
        // Read before SetNavigation relinks the ring. If the first of three entries goes, its
        // upper neighbour is the last, so the pad lands there.
        selectedButton = maxUILength > 0 ? EntryOf(entry.button.Up) : null;
        entry.Enabled = false;
        entry.Node.Hidden().Destroy();
        SetNavigation();
        ShowWhetherEmpty();
        if (Controls.UsingPad) selectedButton?.Select();
    }

    /// <summary>
    /// GetModUI returns a new list, so a click may remove its entry from the dictionary during the
    /// loop.
    /// </summary>
    public void InvokeAllButton() => GetModUI().ForEach(entry => entry.button.Click());

    public void SetBlurImage(KZ_ModListItemUI? exceptionUI)
    {
        // Null matches no entry, so the whole list is dimmed.
        foreach (var entry in modListItemUIs.Values) entry.SetActiveBlurImage(entry != exceptionUI);
    }

    public void SetBlurImageExceptCurrentButton() => SetBlurImage(selectedButton);

    public void ClearBlurImage()
    {
        foreach (var entry in modListItemUIs.Values) entry.SetActiveBlurImage(false);
    }

    private void ShowWhetherEmpty()
    {
        emptyNote.Visible = maxUILength == 0;
        invokeAllButton?.Interactable = maxUILength > 0;
    }

    private KZ_ModListItemUI? EntryOf(Widget? button) => modListItemUIs.Values.FirstOrDefault(entry => entry.button == button);
}
