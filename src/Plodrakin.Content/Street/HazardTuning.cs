/*
 * Reads the table of hazard numbers into a record and hands it on only if stones take some time to
 * collapse.
 */
namespace Plodrakin.Content;

/// <summary>The table of how loose stones fall and webs wobble.</summary>
sealed record HazardTuning(
    [Limits(0, 1000)] float timeToCollapse,
    [Limits(0, 1000)] float collapseSoundLead,
    [Limits(0, 10)] float shakeAmount,
    Curve shakeCurve,
    [Limits(0, 1000)] float fallSpeed,
    Curve webWobble)
{
    const string Table = "obstacles/tuning.json";

    public static HazardTuning Read()
    {
        var tuning = Tables.Read<HazardTuning>(Table);
        // The declared range starts at 0, so this check is what rules out 0 itself.
        ContentException.ThrowUnless(tuning.timeToCollapse > 0, $"{Table}: timeToCollapse must be above 0.");
        return tuning;
    }
}
