/*
 * Reports no advert as ready, and answers Show with a failure through the queue.
 */
namespace Plodrakin.Platform;

/// <summary>Has no adverts, and says so.</summary>
sealed class LocalAdvertService(AnswerQueue answers) : IAdvertService
{
    readonly Dictionary<AdvertKind, Action<AdvertEvent, string>> callbacks = [];

    public void Initialise() => callbacks.Clear();

    public void SetCallback(AdvertKind kind, Action<AdvertEvent, string> callback) => callbacks[kind] = callback;

    public bool IsReady(AdvertKind kind) => false;

    /// <summary>
    /// The callback is looked up on delivery, so one set after this call still gets the answer.
    /// </summary>
    public void Show(AdvertKind kind) => answers.Post(() =>
        callbacks.GetValueOrDefault(kind)?.Invoke(AdvertEvent.AdEventShowFail, "The local services play no adverts."));
}
