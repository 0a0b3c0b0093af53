namespace Plodrakin.Core;

/// <summary>A saved whole number, or a truth value kept as one.</summary>
public sealed class InventoryItem(string name, int defaultValue) : SavedValue<int>(name)
{
    public readonly int defaultValue = defaultValue;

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

    /// <summary>Brings a value that the game can never have written back into range, and says so.</summary>
    public void RepairOutside(int least, int most)
    {
        int repaired = Math.Clamp(Value, least, most);
        if (repaired == Value)
            return;

        Log.Warning($"The saved value \"{name}\" was {Value}, which is impossible; it is now {repaired}.");
        Value = repaired;
    }

    protected override int Load() => PelkoDataManager.GetInt(name, defaultValue);

    protected override void Store(int value) => PelkoDataManager.SetInt(name, value);
}
