namespace Plodrakin.Characters;

static class CostumeEntries
{
    /// <summary>The first entry of that name; a new one is appended when there is none.</summary>
    public static T GetOrCreate<T>(this List<T> entries, string name) where T : CostumeEntry, new()
    {
        T? entry = entries.Find(other => other.name == name);
        if (entry == null)
        {
            entry = new T { name = name };
            entries.Add(entry);
        }

        return entry;
    }
}
