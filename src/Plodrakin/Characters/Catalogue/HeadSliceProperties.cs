namespace Plodrakin.Characters;

/// <summary>A character's head and voice.</summary>
public sealed class HeadSliceProperties : CharacterSliceProperties
{
    /// <summary>A factor on the torque that turns the head to where it looks.</summary>
    public float headRotationFixScale = 1;

    /// <summary>Lifts a name tag clear of a tall hat.</summary>
    public float nameTagHeightOffset;

    /// <summary>Degrees by which the prize machine's claw opens wider for this head.</summary>
    public float clawArmAngleOffset;

    public RandomSoundCollection? deathMaleVO;
    public RandomSoundCollection? deathFemaleVO;

    public override int TypeIndex => (int)CharacterSlice.Type.Head;

    public override string TypeName => "Head";

    public override string BaseBodyName => "Head";

    public override CharacterSlice ConstructSlice() => new HeadSlice();
}
