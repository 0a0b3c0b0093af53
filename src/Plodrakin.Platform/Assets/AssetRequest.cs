namespace Plodrakin.Platform;

/// <summary>A load that can be polled. It is done from the frame after it was asked for.</summary>
[Shared]
public sealed class AssetRequest
{
    readonly int askedInFrame = Time.FrameCount;
    readonly string path;

    internal AssetRequest(string path) => this.path = path;

    public bool IsDone => Time.FrameCount > askedInFrame;

    /// <summary>Null for a missing path. Asking before it is done finishes the load at once.</summary>
    public T? Result<T>() where T : class => Assets.Load<T>(path);
}
