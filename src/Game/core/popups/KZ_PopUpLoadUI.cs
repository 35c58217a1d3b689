namespace Slackwater.Game;

/// <summary>A question about a saved game, with its details and the faces of who was there.</summary>
public sealed class KZ_PopUpLoadUI : KZ_PopUpUI
{
    public required Label infoText;
    public required Node characterAppearingContainer;

    /// <summary>The first is the pattern for any that are added.</summary>
    public required List<Image> characterAppearingImage;

    public void SetInfoText(string text) => infoText.Text = text;

    public void SetCharacterAppearingImage(IReadOnlyList<Picture?> spriteCharacterArray)
    {
        var pattern = characterAppearingImage[0].Node;
        while (characterAppearingImage.Count < spriteCharacterArray.Count)
        {
            var added = characterAppearingContainer.Child(pattern.Name).Sized(pattern.Size.X, pattern.Size.Y);
            characterAppearingImage.Add(added.Add(new Image()));
        }
        foreach (var (index, image) in characterAppearingImage.Index())
        {
            image.Picture = spriteCharacterArray.ElementAtOrDefault(index);
            image.Node.Visible = index < spriteCharacterArray.Count;
        }
    }
}
