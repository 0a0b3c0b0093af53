/*
 * Works out how much of a combo's frame is visible on this paver and draws it as up to four thin
 * bars. DrawOutline takes its figures from one of the two GetComboInfo methods, for landings or
 * for collected presents, and these read the matching transition property. Nothing is stored
 * between frames except the colour block: each amount is recomputed from the times of landing,
 * loss and payout.
 */
namespace Plodrakin.Street;

// The frame that a combo draws around its pavers, three at a time.
public sealed partial class Crack
{
    /// <summary>The transition runs from -1 (about to grow) through 0 (whole) to 1 (gone).</summary>
    public record struct ComboDrawInfo(
        float transitionAmount, int number, Color color, int comboNum, bool isFirstPartOfCombo, bool isLastPartOfCombo);

    const float outlineHeight = 0.0078125f;
    const float OutlineThickness = 0.125f;
    const float OutlineTransitionTime = 0.1f;

    PropertyBlock? outlineColourPropertyBlock;

    public float shutterDoorTransitionAmount
    {
        get
        {
            if (IsBlinkedOff || currentComboNumber == 0)
                return 1;
            Crack? following = SteppedNext;
            // The next landing freezes the growth, and if it belongs to the same combo the frame
            // closes from there. With landings at 5.00 and 5.05 the growth stops at -0.5, and by
            // 5.10 it is halfway from there to whole, at -0.25.
            float amount = Growth(firstSteppedOnAtTime, following?.firstSteppedOnAtTime);
            if (following?.comboIndexOnStep == comboIndexOnStep)
                amount = Calc.Lerp(amount, 0, TransitionSince(following.firstSteppedOnAtTime));
            // A payout stops the loss where it stands, and the last step then brings the frame
            // back to whole, so payout wins over loss.
            if (loseComboAtTime > 0)
                amount = Calc.Lerp(amount, 1, TransitionUntilPayout(loseComboAtTime));
            return Calc.Lerp(amount, 0, PayoutTransition);
        }
    }

    public float collectedComboTransitionAmount
    {
        get
        {
            if (IsBlinkedOff || collectedComboState == CollectComboState.NONE)
                return 1;
            Crack? following = SteppedNext;
            float amount = Growth(presentCollectedAtTime, following?.presentCollectedAtTime);
            if (following != null)
                amount = Calc.Lerp(amount, 0, TransitionSince(following.presentCollectedAtTime));
            return collectedComboFailed
                ? Calc.Lerp(amount, 1, TransitionUntilPayout(cashInAtTime))
                : Calc.Lerp(amount, 0, PayoutTransition);
        }
    }

    Crack? SteppedNext => nextCrack is { stepCount: > 0 } following ? following : null;

    float PayoutTransition => cashInAtTime > 0 ? TransitionSince(cashInAtTime) : 0;

    // A paid frame blinks three times a second, and is gone after one.
    bool IsBlinkedOff
    {
        get
        {
            float sincePayout = Time.Now - cashInAtTime;
            // After the first quarter second the frame is off until 0.33 s, on until 0.5, off
            // until 0.67, on until 0.83 and then off for good.
            return cashInAtTime > 0 && sincePayout > 0.25f && (sincePayout > 1 || sincePayout * 3 % 1 > 0.5f);
        }
    }

    public void GetComboInfoNormal(ref ComboDrawInfo info)
    {
        int combo = currentComboNumber;
        int points = currentPointsValueNumber;
        // Combos 1, 4 and 7 open a frame. Combos 3, 6 and 9 are worth more than one point and
        // close it, so a frame spans three pavers.
        bool opensFrame = (combo - 1) % StepsPerPayout == 0;
        info = new ComboDrawInfo(shutterDoorTransitionAmount, points, currentComboColor, combo, opensFrame, points > 1);
    }

    public void GetComboInfoCollected(ref ComboDrawInfo info)
    {
        Color color = Game.Instance.GetColorForCombo(collectedComboNumber * StepsPerPayout);
        info = new ComboDrawInfo(collectedComboTransitionAmount, (int)collectedComboState, color, 0, true, true);
    }

    static float TransitionSince(float start) => Calc.InverseLerp(0, OutlineTransitionTime, Time.Now - start);

    float TransitionUntilPayout(float start) =>
        Calc.InverseLerp(0, OutlineTransitionTime, (cashInAtTime > 0 ? cashInAtTime : Time.Now) - start);

    /// <summary>
    /// A paver not yet stepped on gives 1, which hides the frame. After a landing the value climbs
    /// from -1 to 0 in 0.1 s, for example -0.75 after 0.025 s.
    /// </summary>
    float Growth(float startedAt, float? stoppedAt) =>
        stepCount == 0 ? 1 : -Calc.InverseLerp(OutlineTransitionTime, 0, (stoppedAt ?? Time.Now) - startedAt);

    void DrawOutline(bool framesPresent)
    {
        ComboDrawInfo info = default;
        if (framesPresent)
            GetComboInfoCollected(ref info);
        else
            GetComboInfoNormal(ref info);
        // Both ends of the range mean that nothing is visible: -1 has no length yet and 1 has no
        // thickness left.
        if (MathF.Abs(info.transitionAmount) >= 1 || IsCollapsed)
            return;
        outlineColourPropertyBlock ??= new PropertyBlock();
        outlineColourPropertyBlock.SetColor(ColorProperty, info.color);

        // The frame grows from the near end, thins away when lost, and closes over the paver when paid.
        float grownLength = length * MathF.Min(1, 1 + info.transitionAmount);
        // Only positive amounts thin the bars: 0.25 leaves three quarters of the thickness, while
        // a growing frame keeps all of it.
        float thinning = MathF.Min(1, 1 - info.transitionAmount);
        // At payout the side bars widen to half the paver each, so they meet in the middle.
        float thickness = Calc.Lerp(OutlineThickness, width / 2, PayoutTransition);
        float sideBar = thickness * thinning;
        float endBar = MathF.Min(thickness, length / 2) * thinning;

        // A present's frame covers half the paver, centred a quarter of the width to the side
        // given by presentSide.
        float share = framesPresent ? 0.5f : 1;
        float middle = framesPresent ? presentSide * width / 4 : 0;
        // Taking off the bar's own thickness keeps its outer edge on the border: width 1 and bar
        // 0.125 give 0.4375, with the edge at 0.5.
        float toSideBar = (width * share - sideBar) / 2;
        DrawBar(middle - toSideBar, 0, sideBar, grownLength);
        DrawBar(middle + toSideBar, 0, sideBar, grownLength);

        float endWidth = (width - 2 * endBar) * share;
        if (info.isFirstPartOfCombo)
            DrawBar(middle, 0, endWidth, MathF.Min(endBar, grownLength));
        // With length 1 and endBar 0.125 this bar starts at 0.875. At a grown length of 0.9 it is
        // 0.025 long, and below 0.875 it is negative and DrawMesh skips it.
        if (info.isLastPartOfCombo)
            DrawBar(middle, length - endBar, endWidth, grownLength - (length - endBar));
    }

    void DrawBar(float x, float z, float across, float along) =>
        DrawMesh(
            new Vector3(x, outlineHeight, z), new Vector3(across, outlineHeight, along), outlineColourPropertyBlock);
}
