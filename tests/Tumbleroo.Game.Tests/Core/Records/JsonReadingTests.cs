/*
 * Checks how single JSON values are turned into game values, and how that fails. A row names a
 * rule from the table and gives the raw JSON; Read wraps that value under outer.key and applies
 * the rule. Lenient conversions are listed in the first test. The second holds the values that
 * must raise a RecordException naming the path but not the content.
 */
namespace Tumbleroo.Game.Tests;

public sealed class JsonReadingTests : SceneTest
{
    /// <summary>
    /// The functions return object so that one test can compare results of different types. Dates
    /// are turned to UTC text, which keeps the outcome independent of the machine's zone.
    /// </summary>
    private static readonly Dictionary<string, Func<JToken, object?>> rules = new()
    {
        ["text"] = data => data.Text("key"),
        ["int"] = data => data.Int("key"),
        ["int?"] = data => data.OptionalInt("key"),
        ["float"] = data => data.Float("key"),
        ["bool"] = data => data.Bool("key"),
        ["flag"] = data => data.Flag("key"),
        ["colour"] = data => data.Color("key").ToHex(withAlpha: true),
        ["date?"] = data => data.OptionalDate("key", "+02:00")?.ToUniversalTime().ToString("s"),
        ["list"] = data => data.List("key", JsonValues.AsInt),
        ["ids"] = data => data.IntMap("key", JsonValues.AsInt),
    };

    /// <summary>
    /// The number 2 is true as a bool but false as a flag. A date without a zone takes the +02:00
    /// of the rule, so 10:00 becomes 08:00 in UTC. A malformed colour becomes fully transparent
    /// instead of failing.
    /// </summary>
    [Theory]
    [InlineData("text", "1.5", "1.5")]
    [InlineData("text", "null", "")]
    [InlineData("text", "'2026-03-01T10:00:00Z'", "2026-03-01T10:00:00Z")]
    [InlineData("int", "'12'", 12)]
    [InlineData("int", "true", 1)]
    [InlineData("int?", "null", null)]
    [InlineData("float", "'0.5'", 0.5f)]
    [InlineData("bool", "2", true)]
    [InlineData("flag", "2", false)]
    [InlineData("flag", "true", true)]
    [InlineData("colour", "'#F80'", "#FF8800FF")]
    [InlineData("colour", "'red'", "#FF0000FF")]
    [InlineData("colour", "'#nope'", "#00000000")]
    [InlineData("date?", "'2026-03-01 10:00:00'", "2026-03-01T08:00:00")]
    [InlineData("date?", "''", null)]
    public void ValuesAreConvertedLeniently(string rule, string value, object? expected) =>
        Assert.Equal(expected, Read(rule, value));

    /// <summary>
    /// 3000000000 exceeds an int and the longer number even a long. The ids 1 and 01 are the same
    /// number, so the second is a duplicate key.
    /// </summary>
    [Theory]
    [InlineData("text", "{'secret': 1}")]
    [InlineData("int", "null")]
    [InlineData("int", "'secret'")]
    [InlineData("int", "3000000000")]
    [InlineData("int", "99999999999999999999999")]
    [InlineData("int?", "[]")]
    [InlineData("float", "''")]
    [InlineData("bool", "'secret'")]
    [InlineData("date?", "'secret'")]
    [InlineData("list", "{}")]
    [InlineData("list", "[1, null]")]
    [InlineData("ids", "{'one': 1}")]
    [InlineData("ids", "{'1': 1, '01': 2}")]
    public void AFailureNamesTheKeyButNotTheValue(string rule, string value)
    {
        var failure = Assert.Throws<RecordException>(() => Read(rule, value));

        Assert.Contains("outer.key", failure.Message);
        Assert.DoesNotContain("secret", failure.Message);
    }

    /// <summary>
    /// The value is nested one level deep so that the message has to give a whole path, not just
    /// the last key.
    /// </summary>
    private static object? Read(string rule, string value) =>
        rules[rule](Json.Parse($"{{'outer': {{'key': {value}}}}}").Object("outer"));
}
