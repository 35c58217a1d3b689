namespace Slackwater.Game;

public partial class KZ_CameraManager
{
    /// <summary>Quick saves hold these by number.</summary>
    public enum CameraState { NormalView, Zoom, StartingPos, CustomZoom }
}
