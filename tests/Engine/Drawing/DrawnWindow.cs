using SkiaSharp;

namespace Slackwater.Engine.Tests;

/// <summary>A host that draws every frame, as a real window does, and a small window to draw into.</summary>
public abstract class DrawnWindow : IDisposable
{
    protected static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    protected readonly HeadlessHost host = new() { WindowSize = new(320, 180), DrawsEveryFrame = true };
    protected readonly SKSurface window = SKSurface.Create(new SKImageInfo(320, 180));

    public void Dispose()
    {
        window.Dispose();
        host.Dispose();
        GC.SuppressFinalize(this);
    }
}
