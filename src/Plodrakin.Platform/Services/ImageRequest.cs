namespace Plodrakin.Platform;

/// <summary>Fetches a picture from a web address in the background. Poll <see cref="IsDone"/>.</summary>
[KeptBetweenBoots]
public sealed class ImageRequest
{
    const int MaxBytes = 4 << 20;

    static readonly Lazy<HttpClient> Client = new(() =>
        new HttpClient { Timeout = TimeSpan.FromSeconds(20), MaxResponseContentBufferSize = MaxBytes });

    readonly Task<byte[]> download;

    ImageRequest(Task<byte[]> download) => this.download = download;

    public bool IsDone => download.IsCompleted;

    /// <summary>Why it failed; none while it runs and when it succeeded.</summary>
    public string? Error => IsDone && !download.IsCompletedSuccessfully
        ? download.Exception?.InnerException?.Message ?? "The request timed out."
        : null;

    /// <summary>None until it has succeeded, and when what arrived is no picture.</summary>
    public Texture? Texture => field ??= download.IsCompletedSuccessfully ? Texture.Decode(download.Result) : null;

    public static ImageRequest Start(string url) =>
        new(Uri.TryCreate(url, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https"
            ? Client.Value.GetByteArrayAsync(address)
            : Task.FromException<byte[]>(new UriFormatException($"{url} is not a web address.")));
}
