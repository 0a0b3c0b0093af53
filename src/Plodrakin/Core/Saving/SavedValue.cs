namespace Plodrakin.Core;

/// <summary>
/// A named value of the player's: read from the store once per generation, and written straight through.
/// </summary>
public abstract class SavedValue<T>(string name)
{
    int loadedGenerationId;
    T tempValue = default!;

    public readonly string name = name;

    /// <summary>The game computes this value, so it is never loaded or stored.</summary>
    public bool isProceduralValue;

    public T Value
    {
        get
        {
            if (loadedGenerationId != Inventory.currentGenerationId && !isProceduralValue)
            {
                loadedGenerationId = Inventory.currentGenerationId;
                tempValue = Load();
            }

            return tempValue;
        }
        set
        {
            loadedGenerationId = Inventory.currentGenerationId;
            tempValue = value;
            if (!isProceduralValue)
                Store(value);
        }
    }

    protected abstract T Load();

    protected abstract void Store(T value);
}
