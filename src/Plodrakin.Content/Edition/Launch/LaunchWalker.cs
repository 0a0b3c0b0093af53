/*
 * Copies a character's three slices under one Figure and plays a looping march on it. A loop lasts
 * two steps, one for each leg, and AddSide gives the left side the same angles as the right, half
 * a loop later. The names in the clip's paths must match the copied hierarchy.
 */
namespace Plodrakin.Content;

/// <summary>
/// A character's model marching on the spot. It is only animated: the real walker needs the game scene.
/// </summary>
static class LaunchWalker
{
    const float Step = LaunchVignette.SecondsPerStep;
    const float Reach = 27;

    public static void Add(SceneObject parent, string character)
    {
        SceneObject figure = parent.Child("Figure");
        foreach (string slice in (string[])["Pelvis", "Belly", "Head"])
            Assets.Require<SceneObject>($"Characters/{character}/{slice}").Copy(figure.Transform);

        // With the legs spread by Reach, the hips are lower by 1 - cos 27, about 0.11 of their
        // height. The body dips that far at each footfall and rises to zero midway, so the feet
        // stay on the ground.
        Vector3 dip = Vector3.Down * Skeleton.HipHeight * (1 - MathF.Cos(Reach * Calc.DegreesToRadians));
        var march = new AnimationClip("March") { Loops = true }
            .Position("Figure", (0, dip), (Step / 2, Vector3.Zero, Ease.Out), (Step, dip, Ease.In),
                (1.5f * Step, Vector3.Zero, Ease.Out), (2 * Step, dip, Ease.In))
            .Rotation("Figure/Head", (0, new Vector3(-84, 38, 0)), (Step, new Vector3(-90, 46, 0)),
                (2 * Step, new Vector3(-84, 38, 0)));
        AddSide(march, "R", firstSwing: 0);
        AddSide(march, "L", firstSwing: 1);
        parent.Add(new AnimationPlayer { Clips = [march], PlayOnEnable = true, UsesUnscaledTime = true });
    }

    // Each list of angles covers a swing forward and then a stance, in even beats. A positive angle points backward.
    static void AddSide(AnimationClip march, string side, int firstSwing)
    {
        // The extra key repeats the first angle and closes the loop. With 12 angles, the left side
        // starts at index 6, so its thigh is at -27 while the right is at 27.
        void Bend(string path, params float[] angles) => march.Rotation($"Figure/{path}",
        [
            .. Enumerable.Range(0, angles.Length + 1).Select(beat => (ClipKey<Vector3>)(
                2 * Step * beat / angles.Length,
                Vector3.Right * angles[(beat + firstSwing * angles.Length / 2) % angles.Length],
                Ease.Linear)),
        ]);

        string thigh = $"Pelvis/Thigh{side}";
        string arm = $"Belly/Shoulders/Arm{side}";
        Bend(thigh, Reach, 8, -28, -58, -66, -50, -Reach, -18, -9, 0, 9, 18);
        Bend($"{thigh}/Shin{side}", 0, 48, 82, 76, 40, 12, 0, 0, 0, 0, 0, 0);
        Bend($"{thigh}/Shin{side}/Foot{side}", -22, -10, -15, -10, 5, 18, 25, 17, 9, 0, -9, -17);
        // The arm is forward when the thigh on its side is back, as in a natural walk.
        Bend(arm, -42, -36, -21, 0, 21, 36, 42, 36, 21, 0, -21, -36);
        Bend($"{arm}/Forearm{side}", -55, -52, -44, -32, -20, -12, -10, -12, -20, -32, -44, -52);
    }
}
