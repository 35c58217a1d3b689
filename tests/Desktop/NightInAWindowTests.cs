/*
 * Plays the in-game scene in a real window while the window is resized, minimised, restored and
 * made full screen, and while the pad is pulled out. After each disturbance ReadOn presses a
 * button and runs frames until the change has come about and the chat log has grown, which proves
 * that the night still moves. Faults raised by the runtime gather in one list that must be empty
 * at the end.
 */
using Slackwater.Game;
using static SDL.SDL3;

namespace Slackwater.Desktop.Tests;

public sealed class NightInAWindowTests : IDisposable
{
    private const int FramesPerPress = 4;
    private const int MostPresses = 600;

    private readonly string folder = Directory.CreateTempSubdirectory("slackwater-").FullName;
    private readonly List<Exception> faults = [];

    public NightInAWindowTests() => Runtime.Faulted += faults.Add;

    /// <summary>
    /// Counts zero while there is no manager yet, so reading can begin before the scene is up.
    /// </summary>
    private static int LinesRead => KZ_GameManager.Instance?.chatLogManager.chatLogList.Count ?? 0;

    public void Dispose()
    {
        Runtime.Faulted -= faults.Add;
        Directory.Delete(folder, recursive: true);
    }

    [WindowFact]
    public unsafe void A_night_goes_on_whatever_is_done_to_the_window_and_the_pad()
    {
        using var host = new DesktopHost(folder);
        Launcher.Launch(build: null, KZ_Static.SCENE_INGAME);
        var pad = new VirtualPad();
        ReadOn(host, pad.SetSouth, until: () => true);
        using var windows = SDL_GetWindows();
        var window = windows![0];

        SDL_SetWindowSize(window, 700, 900);
        ReadOn(host, pad.SetSouth, until: () => host.PixelSize == new Resolution(700, 900));

        SDL_MinimizeWindow(window);
        ReadOn(host, pad.SetSouth, until: () => SDL_GetWindowFlags(window).HasFlag(SDL.SDL_WindowFlags.SDL_WINDOW_MINIMIZED));

        SDL_RestoreWindow(window);
        host.SetWindowMode(host.WindowSize, fullScreen: true);
        ReadOn(host, pad.SetSouth, until: () => host.PixelSize == host.Resolutions[^1]);

        // The button is still down when the pad goes, so no release comes from it, and the
        // keyboard has to carry the night on.
        pad.SetSouth(held: true);
        host.RunFrame();
        pad.Unplug();
        ReadOn(host, held => InputQueue.SetKey(Key.Space, held), until: () => Input.Pads.Count == 0 && !MouseCursor.IsLocked);

        using var picture = host.Screenshot();
        Assert.True(picture.Pixels.Distinct().Count() > 5000, "The café is not drawn.");
        Assert.Empty(faults);
    }

    /// <summary>Presses a button until something has come about and another line has been said.</summary>
    private static void ReadOn(DesktopHost host, Action<bool> setButton, Func<bool> until)
    {
        var before = LinesRead;
        // Both conditions must hold; after 600 presses of 4 frames, 2400 frames in all, the wait
        // fails.
        for (var presses = 0; !until() || LinesRead == before; presses++)
        {
            Assert.True(presses < MostPresses, $"No headway after line {before}, in the state {Controls.State}.");
            for (var frame = 0; frame < FramesPerPress; frame++)
            {
                // Down in frames 0 and 1, up in 2 and 3, so that each round is a fresh press.
                setButton(frame < FramesPerPress / 2);
                host.RunFrame();
            }
        }
    }
}
