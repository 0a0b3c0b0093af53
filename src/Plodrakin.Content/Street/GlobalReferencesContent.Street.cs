/*
 * Fills the street's part of the shared references. Meshes, the blast, the web material and the
 * timed pavers come from their builders, and the numbers and curves come from one read of the
 * hazard table.
 */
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

        // A rejected table throws here, before any of the tuning fields below is set.
        var tuning = HazardTuning.Read();
        references.timedPaverTimeToCollapse = tuning.timeToCollapse;
        references.timedPaverTimeToOffsetSound = tuning.collapseSoundLead;
        references.timedPaverShakeAmount = tuning.shakeAmount;
        references.timedPaverShakeCurve = tuning.shakeCurve;
        references.timedPaverFallSpeed = tuning.fallSpeed;
        references.webStickWobble = tuning.webWobble;
    }
}
