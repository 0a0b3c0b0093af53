namespace Plodrakin.Progression;

/// <summary>
/// What an event of an <see cref="InputRecording"/> stands for. The numbers are part of its byte form.
/// </summary>
public static class RecordedEventId
{
    public const int Resurect = 11;
    public const int DeathTypesStart = 100;
    public const int DeathTypesEnd = 199;
    public const int FootPosition = 200;
    public const int MaxPossibleFeet = 10;

    public static int GetEventIdForDeathType(BiPed.DeathType deathType) => DeathTypesStart + (int)deathType;

    /// <summary><see cref="BiPed.DeathType.NotDead"/> for an event that is no death.</summary>
    public static BiPed.DeathType GetDeathTypeForEventId(int eventId) =>
        eventId is >= DeathTypesStart and < DeathTypesStart + (int)BiPed.DeathType.Count
            ? (BiPed.DeathType)(eventId - DeathTypesStart)
            : BiPed.DeathType.NotDead;

    public static bool IsEventIdFootPosition(int eventId) =>
        eventId is >= FootPosition and < FootPosition + MaxPossibleFeet;
}
