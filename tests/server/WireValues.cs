using System.Text.Json.Nodes;

namespace Quelt.Tests;

/// <summary>Strict reading of an answer: a missing key or a wrong type fails the test.</summary>
static class WireValues
{
    public static string Text(this JsonNode node, string key) => node.At(key).GetValue<string>();

    public static long Number(this JsonNode node, string key) => node.At(key).GetValue<long>();

    public static bool Flag(this JsonNode node, string key) => node.At(key).GetValue<bool>();

    public static List<JsonNode> Rows(this JsonNode node, string key = "list") => [.. node.At(key).AsArray().OfType<JsonNode>()];

    public static JsonNode At(this JsonNode node, string key) => node[key] ?? throw new KeyNotFoundException($"{key} in {node}");
}
