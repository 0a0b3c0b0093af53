namespace Plodrakin.Characters;

/// <summary>A character's legs, and the noises they make.</summary>
public sealed class LegsSliceProperties : CharacterSliceProperties
{
    /// <summary>Special pavers may replace these step sounds with their own.</summary>
    public bool allowWorldOverrideSounds = true;

    /// <summary>The character dances as it walks, if it is worn whole.</summary>
    public bool danceWhileWalking;

    public RandomSoundCollection? heelStepSounds;
    public RandomSoundCollection? toeStepSounds;

    /// <summary>For a right foot that is unlike the left.</summary>
    public RandomSoundCollection? specificRightHeelStepSounds;
    public RandomSoundCollection? specificRightToeStepSounds;

    public RandomSoundCollection? crackDeathSounds;
    public RandomSoundCollection? overStepDeathSound;
    public RandomSoundCollection? caughtPlayerDeathSound;

    public override int TypeIndex => (int)CharacterSlice.Type.Legs;

    public override string TypeName => "Legs";

    public override string BaseBodyName => "Pelvis";

    public override CharacterSlice ConstructSlice() => new BiPed();
}
