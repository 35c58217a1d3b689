namespace Slackwater.Game;

/// <summary>Which canvas lies in front of which. A screen with several canvases counts up from its own number.</summary>
public static class CanvasOrder
{
    public const int Scene = 0;
    public const int Comic = 100;
    public const int StoryFade = ScreenFader.CanvasOrder;
    public const int Dialogue = 200;
    public const int Brewing = 300;
    public const int LatteArt = 400;
    public const int Buttons = 500;
    public const int Phone = 600;
    public const int CutIn = 700;
    public const int Newspaper = 800;
    public const int History = 900;
    public const int Menu = 1000;
    public const int Page = 1100;
    public const int Cover = 1200;
    public const int PopUp = 1300;
    public const int Transition = 1400;
    public const int Developer = 1500;
}
