/*
 * Floats an opponent's name, score and arrow above its body during a challenge and moves the best
 * opponent's to the end-game screen. AfterFrame calls UpdateScoreTag, which creates the objects
 * when they are missing and then runs the steps in a fixed order. The text is set before its width
 * is measured, and PlaceOnScreen sets the counter's position and alignment, which ScaleAndLayOut
 * and PointArrowAtBody then read. The value inMenu, 0 above the body and 1 on the end-game screen,
 * drives the blending.
 */
namespace Plodrakin.Progression;

// The name and score that float above a recorded opponent, and settle on the end-game screen afterwards.
public sealed partial class ChallengerBiped
{
    const float CounterSize = 0.5f;
    const float LabelSize = 0.35f;
    const float LabelSizeInMenu = 0.13f;
    const float LabelRise = 0.25f;
    const float LabelRiseInMenu = 0.2925f;
    const float NameWidthInTexels = 45;

    // An opponent this far to the side no longer hides the player.
    const float ClearOfPlayerX = -0.6f;
    const float OpacityBesidePlayer = 0.34f;
    const float OpacityAwayFromPlayer = 0.85f;

    readonly PropertyBlock rendererProps = new();

    // Where the tag is along the street; none until it is first placed.
    float? currentNameTagWorldX;
    /// <summary>
    /// SmoothDamp carries its speed from frame to frame here.
    /// </summary>
    float currentNameTagWorldXVelocity;

    public NumericCounter? counter { get; private set; }

    public FontRenderer? nameTag { get; private set; }

    public FontRenderer? arrow { get; private set; }

    bool IsBestOpponent => opponentIndex == PlodraChallenges.currentChallengeInfo.bestOpponentIndex;

    void CreateScoreTag()
    {
        var tag = Game.Instance.rootTransform.Owner.Child("PlayerScore", eulerAngles: new Vector3(0, -90, 0));
        counter = tag.Add(new NumericCounter
        {
            drawZero = true,
            fontSize = CounterSize,
            castShadows = false,
            alpha = OpacityBesidePlayer,
        });
        nameTag = tag.Child("NameTag", Vector3.Up * LabelRise).Add(new FontRenderer
        {
            maxLines = 1,
            maxWidth = NameWidthInTexels,
            fontSize = LabelSize,
            alignment = new Vector3(0, 0.5f, 0.5f),
            castShadows = false,
        });
        arrow = tag.Child("Arrow", Vector3.Down * LabelRise).Add(new FontRenderer
        {
            text = ">",
            maxLines = 1,
            fontSize = LabelSize,
            alignment = new Vector3(0.1f, 0.5f, 0.5f),
            castShadows = false,
        });
        // With no stored place, FollowBody puts a new tag straight at the body instead of gliding
        // from an old spot.
        currentNameTagWorldX = null;
    }

    void DestroyScoreTag()
    {
        // The name and arrow are children of the counter's object, so they go with it. The null
        // fields make UpdateScoreTag build a new tag.
        counter.OrNull()?.Owner.Destroy();
        (counter, nameTag, arrow) = (null, null, null);
    }

    void UpdateScoreTag()
    {
        if (counter == null)
            CreateScoreTag();
        if (Camera.Main is not { } camera)
            return;

        ShowNameAndScore();
        float z = FollowBody();
        float opacity = FadeNearPlayer(z);
        float inMenu = MenuBlend();
        // The measured width is capped at the width limit given to the name, converted from texels
        // to world units.
        float nameWidth = MathF.Min(nameTag!.localBoundsSize.X, NameWidthInTexels * nameTag.unitsPerFontTexel);

        PlaceOnScreen(camera, z, nameWidth, inMenu);
        ScaleAndLayOut(nameWidth, inMenu);
        PointArrowAtBody(camera, z, inMenu);
        // The tag stays more solid than the body: an opacity of 0.34 becomes 0.42 and 0.85 becomes
        // 0.675, rising to 1 in the menu.
        Tint(Calc.Lerp((opacity + 0.5f) / 2, 1, inMenu));

        bool isNearGameView = Game.Instance.currentCameraLerpBetweenInGameAndMenu < 0.5f;
        // The best opponent's tag moves to the plain UI layer once the camera is halfway to the
        // menu, or at any time if its lane is too near the player's.
        bool isAmongScenery = !IsBestOpponent || (isNearGameView && LaneX < ClearOfPlayerX);
        counter!.Owner.SetLayerRecursively(isAmongScenery ? Layers.UI_World3D : Layers.UI);
    }

