/*
 * Remembers when buttons last had the focus and uses those times to choose the next one.
 * KeepSomethingFocused runs from the frame step, clears an unusable selection and, after a
 * countdown, calls LookForSelecable, which filters the candidates, ranks them with FocusScore and
 * selects the winner. The times live in previouslySelectedItems, where each lookup first drops the
 * records of destroyed buttons.
 */
namespace Plodrakin.Presentation;

// When the focus is lost, it goes to whatever had it most recently.
public partial class RemoteInputModule
{
    /// <summary>A focus time that beats only what has never had the focus.</summary>
    public const float PreferredTime = 0.1f;

    /// <summary>
    /// Lies below PreferredTime and is also the time in a fresh record, so adding a record does not
    /// change a button's rank.
    /// </summary>
    const float Never = -100;

    readonly List<PreviouslySelectedItem> previouslySelectedItems = [];

    public sealed class PreviouslySelectedItem(Selectable selectable)
    {
        public readonly Selectable selectable = selectable;
        public float lastSelectedAtTime = Never;
    }

    /// <summary>Frames to wait before searching for something to focus.</summary>
    public int lookForSelectableTimer { get; private set; }

    public Selectable? activeValidSelectable =>
        Events?.Selected?.Get<Selectable>() is { } selectable && IsValidSelectable(selectable) ? selectable : null;

    /// <summary>
    /// One axis scaled to zero rules a button out, while a mirrored one with a negative scale still
    /// counts.
    /// </summary>
    public static bool IsValidSelectable(Selectable? selectable) =>
        selectable is { IsRunning: true, Interactable: true } &&
        Vector3.Abs(selectable.Transform.WorldScale) is { X: > 0, Y: > 0, Z: > 0 };

    public void Select(SceneObject? target) => Events?.Selected = target;

    public void ClearSelection() => Select(null);

    public void WaitAtLeastThisManyFramesBeforeAttemptingToFindSelectable(int frames) =>
        lookForSelectableTimer = Math.Max(lookForSelectableTimer, frames);

    /// <summary>Focuses the best candidate, optionally within one object, and returns it.</summary>
    public SceneObject? LookForSelecable(Transform? onlyAcceptChildrenOf = null, SceneObject? preferred = null)
    {
        Selectable? best = Selectable.All
            .Where(IsValidSelectable)
            .Where(candidate => onlyAcceptChildrenOf is null || candidate.Transform.IsUnder(onlyAcceptChildrenOf))
            .MaxBy(candidate => FocusScore(candidate, preferred));
        // The countdown is lowered before it is tested, so 1 lets the very next countdown step
        // search again. The present selection is left alone.
        if (best is null)
            lookForSelectableTimer = 1;
        else
            Select(best.Owner);
        return best?.Owner;
    }

    public void ClearSelectionHistoryOnChildren(Transform parent) =>
        previouslySelectedItems.RemoveAll(item =>
            !item.selectable.Exists() || item.selectable.Transform.IsUnder(parent));

    public PreviouslySelectedItem? GetPreviouslySelectedItem(Selectable selectable, bool createIfNotThere)
    {
        previouslySelectedItems.RemoveAll(item => !item.selectable.Exists());
        var record = previouslySelectedItems.Find(item => item.selectable == selectable);
        if (record is null && createIfNotThere)
            previouslySelectedItems.Add(record = new PreviouslySelectedItem(selectable));
        return record;
    }

    public float GetLastSelectedAtTime(Selectable selectable) =>
        GetPreviouslySelectedItem(selectable, createIfNotThere: false)?.lastSelectedAtTime ?? Never;

    /// <summary>
    /// A button last focused at 12.5 seconds outranks a preferred one that never was (0.1), which
    /// outranks other untouched ones (-100). Without navigation a button gets the lowest score
    /// however recent its focus, unless it is preferred.
    /// </summary>
    float FocusScore(Selectable candidate, SceneObject? preferred)
    {
        float score = candidate.Navigation == NavigationMode.None ? float.MinValue : GetLastSelectedAtTime(candidate);
        bool isPreferred = candidate.Owner == preferred || candidate.Get<StealFocusWhenEnabled>() is not null;
        return isPreferred ? Math.Max(score, PreferredTime) : score;
    }

    void KeepSomethingFocused()
    {
        if (activeValidSelectable is not null)
        {
            lookForSelectableTimer = 0;
            return;
        }

        ClearSelection();
        // The countdown stands still while the game can be paused. A wait of 3 goes 2, 1, 0 and
        // searches on the third frame; the 0 left by a valid focus searches at once.
        if (!Game.Instance.CanPause && --lookForSelectableTimer <= 0)
            LookForSelecable();
    }
}
