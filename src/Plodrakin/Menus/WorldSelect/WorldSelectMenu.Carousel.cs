namespace Plodrakin.Menus;

// Dragging, flinging and tapping the carousel. It runs along x, and later worlds lie toward the left of the street.
public sealed partial class WorldSelectMenu
{
    const float Friction = 0.9f;
    const float DragFollow = 0.3f;
    const float TickVolume = 0.75f;

    public float m_distanceBetweenWorlds;

    /// <summary>A drag released at this speed goes on to the next world, however short it was.</summary>
    public float minVelocityThreshold = 0.2f;

    readonly Carousel carousel = new(Friction);

    // A scroll by so many worlds, and a jump to an index, that wait their turn.
    int switchWorldUnlock;
    int? switchWorldIndex;

    /// <summary>The offset from the selected world in places, -0.5 to 0.5.</summary>
    public float listPosition => carousel.Offset;

    /// <summary>In places per tick of <see cref="Glide"/>.</summary>
    public float velocity { get => carousel.Velocity; set => carousel.Velocity = value; }

    public float distanceBetweenWorlds => m_distanceBetweenWorlds * MathF.Max(1, Game.aspectRatio);

    static int LastPlace => World.worldsLength - 1;

    /// <summary>Goes one world further, left (-1) or right (+1), than it would have.</summary>
    public void ScrollInDirection(int direction) => carousel.GlideTo(carousel.Landing + direction);

    public void switchWorld(int value) => switchWorldIndex = value;

    void MoveCarousel(float shown)
    {
        if (shown == 1 && Game.Instance.IsInWorldSelect && Game.Instance.IsInputHeld)
            carousel.Hold(CarouselPointer.AlongRow(origin.WithY(1), Vector3.Left) / distanceBetweenWorlds, DragFollow);
        else
            carousel.Release(minVelocityThreshold);

        if (switchWorldUnlock != 0 && Utils.IsAbout(shown, 1, 0.001f))
        {
            carousel.GlideTo(switchWorldUnlock);
            switchWorldUnlock = 0;
        }

        carousel.Coast();
        int moved = carousel.MoveToNearest(currentSelectedWorld, LastPlace);
        if (moved != 0)
            MainCamera.PlaySound(Game.Instance.characterTurnTable.tickSound, AudioMixerType.UI, TickVolume);
        currentSelectedWorld += moved;
        currentSelectedWorld = Calc.Clamp(switchWorldIndex ?? currentSelectedWorld, 0, LastPlace);
        switchWorldIndex = null;
        SpringBackFromEnds();
    }

    void SpringBackFromEnds()
    {
        if ((currentSelectedWorld == 0 && listPosition < 0) || (currentSelectedWorld == LastPlace && listPosition > 0))
        {
            carousel.Offset *= Glide.FrictionForDt(Friction);
            carousel.Velocity *= Glide.FrictionForDt(Friction);
        }
    }
}