    void ShowNameAndScore()
    {
        var entry = Entry;
        string? name = entry.player.username;
        nameTag!.SetActualText(string.IsNullOrEmpty(name) ? Strings.DefaultOpponentPlayerName.Translation : name);
        counter!.useDecimalPointAtIndex = IsTimed ? 1 : 0;
        counter.drawZero = entry.hasSetScore;

        // A missing body, or one that has fallen for good with a score set, shows the final
        // result; the branches below follow a run in progress.
        if (legs == null || (legs.hasFallenOver && !legs.WillAutoRevive && entry.hasSetScore))
        {
            counter.desiredValue = bestScore;
        }
        else if (IsTimed)
        {
            // Tenths of a second, the same unit as bestScore in a timed world: 12.34 seconds gives
            // 123.
            counter.desiredValue = MathF.Floor(legs.totalTimeAliveStepping * 10);
        }
        else if (entry.recordedInput is { scoreData.Count: > 0 })
        {
            counter.desiredValue = legs.recordedInputPlaybackState.currentScore;
        }
        else
        {
            counter.desiredValue = bestScore;
            counter.Reset();
        }
    }

    float FollowBody()
    {
        if (legs != null)
        {
            float target = legs.averageFootPos.Z;
            // The first placement jumps to the feet; later ones ease towards them, which smooths
            // out the jerk of single steps.
            currentNameTagWorldX = currentNameTagWorldX is float z
                ? Calc.SmoothDamp(z, target, ref currentNameTagWorldXVelocity, 0.1f, float.MaxValue, Time.Delta)
                : target;
        }

        // After the body is gone the tag keeps its last place along the street, or takes this
        // component's position if it never had one.
        return currentNameTagWorldX ?? Transform.Position.Z;
    }

    /// <summary>Thins the opponent out where it would hide the player, and returns the opacity left.</summary>
    float FadeNearPlayer(float z)
    {
        // At 0.5 or less from the player the opacity is 0.34, at 1.5 or more it is 0.85, and at 1
        // it is 0.595.
        float apart = Calc.InverseLerp(0.5f, 1.5f, MathF.Abs(z - BiPed.InstancePos.Z));
        float opacity = Calc.Lerp(OpacityBesidePlayer, OpacityAwayFromPlayer, apart);
        if (figure != null)
        {
            // The mask takes the share to cut away, so 0 leaves the body whole. A lane clear of
            // the player gets 0, though the returned opacity still thins its tag.
            rendererProps.SetFloat("_CuttoutMaskScalar", LaneX < ClearOfPlayerX ? 0 : 1 - opacity);
            foreach (var slice in figure.Slices)
                slice.SetPropertyBlockOnRenderers(rendererProps);
        }

        return opacity;
    }

    /// <summary>How far the tag has gone from above the body (0) to its place on the end-game screen (1).</summary>
    float MenuBlend()
    {
        float cameraBlend = Calc.Clamp01(Game.Instance.currentCameraLerpBetweenInGameAndMenu);
        // The others' blend has no visible effect here, since ScaleAndLayOut scales the tag of a
        // bodiless opponent to 0 unless it is the best.
        if (legs == null)
            return IsBestOpponent ? 1 : cameraBlend;
        if (!IsBestOpponent)
            return 0;
        // Once the menu has been fully reached, the tag holds its place there whatever the camera
        // blend does.
        if (Score.Instance is { hasReachedFullMenuSincePlayerDied: true })
            return 1;
        // While the player lives and this opponent is walking, camera movement must not pull the
        // tag off the body.
        return !Game.Instance.HasPlayerDied && legs.hasStartedStepping ? 0 : cameraBlend;
    }

