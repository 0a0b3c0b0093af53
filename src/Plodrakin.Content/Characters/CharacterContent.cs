/*
 * Turns design classes into registered models, and the rows of the character table into game
 * characters. Register must run before Catalogue, which looks each row's model up among the
 * assets. The link between the two is the class name without its suffix, so renaming a design
 * means renaming its row.
 */
namespace Plodrakin.Content;

/// <summary>
/// The catalogue: the rows of characters.json, each with the models of the design that bears its name.
/// </summary>
public static class CharacterContent
{
    const string Table = "characters.json";
    const string DesignSuffix = "Design";

    public static void Register()
    {
        foreach (Type design in typeof(CharacterDesign).Assembly.GetTypes())
        {
            // Abstract classes are skipped because they cannot be instantiated.
            if (design.IsSubclassOf(typeof(CharacterDesign))
                && !design.IsAbstract
                && design.Name.EndsWith(DesignSuffix))
            {
                RegisterModels(design, isFemale: false);
                RegisterModels(design, isFemale: true);
            }
        }
    }

    public static CharacterProperties[] Catalogue() => Assets.Shared("Characters/Catalogue", () =>
    {
        var rows = Tables.Read<CharacterRow[]>(Table);
        // The pattern also fails on an empty table, so a first row is certain to exist.
        ContentException.ThrowUnless(rows is [{ rarity: 0 }, ..], $"{Table}: the first character must be free.");
        for (int i = 0; i < rows.Length; i++)
        {
            CharacterRow row = rows[i];
            string at = $"{Table}, at $[{i}].{nameof(row.name)}";
            // Checking the pelvis is enough, since RegisterModels registers all the parts of a
            // design together.
            ContentException.ThrowUnless(
                Assets.Contains($"Characters/{row.name}/Pelvis"),
                $"{at}: {row.name} has no model ({row.name}{DesignSuffix}).");
            // The row counts itself, so 1 means unique.
            ContentException.ThrowUnless(
                rows.Count(other => other.name == row.name) == 1, $"{at}: {row.name} is listed twice.");
        }
        var tuning = WalkerTuning.Read();
        return Array.ConvertAll(rows, row => row.ToCharacter(tuning));
    });

    static void RegisterModels(Type designType, bool isFemale)
    {
        // FlamingoDesign becomes Flamingo.
        string name = designType.Name[..^DesignSuffix.Length];
        var design = (CharacterDesign)Activator.CreateInstance(designType)!;
        // Set before the Rig receives the design, because colours and shapes depend on it.
        design.IsFemale = isFemale;
        var rig = new Rig(design, name);
        string sex = isFemale ? "Female" : "";
        // Male assets have no suffix: Pelvis against PelvisFemale.
        Assets.Register($"Characters/{name}/Pelvis{sex}", rig.Legs);
        Assets.Register($"Characters/{name}/Belly{sex}", rig.Body);
        Assets.Register($"Characters/{name}/Head{sex}", rig.Head);
    }
}
