using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>The checkpoint: a flagpole on the verge that springs up, with a burst of confetti and its labels.</summary>
public static class Checkpoints
{
    const float PoleHeight = 2.2f;

    static readonly Vector3 AboveFlag = new(0, PoleHeight + 0.65f, 0.45f);
    static readonly Vector3 BesideFoot = new(0, 0.45f, 1.85f);

    /// <summary>Gives a world its checkpoint, in its own colour.</summary>
    /// <param name="world">Whose table asks for the tags "Checkpoint" and this name.</param>
    /// <param name="cloth">The plain flag's colour.</param>
    /// <param name="footing">What the pole stands on, around the origin, if not the usual block.</param>
    public static void Register(WorldType world, Color cloth, Func<Model>? footing = null) =>
        StreetKit.Tagged(
            $"Checkpoints/{world}", $"Checkpoint {world} Dynamic", () => Build(cloth, (footing ?? Block)()));

    /// <summary>A race's checkpoint: an arch on the finish line, and a flag that springs up for a finisher.</summary>
    public static void RegisterFinish(WorldType world, Color cloth, Func<Model> arch) =>
        StreetKit.Tagged($"Checkpoints/{world}", $"Checkpoint {world} Dynamic", () => BuildFinish(cloth, arch()));

    static SceneObject BuildFinish(Color cloth, Model arch)
    {
        // A race ends this far short of its checkpoint, and is credited with the rest.
        var line = new Vector3(0, 0, -5);
        SceneObject root = Build(cloth, Block());
        root.Part("Arch", Materials.World, arch).Transform.LocalPosition = line;
        root.Require("Stand").Transform.LocalPosition = line + new Vector3(-2.4f, 0, 0.9f);

        // The headline says it all.
        var checkpoint = root.Require<Checkpoint>();
        checkpoint.checkPointFont!.Enabled = checkpoint.levelFont!.Enabled = false;
        return root;
    }

    static SceneObject Build(Color cloth, Model footing)
    {
        var root = new SceneObject("Checkpoint") { Layer = Layers.World };
        SceneObject stand = root.Part("Stand", Materials.World, footing);
        stand.Transform.LocalPosition = new Vector3(-0.95f, 0, 1.2f);
        SceneObject pivot = stand.Child("Pivot", new Vector3(0, 0.22f, 0));
        var top = new Vector3(0, PoleHeight, 0.4f);
        return root.With(new Checkpoint
        {
            rotateTransform = pivot.Transform,
            flag = Flag(pivot, "Flag", Palette.White, cloth, Palette.White),
            flagGold = Flag(pivot, "FlagGold", Palette.Butter, Palette.Gold, Palette.Butter),
            effects = stand.Child("Effects", top).With(Cheer(30, cloth, Palette.White, Palette.Sky, Palette.Lime)),
            effectsGold = stand.Child("EffectsGold", top).With(Cheer(50, Palette.Gold, Palette.Butter, cloth)),
            checkPointFont = Label(stand, "Word", AboveFlag, PoppingText.Make(0.75f, Palette.Yellow)),
            levelFont = Label(stand, "Distance", AboveFlag, PoppingText.Make(0.65f, Palette.White)),
            goalFont = Label(stand, "Goal", BesideFoot, PoppingText.Make(0.42f, Palette.White, "CheckpointGoal")),
            collectedFont = Label(stand, "Collected", AboveFlag, CollectedText()),
            triggerSound = Sounds.Checkpoint,
            triggerSoundGold = Sounds.CheckpointGold,
        });
    }

    // The checkpoint moves this text to the middle of the presents' flight, behind the walker; it must hang above that.
    static FontRenderer CollectedText()
    {
        FontRenderer text = PoppingText.Make(1.2f, Palette.Lime);
        text.alignment = new Vector3(0.5f, 2.8f, 0.5f);
        return text;
    }

    static Model Block() => Of(
        Box(0.5f, 0.5f, 0.56f, Palette.Slate, 0.04f).At(0, -0.15f, 0),
        Box(0.08f, 0.26f, 0.26f, Palette.Silver, 0.03f).At(0.12f, 0.2f, 0).MirroredX());

    static SceneObject Flag(SceneObject pivot, string name, Color pole, Color cloth, Color emblem)
    {
        SceneObject flag = pivot.Part(name, Materials.World, Of(
            Cylinder(0.05f, PoleHeight, pole, 8).Standing(-0.08f),
            Cylinder(0.055f, 0.2f, cloth, 8).Repeated(3, 0, 0.45f, 0).At(0, 0.4f, 0),
            Sphere(0.11f, Palette.Gold, 8).At(0, PoleHeight, 0)));

        // The cloth is a chain of strips, each swinging a little after the one before.
        var wave = new AnimationClip("Wave") { Loops = true };
        Vector3[] hinges = [new(0, PoleHeight - 0.5f, 0), new(0, 0, 0.6f), new(0, 0, 0.25f)];
        SceneObject link = flag;
        string path = "";
        for (int strip = 0; strip < hinges.Length; strip++)
        {
            link = link.Part("Cloth", Materials.World, ClothStrip(strip, cloth, emblem));
            link.Transform.LocalPosition = hinges[strip];
            path += strip == 0 ? "Cloth" : "/Cloth";
            wave.Rotation(path, [.. Enumerable.Range(0, 13).Select(key => new ClipKey<Vector3>(
                key * 0.1f, Vector3.Up * (8 + 9 * strip) * MathF.Sin(key * Calc.Pi / 6 - strip * 1.3f), Ease.Linear))]);
        }

        return flag.With(new AnimationPlayer { Clips = [wave], PlayOnEnable = true });
    }

    static Model ClothStrip(int strip, Color cloth, Color emblem) => (strip switch
    {
        0 => Box(0.62f, 0.7f, 0.04f, cloth).At(0.3f, 0, 0) + Star(0.22f, 0.1f, 0.07f, emblem).At(0.35f, -0.01f, 0),
        1 => Box(0.27f, 0.7f, 0.04f, cloth).At(0.125f, 0, 0),
        _ => Prism(cloth, 0.04f, (0, 0.35f), (0.32f, 0.35f), (0.08f, 0), (0.32f, -0.35f), (0, -0.35f)),
    }).Turned(0, -90, 0);

    static ParticleSystem Cheer(int count, params Color[] colors) =>
        Confetti.Burst(count, EmitterShape.Cone(60, 0.1f), colors);

    static FontRenderer Label(SceneObject stand, string name, Vector3 place, FontRenderer text)
    {
        SceneObject label = stand.Child(name, place, PoppingText.FacingRoad);
        label.Layer = Layers.UI_World3D;
        return label.Add(text);
    }
}
