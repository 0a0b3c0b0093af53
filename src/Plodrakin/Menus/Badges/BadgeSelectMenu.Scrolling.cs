namespace Plodrakin.Menus;

// Dragging, flinging and tapping the carousel.
public sealed partial class BadgeSelectMenu
{
    // Share of the gap to the finger that is left after each tick of a drag.
    const float DragLag = 0.6f;

    // A press catches a flung carousel at once when it still has this many badges to go.
    const float CatchDistance = 0.0125f;

    static readonly Glide Glide = new(0.95f);

    /// <summary>The centre and orientation of the carousel.</summary>
    public Transform badgeView = null!;
    public float m_distanceBetweenBadges;

    /// <summary>The speed at which a drag that falls short of the next badge still moves on to it.</summary>
    public float minVelocityThreshold = 0.2f;

    readonly VelocitySamples velocities = new();
    float velocity;
    float startTouchX;
    float listPositionWhenTouchingStarted;
    float totalMouseMoveDistance;
    Vector2 previousMousePosition;
    bool inputWasOn;
    bool inputTaken;
    bool lastMoveWasFromDrag;

    /// <summary>Offset from the selected badge, in badges.</summary>
    public float listPosition { get; private set; }

    public int maxScrollIndex => Math.Max(pelkoBadgeLength - 1, 0);

    public int willLandAtIndex => Math.Clamp(currentSelectedBadge + LandingOffset, 0, maxScrollIndex);

    public float distanceBetweenBadges => MathF.Max(1, Game.aspectRatio) * m_distanceBetweenBadges;

    int LandingOffset => Calc.RoundToInt(Glide.RestingPoint(listPosition, velocity));

    /// <summary>-1 or 1 when the pointer was last in an outer quarter of the screen, else 0.</summary>
    int PointerSide => previousMousePosition.X switch
    {
        < 0.25f => -1,
        > 0.75f => 1,
        _ => 0,
    };

    public void ScrollToSelectionIndex(int selection)
    {
        lastMoveWasFromDrag = false;
        inputTaken = false;
        velocity = Glide.VelocityToRestAt(listPosition, selection - currentSelectedBadge);
    }

    void Scroll()
    {
        bool isPressed = blend == 1 && Game.Instance.IsInBadgeSelect && Game.Instance.IsInputHeld;
        if (isPressed)
            TrackPress(isNew: !inputWasOn);
        else if (inputWasOn)
            Release();

        inputWasOn = isPressed;
        if (inputTaken)
            return;
        float position = listPosition;
        Glide.Advance(ref position, ref velocity, Time.Delta);
        listPosition = MathF.Abs(velocity) <= 0.001f ? position * Glide.FrictionForDt(0.9f) : position;
    }

    void TrackPress(bool isNew)
    {
        Vector2 pointer = CarouselPointer.Position;
        float touchX = BadgesAlong(pointer);
        if (isNew)
        {
            startTouchX = touchX;
            totalMouseMoveDistance = 0;
            previousMousePosition = pointer;
        }

        totalMouseMoveDistance += Vector2.Distance(pointer, previousMousePosition);
        previousMousePosition = pointer;

        bool catchesFling = isNew && lastMoveWasFromDrag && MathF.Abs(Glide.RestingPoint(0, velocity)) > CatchDistance;
        if (!inputTaken && (catchesFling || totalMouseMoveDistance > CarouselPointer.DragThreshold))
        {
            inputTaken = true;
            velocity = 0;
            velocities.Clear();
            listPositionWhenTouchingStarted = listPosition;
        }

        // A frame that took no time moves nothing and says nothing about speed.
        float ticks = Glide.TicksPerSecond * Time.Delta;
        if (inputTaken && ticks > 0)
        {
            float underFinger = listPositionWhenTouchingStarted + startTouchX - touchX;
            float next = Calc.Lerp(underFinger, listPosition, MathF.Pow(DragLag, ticks));
            velocity = velocities.Push((next - listPosition) / ticks);
            listPosition = next;
        }
    }

    float BadgesAlong(Vector2 pointer)
    {
        if (MainCamera.Instance is not { } camera)
            return 0;
        Ray ray = camera.ViewportPointToRay(pointer);
        bool hits = ray.HitsPlane(badgeView.Position, Vector3.Forward, out float distance);
        return hits ? -ray.PointAt(distance).X / distanceBetweenBadges : 0;
    }

    void Release()
    {
        int step = LandingOffset;
        if (!inputTaken)
            step += PointerSide;
        else if (step == 0 && MathF.Abs(velocity) > minVelocityThreshold / MathF.Max(1, Game.aspectRatio))
            step = MathF.Sign(velocity);

        lastMoveWasFromDrag = inputTaken;
        inputTaken = false;
        velocity = Glide.VelocityToRestAt(listPosition, step);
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

        int step = Calc.RoundToInt(listPosition);
        if (step == 0)
            return;
        int change = Math.Clamp(currentSelectedBadge + step, 0, maxScrollIndex) - currentSelectedBadge;
        currentSelectedBadge += change;
        listPosition = Math.Clamp(listPosition - change, -0.5f, 0.5f);
        listPositionWhenTouchingStarted -= change;
        if (change == 0)
        {
            velocity /= 2;
            return;
        }

        AdjustPreviewObjects(change);
        MainCamera.PlaySound(TurnTable.tickSound, AudioMixerType.UI, 0.75f);
    }
}
