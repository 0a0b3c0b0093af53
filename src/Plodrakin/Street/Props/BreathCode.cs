namespace Plodrakin.Street;

/// <summary>Makes its object swell and shrink, to invite a press.</summary>
public sealed class BreathCode : Component
{
    public bool isBreathType = true;
    public float scaleMax = 0.8f;
    public float scaleMin = 0.6f;

    /// <summary>The change of scale in one fixed step.</summary>
    public float speed;

    // True while it shrinks.
    bool turn;

    protected override void FixedStep()
    {
        if (!isBreathType)
            return;

        float scale = Transform.LocalScale.X;
        if (scale >= scaleMax && !turn)
            turn = true;
        else if (scale <= scaleMin)
            turn = false;
        Transform.LocalScale = new Vector3(scale + (turn ? -speed : speed));
    }
}
