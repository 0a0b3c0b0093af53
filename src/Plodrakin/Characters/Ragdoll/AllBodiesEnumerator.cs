/*
 * Steps through the bodies of the walker itself, then of its body slice and its head slice, moving
 * on when a slice's index runs out. Current may be read only after MoveNext has returned true.
 */
namespace Plodrakin.Characters;

/// <summary>The cursor of <see cref="AllBodies"/>.</summary>
public struct AllBodiesEnumerator(BiPed? biPed)
{
    CharacterSlice.Type currentTypeIndex;
    int currentBodyIndex = -1;

    public CharacterSlice? currentSlice { get; private set; } = biPed;

    public readonly CharacterRigidbody Current => currentSlice!.bodies[currentBodyIndex];

    public void Reset() => this = new AllBodiesEnumerator(biPed);

    public bool MoveNext()
    {
        while (currentTypeIndex <= CharacterSlice.Type.Head)
        {
            // A null slice makes this comparison false, so it is passed over just like an empty
            // one.
            if (++currentBodyIndex < currentSlice?.bodies.Count)
                return true;
            currentBodyIndex = -1;
            currentSlice = ++currentTypeIndex switch
            {
                CharacterSlice.Type.Body => biPed?.desiredBodySlice,
                CharacterSlice.Type.Head => biPed?.desiredHeadSlice,
                _ => null,
            };
        }
        return false;
    }
}
