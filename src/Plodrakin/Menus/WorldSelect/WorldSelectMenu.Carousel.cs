namespace Plodrakin.Menus;

// Dragging, flinging and tapping the carousel. It runs along x, and later worlds lie toward the left of the street.
public sealed partial class WorldSelectMenu
{
    const float Friction = 0.9f;
    const float DragFollow = 0.3f;

    // A touch stops a fling that still has this many places to go.
    const float CatchableCoast = 0.0125f;

    // The share of the screen's width at each side where a tap is a step.
    const float TapZone = 0.25f;

    static readonly Glide Coast = new(Friction);

    public float m_distanceBetweenWorlds;

    /// <summary>A drag released at this speed goes on to the next world, however short it was.</summary>
    public float minVelocityThreshold = 0.2f;

    readonly VelocitySamples velocities = new();
    bool inputWasOn;
    bool inputTaken;
    bool lastMoveWasFromDrag;
    float startTouchPos;
    float listPositionWhenTouchingStarted;
    Vector2 previousMousePosition;
    float totalMouseMoveDistance;

    // A scroll by so many worlds, and a jump to an index, that wait their turn.
    int switchWorldUnlock;
    int? switchWorldIndex;

    /// <summary>The offset from the selected world in places, -0.5 to 0.5.</summary>
    public float listPosition { get; private set; }

    /// <summary>In places per tick of <see cref="Glide"/>.</summary>
    public float velocity { get; set; }

    public float distanceBetweenWorlds => m_distanceBetweenWorlds * MathF.Max(1, Game.aspectRatio);

    static int LastPlace => World.worldsLength - 1;

    int Landing => Calc.RoundToInt(Coast.RestingPoint(listPosition, velocity));

    /// <summary>Goes one world further, left (-1) or right (+1), than it would have.</summary>
    public void ScrollInDirection(int direction)
    {
        lastMoveWasFromDrag = false;
        velocity = Coast.VelocityToRestAt(listPosition, Landing + direction);
    }

    public void switchWorld(int value) => switchWorldIndex = value;

    void MoveCarousel(bool isPointerHeld, float shown)
    {
        if (isPointerHeld)
            FollowPointer();
        else if (inputWasOn)
            Release();
        inputWasOn = isPointerHeld;

        if (!inputTaken)
            CoastOn();
        if (switchWorldUnlock != 0 && Utils.IsAbout(shown, 1, 0.001f))
        {
            velocity = Coast.VelocityToRestAt(0, switchWorldUnlock);
            switchWorldUnlock = 0;
            CoastOn();
        }

        SelectNearest();
        currentSelectedWorld = Calc.Clamp(switchWorldIndex ?? currentSelectedWorld, 0, LastPlace);
        switchWorldIndex = null;
        SpringBackFromEnds();
    }

    void FollowPointer()
    {
        var pointer = CarouselPointer.Position;
        float coordinate = CarouselCoordinate(pointer.X);
        bool isNewTouch = !inputWasOn && switchWorldUnlock == 0;
        if (isNewTouch)
            (startTouchPos, totalMouseMoveDistance, previousMousePosition) = (coordinate, 0, pointer);
        totalMouseMoveDistance += Vector2.Distance(pointer, previousMousePosition);
        previousMousePosition = pointer;

        bool catchesFling =
            isNewTouch && lastMoveWasFromDrag && MathF.Abs(velocity / Coast.FrictionLog) > CatchableCoast;
        if (!inputTaken && (catchesFling || totalMouseMoveDistance > CarouselPointer.DragThreshold))
        {
            inputTaken = true;
            velocity = 0;
            velocities.Clear();
            listPositionWhenTouchingStarted = listPosition;
        }

        if (inputTaken)
            DragTo(listPositionWhenTouchingStarted + startTouchPos - coordinate);
    }

    void DragTo(float target)
    {
        float movement = (target - listPosition) * DragFollow;
        listPosition += movement;

        // While time stands still a movement has no speed.
        float ticks = Time.Delta * Glide.TicksPerSecond;
        if (ticks > 0)
            velocity = velocities.Push(movement / ticks);
    }

    void Release()
    {
        int landing = Landing;
        if (inputTaken)
        {
            if (landing == 0 && MathF.Abs(velocity) > minVelocityThreshold / MathF.Max(1, Game.aspectRatio))
                landing = MathF.Sign(velocity);
            (inputTaken, lastMoveWasFromDrag) = (false, true);
        }
        else
        {
            landing += TapDirection();
        }

        velocity = Coast.VelocityToRestAt(listPosition, landing);
    }

    static int TapDirection() => CarouselPointer.Position.X switch
    {
        < TapZone => -1,
        > 1 - TapZone => 1,
        _ => 0,
    };

    void CoastOn()
    {
        (float position, float speed) = (listPosition, velocity);
        Coast.Advance(ref position, ref speed, Time.Delta);
        listPosition = speed == 0 ? position * Glide.FrictionForDt(Friction) : position;
        velocity = speed;
    }

    void SelectNearest()
    {
        int steps = Calc.RoundToInt(listPosition);
        int change = Calc.Clamp(currentSelectedWorld + steps, 0, LastPlace) - currentSelectedWorld;
        if (steps != 0 && change == 0)
            velocity /= 2;

        currentSelectedWorld += change;
        listPositionWhenTouchingStarted -= change;
        listPosition = Calc.Clamp(listPosition - change, -0.5f, 0.5f);
    }

    void SpringBackFromEnds()
    {
        if ((currentSelectedWorld == 0 && listPosition < 0) || (currentSelectedWorld == LastPlace && listPosition > 0))
        {
            listPosition *= Glide.FrictionForDt(Friction);
            velocity *= Glide.FrictionForDt(Friction);
        }
    }

    /// <summary>Where the carousel's line crosses the screen at this share of its width, in places.</summary>
    float CarouselCoordinate(float across)
    {
        if (Camera.Main is not { } camera)
            return 0;

        var middle = camera.ViewportPointToRay(new Vector2(across, 0.5f));
        var upright = camera.ViewportPointToRay(new Vector2(across, 0)).PointAt(1)
            - camera.ViewportPointToRay(new Vector2(across, 1)).PointAt(1);
        var normal = Vector3.Cross(upright.Normalized, middle.Direction).Normalized;

        var line = new Ray(new Vector3(20, 1, origin.Z), Vector3.Left);
        line.HitsPlane(middle.Origin, normal, out float distance);
        return -line.PointAt(distance).X / distanceBetweenWorlds;
    }
}
