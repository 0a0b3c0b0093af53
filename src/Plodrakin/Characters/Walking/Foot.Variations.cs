namespace Plodrakin.Characters;

// Ways to vary a step. The walk asks for none of them at present.
public sealed partial class Foot
{
    const float VarianceChangePerStep = 0.03f;

    /// <summary>Above 0 the foot swings faster, below it slower.</summary>
    public float desiredSpeedVariance;

    /// <summary>For this step only: the foot comes down level with the other.</summary>
    public bool shouldLandAtSamePositionAsOtherFoot;

    /// <summary>For this step only: the foot comes down flat, in a straight line to its predicted landing.</summary>
    public bool lerpToExpectedGroundedPosition;

    float speedVariance;
    Vector3 solePosWhenLetGoOfFoot;

    float VaryPace()
    {
        speedVariance = Calc.Lerp(speedVariance, desiredSpeedVariance, VarianceChangePerStep);
        return MathF.Pow(Tuning.footSpeedVariance, speedVariance);
    }

    void AimBesideOtherFoot()
    {
        float wanted = (otherFoot ?? this).pose.position.Z - pose.position.Z;
        currentVelocity.Z *= Utils.SafeRatio0(wanted, CalculateLanding(this).position.Z - pose.position.Z);
    }

    void GlideToExpectedLanding()
    {
        float descended = Calc.InverseLerp(solePosWhenLetGoOfFoot.Y, Game.PavementHeight, solePos.Y);
        MoveSoleToDepth(Calc.Lerp(solePosWhenLetGoOfFoot.Z, expectedLandingSolePosition.Z, descended));
    }

    void MoveSoleToDepth(float depth) => pose.position.Z += depth - solePos.Z;
}
