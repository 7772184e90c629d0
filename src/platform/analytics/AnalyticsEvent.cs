using System.Globalization;

namespace Quelt.Platform;

/// <summary>One logged event. It prints as <c>login status=success gems=5</c>.</summary>
public sealed record AnalyticsEvent(string Name, IReadOnlyList<(string Name, object Value)> Parameters)
{
    public override string ToString() => string.Join(
        ' ', Parameters.Select(pair => string.Create(CultureInfo.InvariantCulture, $"{pair.Name}={pair.Value}")).Prepend(Name));
}
