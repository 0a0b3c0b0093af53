namespace Plodrakin.Characters;

/// <summary>Stands a character at this object's pose, to dance and watch the player go by.</summary>
public sealed class SpawnBystanderBiPed : Component
{
    public CharacterProperties? characterToCreate;
    public bool beFemale;
    public bool lookAtCamera = true;
    public float dancingTimerOffset;

    /// <summary>The figure takes this object's layer instead of the bystanders'.</summary>
    public bool useCustomLayer;

    Figure? figure;

    public BiPed? GetBiPed() => figure?.legs;

    public void DestoryCharacter()
    {
        figure?.Destroy();
        figure = null;
    }

    protected override void FrameStep()
    {
        if (figure is null || figure.head.properties != characterToCreate?.head || figure.head.beFemale != beFemale)
        {
            DestoryCharacter();
            if (characterToCreate is null)
            {
                return;
            }
            figure = new Figure(characterToCreate, beFemale, CharacterType.Bystander, useCustomLayer ? Owner.Layer : -1);
        }
        figure.head.lookAtCamera = lookAtCamera;
        figure.legs.dancingTimerOffset = dancingTimerOffset;
        figure.Place(Transform.Position, Transform.Rotation, Transform.WorldScale);
        figure.FrameStep();
    }

    protected override void FixedStep() => figure?.FixedStep();

    protected override void OnDisable() => DestoryCharacter();
}
