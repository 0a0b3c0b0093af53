namespace Plodrakin.Street;

/// <summary>What a paver model sounds like underfoot.</summary>
public sealed class PaverSoundTag : Component
{
    public Style style;

    public enum Style
    {
        PAVEMENT,
        CLOTH,
        METAL,
        WOOD,
        DIRT,
        COUNT,
    }
}
