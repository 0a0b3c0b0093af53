/*
 * Keeps one bystander figure matched to its public settings. Each frame step rebuilds the figure
 * if its head or beFemale differs from what is asked for, then copies over the gaze, dance offset
 * and pose, which therefore change without a rebuild. Disabling the component destroys the figure.
 */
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

    CharacterFigure? figure;

    public BiPed? GetBiPed() => figure?.Legs;

    public void DestoryCharacter()
    {
        figure?.Destroy();
        figure = null;
    }

    protected override void FrameStep()
    {
        if (figure is null || figure.Head.properties != characterToCreate?.head || figure.Head.beFemale != beFemale)
        {
            DestoryCharacter();
            if (characterToCreate is null)
                return;
            figure = new CharacterFigure(characterToCreate, beFemale, CharacterType.Bystander);
            // Layers are given out only on building, so a change to useCustomLayer shows at the
            // next rebuild.
            foreach (CharacterSlice slice in figure.Slices)
                slice.overrideLayer = useCustomLayer ? Owner.Layer : -1;
        }
        figure.Head.lookAtCamera = lookAtCamera;
        figure.Legs.dancingTimerOffset = dancingTimerOffset;
        figure.Place(Transform.Position, Transform.Rotation, Transform.WorldScale);
        figure.FrameStep();
    }

    protected override void FixedStep() => figure?.FixedStep();

    protected override void OnDisable() => DestoryCharacter();
}
