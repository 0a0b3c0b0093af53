namespace Plodrakin.Content;

/// <summary>The table of how loose stones fall and webs wobble.</summary>
sealed record HazardTuning(
    float timeToCollapse, float collapseSoundLead, float shakeAmount, Curve shakeCurve, float fallSpeed,
    Curve webWobble)
{
    const string Table = "obstacles/tuning.json";

    public static HazardTuning Read()
    {
        var tuning = Tables.Read<HazardTuning>(Table);
        ContentException.ThrowUnless(tuning.timeToCollapse > 0, $"{Table}: timeToCollapse must be above 0.");
        return tuning;
    }
}
