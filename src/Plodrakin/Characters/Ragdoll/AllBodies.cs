namespace Plodrakin.Characters;

/// <summary>
/// Every body of a walker, without allocating: the legs' (pelvis first), the body's, then the head's.
/// </summary>
public readonly struct AllBodies(BiPed? biPed)
{
    public static AllBodies ForBiPed(BiPed? biPed) => new(biPed);

    public AllBodiesEnumerator GetEnumerator() => new(biPed);
}
