namespace Brimlet.Server.Tests;

/// <summary>Reads and checks answers by their keys.</summary>
public static class Json
{
    public static int Int(this JsonNode? node, string key) => node![key]!.GetValue<int>();

    public static string Text(this JsonNode? node, string key) => node![key]!.GetValue<string>();

    /// <summary>Asserts that a record has these values. Its other keys do not matter, but every row of a list does.</summary>
    public static void Has(this JsonNode? actual, string expected) =>
        Assert.True(Matches(actual, JsonNode.Parse(expected)), $"Expected {expected}\nin {actual?.ToJsonString()}");

    private static bool Matches(JsonNode? actual, JsonNode? expected) => (actual, expected) switch
    {
        (JsonObject record, JsonObject keys) =>
            keys.All(key => record.ContainsKey(key.Key) && Matches(record[key.Key], key.Value)),
        (JsonArray list, JsonArray rows) => list.Count == rows.Count && list.Zip(rows, Matches).All(matches => matches),
        _ => JsonNode.DeepEquals(actual, expected),
    };
}
