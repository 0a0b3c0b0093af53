/*
 * Derives engine revs from the share of top speed, divided evenly among five gears; Move calls
 * UpdateRevs and then ChangeGear, so a shift shows in the revs from the next step.
 */
namespace Plodrakin.Street;

// The gears change nothing about the driving; they are there for the engine's sound.
public sealed partial class WheelDrive
{
    const int NoOfGears = 5;
    const float RevResponse = 5;

    public float m_RevRangeBoundary = 1;

    int m_GearNum;
    float m_GearFactor;

    /// <summary>From 0 to 1.</summary>
    public float Revs { get; private set; }

    float ShareOfTopSpeed => MathF.Abs(Utils.SafeRatio0(CurrentSpeed, MaxSpeed));

    static float SpeedWhereGearStarts(int gear) => (float)gear / NoOfGears;

    void UpdateRevs()
    {
        float gearStart = SpeedWhereGearStarts(m_GearNum);
        float throughGear = Calc.InverseLerp(gearStart, SpeedWhereGearStarts(m_GearNum + 1), ShareOfTopSpeed);
        // Eases toward the new place in the gear, so that revs glide after a shift instead of
        // jumping.
        m_GearFactor = Calc.Lerp(m_GearFactor, throughGear, RevResponse * Time.FixedDelta);
        float lowest = m_RevRangeBoundary * (1 - (1 - gearStart) * (1 - gearStart));
        float highest = gearStart + m_RevRangeBoundary * (1 - gearStart);
        // In gear 2 at half of top speed, with a boundary of 1, the range is 0.64 to 1 and the
        // factor settles at 0.5, giving 0.82.
        Revs = Calc.Lerp(lowest, highest, m_GearFactor);
    }

    void ChangeGear()
    {
        // Moves one gear at most per call and keeps the number from 0 to 4; a speed exactly on a
        // boundary changes nothing.
        if (m_GearNum > 0 && ShareOfTopSpeed < SpeedWhereGearStarts(m_GearNum))
            m_GearNum--;
        else if (m_GearNum < NoOfGears - 1 && ShareOfTopSpeed > SpeedWhereGearStarts(m_GearNum + 1))
            m_GearNum++;
    }
}
