namespace Plodrakin.Content;

/// <summary>Sets how a group of prop slots varies from chunk to chunk.</summary>
public readonly struct Slots(TaggedAssetLoader loader)
{
    /// <summary>Each slot is filled with this chance.</summary>
    public Slots Sometimes(float chance, bool atLeastOne = false)
    {
        loader.chanceOfNothing = 1 - chance;
        loader.forceAtLeastOne = atLeastOne;
        return this;
    }

    /// <summary>Each prop stands up to this far to either side of its slot.</summary>
    public Slots Scattered(float x, float z)
    {
        loader.spawnOffsetMin = new Vector3(-x, 0, -z);
        loader.spawnOffsetMax = new Vector3(x, 0, z);
        return this;
    }

    /// <summary>Each prop is scaled by a factor between 1 and this.</summary>
    public Slots Resized(float factor)
    {
        loader.scaleVariance = new Vector3(factor);
        loader.uniformScale = true;
        return this;
    }

    /// <summary>Half of the props are mirrored along the street.</summary>
    public Slots Mirrored()
    {
        loader.chanceOfSwappingAxis = new Vector3(0, 0, 0.5f);
        return this;
    }
}
