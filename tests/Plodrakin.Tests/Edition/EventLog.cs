namespace Plodrakin.Tests;

/// <summary>Collects the analytics events of the running game, each as text such as "Gacha Launch=1".</summary>
sealed class EventLog : List<string>
{
    public EventLog() => Analytics.Recorded += recorded => Add(recorded.ToString());
}
