namespace Plodrakin.Core;

/// <summary>A world's number is also its position in <see cref="World.worlds"/>, and is saved.</summary>
public enum WorldType
{
    City = 0,
    Lava = 1,
    Holiday = 2,
    CheckpointChallenge = 3,
    RaceTrack = 4,
    EventWalk = 5,

    // Markers, not worlds.
    RandomWorld = 9998,
    AllWorlds = 9999,
}
