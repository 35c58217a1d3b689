namespace Slackwater.Game;

// Every save keeps the file that it replaces, so that one damaged file costs at most the progress of one save.
public static partial class KZ_SaveLoadManager
{
    /// <summary>Added to a file's name for its previous copy: ProfileData0.bak, SettingsData.bak.</summary>
    public const string PreviousSuffix = ".bak";

    private enum Reading { Missing, Read, Restored, Unreadable }

    /// <summary>Files that are still damaged on disk because their previous copy could not be put back in their place.</summary>
    private static readonly HashSet<string> damagedInPlace = [];

    /// <summary>
    /// Reads a file that is there or, when it cannot be used, its previous copy, which then takes its place while the damaged
    /// file is kept aside. A file that is missing, or empty with no previous copy to use, reads as missing, as it always has.
    /// </summary>
    private static (T? Record, Reading How) ReadWithPrevious<T>(string fileName, Func<string, T?> decode) where T : class
    {
        WriteBehind.Finish();
        if (PathOf(fileName) is not { } path)
            return (null, Reading.Missing);
        // A file gone while its previous copy stays was lost between a save's two steps, not deleted: that goes copy first.
        var isThere = File.Exists(path);
        if (!isThere && !File.Exists(path + PreviousSuffix))
            return (null, Reading.Missing);
        var text = isThere ? ReadText(fileName) : null;
        if (text is not null && decode(text) is { } record)
            return (record, Reading.Read);
        if (ReadText(fileName + PreviousSuffix) is { } earlier && decode(earlier) is { } previous)
        {
            // The damaged file is copied aside and then replaced in one step, so that the slot never stands empty.
            var putBack = (!isThere || KeepUnreadableCopy(path))
                && TryOnDisk($"put back the previous {fileName}", () => SafeFile.Copy(path + PreviousSuffix, path));
            if (putBack) damagedInPlace.Remove(fileName);
            else damagedInPlace.Add(fileName);
            return (previous, Reading.Restored);
        }
        if (!isThere)
            return (null, Reading.Missing);
        return (null, text is null && new FileInfo(path).Length == 0 ? Reading.Missing : Reading.Unreadable);
    }

    /// <summary>
    /// Has a file written as <see cref="WriteKeepingPrevious"/> does, and then <paramref name="written"/> told whether it was.
    /// In a window that is done on another thread, so that the frame does not wait for the disk; with a host that draws only
    /// when asked, as tests and tools do, it is done at once, so that a run stays a function of its input.
    /// </summary>
    private static void WriteKeepingPreviousBehind(string fileName, string text, Action<bool> written)
    {
        if (Runtime.Host.DrawsEveryFrame) WriteBehind.Write(fileName, () => written(WriteKeepingPrevious(fileName, text)));
        else written(WriteKeepingPrevious(fileName, text));
    }

    /// <summary>
    /// Writes a file, first copying the one that it replaces beside it; both copies are written in the way that survives a
    /// crash. Only the file itself decides the answer: an old previous copy is still a sound one.
    /// </summary>
    private static bool WriteKeepingPrevious(string fileName, string text)
    {
        if (PathOf(fileName) is not { } path)
            return false;

        // Neither a pipe, nor what a failed read moved aside, nor a damaged file left in place is worth keeping.
        if (!damagedInPlace.Contains(fileName) && SafeFile.IsPlainFile(path, KZ_Utility.OwnFileLimit))
            TryOnDisk($"keep the previous {fileName}", () => SafeFile.Copy(path, path + PreviousSuffix));
        if (!WriteText(fileName, text))
            return false;
        damagedInPlace.Remove(fileName);
        return true;
    }

    /// <summary>The copy goes first: a crash between the two must not leave one that could bring a deleted file back.</summary>
    private static void DeleteWithPrevious(string fileName)
    {
        if (PathOf(fileName) is null)
            return;
        DeleteGameData(fileName + PreviousSuffix);
        DeleteGameData(fileName);
    }
}
