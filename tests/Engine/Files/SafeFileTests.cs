/*
 * Checks that SafeFile.Write leaves the old text in place when the writing callback throws after
 * some bytes.
 */
namespace Slackwater.Engine.Tests;

public class SafeFileTests
{
    [Fact]
    public void AWriteThatFailsHalfWayLeavesOnlyTheOldFile()
    {
        var folder = Directory.CreateTempSubdirectory();
        string path = Path.Combine(folder.FullName, "notes");
        SafeFile.Write(path, "old");

        Assert.Throws<IOException>(() => SafeFile.Write(path, draft =>
        {
            draft.Write("ne"u8);
            throw new IOException("The disk is full");
        }));

        Assert.Equal("old", File.ReadAllText(path));
        // The one file is the old one, so no half-written draft remains beside it.
        Assert.Single(folder.GetFiles());
        folder.Delete(recursive: true);
    }
}
