namespace Slackwater.Game;

/// <summary>A tab of the recipes app.</summary>
public sealed class KZ_DrinkAppButton : Component
{
    private const float SelectedScale = 1.15f;

    public required Button button;
    public required Image background;

    /// <summary>The base whose recipes the tab lists; none for all of them.</summary>
    public KZ_Static.Ingredients type;
    public required Image notificationImage;

    /// <summary>Tints the tab under the pointer, unless it is the selected one.</summary>
    public Colour defaultHiglightedColor = Colour.White;

    /// <summary>How the selected tab lights up under the pointer.</summary>
    public Colour whiteColor = Colour.White;

    /// <summary>The tab's size when it was set up, before any selection grew it.</summary>
    private Vector2 defaultRectTransform;

    private Colour highlightedColour;

    public void Init()
    {
        (defaultRectTransform, highlightedColour) = (Node.Size, defaultHiglightedColor);
        button.StateChanged += _ => Tint();
    }

    public void ChangeButtonSprite(Picture? sprite) => background.Picture = sprite;

    public void SetActiveNotification(bool shown) => notificationImage.Node.Visible = shown;

    public bool GetActiveNotification() => notificationImage.Node.Visible;

    public void SelectedButton()
    {
        (Node.Size, highlightedColour) = (defaultRectTransform * SelectedScale, whiteColor);
        Tint();
        if (!Controls.UsingPad) Focus.Clear();
    }

    public void DeselectedButton()
    {
        (Node.Size, highlightedColour) = (defaultRectTransform, defaultHiglightedColor);
        Tint();
    }

    private void Tint() => background.Colour = button.State.IsLit() ? highlightedColour : Colour.White;
}
