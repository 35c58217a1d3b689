/*
 * Holds the length that Sound finds for an Ogg Vorbis file against the samples that NVorbis
 * counts.
 */
using NVorbis;

namespace Slackwater.Engine.Tests;

public class OggLengthTests
{
    private static readonly string Music = Path.Combine(AppContext.BaseDirectory, "../../../../../assets/audio/music");

    /// <summary>
    /// Sorted before three are taken, so that each run tests the same files.
    /// </summary>
    public static TheoryData<string> Files => [.. Directory.GetFiles(Music, "*.ogg").Order().Take(3)];

    [Theory]
    [MemberData(nameof(Files))]
    public void A_piece_is_as_long_as_its_pages_count_whole_or_cut_short(string path)
    {
        var cut = Path.GetTempFileName();
        var bytes = File.ReadAllBytes(path);
        // Losing 100 bytes leaves the file without a whole last page.
        File.WriteAllBytes(cut, bytes[..(bytes.Length - 100)]);

        foreach (var file in (string[])[path, cut])
        {
            using var reader = new VorbisReader(file);
            Assert.Equal((float)reader.TotalSamples / reader.SampleRate, Sound.FromFile(file).Length);
        }
        File.Delete(cut);
    }
}
