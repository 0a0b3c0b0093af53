namespace Plodrakin.Presentation;

/// <summary>A place in the ring of those who want to hear when the screen's size changes.</summary>
public sealed class ScreenChangeReciever
{
    static ScreenChangeReciever? s_sentinel;
    static int prevWidth;
    static int prevHeight;

    ScreenChangeReciever? Next;
    ScreenChangeReciever? Prev;
    ChangedCallback? Callback;

    public delegate void ChangedCallback();

    static ScreenChangeReciever Sentinel
    {
        get
        {
            if (s_sentinel is null)
            {
                s_sentinel = new ScreenChangeReciever();
                s_sentinel.Next = s_sentinel.Prev = s_sentinel;
            }

            return s_sentinel;
        }
    }

    /// <summary>Forgets every receiver; the next poll reports a change.</summary>
    public static void Reset() => (s_sentinel, prevWidth, prevHeight) = (null, 0, 0);

    /// <summary>When the size has changed, calls the receivers, the newest first, and says so.</summary>
    public static bool Update()
    {
        if (Screen.Width == prevWidth && Screen.Height == prevHeight)
            return false;

        (prevWidth, prevHeight) = (Screen.Width, Screen.Height);
        for (ScreenChangeReciever? node = Sentinel.Next; node is not null && node != Sentinel;)
        {
            // Read first: a receiver may leave the ring when it is called.
            ScreenChangeReciever? next = node.Next;
            node.Callback?.Invoke();
            node = next;
        }

        return true;
    }

    public void Register(ChangedCallback? callback)
    {
        if (callback is null || Next is not null)
            return;

        (Callback, Prev, Next) = (callback, Sentinel, Sentinel.Next);
        Next!.Prev = this;
        Sentinel.Next = this;
    }

    public void UnRegister()
    {
        if (Next is null || Prev is null)
            return;

        (Next.Prev, Prev.Next) = (Prev, Next);
        (Next, Prev, Callback) = (null, null, null);
    }
}
