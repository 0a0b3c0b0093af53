/*
 * Keeps one text under its name through PelkoDataManager, leaving caching and reloads to the base
 * class.
 */
namespace Plodrakin.Core;

/// <summary>A saved text.</summary>
public sealed class SavedString(string name, string defaultValue) : SavedValue<string>(name)
{
    protected override string Load() => PelkoDataManager.GetString(name, defaultValue);

    protected override void Store(string value) => PelkoDataManager.SetString(name, value);
}
