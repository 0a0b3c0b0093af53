/*
 * Plays the rival by holding and releasing autoInputHeld, as a player would the button.
 * StepAsRival runs once per fixed step: a hold lasts until WantsToPlant is satisfied with the
 * landing or LongestHold passes, then Release draws a short pause. The two phases share stepTimer,
 * which counts up while held and down while released.
 */
namespace Plodrakin.Progression;

// How the race track's rival presses and lets go.
public sealed partial class ChallengerBiped
{
    const float NoTarget = -100;
    const float ShortestStride = 0.5f;
    const float LongestStride = 1.4f;
    const float ChanceToMindCracks = 0.8f;
    const float FootRoom = 0.6f;
    const float LongestHold = 2;

    // Where along the street the swinging foot is to land.
    float nextPointToLandAt = NoTarget;

    // While pressed, the seconds held; while released, the seconds to the next press.
    float stepTimer;

    void StepAsRival(BiPed walker)
    {
        // A fall drops the press and the old target, which lies on the street where the walker was
        // before the revival.
        if (walker.WillAutoRevive)
        {
            Release(walker);
            nextPointToLandAt = NoTarget;
        }
        else if (walker.autoInputHeld)
        {
            stepTimer += Time.FixedDelta;
            if (WantsToPlant(walker) || stepTimer > LongestHold)
                Release(walker);
        }
        else
        {
            // Clamping makes the timer reach exactly 0, which the test below needs, and lets the
            // next hold count from 0.
            stepTimer = MathF.Max(0, stepTimer - Time.FixedDelta);
            walker.autoInputHeld = stepTimer == 0;
            if (walker.autoInputHeld)
                nextPointToLandAt = NoTarget;
        }
    }

    bool WantsToPlant(BiPed walker)
    {
        if (!walker.hasLiftedCurrentFoot || walker.differenceBetweenSoles <= 0)
            return false;

        // The target is drawn once per press; a new draw each step would make the foot chase a
        // moving point.
        if (nextPointToLandAt <= NoTarget)
            nextPointToLandAt = PickLanding(walker);
        return Foot.CalculateLanding(walker.currentFoot!).solePos.Z > nextPointToLandAt
            || walker.hasStretchedToFar(false);
    }

    static float PickLanding(BiPed walker)
    {
        // With the planted foot at 10, the landing is drawn between 10.5 and 11.4.
        float planted = walker.nextFoot!.solePos.Z;
        (float nearest, float furthest) = (planted + ShortestStride, planted + LongestStride);
        float target = Dice.Range(nearest, furthest);
        if (Utils.RandomBool(ChanceToMindCracks) && walker.ground is { } lane)
            target += lane.MovementNeededToAvoidAnyCracks(target, FootRoom, nearest, furthest);
        return target;
    }

    void Release(BiPed walker)
    {
        stepTimer = Dice.Range(0.1f, 0.3f);
        walker.autoInputHeld = false;
    }
}
