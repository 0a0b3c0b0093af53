namespace Plodrakin.Characters;

// What the planted foot finds under it: a paver to score, a crack, or a web.
public sealed partial class Foot
{
    const float NearlyFlatDegrees = 10;

    CrackHold stuckToGround;
    int stuckToGroundTimer;
    float stuckToGroundForce;
    Vector3 stuckToGroundAtPos;

    public bool IsStuckToGround => stuckToGroundTimer > 0;

    float LowerEndDepth => (pose.toeIsLower ? tippyToePos : heelPos).Z;

    float DegreesFromFlat => Quaternion.Angle(pose.rotation, defaultRotation);

    public void StickToGround(Crack crack, int time)
    {
        stuckToGround = new CrackHold(crack);
        stuckToGroundTimer = time;
        stuckToGroundForce = 0;
        stuckToGroundAtPos = solePos;
    }

    public void ResetStuckTime(int time) => stuckToGroundTimer = time;

    public float StuckPercentage() => stuckToGroundTimer / (float)Crack.WebStickTime;

    /// <summary>One step's pull at the web; true when it lets go.</summary>
    public bool CanUnstick(float force)
    {
        if (--stuckToGroundTimer > 0)
        {
            stuckToGroundForce += force;
            return false;
        }
        stuckToGround.Target?.SteppedOff(this);
        stuckToGround = default;
        return true;
    }

    /// <summary>How high the pull on a web has raised the foot.</summary>
    public float CalculateStartingFootHeight() =>
        Calc.Lerp(0.5f, 0, StuckPercentage()) * MathF.Max(0, stuckToGroundForce);

    // A web lets go of a fallen walker. Still held, a revived foot would be dragged back to where it was caught.
    void ForgetWeb()
    {
        stuckToGround = default;
        stuckToGroundTimer = 0;
        stuckToGroundForce = 0;
    }

    Vector3 StrainAgainstWeb(Vector3 sole)
    {
        bool isAhead = stuckToGroundAtPos.Z > otherFoot?.solePos.Z + 0.1f;
        Vector3 direction = isAhead ? new Vector3(0, 0.8f, -0.4f) : new Vector3(0, 1, 0.8f);
        Vector3 target = stuckToGroundAtPos + direction * CalculateStartingFootHeight();
        stuckToGroundForce *= 0.85f;
        return Calc.Lerp(sole, target, 0.25f);
    }

    // A tilted foot touches with one end only; the whole sole counts once it is nearly flat.
    void TestForCracks(bool hasRolledOver)
    {
        if (ground is not { } lane)
            return;
        Crack? crack = lane.CrackOverlapping(LowerEndDepth, 0);
        bool isSoleDown = hasRolledOver || DegreesFromFlat < NearlyFlatDegrees;
        if (crack is null ? isSoleDown : crack.crackType == Crack.CrackType.WEB)
            crack = lane.CrackOverlapping(solePos.Z, footLength);
        if (crack is null)
            return;
        if (IsStillHeld)
        {
            biPed.slidOverCrack |= !IsStuckToGround;
        }
        else
        {
            crack.SteppedOn(this);
        }
    }

    void ClaimScore()
    {
        if (hasClaimedScoreForLastStep || IsStillHeld || ground is not { } lane)
            return;
        hasClaimedScoreForLastStep = true;
        if (lane.FurthestCrackBeforePosition(LowerEndDepth) is not { } paver)
            return;
        if (paver.nextCrack is { crackType: Crack.CrackType.WEB } web && solePos.Z > web.centerOfCrackHole.Z)
            paver = web;
        paver.SteppedInBetween(this);
        footStepEffectColor = paver.currentComboColor;
        stuckToGroundForce = 0;
    }
}
