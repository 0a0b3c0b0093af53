/*
 * Reads the mission table when content is registered, checks it, and registers each mission as
 * well as the system that runs them. The system's factory finds its tutorial missions through the
 * same Missions/{id} keys, in the order the table's tutorial list gives them. The foot effect is
 * built along with the system.
 */
namespace Plodrakin.Content;

/// <summary>The table of missions, and the system that runs them.</summary>
public static class MissionsContent
{
    const string File = "missions.json";

    public static void Register()
    {
        var table = Tables.Read<Table>(File);
        foreach ((string id, MissionInfo mission) in table.missions)
            Assets.Register($"Missions/{id}", () => mission);

        // A misspelt id stops registration here, with the file named, not later when the system
        // looks it up. An empty list or a repeated id passes.
        ContentException.ThrowUnless(
            table.tutorial.Length <= Mission.PrevMissionCount && table.tutorial.All(table.missions.ContainsKey),
            $"{File}, tutorial: it must name at most {Mission.PrevMissionCount} of the missions.");
        Assets.Register("Missions/MissionSystem", () => new SceneObject("MissionSystem").With(new Mission
        {
            tutorialMissions = [.. table.tutorial.Select(id => Assets.Require<MissionInfo>($"Missions/{id}"))],
            footEffect = FootStars(),
        }));
    }

    static SceneObject FootStars() => new SceneObject("MissionStars").With(new ParticleSystem
    {
        Mesh = Model.Star(0.5f, 0.24f, 0.15f, Palette.White).ToMesh("Star"),
        Material = Materials.Unlit,
        Colors = [Palette.Yellow, Palette.Gold, Palette.Butter],
        Burst = 6,
        Duration = 0.1f,
        Shape = EmitterShape.Cone(55, 0.15f),
        Speed = (1.6f, 2.6f),
        Size = (0.1f, 0.17f),
        Lifetime = (0.4f, 0.6f),
        Spin = (200, 400),
        Gravity = 6,
        DestroyWhenDone = true,
    });

    sealed record Table(string[] tutorial, Dictionary<string, MissionInfo> missions);
}
