/*
 * Checks the dictionaries that are stored as plain arrays: the exact stored form, their agreement
 * with .NET's Dictionary, and the refusal of bad calls and damaged data. Buckets hold the slot
 * that heads a chain, _Next leads from slot to slot, and -1 ends a chain. Json.Write and Json.Read
 * carry the maps through storage, and reading is where damage must be noticed.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Slackwater.Game.Tests;

public class SerializableDictionaryTests
{
    [Fact]
    public void ItsStoredFormIsItsArrays()
    {
        string text = Json.Write(new KZ_Dictionary_string_int { ["abc"] = 7, [""] = 8 });

        // With three buckets, 1099313834 % 3 = 2, so bucket 2 points at slot 0, where "abc" is.
        // The numbers are fixed, which .NET's own string hash could not promise, since it varies
        // from run to run.
        Assert.Equal(
            """{"_Buckets":[-1,1,0],"_HashCodes":[1099313834,371857150,0],"_Next":[-1,-1,0],"_Count":2,"_Version":2,"""
            + "\"_FreeList\":-1,\"_FreeCount\":0,\"_Keys\":[\"abc\",\"\",\"\"],\"_Values\":[7,8,0]}",
            JsonNode.Parse(text)!.ToJsonString());
    }

    [Fact]
    public void ItBehavesLikeADictionaryThroughGrowthRemovalAndStorage()
    {
        // The fixed seed keeps the sequence the same for a given runtime. Keys run from -60 to 59,
        // so 2000 steps hit them again and again, and about one step in three removes.
        var random = new Random(5);
        var expected = new Dictionary<int, bool>();
        var map = new KZ_Dictionary_int_bool();
        for (int step = 0; step < 2000; step++)
        {
            int key = random.Next(-60, 60);
            if (random.Next(3) == 0)
                Assert.Equal(expected.Remove(key), map.Remove(key));
            else
                map[key] = expected[key] = step % 2 == 0;

            // Going on with the map that was read back shows that storage keeps it usable, gaps
            // from removals included.
            if (step % 50 == 0)
                map = Json.Read<KZ_Dictionary_int_bool>(Json.Write(map));
            if (step == 1000)
            {
                map.Clear();
                expected.Clear();
            }
            Assert.Equal(expected.ContainsKey(-key), map.ContainsKey(-key));
        }
        // Both sides are sorted because removals may leave the two in different orders.
        Assert.Equal(expected.OrderBy(pair => pair.Key), map.OrderBy(pair => pair.Key));
    }

    [Fact]
    public void ItKeepsInsertionOrderAndRefusesMisuse()
    {
        // The second "c" changes the value but keeps the key's place.
        var map = new KZ_Dictionary_string_int { ["d"] = 1, ["c"] = 2, ["b"] = 3, ["a"] = 4, ["c"] = 5 };

        Assert.Equal(["d", "c", "b", "a"], map.Keys);
        Assert.Equal("Key already exists: a", Assert.Throws<ArgumentException>(() => map.Add("a", 0)).Message);
        Assert.Equal("z", Assert.Throws<KeyNotFoundException>(() => map["z"]).Message);
        // Select is lazy, so ToList is needed to make the write happen during the enumeration.
        Assert.Throws<InvalidOperationException>(() => map.Select(pair => map[pair.Key + "!"] = 0).ToList());
    }

    // Keys 0 and 3 share bucket 0: it heads slot 1, which leads on to slot 0.
    [Theory]
    [InlineData("_Next", "[1, 0, 0]")]
    [InlineData("_Next", "[-1, 7, 0]")]
    [InlineData("_Next", "[-1, -1, 0]")]
    [InlineData("_Buckets", "[]")]
    [InlineData("_Buckets", "[-1, 1, -1]")]
    [InlineData("_Buckets", "[-2, -1, -1]")]
    [InlineData("_Values", "[true]")]
    [InlineData("_HashCodes", "[0, 6, 0]")]
    [InlineData("_Count", "4")]
    [InlineData("_FreeList", "0")]
    [InlineData("_FreeCount", "1")]
    public void ADamagedStoredMapIsRefused(string member, string value)
    {
        var stored = JsonNode.Parse(Json.Write(new KZ_Dictionary_int_bool { [0] = true, [3] = true }))!;
        // The sound chain is bucket 0, slot 1, slot 0, end. [1, 0, 0] makes it a circle, 7 points
        // outside the arrays, and [-1, -1, 0] cuts slot 0 off. The hash 6 still belongs in bucket
        // 0, as 6 % 3 = 0, so only a comparison with key 3 itself shows that it is wrong.
        stored[member] = JsonNode.Parse(value);

        Assert.Throws<JsonException>(() => Json.Read<KZ_Dictionary_int_bool>(stored.ToJsonString()));
    }
}
