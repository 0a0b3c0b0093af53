namespace Plodrakin.Edition;

/// <summary>
/// Tells when a shown time span has reached another second, so that its text is not rebuilt every frame.
/// </summary>
struct Countdown
{
    long? shownSeconds;

    public bool HasTicked(TimeSpan left)
    {
        long seconds = left.Ticks / TimeSpan.TicksPerSecond;
        bool hasTicked = seconds != shownSeconds;
        shownSeconds = seconds;
        return hasTicked;
    }
}
