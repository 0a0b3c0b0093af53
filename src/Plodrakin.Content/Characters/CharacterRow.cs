namespace Plodrakin.Content;

/// <summary>One row of characters.json. Only the name and the rarity must be given.</summary>
public sealed class CharacterRow
{
    public required string name;
    [Limits(0, 100)]
    public required int rarity;
    public bool hasFemaleVersion = true;

    /// <summary>Worn whole, the character dances as it walks.</summary>
    public bool dances;

    public RandomSoundCollection? voice;
    public RandomSoundCollection? femaleVoice;
    public RandomSoundCollection? impacts;

    /// <summary>
    /// Step sounds of its own are heard on every surface. A heel with no toe sounds once for each step.
    /// </summary>
    public RandomSoundCollection? heel;
    public RandomSoundCollection? toe;

    /// <summary>Degrees that the torso leans forward.</summary>
    [Limits(-90, 90)]
    public float stoop;

    /// <summary>Factors on the usual roll of the torso and swing of the arms.</summary>
    [Limits(0, 10)]
    public float swagger = 1;
    [Limits(0, 10)]
    public float armSwing = 1;

    /// <summary>How far a hat stands above the usual head.</summary>
    [Limits(0, 10)]
    public float hatHeight;

    public CharacterProperties ToCharacter(WalkerTuning tuning)
    {
        var character = new CharacterProperties
        {
            Name = name,
            rarity = rarity,
            defaultImpactSounds = impacts ?? Sounds.Impacts,
            legs = Legs(tuning),
            body = Body(tuning),
            head = Head(tuning),
        };
        character.legs.HasFemaleVersion =
            character.body.HasFemaleVersion = character.head.HasFemaleVersion = hasFemaleVersion;
        character.OnAfterDeserialize();
        return character;
    }

    LegsSliceProperties Legs(WalkerTuning tuning) => new()
    {
        bodies = tuning.bodies,
        danceWhileWalking = dances,
        allowWorldOverrideSounds = heel is null,
        heelStepSounds = heel ?? Sounds.HeelStone,
        toeStepSounds = heel is null ? Sounds.ToeStone : toe,
        crackDeathSounds = Sounds.CrackDeaths,
        overStepDeathSound = Sounds.OverstepDeaths,
        caughtPlayerDeathSound = Sounds.CaughtDeaths,
    };

    BodySliceProperties Body(WalkerTuning tuning) => new()
    {
        bodies = tuning.bodies,
        defaultTorsoXRotation = stoop,
        torsoZSway = tuning.torsoSway * swagger,
        torsoFriction = tuning.torsoFriction,
        shoulderPositionFixScale = tuning.shoulderHold,
        handSwayForwardPush = tuning.armSwing.Z * armSwing,
        handSwayBackwardPush = tuning.armSwing.Z * armSwing,
        handSwayOutwardPush = tuning.armSwing.X * armSwing,
        handSwayUpwardPush = tuning.armSwing.Y * armSwing,
    };

    HeadSliceProperties Head(WalkerTuning tuning) => new()
    {
        bodies = tuning.bodies,
        headRotationFixScale = tuning.headHold,
        nameTagHeightOffset = hatHeight,
        deathMaleVO = voice ?? Sounds.VoiceMale,
        deathFemaleVO = femaleVoice ?? voice ?? Sounds.VoiceFemale,
    };
}
