/*
 * Pins down how Json turns objects into text and back, with the small Cup and Saucer types as
 * samples. The two forms of Json.Read differ in strictness: the one on a plain string fills gaps
 * and passes over unknown members, while the one on a parsed element with a lookup leaves a
 * missing saucer null, rejects unknown members and resolves strings to shared objects.
 */
using System.Text.Json;

namespace Slackwater.Engine.Tests;

public class JsonTests
{
    public enum Size { Small, Large = 5 }

    public class Saucer
    {
        public string? pattern;
        public int width = 12;
    }

    public class ChippedSaucer : Saucer
    {
        public int chips;
    }

    public class Cup
    {
        public string? Name { get; set; }
        public Size size;
        public float SFXVolume { get; set; } = 0.8f;
        [NotStored] public int sips;
        public List<int>? marks;
        public Saucer? saucer;
        public Vector3 Place { get; set; }
    }

    /// <summary>
    /// A null saucer is written with width 0, not the initializer's 12, and NaN becomes 0. sips is
    /// 3 but absent from the text because of NotStored.
    /// </summary>
    [Fact]
    public void WritesMembersInDeclarationOrderAndNothingAsNull()
    {
        string text = Json.Write(new Cup { size = Size.Large, sips = 3, Place = new Vector3(1.5f, float.NaN, -2) });

        Assert.Equal(
            """{"name":"","size":5,"sFXVolume":0.8,"marks":[],"saucer":{"pattern":"","width":0},"place":"""
            + """{"x":1.5,"y":0,"z":-2}}""",
            string.Concat(text.Where(letter => !char.IsWhiteSpace(letter))));
    }

    [Fact]
    public void ReadsBackWhatItWrote()
    {
        var cup = new Cup { Name = "Zoë \"猫\"\n", marks = [3, -1], saucer = new() { pattern = "fern" }, Place = Vector3.One };
        Assert.Equivalent(cup, Json.Read<Cup>(Json.Write(cup)), strict: true);
    }

    [Fact]
    public void AStoredRecordWithGapsComesBackWhole()
    {
        // The null name, the missing marks and the missing saucer come back as empty values, while
        // SFXVolume keeps its initial 0.8.
        var cup = Json.Read<Cup>("""{ "name": null, "fromALaterVersion": [1] }""");
        Assert.Equal(("", 0.8f, 0, ""), (cup.Name, cup.SFXVolume, cup.marks!.Count, cup.saucer!.pattern));
    }

    /// <summary>
    /// ThrowsAny also accepts types derived from JsonException. The last case fails because this
    /// overload has no lookup to turn a key into a Saucer.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{ "name": "cut sho""")]
    [InlineData("""{ "name": 4 }""")]
    [InlineData("""{ "marks": [1e99] }""")]
    [InlineData("""{ "size": "Huge" }""")]
    [InlineData("""{ "saucer": "willow" }""")]
    public void EveryKindOfBadTextIsAJsonError(string text) => Assert.ThrowsAny<JsonException>(() => Json.Read<Cup>(text));

    [Fact]
    public void HandWrittenDataLinksByKeyAndCatchesSlips()
    {
        var willow = new Saucer();
        Cup Read(string text) => Json.Read<Cup>(Json.Parse(text).RootElement, (_, key) => key == "willow" ? willow : null);

        Assert.Same(willow, Read("""{ "saucer": "willow" }""").saucer);
        Assert.Null(Read("""{ "size": "Large" }""").saucer);
        // The $type name leaves out the namespace and must fit the member: JsonTests exists but is
        // no Saucer, so the last case throws.
        var chipped = Read("""{ "saucer": { "$type": "JsonTests+ChippedSaucer", "chips": 2 } }""").saucer;
        Assert.Equal(2, Assert.IsType<ChippedSaucer>(chipped).chips);
        Assert.Contains("wilow", Assert.Throws<JsonException>(() => Read("""{ "saucer": "wilow" }""")).Message);
        Assert.Contains("sauser", Assert.Throws<JsonException>(() => Read("""{ "sauser": "willow" }""")).Message);
        Assert.Throws<JsonException>(() => Read("""{ "saucer": { "$type": "JsonTests" } }"""));
    }
}
