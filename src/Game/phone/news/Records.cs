namespace Slackwater.Game;

/// <summary>The picture, headline and article of the news page on screen.</summary>
public sealed class KZ_NewsDetailContentUI : Component
{
    public required Image newsImage;
    public required Label newsTitleText, newsContentText;
}

/// <summary>One row of a list of news.</summary>
public sealed class KZ_NewsItemUI : Component
{
    public Label? newsText;
    public Image? newsImage;
    public Button? newsButton;
}

public sealed class KZ_NewspaperSaveData
{
    public List<string> newsTermList = [];
}
