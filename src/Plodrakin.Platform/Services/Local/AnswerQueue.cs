/*
 * Keeps callbacks in posting order; DeliverDue runs those from another frame whose delay has
 * passed.
 */
namespace Plodrakin.Platform;

/// <summary>Holds answers back until a later frame.</summary>
sealed class AnswerQueue
{
    readonly List<(int Frame, float Time, Action Deliver)> waiting = [];

    public void Post(Action deliver, float delaySeconds = 0f) =>
        waiting.Add((Time.FrameCount, Time.UnscaledNow + delaySeconds, deliver));

    public void DeliverDue()
    {
        for (int i = 0; i < waiting.Count; i++)
        {
            (int frame, float time, Action deliver) = waiting[i];
            if (frame == Time.FrameCount || time > Time.UnscaledNow)
                continue;
            // Removed before it runs, so one that throws is not repeated; stepping back keeps the
            // next from being skipped.
            waiting.RemoveAt(i--);
            try
            {
                deliver();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
