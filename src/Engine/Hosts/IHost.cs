namespace Slackwater.Engine;

/// <summary>Everything that the engine takes from the machine it runs on.</summary>
public interface IHost
{
    int Seed { get; }
    DateTime Now { get; }
    string DataFolder { get; }
    string AssetFolder { get; }

    /// <summary>Whether every frame is drawn. Pictures are then readied ahead, on other threads.</summary>
    bool DrawsEveryFrame { get; }

    /// <summary>The window's size in the units of <see cref="Resolutions"/>.</summary>
    Resolution WindowSize { get; }

    /// <summary>The size of the surface that is drawn on, which is larger than the window's on a dense display.</summary>
    Resolution PixelSize { get; }

    /// <summary>Null where nothing can be heard; no sound is decoded then.</summary>
    IAudioOutput? Audio { get; }

    bool IsFullScreen { get; }
    IReadOnlyList<Resolution> Resolutions { get; }

    void SetWindowMode(Resolution size, bool fullScreen);

    void OpenWebPage(Uri address);

    void Quit();
}
