namespace Plodrakin.Platform;

/// <summary>The way to the classes of a phone's side of the app. A desktop host provides none.</summary>
public static class DeviceClasses
{
    static readonly Dictionary<(string Class, string Field), IDeviceObject> Provided = [];

    public static void Provide(string className, string field, IDeviceObject value) =>
        Provided[(className, field)] = value;

    /// <summary>The object in a static field of a class; none where the device has no such class.</summary>
    public static IDeviceObject? GetStatic(string className, string field) =>
        Provided.GetValueOrDefault((className, field));
}
