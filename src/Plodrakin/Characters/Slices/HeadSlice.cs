namespace Plodrakin.Characters;

/// <summary>The top of a figure: a face that blinks and pants, and a voice.</summary>
public sealed class HeadSlice : CharacterSlice
{
    public const string NormalFrame = "Normal";
    public const string PantFrame = "Pant";
    public const string BlinkFrame = "Blink";

    const float BlinkInterval = 2;
    const float BlinkSeconds = 0.125f;

    public bool lookAtCamera;

    public new HeadSliceProperties properties => (HeadSliceProperties)base.properties;

    public CharacterRigidbody? Head => connectFromBody;

    public RandomSoundCollection? deathVO => beFemale ? properties.deathFemaleVO : properties.deathMaleVO;

    /// <summary>Shows the expression, unless it is time to blink.</summary>
    public void SetHeadMesh(string frameName)
    {
        bool isBlinking = Time.Now % BlinkInterval < BlinkSeconds;
        foreach (FrameAnimatedMesh face in frameAnimatedMeshes)
            face.SetFrame(isBlinking && face.HasFrame(BlinkFrame) ? BlinkFrame : frameName);
    }

    protected override void NewBodyAdded(CharacterRigidbody body)
    {
        if (body.Owner.Name == "Head")
            connectFromBody = body;
    }
}
