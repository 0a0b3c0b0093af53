namespace Plodrakin.Presentation;

// A swipe builds up an offset, and every whole unit of it moves the focus by one button.
public partial class RemoteInputModule
{
    const int Horizontal = 0;
    const int Vertical = 1;
    const float UnitsAcrossTheScreen = 4.5f;

    /// <summary>What is left of a released swipe's speed after a sixtieth of a second.</summary>
    public float friction = 0.95f;

    /// <summary>What is left of a resting offset after a sixtieth of a second.</summary>
    public float restfulPullback = 0.95f;

    // Left, right, down, up.
    readonly bool[] canExecuteInDirection = new bool[4];

    Vector2 m_uiMovementOffset;
    bool wasTouchDown;

    public Vector2 uiMovementOffset => Vector2.Clamp(m_uiMovementOffset, -Vector2.One, Vector2.One);

    public Vector2 uiMovementVelocity { get; private set; }

    /// <summary>How far the first finger moved in this frame, in pixels; none without a touch.</summary>
    protected virtual Vector2? TouchMovement => Input.Touches is [var first, ..] ? first.Delta : null;

    /// <summary>Forbids further moves up and down until the next touch.</summary>
    public static void LimitExtraVerticalMovement() => current?.canExecuteInDirection.AsSpan(2 * Vertical).Clear();

    /// <summary>Forbids all further moves until the next touch.</summary>
    public static void LimitExtraMovement() => current?.canExecuteInDirection.AsSpan().Clear();

    static int DirectionIndex(int axis, bool isPositive) => 2 * axis + (isPositive ? 1 : 0);

    void FollowSwipe(float ticks)
    {
        Vector2? movement = Game.BlockInput ? null : TouchMovement;
        if (movement is not null && !wasTouchDown)
        {
            m_uiMovementOffset = Vector2.Zero;
            Array.Fill(canExecuteInDirection, true);
        }

        wasTouchDown = movement is not null;
        if (movement is not { } pixels)
        {
            Coast(ticks);
            return;
        }

        Vector2 swipe = pixels * UnitsAcrossTheScreen / Screen.Size;
        m_uiMovementOffset += swipe;
        uiMovementVelocity = ticks > 0 ? swipe / ticks : Vector2.Zero;
    }

    void Coast(float ticks)
    {
        float decay = MathF.Log(friction);
        float speedLeft = MathF.Exp(ticks * decay);
        m_uiMovementOffset += uiMovementVelocity * (speedLeft - 1) / decay;
        uiMovementVelocity *= speedLeft;

        Vector2 stillToGo = Vector2.Abs(uiMovementVelocity / decay);
        for (int axis = Horizontal; axis <= Vertical; axis++)
        {
            if (stillToGo[axis] <= 1.5f)
                m_uiMovementOffset[axis] *= MathF.Pow(restfulPullback, ticks);
        }
    }

    void MoveFocus()
    {
        if (Events?.Selected is { } selected && !TryMove(selected, Horizontal))
            TryMove(selected, Vertical);
    }

    bool TryMove(SceneObject selected, int axis)
    {
        if (Math.Abs(m_uiMovementOffset[axis]) < 1)
            return false;

        float sign = Calc.Sign(m_uiMovementOffset[axis]);
        MoveDirection direction = axis == Horizontal
            ? sign > 0 ? MoveDirection.Right : MoveDirection.Left
            : sign > 0 ? MoveDirection.Up : MoveDirection.Down;
        var move = new MoveEvent(direction, m_uiMovementOffset);
        if (canExecuteInDirection[DirectionIndex(axis, sign > 0)])
            EventSystem.SendMove(selected, move);

        if (!move.Used && Events?.Selected == selected)
        {
            canExecuteInDirection[DirectionIndex(axis, sign > 0)] &= !wasTouchDown;
            m_uiMovementOffset[axis] = sign;
            return false;
        }

        ignoreHeldButtonUntilLetGo = true;
        canExecuteInDirection[DirectionIndex(axis, sign < 0)] = true;
        m_uiMovementOffset[axis] -= sign;
        m_uiMovementOffset[1 - axis] /= 2;
        return true;
    }
}
