/*
 * Fixes how Json.Read fills the public fields of a record, what it tolerates and what it refuses
 * with a JsonException. The reading tests fill a Sample and look at its fields afterwards. ReadMap
 * and UnknownKeys are checked by themselves at the end, the latter against the type of Sample
 * without filling one.
 */
using System.Text.Json;
using Quelt.Utils;

namespace Quelt.Tests;

public class JsonTests
{
    public sealed class Sample
    {
        /// <summary>
        /// The initial values here and in count differ from null and zero, so a field left alone
        /// can be told from one that was overwritten with a default.
        /// </summary>
        public string name = "unnamed";
        public int count = 7;
        public long gold;
        public float share;
        public bool done;
        public int? limit;
        public int[] slots = [];
        public List<string> lines = [];
        public Player[] players = [];
        public PlayerContest? own;
    }

    [Fact]
    public void ReadsNestedRecordsAndLeavesNullsOutOfArrays()
    {
        // The gold is 2^53 + 1, which a double cannot hold, so it must not be read through one.
        // The text "2" becomes a number and the id 5 becomes a text.
        var sample = Json.Read<Sample>("""
            {"gold": 9007199254740993, "share": 0.25, "done": true, "limit": 3, "slots": [1, null, "2"], "lines": [null, "a"],
             "players": [null, {"id": 5, "vice_leader": true}], "own": {"items": 4}}
            """);

        Assert.Equal((9007199254740993, 0.25f, true, 3), (sample.gold, sample.share, sample.done, sample.limit));
        Assert.Equal([1, 2], sample.slots);
        Assert.Equal(["a"], sample.lines);
        Assert.Equal(("5", true), sample.players.Select(player => (player.id, player.vice_leader)).Single());
        Assert.Equal(4, sample.own?.items);
    }

    /// <summary>
    /// No value means a missing key, a null or, for a number, an empty text. "Name" does not match
    /// name, since case counts, and the unknown "extra" is skipped with all it holds.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"name": null, "count": null, "slots": null, "own": null}""")]
    [InlineData("""{"Name": "other", "count": "", "extra": {"deep": [1]}}""")]
    public void AFieldWithoutAValueKeepsItsInitialOne(string json)
    {
        var sample = Json.Read<Sample>(json);

        Assert.Equal(("unnamed", 7, 0, null), (sample.name, sample.count, sample.slots.Length, sample.own));
    }

    [Theory]
    [InlineData("\"-12\"", -12)]
    [InlineData("12.9", 12)]
    [InlineData("1e3", 1000)]
    [InlineData("2147483647", int.MaxValue)]
    public void AWholeNumberComesInManyForms(string value, int expected) =>
        Assert.Equal(expected, Json.Read<Sample>($$"""{"count": {{value}}}""").count);

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("\"text\"")]
    [InlineData("""{"count": 1""")]
    [InlineData("""{"count": "many"}""")]
    [InlineData("""{"count": 2147483648}""")]
    [InlineData("""{"share": "NaN"}""")]
    [InlineData("""{"share": 1e60}""")]
    [InlineData("""{"done": "perhaps"}""")]
    [InlineData("""{"name": {}}""")]
    [InlineData("""{"slots": {}}""")]
    [InlineData("""{"own": 3}""")]
    public void RefusesWhatItCannotRead(string json) => Assert.ThrowsAny<JsonException>(() => Json.Read<Sample>(json));

    [Fact]
    public void DecodesEveryEscapeAndSurvivesHalfASurrogatePair()
    {
        var sample = Json.Read<Sample>("""{"\ud83d": 1, "name": "\"\\n\/\b\f\n\r\t\u00e9 #ж \ud83d"}""");

        Assert.Equal("\"\\n/\b\f\n\r\té #ж \ud83d", sample.name);
        Assert.Equal("a\ufffd", Json.Read<Sample>("{\"name\": \"a\ud83d\"}").name);
    }

    [Fact]
    public void ReadsAnObjectAsAMapOfTexts() => Assert.Equal(
        new Dictionary<string, string> { ["Hair"] = "Bob", ["Scale"] = "1.5" },
        Json.ReadMap("""{"Hair": "Bob", "Cape": null, "Scale": 1.5}"""));

    /// <summary>
    /// A key is named by its record type and reported once, although "nick" occurs in two players.
    /// </summary>
    [Fact]
    public void NamesTheKeysThatNoFieldTakes() => Assert.Equal(
        ["Sample.cuont", "Player.nick"],
        Json.UnknownKeys("""{"cuont": 1, "players": [{"nick": "a"}, {"nick": "b", "id": "c"}]}""", typeof(Sample)));
}
