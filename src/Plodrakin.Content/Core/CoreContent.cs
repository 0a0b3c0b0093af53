using System.Text.Json;

namespace Plodrakin.Content;

/// <summary>The global references, the worlds and their checkpoints.</summary>
public static class CoreContent
{
    public static IEnumerable<WorldType> WorldTypes =>
        Enum.GetValues<WorldType>().Where(type => type < WorldType.RandomWorld);

    public static string TableOf(WorldType type) =>
        $"worlds/{JsonNamingPolicy.KebabCaseLower.ConvertName(type.ToString())}.json";

    public static void Register()
    {
        Assets.Register(GlobalReferences.LoadPath, GlobalReferencesContent.Build);
        foreach (WorldType type in WorldTypes)
            Assets.Register(World.LoadPath(type), () => Tables.Read<World>(TableOf(type)));

        Checkpoints.Register(WorldType.City, Palette.Red);
        Checkpoints.Register(WorldType.Lava, Palette.Teal, () => Volcanic.Column(0.34f, 0.18f));
        Checkpoints.Register(WorldType.Holiday, Palette.Green);
        Checkpoints.Register(
            WorldType.CheckpointChallenge, Palette.Purple, () => SkySights.Island(0.36f).At(0, 0.16f, 0));
        Checkpoints.Register(WorldType.EventWalk, Palette.Pink);
    }
}
