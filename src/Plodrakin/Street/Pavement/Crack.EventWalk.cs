/*
 * Handles a street walked in both directions: it counts landings, hands over presents and lights
 * the pavers last walked on. UpdateEventMarks leaves its result in isShowLightCrack, which
 * DrawEventSlabs reads each frame, while StepInEvent adds to the totals of the activity and the
 * inventory.
 */
namespace Plodrakin.Street;

// The timed event's street, which is walked out and back. The event is switched off.
public sealed partial class Crack
{
    const int MostEventStepsOnAPaver = 2;

    /// <summary>One of the last pavers walked on, which the event lights up.</summary>
    public bool isShowLightCrack;
    public int pelkoStepCount;

    static bool IsEventWorld => World.isActivityWorldType(Game.Instance.currentWorldType);

    // Walking back, the left foot is over the right half.
    static HalfPaverType AsWalked(HalfPaverType half, BiPed body) =>
        IsEventWorld && body.flipDirection ? OtherHalf(half) : half;

    void UpdateEventMarks()
    {
        isShowLightCrack = true;
        bool walksBack = BiPed.Instance is { flipDirection: true };
        // Landing on paver 10 on the way out keeps 9 lit and darkens 8 and 7; on the way back it
        // keeps 11 and darkens 12 and 13. The outward case needs stepCount to be 0 still, so this
        // must run before the landing is counted.
        Crack? twoBehind = (stepCount, walksBack) switch
        {
            (0, false) => prevCrack?.prevCrack,
            ( > 0, true) => nextCrack?.nextCrack,
            _ => null,
        };
        twoBehind?.isShowLightCrack = false;
        (walksBack ? twoBehind?.nextCrack : twoBehind?.prevCrack)?.isShowLightCrack = false;
    }

    void StepInEvent(Foot foot)
    {
        PelkoActivityControl activity = PelkoActivityControl.Instance;
        // A third landing on the same paver adds nothing, but the present below is checked
        // regardless of this cap.
        if (activity.isCount && !foot.biPed.hasFallenOver && pelkoStepCount < MostEventStepsOnAPaver)
        {
            pelkoStepCount++;
            activity.stepsCount++;
        }
        if (!hasUncollectedPresent || !StandsOn(foot, AsWalked(presentType, foot.biPed)))
            return;
        presentCollectedAtTime = Time.Now;
        RandomSoundCollectionHelper.PlayNextSound(Art.PelkoActivityCollectSounds, AudioMixerType.Foley, 1);
        activity.presentCount++;
        Inventory.Instance.PelkoActivityPresentCounts.Value++;
        PelkoCurrentAnalytics.customEvent("PelkoStats_EventWalk", "PresentCount", "1");
    }

    void DrawEventSlabs()
    {
        pelkoFilledInColorProperty ??= NewColorBlock(Color.White);
        pelkoFilledInColorProperty.SetColor(ColorProperty, Art.PelkoActivityPaver);
        DrawMesh(Vector3.Up * 0.003f, new Vector3(width + 0.1f, 1.1625f, length + 0.004f), pelkoFilledInColorProperty);
        if (!isShowLightCrack)
            return;
        // The lit slab lies 0.002 higher and is 0.05 wider than the plain one, so it covers that
        // slab's top.
        pelkoFilledInColorProperty.SetColor(ColorProperty, Art.PelkoActivityLitPaver);
        DrawMesh(Vector3.Up * 0.005f, new Vector3(width + 0.15f, 1.0625f, length + 0.004f), pelkoFilledInColorProperty);
    }
}
