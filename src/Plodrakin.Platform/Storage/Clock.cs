using System.Globalization;

namespace Plodrakin.Platform;

/// <summary>
/// The date and time that saved timers are measured against. It follows the device's clock forwards (a sleeping
/// laptop looks just like that) but never backwards: when the device is set back it runs on, ahead of the device.
/// </summary>
[KeptBetweenBoots]
public static class Clock
{
    const string LatestKey = "Clock.Latest";
    const string LeadKey = "Clock.Lead";
    static readonly TimeSpan RememberEvery = TimeSpan.FromMinutes(1);

    // Saved readings beyond this are damage, and would overflow the dates that the game adds to them.
    static readonly long LongestLead = TimeSpan.FromDays(100 * 365).Ticks;

    static TimeProvider device = TimeProvider.System;
    static DateTime utc = DateTime.UtcNow;
    static DateTime rememberedAt;
    static DateTime? pinned;

    /// <summary>Local time; the same throughout a frame.</summary>
    public static DateTime Now => (pinned ?? utc).ToLocalTime();

    /// <summary>The device's own local time, which its owner can set to anything.</summary>
    public static DateTime DeviceNow => device.GetLocalNow().DateTime;

    static DateTime DeviceUtc => device.GetUtcNow().UtcDateTime;

    /// <summary>From now on the clock moves only by <see cref="AdvancePinned"/>. For slow motion.</summary>
    public static void Pin() => pinned ??= utc;

    /// <summary>Does nothing unless the clock is pinned.</summary>
    public static void AdvancePinned(float seconds) => pinned = pinned?.AddSeconds(seconds);

    internal static void Start(TimeProvider deviceClock)
    {
        device = deviceClock;
        pinned = null;

        long deviceTicks = DeviceUtc.Ticks;
        long lead = ReadTicks(LeadKey, LongestLead);
        long latest = ReadTicks(LatestKey, deviceTicks + LongestLead);
        utc = new DateTime(Math.Max(deviceTicks + lead, latest), DateTimeKind.Utc);
        Remember();
    }

    internal static void Advance(float realSeconds)
    {
        DateTime counted = utc.AddSeconds(realSeconds);
        DateTime shown = DeviceUtc;
        utc = shown > counted ? shown : counted;
        if (utc - rememberedAt > RememberEvery)
            Remember();
    }

    internal static void Remember()
    {
        rememberedAt = utc;
        WriteTicks(LatestKey, utc.Ticks);
        WriteTicks(LeadKey, Math.Max(0, utc.Ticks - DeviceUtc.Ticks));
    }

    static void WriteTicks(string key, long ticks) =>
        SavedSettings.SetString(key, ticks.ToString(CultureInfo.InvariantCulture));

    static long ReadTicks(string key, long largest)
    {
        string text = SavedSettings.GetString(key, "0");
        if (long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out long ticks) && ticks <= largest)
            return ticks;

        Log.Warning($"The saved value \"{key}\" is unusable; following the device's clock.");
        return 0;
    }
}
