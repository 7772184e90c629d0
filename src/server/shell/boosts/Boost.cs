using System.Text.Json.Serialization;

namespace Quelt.Server;

/// <summary>What a timed boost raises.</summary>
public enum Boost
{
    Health,
    Attack,
    // Saved worlds name it so.
    [JsonStringEnumMemberName("Defence")]
    Defense,
    Experience,
}
