namespace Plodrakin.Presentation;

/// <summary>When a panel appears, gives the remote control's focus to the button of it that had it last.</summary>
public sealed class FocusChildSelectableWhenEnabled : Component
{
    /// <summary>Gets the focus while none of the panel's buttons has had it.</summary>
    public Selectable? initial;

    bool hasFocusedChild;
    bool m_clearHistoryBeforeNextEnable;

    public void ClearHistoryBeforeNextEnable() => m_clearHistoryBeforeNextEnable = true;

    protected override void OnEnable() => hasFocusedChild = false;

    protected override void FrameStep()
    {
        if (hasFocusedChild || RemoteInputModule.current is not { } remote || Transform.WorldScale == Vector3.Zero)
            return;

        if (m_clearHistoryBeforeNextEnable)
        {
            m_clearHistoryBeforeNextEnable = false;
            remote.ClearSelectionHistoryOnChildren(Transform);
            if (initial is not null)
                remote.GetPreviouslySelectedItem(initial, createIfNotThere: true)!.lastSelectedAtTime =
                    RemoteInputModule.PreferredTime;
        }
        hasFocusedChild = remote.LookForSelecable(Transform, initial?.Owner) is not null;
    }
}
