/*
 * Decides how the oldest queued notice is shown: a guest's goes to a dialog, others to a panel.
 * Only the head of the queue is looked at, so a guest's notice behind one that waits for the panel
 * has to wait as well. Whether a notice is a guest's is read from the manager when it is shown,
 * not when it was queued.
 */
namespace Plodrakin.Edition;

/// <summary>
/// The mainland's rules: a guest's notices ask for certification, all others come one panel at a time.
/// </summary>
public sealed class AntiAddictionCtrChina : AntiAddictionCtrBase
{
    public override void Init()
    {
        // Must come before base.Init, which hands this object's methods to the service.
        antiAddictionDelegate = new AntiAddictionDelegateChina();
        base.Init();
    }

    protected override void RefreshUI()
    {
        AntiAddictionData notice = _AntiAddictionDataBaseList.Peek();
        if (notice.IsGuestTimeOver || notice.IsGuestBanPay)
        {
            // Only the end of a guest's time is kept, so that the manager can bring the dialog
            // back; a payment notice is shown once.
            if (notice.IsGuestTimeOver)
                AntiAddictionManager.Instance.GuestTimeOver = notice;
            AntiAddictionManager.Instance.ShowGuestDialog(notice, isLasting: notice.IsGuestTimeOver);
            RemoveOldest("guest end");
        }
        else if (!isPoping)
        {
            _antiAddictionUI = Assets.Require<AntiAddictionUI>(AntiAddictionUI.Path).Copy();
            _antiAddictionUI.RefreshView(notice);
            RemoveOldest("remove");
        }
    }

    void RemoveOldest(string reason)
    {
        Log.Info($"_AntiAddictionDataBaseList {reason} count:{_AntiAddictionDataBaseList.Count}");
        _AntiAddictionDataBaseList.Dequeue();
        Log.Info($"_AntiAddictionDataBaseList1 {reason} count:{_AntiAddictionDataBaseList.Count}");
    }
}
