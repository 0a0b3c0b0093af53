using static Plodrakin.Content.Palette;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>
/// The tiles and the capsules on them. Parts of them take the rarity's colour from <see cref="Material"/>.
/// </summary>
static class CapsuleModels
{
    public const float Radius = 0.5f;

    const float Column = CharacterLauncherMachine.RarityColumnWidth;

    static readonly Vector2 OwnColor = new(Column / 2, 0.25f);
    static readonly Vector2 RarityColor = new(Column / 2, 0.75f);

    /// <summary>Its texture is white along the bottom, and has a column for each rarity along the top.</summary>
    public static Material Material(Color[] rarityColors)
    {
        Texture atlas = Texture.Paint((int)(1 / Column), 2, uv =>
            uv.Y < 0.5f ? White : rarityColors[Math.Min((int)(uv.X / Column), rarityColors.Length - 1)]);
        atlas.IsSmooth = false;
        atlas.Repeats = false;
        return new Material(Materials.Plain) { MainTexture = atlas };
    }

    /// <summary>A mesh that keeps its own colours under <see cref="Material"/>.</summary>
    public static Mesh Untinted(Model model) => TwoTone(model, Of());

    /// <summary>A unit slab, which the machine stretches. Its top is level with the carpet.</summary>
    public static Mesh Tile() => TwoTone(
        own: Box(0.8f, 0.1f, 0.86f, Cream).At(0, 0.48f, 0),
        tinted: Box(1, 4, 1, White).At(0, -1.5f, 0));

    public static Mesh Bottom() => TwoTone(own: Band(White), tinted: Shell(White).Turned(180, 0, 0));

    /// <summary>The lid shows the camera whether there are legs, a body or a head inside.</summary>
    public static Mesh Top(CharacterSlice.Type type) => TwoTone(own: Shell(White), tinted: OnLid(Sign(type)));

    public static Mesh CoinBottom() => Untinted(Band(Gold) + Shell(Silver).Turned(180, 0, 0));

    public static Mesh CoinTop() => Untinted(
        Shell(Silver) + OnLid(Round(0.9f, Orange) + Round(0.7f, Gold).At(0, 0, 0.05f) + Box(0.2f, 0.8f, 1.2f, Orange)));

    /// <summary>The rays that turn behind a prize.</summary>
    public static Model Sunburst(Color color, float length) => Many(10, i =>
        Polygon(color, Vector3.Zero, new(0, length, -0.16f * length), new(0, length, 0.16f * length))
            .TwoSided().Turned(36 * i, 0, 0));

    static Model Shell(Color color) => Dome(Radius, color, 20).Smoothed();

    static Model Band(Color color) => Cylinder(Radius + 0.025f, 0.08f, color, 20, 0.02f).At(0, -0.02f, 0);

    static Model Round(float radius, Color color) => Cylinder(radius, 1, color, 14).Turned(90, 0, 0);

    static Model OnLid(Model sign) => sign.Scaled(0.2f, 0.2f, 0.14f).At(0, 0, Radius - 0.04f).Turned(-33, 90, 0);

    static Model Sign(CharacterSlice.Type type) => type switch
    {
        CharacterSlice.Type.Legs => Prism(
            White, 1, (0, 0.9f), (0.6f, 0.9f), (0.6f, -0.5f), (0.95f, -0.5f), (0.95f, -0.9f), (0.15f, -0.9f), (0, 0.3f))
                .MirroredX(),
        CharacterSlice.Type.Body => Prism(
            White, 1, (0, 0.55f), (0.4f, 0.8f), (1.05f, 0.4f), (0.85f, 0), (0.55f, 0.15f), (0.55f, -0.8f), (0, -0.8f))
                .MirroredX(),
        _ => Round(0.85f, White) + Box(0.2f, 0.34f, 1.2f, Ink).At(0.3f, 0.15f, 0).MirroredX()
            + Box(0.6f, 0.14f, 1.2f, Ink).At(0, -0.36f, 0),
    };

    static Mesh TwoTone(Model own, Model tinted)
    {
        Mesh mesh = (own + tinted).ToMesh();
        int ownCount = own.ToMesh().Vertices.Length;
        mesh.Uvs = [.. mesh.Vertices.Select((_, index) => index < ownCount ? OwnColor : RarityColor)];
        return mesh;
    }
}
