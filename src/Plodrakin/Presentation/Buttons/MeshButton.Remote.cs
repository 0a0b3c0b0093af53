/*
 * Keeps two animated values for play with a remote: m_currentOffset, the lean of the focused
 * button, and TVmenuButtonInAmount, the change from icon to hint. AnimateRemoteLook moves both
 * each frame before the button is drawn, and the drawing code reads them through Parallax, Tilt,
 * FadeUnfocused, IconOrRemoteHint and LeanContent. Without a remote module neither advances, and
 * the zero offset from ResetRemoteLook leaves the button flat.
 */
namespace Plodrakin.Presentation;

// With a remote control the focused button leans toward the swipe, and a hint shows which button its menu key presses.
public sealed partial class MeshButton
{
    const float HintSpeed = 3;
    const float HintDistanceFromEdge = 1.5f;

    public bool canBeActivatedByPlayButton;
    public bool canBeActivatedByMenuButton;

    Dictionary<RectLayout, (Vector2 min, Vector2 max)>? restingOffsets;
    /// <summary>
    /// From 0 to 0.5 the icon shrinks away, and from 0.5 to 1 the hint grows in its place.
    /// </summary>
    float TVmenuButtonInAmount;
    bool snapToTVMenuButtonInAmountNextFrame;

    /// <summary>The lean: the swipe in x and y, and the lift toward the camera in z.</summary>
    Vector3 m_currentOffset;

    public bool IsInViewOfMainCamera
    {
        get
        {
            Span<Vector3> corners = stackalloc Vector3[4];
            Layout.GetWorldCorners(corners);
            foreach (Vector3 corner in corners)
            {
                // Corners are tested 85% of the way out from the centre, so a button may stick out
                // slightly and still count.
                if (Camera.Main is not { } camera ||
                    !Utils.IsWorldPointInView(camera, Calc.Lerp(Layout.WorldCenter, corner, 0.85f)))
                    return false;
            }
            return true;
        }
    }

    Vector3 Parallax => m_currentOffset * new Vector3(0.5f, 0.5f, -1);

    Quaternion Tilt =>
        m_currentOffset.XY == Vector2.Zero ? Quaternion.Identity : Quaternion.LookRotation(m_currentOffset.WithZ(2));

    float HintSize => Game.GetDistanceForTimeHalfInverted(Calc.InverseLerp(0.5f, 1, TVmenuButtonInAmount));

    /// <summary>Buttons without the focus have a fainter border.</summary>
    Color FadeUnfocused(Color border, Color face)
    {
        // A focused button settles at a lift of 0.3, or 0.15 while pressed, so the border fades
        // only when the lean has almost gone.
        float unfocused = RemoteInputModule.current is null ? 0 : Calc.InverseLerp(0.05f, 0, m_currentOffset.Z);
        return border.Mixed(face, unfocused / 8).Mixed(face, unfocused / 5);
    }

    void ResetRemoteLook()
    {
        snapToTVMenuButtonInAmountNextFrame = true;
        m_currentOffset = Vector3.Zero;
    }

    void AnimateRemoteLook(float dt)
    {
        if (RemoteInputModule.current is not { } remote)
            return;

        // An icon and the hint take turns.
        bool showsHint = interactable && canBeActivatedByMenuButton && IsInViewOfMainCamera &&
            (icon is null || Game.unscaledTime % 4 < 2);
        // A step of 1 covers the whole range, so a button that has just appeared starts in its
        // final state.
        float step = snapToTVMenuButtonInAmountNextFrame ? 1 : HintSpeed * dt;
        TVmenuButtonInAmount = Calc.MoveTowards(TVmenuButtonInAmount, showsHint ? 1 : 0, step);
        snapToTVMenuButtonInAmountNextFrame = false;

        Vector3 lean = IsSelected ? remote.uiMovementOffset.WithZ(1) * (isPressed ? 0.15f : 0.3f) : Vector3.Zero;
        // The power makes the speed independent of the frame rate: with the focus, a sixtieth of a
        // second halves the distance left and a thirtieth quarters it.
        m_currentOffset = Calc.Lerp(lean, m_currentOffset, MathF.Pow(IsSelected ? 0.5f : 0.85f, 60 * dt));
    }

    (Mesh? mesh, float distanceFromEdge, float size) IconOrRemoteHint()
    {
        if (TVmenuButtonInAmount > 0.5f)
        {
            // Without inner content the hint takes the icon's place. Otherwise it goes to the
            // right edge, where LeanContent makes room.
            float distance = innerTransform is null ? iconDistanceFromEdge : HintDistanceFromEdge;
            return (GlobalReferences.Instance.UIButtonRemoteMenu, distance, HintSize);
        }

        float size = Game.GetDistanceForTimeHalfInverted(Calc.InverseLerp(0.5f, 0, TVmenuButtonInAmount));
        return (platformIcon ?? icon, iconDistanceFromEdge, size);
    }

    /// <summary>Moves content with the lean, and its right edge out of the hint's way.</summary>
    void LeanContent(RectLayout content)
    {
        if (RemoteInputModule.current is null)
            return;

        restingOffsets ??= [];
        // Only the first offsets seen are kept. Each frame starts from them, so the lean does not
        // add up.
        restingOffsets.TryAdd(content, (content.OffsetMin, content.OffsetMax));
        var (min, max) = restingOffsets[content];
        content.SetOffsets(min + Parallax.XY, max + Parallax.XY - Vector2.UnitX * (HintDistanceFromEdge * HintSize));
    }
}
