namespace Plodrakin.Platform;

public interface IAdvertService
{
    void Initialise();

    /// <summary>The callback gets each event with an error text.</summary>
    void SetCallback(AdvertKind kind, Action<AdvertEvent, string> callback);

    bool IsReady(AdvertKind kind);

    void Show(AdvertKind kind);
}
