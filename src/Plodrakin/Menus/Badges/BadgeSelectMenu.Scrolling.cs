namespace Plodrakin.Menus;

// Dragging, flinging and tapping the carousel.
public sealed partial class BadgeSelectMenu
{
    // Share of the gap to the finger that is left after each tick of a drag.
    const float DragLag = 0.6f;

    /// <summary>The centre and orientation of the carousel.</summary>
    public Transform badgeView = null!;
    public float m_distanceBetweenBadges;

    /// <summary>The speed at which a drag that falls short of the next badge still moves on to it.</summary>
    public float minVelocityThreshold = 0.2f;

    readonly Carousel carousel = new(frictionPerTick: 0.95f, restingSpeed: 0.001f);

    /// <summary>Offset from the selected badge, in badges.</summary>
    public float listPosition => carousel.Offset;

    public int maxScrollIndex => Math.Max(pelkoBadgeLength - 1, 0);

    public int willLandAtIndex => Math.Clamp(currentSelectedBadge + carousel.Landing, 0, maxScrollIndex);

    public float distanceBetweenBadges => MathF.Max(1, Game.aspectRatio) * m_distanceBetweenBadges;

    public void ScrollToSelectionIndex(int selection) => carousel.GlideTo(selection - currentSelectedBadge);

    void Scroll()
    {
        if (blend == 1 && Game.Instance.IsInBadgeSelect && Game.Instance.IsInputHeld)
        {
            float follow = 1 - MathF.Pow(DragLag, Glide.TicksPerSecond * Time.Delta);
            carousel.Hold(BadgesAlong(CarouselPointer.Position), follow);
        }
        else
        {
            carousel.Release(minVelocityThreshold);
        }

        carousel.Coast();
    }

    float BadgesAlong(Vector2 pointer)
    {
        if (MainCamera.Instance is not { } camera)
            return 0;
        Ray ray = camera.ViewportPointToRay(pointer);
        bool hits = ray.HitsPlane(badgeView.Position, Vector3.Forward, out float distance);
        return hits ? -ray.PointAt(distance).X / distanceBetweenBadges : 0;
    }

    void UpdateSelection()
    {
        bool hasJustComeIn = selectIndexFromSlice && blend > 0;
        selectIndexFromSlice = blend == 0;
        if (hasJustComeIn)
        {
            SelectOnEntry();
            return;
        }

        int change = carousel.MoveToNearest(currentSelectedBadge, maxScrollIndex);
        if (change == 0)
            return;
        currentSelectedBadge += change;
        AdjustPreviewObjects(change);
        MainCamera.PlaySound(TurnTable.tickSound, AudioMixerType.UI, 0.75f);
    }
}
