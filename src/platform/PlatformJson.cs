using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quelt.Platform;

/// <summary>The shapes of the files in the data folder.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    ReadCommentHandling = JsonCommentHandling.Skip,
    RespectNullableAnnotations = true,
    WriteIndented = true)]
[JsonSerializable(typeof(Settings))]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(Dictionary<string, GamesRecord>))]
sealed partial class PlatformJson : JsonSerializerContext;
