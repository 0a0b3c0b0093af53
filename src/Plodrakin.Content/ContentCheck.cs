using System.Diagnostics;

namespace Plodrakin.Content;

/// <summary>
/// Reads every table ahead of need, so that a bad one stops the start and never a run. What it builds is kept. It
/// comes before the login, so it must touch no saved value.
/// </summary>
public static class ContentCheck
{
    static readonly string[] FoldersOfRows = [Looks.LoadFolder + "/", StreetKit.PavingFolder + "/"];
    static readonly TimeSpan ShareOfAFrame = TimeSpan.FromMilliseconds(10);

    static Queue<Action> Waiting => Assets.Shared(nameof(ContentCheck), () => new Queue<Action>(Pieces()));

    /// <summary>Does whatever is left of the check.</summary>
    /// <exception cref="ContentException">Names the file and the field.</exception>
    public static void Finish() => RunFor(TimeSpan.MaxValue);

    /// <summary>Does a little of the check, for a host that has frames to show meanwhile.</summary>
    /// <inheritdoc cref="Finish" path="/exception"/>
    public static void Advance() => RunFor(ShareOfAFrame);

    static void RunFor(TimeSpan time)
    {
        long start = Stopwatch.GetTimestamp();
        Queue<Action> waiting = Waiting;
        while (Stopwatch.GetElapsedTime(start) < time && waiting.TryDequeue(out Action? piece))
            piece();
    }

    static Action[] Pieces() =>
    [
        .. Assets.Paths.Where(path => FoldersOfRows.Any(path.StartsWith)).Select(Loading),
        // The rows that code asks for by name, each refused at the table that should hold it if it is missing.
        .. Assets.Needed.Select(Loading),
        Loading(Obstacle.Folder + Obstacle.Geyser),
        Loading(Translations.LoadPath),
        TranslationReference.CheckNamed,
        In("achievements.json", Loading("Achievements")),
        In("missions.json", () => Assets.LoadAll<MissionInfo>("Missions")),
        In("edition/daily-tasks.json", Loading(PelkoMissions.Path)),
        Loading(PelkoMaps.Path),
        Loading(CharacterBadgeProperty.LoadPath),
        () => CharacterContent.Catalogue(),
        () => HazardTuning.Read(),
        () => GameTuning.Read(),
        () => LightingClock.Read(),
        () => PrizeMachineScreen.ReadLaunchTypes(),
        .. CoreContent.WorldTypes.Select(type =>
            In(CoreContent.TableOf(type), () => Verify(type))),
    ];

    /// <summary>
    /// A world's own rules, then whether the pavings, which come first, can build its street, and whether the menu
    /// camera stands beyond its cameras.
    /// </summary>
    static void Verify(WorldType type)
    {
        var world = Assets.Require<World>(World.LoadPath(type));
        world.Validate(type);
        StreetCheck.Verify(world, WalkerScene.Seam);
        GameTuning.Read().VerifyCamerasOf(world);
    }

    static Action Loading(string path) => () => Assets.Require<object>(path);

    /// <summary>The rules that check their own data do not know which file it came from.</summary>
    static Action In(string file, Action check) => () =>
    {
        try
        {
            check();
        }
        catch (ContentException problem)
        {
            throw ContentException.Within(file, problem);
        }
    };
}
