/*
 * Keeps the models around the selection in previewObjects, in carousel order, so that slot 1 is
 * the selected badge. AdjustPreviewObjects updates the list after the selection has moved, and
 * PlacePreviews poses it in each frame until the menu amount is 0, when ClearPreviews empties it.
 * The list owns its models, so an entry must be cleared before it is dropped. When the player
 * leaves without choosing, PutWornBadgeBack may append an entry that grows on the chest while the
 * others sink.
 */
using static Plodrakin.Characters.CharacterBadgeProperty;

namespace Plodrakin.Menus;

// The models of the selected badge and its two neighbours.
public sealed partial class BadgeSelectMenu
{
    const int MaxBadgePreviews = 3;
    const int MiddlePreview = 1;

    // How far the previews sink as the screen leaves.
    const float SinkDistance = 3;

    readonly List<PreviewInfo> previewObjects = new(MaxBadgePreviews);
    float flashBadgeTimer;

    /// <summary>
    /// FrameStep holds the timer at 0.9, in the dark half, until the screen is fully in and the row
    /// is still. The flash therefore starts 0.1 seconds later and is on for the first half of each
    /// second.
    /// </summary>
    bool shouldFlashBadge => flashBadgeTimer % 1 <= 0.5f;

    /// <summary>How far the screen is out, eased.</summary>
    float AmountOut => 1 - Game.GetDistanceForTimeHalfInverted(blend);

    /// <summary>
    /// Follows the selection, which has moved by <paramref name="change"/>, keeping the models still on show.
    /// </summary>
    void AdjustPreviewObjects(int change)
    {
        for (int i = 0; i < Math.Abs(change) && previewObjects.Count > 0; i++)
        {
            // The model furthest behind the movement goes first; a jump longer than the list
            // simply empties it.
            int leaving = change > 0 ? 0 : previewObjects.Count - 1;
            previewObjects[leaving].Clear();
            previewObjects.RemoveAt(leaving);
        }

        while (previewObjects.Count < MaxBadgePreviews)
        {
            int count = previewObjects.Count;
            // Going from 5 to 6, the list 4, 5, 6 loses 4, and 6 - 1 + 2 = 7 joins at the end.
            // Going from 5 to 4 it loses 6, and 4 + 1 - 2 = 3 joins at the front. A change of 0
            // fills an emptied list from right to left. Positions beyond the ends still get an
            // entry, or the slots would no longer match.
            int position = change > 0 ? currentSelectedBadge - 1 + count : currentSelectedBadge + 1 - count;
            previewObjects.Insert(change > 0 ? count : 0, new PreviewInfo(BadgeAt(position)));
        }
    }

    void ClearPreviews()
    {
        foreach (PreviewInfo preview in previewObjects)
            preview.Clear();

        previewObjects.Clear();
    }

    // The player browsed away from their badge and left without choosing: it grows back on the chest.
    void PutWornBadgeBack()
    {
        // Marked before the worn badge is added, so that the middle model sinks with its
        // neighbours instead of flying to the chest.
        foreach (PreviewInfo preview in previewObjects)
            preview.slideOffWithMenu = true;

        BadgeInfo? worn = All.ElementAtOrDefault(selectedSliceBadgeIndex);
        // A random badge grows back as the one now loaded on the body. The next test sees that
        // replacement, and adds nothing if it is null or not NORMAL.
        if (worn?.badgeType == BadgeType.RANDOM)
            worn = SelectedBody?.FindBadge()?.Owner.GetInChildren<CharacterBadge>()?.currentLoadedBadgeInfo;

        if (worn?.badgeType == BadgeType.NORMAL)
            previewObjects.Add(new PreviewInfo(worn) { scaleInOnBody = true });
    }

    void PlacePreviews()
    {
        Transform? anchor = SelectedBody?.FindBadge();
        for (int slot = 0; slot < previewObjects.Count; slot++)
        {
            PreviewInfo preview = previewObjects[slot];
            preview.badge?.IsActive = anchor != null;
            if (anchor != null)
            {
                Place(preview, slot, anchor);
                preview.SetColour(slot == MiddlePreview && shouldFlashBadge);
            }
        }
    }

    void Place(PreviewInfo preview, int slot, Transform anchor)
    {
        // With listPosition at 0, slots 0, 1 and 2 stand at 1, 0 and -1 spacings; at 0.25 they
        // stand at 1.25, 0.25 and -0.75, so the next badge nears the centre.
        Vector3 place =
            badgeView.Position + Vector3.Right * (listPosition - slot + MiddlePreview) * distanceBetweenBadges;
        if (preview.scaleInOnBody)
        {
            // Ignores the slot: it stays on the chest and grows as blend falls.
            preview.Pose(
                anchor.Position, anchor.Rotation, Game.GetDistanceForTimeHalfInverted(1 - blend), Layers.Player);
        }
        else if (slot == MiddlePreview && preview.info?.badgeType != BadgeType.EMPTY && !preview.slideOffWithMenu)
        {
            // At 0 the badge is on the chest, at 1 in the row. Close to the chest it changes to
            // the player's layer.
            float lifted = 1 - AmountOut;
            Vector3 position = Calc.Lerp(anchor.Position, place, lifted);
            Quaternion rotation = Calc.Slerp(anchor.Rotation, badgeView.Rotation, lifted);
            preview.Pose(position, rotation, 1, lifted < 0.01f ? Layers.Player : Layers.UI);
        }
        else
        {
            preview.Pose(place - Vector3.Up * SinkDistance * AmountOut, badgeView.Rotation, 1, Layers.UI);
        }
    }

    /// <summary>The model of one badge; beyond the ends of the carousel, a placeholder without one.</summary>
    sealed class PreviewInfo
    {
        public readonly BadgeInfo? info;
        public readonly SceneObject? badge;
        public bool slideOffWithMenu;
        public bool scaleInOnBody;

        readonly BadgeMaterialTracker[] trackers;

        public PreviewInfo(BadgeInfo? info)
        {
            this.info = info;
            badge = info?.badgeTemplate?.Copy(Game.Instance.rootTransform);
            // Hidden until PlacePreviews finds a chest to pose it by.
            badge?.IsActive = false;
            trackers = badge == null ? [] : BadgeMaterialTracker.ForModel(badge);
        }

        public void Clear() => badge?.Destroy();

        public void Pose(Vector3 position, Quaternion rotation, float scale, int layer)
        {
            if (badge == null)
                return;
            badge.SetLayerRecursively(layer);
            badge.Transform.Position = position;
            badge.Transform.Rotation = rotation;
            badge.Transform.LocalScale = new Vector3(scale);
        }

        /// <summary>A badge is grey until it is owned, but flashes its colours when the player could buy it.</summary>
        public void SetColour(bool shouldFlash)
        {
            foreach (BadgeMaterialTracker tracker in trackers)
            {
                // A tracker exists only for a model, and a model only for a badge, so info is not
                // null here.
                if (info!.IsPurchased() || (shouldFlash && info.CanBuy()))
                    tracker.ShowOwn();
                else
                    tracker.Show(CharacterSlice.GetGreyVersionOfMaterial);
            }
        }
    }
}
