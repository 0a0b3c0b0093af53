namespace Plodrakin.Progression;

/// <summary>One kind of mission, with its steps of difficulty. The asset's name is the mission's id.</summary>
public sealed class MissionInfo : Asset
{
    /// <summary>Its weight in the random choice; at 0 it is never chosen at random.</summary>
    [Limits(0, 1000)]
    public float chance;

    /// <summary>The text: {0:t} is the target, {0:r} what remains, {0:l} the tag's name, {0:w} the world's.</summary>
    public TranslationReference startStr = TranslationReference.Empty;

    public ActionType action;

    /// <summary>When not empty, only actions with this tag count.</summary>
    public string tagType = "";

    /// <summary>Where it counts. <see cref="WorldType.RandomWorld"/> is whichever world offers it.</summary>
    public WorldType world = WorldType.AllWorlds;

    /// <summary>A bit, 1 shifted by the world's type, for each world that does not offer it.</summary>
    public int exludeWorld;

    /// <summary>It must be done within one run.</summary>
    public bool resetOnFall;

    public bool showIncrementFootEffect;
    [Limits(0, 1000000)]
    public int minTarget;
    [Limits(0, 1000000)]
    public int incrTarget;

    /// <summary>The target of a <see cref="ActionType.Highscore"/> mission, as a share of the best score.</summary>
    [Limits(0, 100)]
    public float minPercentage;

    [Limits(0, 100)]

    public float incrPercentage;
    [Limits(0, 1000000)]
    public int minReward;
    [Limits(0, 1000000)]
    public int incrReward;

    /// <summary>The number of steps of difficulty.</summary>
    [Limits(0, 100)]
    public int numOfMissions = 1;

    public enum ActionType
    {
        Distance,
        Score,
        Coins,
        Coffee,
        Checkpoint,
        Step,
        Paver,
        Landmark,
        Highscore,
        UniquePaver,
    }

    public int GetTarget(int increment)
    {
        if (action != ActionType.Highscore)
            return minTarget + increment * incrTarget;

        // A target of 0 would count as met from the start, and so never be completed.
        int best = World.GetWorldForType(world).BestScore.Value;
        return Math.Max(1, (int)((minPercentage + incrPercentage * increment) * best));
    }

    public int GetReward(int increment) => minReward + increment * incrReward;

    public bool Excludes(WorldType worldType) => (exludeWorld & (1 << (int)worldType)) != 0;

    public bool CanBeOfferedIn(WorldType worldType) =>
        !Excludes(worldType) && (world is WorldType.AllWorlds or WorldType.RandomWorld || world == worldType);

    protected override void OnLoaded()
    {
        // One written out in place in a table is checked before it has a name, under the path that names it.
        string mission = Name.Length > 0 ? $"The mission {Name}" : "The mission";
        if (action == ActionType.Highscore)
            ContentException.ThrowUnless(minPercentage > 0, $"{mission} needs a minPercentage above 0.");
        else
        {
            ContentException.ThrowUnless(minTarget >= 1, $"{mission} needs a minTarget of at least 1.");
            ContentException.ThrowUnless(incrTarget >= 0, $"{mission} needs an incrTarget of at least 0.");
        }
        ContentException.ThrowUnless(numOfMissions >= 1, $"{mission} needs a numOfMissions of at least 1.");
        ContentException.ThrowUnless(
            action != ActionType.UniquePaver, $"{mission} counts UniquePaver, which the game never reports.");
    }
}
