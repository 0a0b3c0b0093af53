namespace Plodrakin.Content;

public static partial class GlobalReferencesContent
{
    static void FillStreet(GlobalReferences references)
    {
        references.PavementMesh = PaverMeshes.All();
        references.SnowMesh = PaverMeshes.Snowdrifts();
        references.ExplosionParticle = Explosions.Blast();
        references.webMaterial = Webs.Threads();
        references.timedPavementObject = TimedPavers.All();

        HazardTuning tuning = Tables.Read<HazardTuning>("obstacles/tuning.json");
        ContentException.ThrowUnless(
            tuning.timeToCollapse > 0, "obstacles/tuning.json: timeToCollapse must be above 0.");
        references.timedPaverTimeToCollapse = tuning.timeToCollapse;
        references.timedPaverTimeToOffsetSound = tuning.collapseSoundLead;
        references.timedPaverShakeAmount = tuning.shakeAmount;
        references.timedPaverShakeCurve = tuning.shakeCurve;
        references.timedPaverFallSpeed = tuning.fallSpeed;
        references.webStickWobble = tuning.webWobble;
    }

    sealed record HazardTuning(
        float timeToCollapse, float collapseSoundLead, float shakeAmount, Curve shakeCurve, float fallSpeed,
        Curve webWobble);
}
