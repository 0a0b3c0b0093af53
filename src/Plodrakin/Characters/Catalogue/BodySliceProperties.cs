namespace Plodrakin.Characters;

/// <summary>A character's torso and arms, and how it carries them.</summary>
public sealed class BodySliceProperties : CharacterSliceProperties
{
    /// <summary>Degrees of stoop.</summary>
    public float defaultTorsoXRotation;

    /// <summary>Degrees of roll for each metre that one foot is ahead of the other.</summary>
    public float torsoZSway = 30;

    /// <summary>Accelerations of the hands while a foot swings.</summary>
    public float handSwayForwardPush;
    public float handSwayBackwardPush;
    public float handSwayOutwardPush;
    public float handSwayUpwardPush;

    /// <summary>Factors on the forces that hold the pose. At zero the shoulders are left to their joint.</summary>
    public float pelvisRotationFixScale = 1;
    public float pelvisPositionFixScale = 1;
    public float shoulderPositionFixScale;

    /// <summary>The share of their speed that pelvis, belly and shoulders keep in each step.</summary>
    public float torsoFriction = 0.975f;

    /// <summary>Replace the step sounds of any legs.</summary>
    public RandomSoundCollection? overrideHeelStepSounds;
    public RandomSoundCollection? overrideToeStepSounds;

    public override int TypeIndex => (int)CharacterSlice.Type.Body;

    public override string TypeName => "Body";

    public override string BaseBodyName => "Belly";

    public override CharacterSlice ConstructSlice() => new BodySlice();
}
