/*
 * Holds two separate groups of rules. The first reads the badge and character tables into lists
 * and filters the game's own badges and characters by them; the lists must be loaded before the
 * filters are asked, or these fall back to other answers. The second decides from distance, score
 * and repeated deaths at one crack whether a revive is offered and what it costs, and relies on
 * startingPoint and pelkoCurrentCrack being kept up to date.
 */
namespace Plodrakin.Edition;

// Rules and lists that the edition keeps ready, but that nothing asks for yet.
public sealed partial class PelkoUIManager
{
    const int minReviveDistance = 20;
    const int ReviveDistance = 80;
    const int ReviveCostStep = 20;

    static readonly int[] ratio = [50, 100, 300, 500];

    public List<PelkoBadge> pelkoBadges = [];
    public List<PelkoCharacter> pelkoCharacters = [];
    public int startingPoint;
    public Crack? pelkoCurrentCrack;

    Crack? pelkoDeathCrack;
    int pelkoSameCrackDeadCount;

    public static bool PelkoEquals(string a, string b) => a.Equals(b, StringComparison.OrdinalIgnoreCase);

    public void getPelkoBadgeNames()
    {
        if (pelkoBadges.Count == 0)
            pelkoBadges = [.. ReadColumn("Pelko/Badge", "id").Select(id => new PelkoBadge(id))];
    }

    public void getCharactersId()
    {
        const string Table = "Pelko/Characters";
        // Zip pairs the columns row by row and ends with the shorter one, so a table that lacks
        // either column gives no characters.
        var rows = ReadColumn(Table, "id").Zip(ReadColumn(Table, "rarity"));
        if (pelkoCharacters.Count == 0)
            pelkoCharacters = [.. rows.Select(row => new PelkoCharacter(row.First, row.Second))];
    }

    /// <summary>
    /// With a loaded list only the badges named in it pass, in exact case. With an empty list a
    /// badge passes unless its world is closed.
    /// </summary>
    public CharacterBadgeProperty.BadgeInfo[] getCharacterBadges(CharacterBadgeProperty _instance) =>
    [
        .. _instance.badges.Where(badge =>
            pelkoBadges.Count > 0
                ? pelkoBadges.Exists(listed => listed.ID == badge.name)
                : !IsClose(badge.requiresWorld)),
    ];

    /// <summary>The listed characters, each changed to its listed rarity.</summary>
    public CharacterProperties[]? getCharacters(GlobalReferences _instance)
    {
        if (pelkoCharacters.Count == 0)
            return null;
        List<CharacterProperties> listed = [];
        foreach (CharacterProperties character in _instance.characters)
        {
            if (pelkoCharacters.Find(row => row.ID == character.Name) is not { } row)
                continue;
            // A rarity that is no number leaves the character's own in place, and the character is
            // still listed. The change is made on the shared object, so it outlasts the returned
            // array.
            if (int.TryParse(row.Rarity, out int rarity))
                character.rarity = rarity;
            listed.Add(character);
        }
        return [.. listed];
    }

    public bool isPelkoReviveRule()
    {
        int distance = World.Instance.DistanceReached;
        if (World.Instance.worldType == WorldType.CheckpointChallenge)
            return distance >= 9 && (isExceedHalfNextCheckpoint() || isSameCrackDead());
        if ((Inventory.Instance.RevivesUsed == 0 && Game.Instance.hasPassedTutorial) || !PelkoReviveTime.HasBeenPassed)
            return true;
        // From a start at 10, distance 30 gives 20 walked, which passes both 30 / 2 and the
        // minimum of 20. From 110, distance 200 gives 90, which fails the half but exceeds 80.
        // isSameCrackDead stands last because it counts as it answers, and runs only when the
        // distances do not decide.
        int walked = distance - startingPoint;
        return (walked >= distance / 2 && distance >= minReviveDistance) || walked > ReviveDistance
            || isSameCrackDead();
    }

    public bool isExceedHalfNextCheckpoint()
    {
        int distance = World.Instance.DistanceReached;
        // True once the distance is more than a third of the next checkpoint's: for a checkpoint
        // at 90, 30 gives 30 < 30 and fails, while 31 gives 29.5 < 31 and passes.
        return (World.Instance.NextCheckpointDistance - distance) / 2f < distance;
    }

    /// <summary>
    /// Each call counts one death, so ask once per death. Deaths in a row at one crack count 1, 2,
    /// 3 and then 1 again, and only the 3 answers true; another crack starts at 1, and other kinds
    /// of death leave the count alone.
    /// </summary>
    public bool isSameCrackDead()
    {
        if (BiPed.Instance?.deathType != BiPed.DeathType.Crack)
            return false;
        pelkoSameCrackDeadCount = pelkoDeathCrack == pelkoCurrentCrack ? pelkoSameCrackDeadCount % 3 + 1 : 1;
        pelkoDeathCrack = pelkoCurrentCrack;
        return pelkoSameCrackDeadCount == 3;
    }

    public bool canShowFreeGift() => Inventory.Instance.GiftsOpened < 7;

    /// <summary>
    /// A score of 300 reaches three of the bands and costs 20 * (1 + 3) = 80. Without a Score no
    /// band is reached, and the cost is 20.
    /// </summary>
    public int pelkoReviveScoreCost() => ReviveCostStep * (1 + ratio.Count(band => Score.Instance?.score >= band));

    public bool isShowBackMenu() => true;

    public void GameExit() => Application.Quit();

    /// <summary>
    /// The first row holds the column names. A row too short for the column gives an empty string
    /// and is not dropped, which keeps two columns of one table in step for Zip.
    /// </summary>
    static IEnumerable<string> ReadColumn(string table, string name)
    {
        List<string[]> rows = PelkoUtils.getCSVFile(table);
        int column = rows.Count > 0 ? PelkoUtils.FindColumn(rows[0], name) : -1;
        return column < 0
            ? []
            : rows.Skip(1).Select(row => PelkoUtils.StripTabsAndNewlines(row.ElementAtOrDefault(column) ?? ""));
    }

    public sealed record PelkoBadge(string ID);

    public sealed record PelkoCharacter(string ID, string Rarity);
}
