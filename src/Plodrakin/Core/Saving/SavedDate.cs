using System.Globalization;

namespace Plodrakin.Core;

/// <summary>
/// A saved moment, measured against the <see cref="Clock"/>. Unset, it is the earliest date there is.
/// </summary>
public sealed class SavedDate(string name) : SavedValue<DateTime>(name)
{
    // No wait is anywhere near this long, and a later date could overflow.
    static readonly TimeSpan LongestWait = TimeSpan.FromDays(100 * 365);

    public bool HasBeenSet => Value.Ticks != 0;

    public bool HasBeenPassed => HasBeenSet && TimeUntil < TimeSpan.Zero;

    public TimeSpan TimeUntil
    {
        get => Value - Clock.Now;
        set => Value = Clock.Now + value;
    }

    public TimeSpan TimeSince
    {
        get => Clock.Now - Value;
        set => Value = Clock.Now - value;
    }

    public void SetToNow() => Value = Clock.Now;

    protected override DateTime Load()
    {
        string text = PelkoDataManager.GetString(name, "0");
        try
        {
            var date = DateTime.FromBinary(long.Parse(text, CultureInfo.InvariantCulture));
            return date - Clock.Now < LongestWait ? date : throw new OverflowException();
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentException)
        {
            Log.Warning($"The saved value \"{name}\" is not a usable date; treating it as unset.");
            return default;
        }
    }

    protected override void Store(DateTime value) =>
        PelkoDataManager.SetString(name, value.ToBinary().ToString(CultureInfo.InvariantCulture));
}
