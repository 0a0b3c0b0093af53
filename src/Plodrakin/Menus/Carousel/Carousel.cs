namespace Plodrakin.Menus;

/// <summary>
/// The motion of a single row of items that is dragged, flung, or tapped at its sides. Its owner keeps the selection.
/// </summary>
/// <param name="frictionPerTick">See <see cref="Glide"/>.</param>
/// <param name="restingSpeed">At or below this speed, what is left of the offset eases away.</param>
public sealed class Carousel(float frictionPerTick, float restingSpeed = 0)
{
    // The share of the screen's width at each side where a tap is a step.
    const float TapZone = 0.25f;

    // A press catches a flung row at once when it still has this many items to go.
    const float CatchDistance = 0.0125f;
    const float SettleFriction = 0.9f;

    /// <summary>From the selected item, in items: -0.5 to 0.5.</summary>
    public float Offset;

    /// <summary>In items per tick of <see cref="Glide"/>.</summary>
    public float Velocity;

    readonly Glide glide = new(frictionPerTick);
    readonly VelocitySamples velocities = new();
    Vector2 pointer;
    float pointerTravel;
    float pressedAt;
    float offsetWhenTaken;
    bool lastMoveWasFromDrag;

    public bool IsPressed { get; private set; }

    /// <summary>The press has become a drag.</summary>
    public bool IsDragged { get; private set; }

    /// <summary>How many items from the selection it will come to rest.</summary>
    public int Landing => Calc.RoundToInt(glide.RestingPoint(Offset, Velocity));

    /// <summary>-1 or 1 while a tap is held at that side of the screen, else 0.</summary>
    public int TappedSide => !IsPressed || IsDragged ? 0 : pointer.X switch
    {
        < TapZone => -1,
        > 1 - TapZone => 1,
        _ => 0,
    };

    /// <summary>Glides to rest so many items from the selection.</summary>
    public void GlideTo(int landing)
    {
        IsDragged = lastMoveWasFromDrag = false;
        Velocity = glide.VelocityToRestAt(Offset, landing);
    }

    /// <summary>For each frame in which the pointer is held.</summary>
    /// <param name="along">Where on the row the pointer is, in items.</param>
    /// <param name="follow">The share of the gap to the pointer that a drag closes in this frame.</param>
    public void Hold(float along, float follow)
    {
        bool isNew = !IsPressed;
        if (isNew)
            (IsPressed, pressedAt, pointerTravel, pointer) = (true, along, 0, CarouselPointer.Position);
        pointerTravel += Vector2.Distance(CarouselPointer.Position, pointer);
        pointer = CarouselPointer.Position;

        bool catchesFling = isNew && lastMoveWasFromDrag && MathF.Abs(glide.RestingPoint(0, Velocity)) > CatchDistance;
        if (!IsDragged && (catchesFling || pointerTravel > CarouselPointer.DragThreshold))
        {
            (IsDragged, Velocity, offsetWhenTaken) = (true, 0, Offset);
            velocities.Clear();
        }

        if (IsDragged)
            DragBy((offsetWhenTaken + pressedAt - along - Offset) * follow);
    }

    /// <summary>Ends the press, if there is one, and aims for a whole item.</summary>
    /// <param name="stepSpeed">The speed at which a drag that falls short of the next item still goes on to it.</param>
    public void Release(float stepSpeed)
    {
        if (!IsPressed)
            return;

        bool wasDrag = IsDragged;
        int landing = Landing + TappedSide;
        if (wasDrag && landing == 0 && MathF.Abs(Velocity) > stepSpeed / MathF.Max(1, Game.aspectRatio))
            landing = MathF.Sign(Velocity);
        GlideTo(landing);
        (IsPressed, lastMoveWasFromDrag) = (false, wasDrag);
    }

    /// <summary>Moves freely for this frame, unless it is being dragged.</summary>
    public void Coast()
    {
        if (IsDragged)
            return;

        glide.Advance(ref Offset, ref Velocity, Time.Delta);
        if (MathF.Abs(Velocity) <= restingSpeed)
            Offset *= Glide.FrictionForDt(SettleFriction);
    }

    /// <summary>Measures the offset from the nearest item instead. Running into an end halves the speed.</summary>
    /// <returns>How far that item is from <paramref name="selected"/>.</returns>
    public int MoveToNearest(int selected, int last)
    {
        int steps = Calc.RoundToInt(Offset);
        if (steps == 0)
            return 0;

        int change = Math.Clamp(selected + steps, 0, last) - selected;
        if (change == 0)
            Velocity /= 2;
        offsetWhenTaken -= change;
        Offset = Math.Clamp(Offset - change, -0.5f, 0.5f);
        return change;
    }

    void DragBy(float movement)
    {
        Offset += movement;

        // While time stands still a movement has no speed.
        float ticks = Time.Delta * Glide.TicksPerSecond;
        if (ticks > 0)
            Velocity = velocities.Push(movement / ticks);
    }
}
