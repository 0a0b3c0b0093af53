namespace Plodrakin.Edition;

/// <summary>The edition's revive items, its daily cap on prize launches, and its list of open worlds.</summary>
public sealed partial class PelkoUIManager
{
    public static PelkoUIManager Instance => field ??= new PelkoUIManager();

    static PelkoMaps.PelkoMapsInfo[] Maps => PelkoMaps.Instance?.mPelkoMaps ?? [];

    /// <summary>At each start of the game scene.</summary>
    public void Initialise()
    {
        PelkoSettingMenu.Instance.init();
        if (PelkoReviveTime.TimeUntil < TimeSpan.Zero)
            PelkoReviveTime.Value = Clock.Now.AddSeconds(1);
        LoadLauncherCount();
    }

    public bool IsClose(WorldType worldType) => Maps.Any(map => map.mWorldType == worldType && !map.isOpen);

    /// <summary>The index itself if that entry is open, else that of the last open one.</summary>
    public int getWorldType(int _index) =>
        Maps.GetElementOrDefault(_index)?.isOpen == true ? _index : Array.FindLastIndex(Maps, map => map.isOpen);

    /// <summary>The world's place among the open ones, else the last place.</summary>
    public int getWorldTypeIndex(WorldType _worldType)
    {
        List<WorldType> open = [.. Maps.Where(map => map.isOpen).Select(map => map.mWorldType)];
        return open.Contains(_worldType) ? open.IndexOf(_worldType) : open.Count - 1;
    }
}
