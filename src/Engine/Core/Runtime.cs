using SkiaSharp;

namespace Slackwater.Engine;

/// <summary>The frame loop. A host calls <see cref="Step"/>, <see cref="Draw"/> and <see cref="EndFrame"/> in turn.</summary>
public static class Runtime
{
    /// <summary>A hitch longer than this slows the game instead of making it jump.</summary>
    private const float LongestFrame = 0.1f;

    private static IHost? host;

    /// <summary>Raised for an exception that a callback let out, after it is logged.</summary>
    public static event Action<Exception>? Faulted;

    public static IHost Host => host ?? throw new InvalidOperationException("The engine has not been started on a host.");

    /// <summary>Starts the engine afresh, with no scenes.</summary>
    public static void Start(IHost newHost)
    {
        Stop();
        host = newHost;
        Dice.Seed(newHost.Seed);
    }

    /// <summary>Destroys everything that runs.</summary>
    public static void Stop()
    {
        Scenes.Reset();
        Routine.Reset();
        Tween.Reset();
        Callbacks.Reset();
        Input.Reset();
        Leftovers.Reset();
        Picture.Reset();
        Sound.Reset();
        Pointing.Reset();
        Focus.Reset();
        Particles.Reset();
        Renderer.ForgetShownFrame();
        if (host is { DrawsEveryFrame: true }) Picture.ReleaseUnusedSince(long.MaxValue);
        Clock.Reset();
        host = null;
    }

    public static void Step(float seconds)
    {
        Clock.Advance(Math.Min(seconds, LongestFrame));
        Input.BeginFrame();
        Callbacks.StartNewcomers();
        Pointing.Update();
        Focus.Update();
        Callbacks.Update.Run();
        Tween.AdvanceAll();
        Routine.ResumeDue();
        Callbacks.LateUpdate.Run();
        Callbacks.RawInput.Run();
        Callbacks.Arrange();
    }

    public static void Draw(SKCanvas canvas) => Guard(canvas, Renderer.Draw);

    /// <summary>Draws the frame unless the window, which holds nothing certain of earlier frames, shows just that already.</summary>
    public static bool DrawIfChanged(SKCanvas canvas) => DrawIfChanged(canvas, keepsFrame: false, out _);

    /// <summary>
    /// Draws the frame unless the window shows just that already, as it does on a screen where nothing moves;
    /// false when nothing was drawn and there is nothing new to present. On a window that <paramref name="keepsFrame"/>,
    /// only what changed is drawn again, and <paramref name="parts"/> is the window pixels drawn: empty when it was all.
    /// </summary>
    public static bool DrawIfChanged(SKCanvas canvas, bool keepsFrame, out IReadOnlyList<SKRectI> parts)
    {
        try
        {
            return Renderer.DrawIfChanged(canvas, keepsFrame, out parts);
        }
        catch (Exception exception)
        {
            Fault(exception);
            parts = [];
            return true;
        }
    }

    /// <summary>Says that the window has lost what it showed, so that the next frame is drawn whatever it holds.</summary>
    public static void ForgetShownFrame() => Renderer.ForgetShownFrame();

    public static void EndFrame()
    {
        Routine.ResumeAtEndOfFrame();
        Scenes.FinishFrame();
    }

    /// <summary>Calls back into the game so that an exception is logged and the frame goes on.</summary>
    public static void Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception exception)
        {
            Fault(exception);
        }
    }

    internal static void Fault(Exception exception)
    {
        Log.Error(exception);
        Faulted?.Invoke(exception);
    }
}
