namespace Plodrakin.Street;

/// <summary>
/// A hold on a record that lets go by itself when the record goes back to its pool, so that whoever kept it never
/// reads a record that the street has since laid somewhere else.
/// </summary>
public readonly struct CrackHold(Crack? crack)
{
    readonly int release = crack?.releases ?? 0;

    public Crack? Target => crack is not null && crack.releases == release ? crack : null;
}
