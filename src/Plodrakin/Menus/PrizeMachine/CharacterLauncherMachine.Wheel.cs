namespace Plodrakin.Menus;

// The wheel of rarities. Its position is counted in wedges and its speed in wedges per 1/60 s.
public sealed partial class CharacterLauncherMachine
{
    public const float DegreesPerWedge = 60;

    // Wedges per second above which the wheel hums.
    const float HumSpeed = 2;

    /// <summary>The wheel's pivot. It turns about the x axis.</summary>
    public Transform baseThing = null!;

    /// <summary>For wedges, tiles and capsules. Its texture has a column of 1/32 for each rarity.</summary>
    public Material wedgeMaterial = null!;

    /// <summary>Lights up the middle wedge.</summary>
    public bool shouldSelectedBeInverted;
    public float launchVelocity = 5;

    /// <summary>The share of its speed that the wheel keeps over 1/60 s.</summary>
    public float friction;
    public AudioSource wheelSpinAudioSource = null!;
    public RandomSoundCollection? spinnerTickSound;
    public AudioClip? spinnerFinalTickSound;

    float velocity;
    int willLandOnSelection;
    bool isWheelKicked;
    bool hasWheelLanded;

    public float rotatedToIndex { get; private set; }

    public LaunchType? chosenLaunchType => launchTypes.ElementAtOrDefault(launcherObjects.selectedType - 1);

    /// <summary>The index of the launch type on the wedge nearest to that position.</summary>
    public int WedgeTypeIndexForRotation(float rotation) =>
        (int)Calc.Repeat(Calc.RoundToInt(rotation), launchTypes.Length);

    // The wheel slows like a carousel, but with ticks twice as long.
    Glide WheelGlide => new(friction);

    void KickWheel()
    {
        // Whole turns are dropped, or the position would lose its fractions over hours of play.
        rotatedToIndex = Calc.Repeat(rotatedToIndex, launchTypes.Length);
        int naturalStop = Calc.RoundToInt(WheelGlide.RestingPoint(rotatedToIndex, launchVelocity));
        willLandOnSelection = WedgeOfPrize(naturalStop + Dice.Range(0, launchTypes.Length));
        velocity = WheelGlide.VelocityToRestAt(rotatedToIndex, willLandOnSelection);
        isWheelKicked = true;
        hasWheelLanded = false;
    }

    // A wheel that is still turning would come to rest on its old wedge and wait there for ever for the new one,
    // with the launch never finishing and the way back refused. It turns on to a wedge of the new rarity ahead of it.
    void RetargetTurningWheel()
    {
        if (!isWheelKicked || hasWheelLanded)
            return;
        while (willLandOnSelection < Calc.RoundToInt(rotatedToIndex))
            willLandOnSelection += launchTypes.Length;
        velocity = WheelGlide.VelocityToRestAt(rotatedToIndex, willLandOnSelection);
    }

    void StopWheel()
    {
        velocity = 0;
        isWheelKicked = false;
    }

    /// <summary>The wedge of the prize's rarity in the same group of wedges as <paramref name="wedge"/>.</summary>
    int WedgeOfPrize(int wedge) => GetLaunchTypeForTile(desiredLandingTile) is { } type
        ? wedge - wedge % launchTypes.Length + type.rarity - 1
        : wedge;

    void TurnWheel()
    {
        spinnerTickSound.PreloadNextClip();
        if (Time.Delta == 0)
            return;
        float before = rotatedToIndex;
        float position = before;
        if (isWheelKicked && Calc.RoundToInt(before) == willLandOnSelection)
        {
            velocity = 0;
            position = Calc.Lerp(willLandOnSelection, before, Glide.FrictionForDt(0.8f));
            SelectLauncher();
        }

        WheelGlide.Advance(ref position, ref velocity, Time.Delta / 2);
        rotatedToIndex = position;
        if (Calc.RoundToInt(position) != Calc.RoundToInt(before))
            PlayTick();

        Hum(MathF.Abs(position - before) / Time.Delta);
    }

    void SelectLauncher()
    {
        if (hasWheelLanded)
            return;
        hasWheelLanded = true;
        launcherObjects.selectedType = WedgeTypeIndexForRotation(willLandOnSelection) + 1;
        animator.SetTrigger(chosenLaunchType == launchTypes[^1] ? "GoodLauncherSelected" : "LauncherSelected");
    }

    void PlayTick()
    {
        if (velocity > 0)
            spinnerTickSound.PlayNextSound(AudioMixerType.UI, 1);
        else
            MainCamera.PlaySound(spinnerFinalTickSound, AudioMixerType.UI, 1);
    }

    void Hum(float speed)
    {
        AudioSource hum = wheelSpinAudioSource;
        if (speed > HumSpeed)
        {
            if (!hum.IsPlaying)
                hum.Play();

            hum.Volume = Calc.MoveTowards(hum.Volume, 0.3f, 4 * Time.Delta);
            hum.Pitch = MathF.Pow(1.75f, Calc.InverseLerp(0.01f, 30, speed));
        }
        else if (hum.IsPlaying)
        {
            hum.Volume = Calc.MoveTowards(hum.Volume, 0, 5 * Time.Delta);
            hum.Pitch = 1;
            if (hum.Volume == 0)
                hum.Stop();
        }
    }

    // Only the wedge in the window and its two neighbours can be seen.
    void DrawWheel()
    {
        int middle = Calc.RoundToInt(rotatedToIndex);
        for (int wedge = middle - 1; wedge <= middle + 1; wedge++)
        {
            LaunchType type = launchTypes[WedgeTypeIndexForRotation(wedge)];
            Mesh mesh = wedge == middle && shouldSelectedBeInverted ? type.wedgeMeshInverted : type.wedgeMesh;
            var turn = Quaternion.AngleAxis((rotatedToIndex - wedge) * DegreesPerWedge, Vector3.Right);
            DrawPart(mesh, baseThing.LocalToWorld * Matrix.Rotate(turn), wedgeMaterial, null);
        }
    }

    static void DrawPart(Mesh mesh, Matrix matrix, Material material, PropertyBlock? properties) =>
        SceneRender.DrawMesh(mesh, matrix, material, Layers.Default, null, 0, properties, true, true);
}
