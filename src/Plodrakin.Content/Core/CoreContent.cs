/*
 * Registers how the global references, each world and the checkpoints are made. Worlds are
 * registered as callbacks, so a table is read and validated when its asset is asked for, not
 * during Register.
 */
using System.Text.Json;

namespace Plodrakin.Content;

/// <summary>The global references, the worlds and their checkpoints.</summary>
public static class CoreContent
{
    /// <summary>
    /// This relies on the enum's order: a value at or after RandomWorld gets no table and no
    /// registration here.
    /// </summary>
    public static IEnumerable<WorldType> WorldTypes =>
        Enum.GetValues<WorldType>().Where(type => type < WorldType.RandomWorld);

    /// <summary>
    /// CheckpointChallenge, for example, gives worlds/checkpoint-challenge.json, so renaming an
    /// enum value means renaming its file.
    /// </summary>
    public static string TableOf(WorldType type) =>
        $"worlds/{JsonNamingPolicy.KebabCaseLower.ConvertName(type.ToString())}.json";

    public static void Register()
    {
        Assets.Register(GlobalReferences.LoadPath, GlobalReferencesContent.Build);
        foreach (WorldType type in WorldTypes)
            Assets.Register(World.LoadPath(type), () => Read(type));

        Checkpoints.Register(WorldType.City, Palette.Red);
        Checkpoints.Register(WorldType.Lava, Palette.Teal, () => Volcanic.Column(0.34f, 0.18f));
        Checkpoints.Register(WorldType.Holiday, Palette.Green);
        Checkpoints.Register(
            WorldType.CheckpointChallenge, Palette.Purple, () => SkySights.Island(0.36f).At(0, 0.16f, 0));
        Checkpoints.Register(WorldType.EventWalk, Palette.Pink);
    }

    /// <summary>A world is checked as it is read, whoever asks for it first, so that its file is named.</summary>
    static World Read(WorldType type)
    {
        World world = Tables.Read<World>(TableOf(type));
        try
        {
            // Validate is given the type that was asked for, and its ContentException is rethrown
            // with the table's path.
            world.Validate(type);
        }
        catch (ContentException problem)
        {
            throw ContentException.Within(TableOf(type), problem);
        }
        return world;
    }
}
