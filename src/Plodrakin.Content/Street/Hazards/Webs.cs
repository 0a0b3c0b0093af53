using static Plodrakin.Content.Palette;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>The pit under a web, its tenant, and the threads that the sheet over it is painted with.</summary>
public static class Webs
{
    public static Obstacle Definition() => new() { visual = Visual() };

    public static Material Threads() => new(Materials.Web) { MainTexture = Texture.Paint(192, 192, ThreadAt) };

    // Two bursts and three sounds, in the order in which the obstacle counts them.
    static SceneObject Visual()
    {
        var web = new SceneObject("Web pit") { Layer = Layers.World };
        Model pit = Model.Plane(1, Crack.ExplosiveSize, Plum.Shaded(0.55f)).At(0, -0.05f, 0);
        web.With(
            new MeshFilter { Mesh = Of(pit, Spider().Turned(0, 70, 0).At(-0.62f, -0.05f, 0)).ToMesh("Web pit") },
            new MeshRenderer { Material = Materials.World });
        web.Child("Catch").With(Shreds(), StreetContent.Sound(null));
        web.Child("Release").With(Shreds(), StreetContent.Sound(null));
        web.Child("Struggle").With(StreetContent.Sound(Sounds.WebSticks.clips[0], 0.45f, loops: true));
        return web;
    }

    static Model Spider()
    {
        Model leg = Tube(
            Ink, 4, (new(0.05f, 0.1f, 0), 0.014f), (new(0.17f, 0.19f, 0), 0.014f), (new(0.24f, 0, 0), 0.008f));
        Model eye = Of(Sphere(0.036f, White.AsLamp(), 6), Sphere(0.018f, Ink, 5).At(0, 0.004f, 0.026f));
        return Of(
            Sphere(0.12f, Purple, 8).At(0, 0.15f, -0.1f),
            Sphere(0.08f, Plum, 7).At(0, 0.12f, 0.06f),
            Many(4, i => leg.Turned(0, -50 + 32 * i, 0)).MirroredX(),
            eye.At(0.036f, 0.17f, 0.11f).MirroredX());
    }

    static ParticleSystem Shreds() => new()
    {
        Material = Materials.Unlit,
        Mesh = Box(0.2f, 1, 0.2f, White).ToMesh("Shred"),
        PlayOnEnable = false,
        Burst = 12,
        Shape = EmitterShape.Cone(60, 0.1f),
        Lifetime = (0.3f, 0.5f),
        Speed = (1, 2.2f),
        Size = (0.08f, 0.15f),
        Spin = (-500, 500),
        Gravity = 5,
    };

    // Four half webs. In each the hub is at the middle of the right edge, where the sheet mirrors it.
    static Color ThreadAt(Vector2 uv)
    {
        const float ThreadWidth = 0.03f;
        int variant = (int)(uv.X * 2) + 2 * (int)(uv.Y * 2);
        var point = new Vector2(1 - uv.X * 2 % 1, uv.Y * 2 % 1 * 2 - 1);
        float radius = point.Length();
        float wedge = MathF.PI / (5 + variant % 2);
        float offSpoke = MathF.Abs(Calc.Repeat(MathF.Atan2(point.X, point.Y) + wedge / 2, wedge) - wedge / 2);

        // Between the spokes the rings sag toward the hub.
        float spacing = 0.24f + 0.03f * (variant / 2);
        float sagged = radius * (1 + 0.14f * MathF.Sin(offSpoke / wedge * MathF.PI));
        float toRing = MathF.Abs(Calc.Repeat(sagged + spacing / 2, spacing) - spacing / 2);
        float thread = Calc.InverseLerp(ThreadWidth * 1.3f, ThreadWidth * 0.6f, MathF.Min(toRing, offSpoke * radius));
        return White.WithAlpha(0.1f + 0.9f * thread);
    }
}
