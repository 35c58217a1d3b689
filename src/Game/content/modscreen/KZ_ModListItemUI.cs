namespace Slackwater.Game;

/// <summary>One mod or pack in a list of the mod screen.</summary>
public sealed class KZ_ModListItemUI : KZ_Button
{
    public required Label modnameText, modDescrioptionText, modTagText;
    public required Image modImage;
    public required Node hoverImage, blurImage;
    public ModData modData = new();

    /// <summary>Shown on an installed mod that is in the active list too.</summary>
    public required Node activeMark;

    public void SetModData(ModData modData, Action onButtonClick)
    {
        this.modData = modData;
        modnameText.Text = modData.modname;
        modDescrioptionText.Text = modData.modDescription;
        modTagText.Text = string.Join(", ", modData.modsList);
        modImage.Picture = modData.GetModSprite();
        AddButtonOnClick(onButtonClick, removeAllListeners: true);
    }

    public void SetActiveBlurImage(bool active) => blurImage.Visible = active;

    public void ResetNavigation()
    {
        button.Link();
        button.Navigation = Navigation.None;
    }

    public void Select()
    {
        button.TakeFocus();
        hoverImage.Visible = true;
    }

    public override void MouseHoverEvent()
    {
        base.MouseHoverEvent();
        Select();
    }

    // A pad that takes over hides the pointer, which must not put out the entry that the pad is on.
    public override void MouseUnHoverEvent()
    {
        base.MouseUnHoverEvent();
        hoverImage.Visible = Controls.UsingPad && button.HasFocus;
    }
}