    void PlaceOnScreen(Camera camera, float z, float width, float inMenu)
    {
        var anchor = new Vector3(LaneX + 0.65f, Game.aspectRatio < 0.6f ? 2.66f : 2, z);
        // The left and right limits are the street positions seen at 5% and 95% of the screen's
        // width, so the tag stays in view when its body does not.
        float left = PositionInFrontOfCamera.GetWorldPosWithWorldXWorldYScreenX(anchor.X, anchor.Y, 0.05f, camera).Z;
        float right = PositionInFrontOfCamera.GetWorldPosWithWorldXWorldYScreenX(anchor.X, anchor.Y, 0.95f, camera).Z;
        // Slides from 0 at the left limit through 0.5 in the middle to 1 at the right, so the text
        // grows inwards at the edges. With limits 0 and 10 and a width of 2, z = 0.5 gives (0.5 +
        // 0) / 2 = 0.25.
        float alignment =
            (Calc.InverseLerp(left, left + width / 2, z) + Calc.InverseLerp(right - width / 2, right, z)) / 2;
        counter!.alignment = legs == null ? 0.5f : Calc.Lerp(alignment, 0.5f, inMenu);

        var position = SeenOnPlane(camera, anchor.WithZ(Calc.Clamp(z, left, right)), anchor.X);
        // If the line of sight misses the plane, the tag stays where it was.
        counter.Transform.Position = position ?? counter.Transform.Position;
        if (inMenu > 0 && Game.Instance.mainButtons.opponentChallengePlayerUI.scorePosition is { } place)
            counter.Transform.Position = Calc.Lerp(counter.Transform.Position, place.Transform.Position, inMenu);
    }

    void ScaleAndLayOut(float nameWidth, float inMenu)
    {
        var game = Game.Instance;
        float paused = game.mainButtons.UnpauseState?.visibility ?? 0;
        // Hidden while the camera state is overridden, and shrunk as the unpause display appears:
        // a visibility of 0.3 leaves a scale of 0.7.
        float scale = MainCamera.overrideCameraState.IsValid ? 0 : Calc.Clamp01(1 - paused);
        if (legs == null)
            scale *= IsBestOpponent ? Calc.Clamp01(game.currentCameraLerpBetweenInGameAndMenu) : 0;
        counter!.Transform.LocalScale = new Vector3(scale);
        counter.Owner.IsActive = inMenu < 0.2f || game.mainButtons.mainMenuCanvas.IsActive;

        // A running clock above the rival would only repeat the player's own, so it grows in with the menu.
        float shown = IsTimed ? inMenu : 1;
        counter.fontSize = Calc.Lerp(CounterSize * shown, Score.Instance?.scaleWhenInMenu ?? CounterSize, inMenu);
        nameTag!.fontSize = Calc.Lerp(LabelSize, LabelSizeInMenu, inMenu);

        // The name keeps clear of a score that has grown.
        float rise =
            Calc.Lerp(LabelRise * shown, LabelRiseInMenu, inMenu) * MathF.Max(1, counter.fontSize / CounterSize);
        // Shifts the name by the counter's alignment so both hang from the same point: a width of
        // 2 at alignment 0.25 starts 0.5 to the left.
        nameTag.Transform.LocalPosition = new Vector3(-nameWidth * counter.alignment, rise, 0);
    }

    void PointArrowAtBody(Camera camera, float z, float inMenu)
    {
        arrow!.fontSize = LabelSize * (1 - inMenu);
        // Moves the arrow against the alignment, from 0.125 at alignment 0 to -0.125 at 1.
        arrow.Transform.LocalPosition = new Vector3((counter!.alignment - 0.5f) * -0.25f, -0.3f, 0);

        var from = arrow.Transform.Position;
        // The target is projected onto the arrow's own plane first, so that the angle is right as
        // seen from the camera. A target straight below gives -90 degrees.
        if (SeenOnPlane(camera, new Vector3(0, 0, z), from.X) is { } to)
        {
            float degrees = MathF.Atan2(to.Y - from.Y, to.Z - from.Z) * Calc.RadiansToDegrees;
            arrow.Transform.LocalRotation = Quaternion.Euler(0, 0, degrees);
        }
    }

    void Tint(float opacity)
    {
        counter!.insideColor = nameTag!.color = arrow!.color = GlobalReferences.Instance.opponentPlayerTextColor;
        counter.alpha = nameTag.alpha = arrow.alpha = opacity;
    }

    /// <summary>Where the camera's line of sight to a point crosses the upright plane at x.</summary>
    static Vector3? SeenOnPlane(Camera camera, Vector3 point, float x)
    {
        // Gives null when the ray does not meet the plane, for example when it runs parallel to
        // it.
        var sight = new Ray(camera.Transform.Position, point - camera.Transform.Position);
        return sight.HitsPlane(Vector3.Right * x, Vector3.Right, out float distance) ? sight.PointAt(distance) : null;
    }
}
