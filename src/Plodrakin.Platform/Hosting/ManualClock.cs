namespace Plodrakin.Platform;

/// <summary>A device clock that moves only when told to. Its local time is UTC.</summary>
[Shared]
public sealed class ManualClock : TimeProvider
{
    long elapsedTicks;

    /// <summary>Setting it is the player changing the device's time: no time passes.</summary>
    public DateTime Now { get; set; } = new(2026, 6, 1, 10, 0, 0, DateTimeKind.Utc);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(TimeSpan span)
    {
        Now += span;
        elapsedTicks += span.Ticks;
    }

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);

    public override long GetTimestamp() => elapsedTicks;
}
