/*
 * Unlocks achievements by comparing saved values and coded rules with the table's conditions. The
 * table loads on first use, and loading also ties each entry to its rule method by name. Each
 * check refreshes the saved total distance, then tests the entries not yet held and records those
 * that are earned.
 */
namespace Plodrakin.Progression;

/// <summary>The table of achievements, tested every frame.</summary>
public sealed class Achievements : Asset
{
    public Achievement[] achievements = [];

    static Achievements? instance;

    public static Achievements Instance => instance ??= Load();

    public static void CheckAchievements()
    {
        int totalDistance = 0;
        foreach (var world in World.worlds)
            totalDistance += world.DistanceReachedBaseValue;
        // Stored before the loop, so a requirement on this value is tested against the new total.
        Inventory.Instance.TotalDistanceReached.Value = totalDistance;

        foreach (var achievement in Instance.achievements)
        {
            // The saved flag is tested first, so the rules of an achievement already held are not
            // run again.
            if (!achievement.unlockedSaveValue.Bool && achievement.IsEarned())
                Unlock(achievement);
        }
    }

    public static Achievement? GetAchievementById(string? id)
    {
        foreach (var achievement in Instance.achievements)
        {
            if (achievement.id == id)
                return achievement;
        }

        return null;
    }

    /// <summary>What its requirements still lack, added up; negative once they are exceeded.</summary>
    public static int RemainingAcheivementValue(string? id)
    {
        // A minimum of 10 with a value of 7 gives 3, and with 12 gives -2. An unknown id gives 0,
        // as does an entry without requirements.
        int remaining = 0;
        foreach (var requirement in GetAchievementById(id)?.requirements ?? [])
        {
            if (requirement.Item is { } item)
                remaining += requirement.minimumValue - item.Value;
        }

        return remaining;
    }

    static Achievements Load()
    {
        var table = Assets.Load<Achievements>("Achievements") ?? new Achievements();
        foreach (var achievement in table.achievements)
        {
            // An id without a matching method leaves this null, and the requirements alone then
            // decide.
            achievement.isUnlockedMethod =
                Utils.GetStaticDelegateWithName<Achievement.IsUnlocked>(
                    typeof(Achievements), achievement.id + "IsUnlocked");
        }

        return table;
    }

    static void Unlock(Achievement achievement)
    {
        achievement.unlockedSaveValue.Bool = true;
        // Marks only wins during play. If the count of games is 7 here, HasUnlockedThisGame
        // becomes true when it reaches 8.
        if (Game.Instance.menuState == MenuState.Gameplay)
            achievement.unlockedOnGame = Inventory.Instance.Games.Value;

        Log.Info("Achievement Unlocked " + achievement.id);
        if (achievement.id.Contains("Badge"))
            PelkoCurrentAnalytics.customEvent("Badges", "Unlock", achievement.id);
    }

    // The rules below are found by name: the achievement's id followed by "IsUnlocked".

    public static void EquipWholeSetIsUnlocked(ref bool isUnlocked) =>
        isUnlocked = BiPed.Instance is { hasStartedStepping: false, hasFallenOver: false, characterIndex: > 0 } legs
            && legs.desiredBodySlice?.characterIndex == legs.characterIndex
            && legs.desiredHeadSlice?.characterIndex == legs.characterIndex;

    /// <summary>
    /// The rule replaces the starting value that IsEarned passes in; any requirements in the table
    /// must hold as well.
    /// </summary>
    public static void SeeTheDevelopersIsUnlocked(ref bool isUnlocked) =>
        isUnlocked = Game.Instance.menuState == MenuState.Settings && Game.Instance.creditsSettingsMenuAmount > 0.99f;
}
