/*
 * Fills the references object it is handed with the character catalogue, a step marker mesh, two
 * particle effects and the numbers for the push at a death. The other methods build one asset
 * apiece from code and keep no state, so a second fill would make new ones.
 */
using static Plodrakin.Content.Palette;

namespace Plodrakin.Content;

public static partial class GlobalReferencesContent
{
    static void FillWalker(GlobalReferences references)
    {
        references.characters = CharacterContent.Catalogue();
        references.FootStepEffectMesh = StepMarker();
        // Both fields hold the same object, so a change made to it through one shows in the other.
        references.crackStepRingEffect = references.monsterDeathTemplate = StubbedToe();
        references.lavaBurnedPlayerPfx = Smoulder();
        references.deathForce = new Vector3(0, 8, 10);
        references.playerFactor = 1;
        references.monsterFactor = -0.5f;
    }

    // Wider than a shoe, so that it shows on both sides; all of it takes the outline colour.
    static Mesh StepMarker()
    {
        Mesh strip = Model.Plane(1.7f, 1, White).At(0, 0, 0.5f).ToMesh("Step marker");
        // A new array holds only (0, 0), which gives all vertices the same texture point; its
        // length must match the vertex count.
        strip.Uvs = new Vector2[strip.Vertices.Length];
        return strip;
    }

    // Quick, because it plays in the slow motion of the fall.
    static SceneObject StubbedToe()
    {
        var effect = new SceneObject("Stubbed toe");
        effect.Add(new ParticleSystem
        {
            Material = Materials.Unlit,
            Mesh = Model.Star(1, 0.48f, 0.4f, White).ToMesh("Star"),
            Colors = [Yellow, Gold, White, Coral],
            Burst = 12,
            Shape = EmitterShape.Cone(75, 0.15f),
            Speed = (7, 10),
            Drag = 9,
            Gravity = 4,
            Size = (0.05f, 0.09f),
            Spin = (-900, 900),
            Lifetime = (0.25f, 0.45f),
            DestroyWhenDone = true,
        });
        return effect;
    }

    /// <summary>
    /// Negative gravity makes the puffs rise. At a rate of 16 for 4 seconds about 64 appear, and
    /// the last fades within a second of the end.
    /// </summary>
    static SceneObject Smoulder()
    {
        var effect = new SceneObject("Smoulder");
        effect.Add(new ParticleSystem
        {
            Material = Materials.Unlit,
            Mesh = Model.Sphere(1, White, 6).ToMesh("Puff"),
            ColorOverLife = new Gradient((0, Yellow), (0.25f, Lava), (0.6f, Charcoal), (1, Grey)),
            EmissionRate = 16,
            Duration = 4,
            Shape = EmitterShape.Sphere(0.12f),
            Speed = 0.2f,
            Gravity = -2.5f,
            Size = (0.06f, 0.13f),
            Lifetime = (0.6f, 1),
            DestroyWhenDone = true,
        });
        return effect;
    }
}
