/*
 * Carries an event's name and text parameters, and prints them as space-separated text, name
 * first.
 */
namespace Plodrakin.Platform;

public sealed record AnalyticsEvent(string Name, IReadOnlyDictionary<string, string> Parameters)
{
    /// <summary>Such as "Gacha Launch=1".</summary>
    public override string ToString() =>
        string.Join(' ', Parameters.Select(pair => $"{pair.Key}={pair.Value}").Prepend(Name));
}
