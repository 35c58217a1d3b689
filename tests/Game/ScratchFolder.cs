namespace Slackwater.Game.Tests;

/// <summary>A folder that outlives one launch of the game, but not the test.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("slackwater-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
