namespace Plodrakin.Content;

/// <summary>People who dance beside the street.</summary>
public static class Bystanders
{
    /// <summary>
    /// Any number picks a character, a sex and a place in the beat; neighbouring numbers look different.
    /// </summary>
    public static SpawnBystanderBiPed Make(int which)
    {
        CharacterProperties[] cast = CharacterContent.Catalogue();
        return new SpawnBystanderBiPed
        {
            characterToCreate = cast[Utils.Mod(which + 1, cast.Length)],
            beFemale = Utils.Mod(which, 3) == 1,
            lookAtCamera = false,
            dancingTimerOffset = Utils.Mod(which, 2),
        };
    }
}
