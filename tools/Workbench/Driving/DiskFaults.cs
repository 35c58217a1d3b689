using System.Diagnostics;

namespace Slackwater.Workbench;

/// <summary>What a failing disk, a half-finished copy or a careless hand leaves in the data folder.</summary>
public static class DiskFaults
{
    /// <summary>The kinds of thing that can stand where a file of the game's is expected, and none of which it can read.</summary>
    public enum Stranger { Pipe, LinkToEndlessDevice, Oversized }

    /// <summary>Larger than any file of the game's, settings and saves or packaged copies.</summary>
    private const long OversizedLength = 1L << 32;

    /// <summary>Changes the one character in the middle of a file for another.</summary>
    public static void FlipACharacter(string path)
    {
        var text = File.ReadAllText(path).ToCharArray();
        var middle = text.Length / 2;
        text[middle] = text[middle] == 'A' ? 'B' : 'A';
        File.WriteAllText(path, new string(text));
    }

    /// <summary>Puts the stranger in place of whatever is at the path.</summary>
    public static void Put(Stranger stranger, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Delete(path);
        switch (stranger)
        {
            case Stranger.Pipe:
                using (var making = Process.Start("mkfifo", [path])) making.WaitForExit();
                break;
            case Stranger.LinkToEndlessDevice:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Stranger.Oversized:
                // Sparse: it takes no room on the disk.
                using (var file = File.Create(path)) file.SetLength(OversizedLength);
                break;
        }
    }
}
