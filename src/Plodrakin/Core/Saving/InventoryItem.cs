namespace Plodrakin.Core;

/// <summary>A saved whole number, or a truth value kept as one.</summary>
public sealed class InventoryItem(string name, int defaultValue) : SavedValue<int>(name)
{
    public readonly int defaultValue = defaultValue;

    /// <summary>A saved number above this is damage, and so is a negative one other than the default.</summary>
    public int most = PelkoDataManager.LargestCount;

    /// <summary>Setting the truth value it already has leaves the number alone.</summary>
    public bool Bool
    {
        get => Value != 0;
        set
        {
            if (value != Bool)
                Value = value ? 1 : 0;
        }
    }

    public static implicit operator int(InventoryItem item) => item.Value;

    /// <summary>Raises the value to <paramref name="max"/> if it is lower, and returns it.</summary>
    public int SetMax(int max)
    {
        if (Value < max)
            Value = max;
        return Value;
    }

    /// <summary>For a value with a narrower range than most: repairs it if need be, and says so.</summary>
    public void RepairAbove(int limit)
    {
        if (Value > limit)
            Value = PelkoDataManager.GetInRange(name, defaultValue, Least, limit);
    }

    int Least => Math.Min(0, defaultValue);

    protected override int Load() => PelkoDataManager.GetInRange(name, defaultValue, Least, most);

    protected override void Store(int value) => PelkoDataManager.SetInt(name, value);
}
