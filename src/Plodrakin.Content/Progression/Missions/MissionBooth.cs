/*
 * Builds the mission stand: a booth with its owl, a button on a roadside sign, a close-up camera
 * and the overlay that shows a mission and its reward. Build creates the MissionStand component in
 * the middle of its work, because the buttons need its methods as callbacks and their results are
 * then stored in its fields. The camera and the card start inactive and the gradient transparent,
 * which leaves it to the stand to reveal them.
 */
using static Plodrakin.Content.Palette;
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

/// <summary>The mission stand: an owl who keeps a booth of odd jobs, and the overlay where one is accepted.</summary>
public static partial class MissionBooth
{
    /// <summary>
    /// Staves, side panels, worktop and the things lying on it all measure from this height.
    /// </summary>
    const float CounterHeight = 0.72f;

    public static SceneObject Build()
    {
        // A few steps past the checkpoint, so that it is in view from there but clear of the marker.
        var root = new SceneObject("MissionStand");
        root.Transform.LocalPosition = Vector3.Forward * 5.2f;

        // Modelled facing +z, like a character, then turned to the road.
        SceneObject booth = Booth().Shown("Booth", root);
        // Turn and scale are on the booth and not on the root, so the owl built under it follows
        // them while the sign and camera do not.
        booth.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        booth.Transform.LocalScale = new Vector3(1.15f);
        BuildOwl(booth);

        var stand = root.Add(new MissionStand
        {
            spawnCharacterStandUnder = root.Child("Stand").Transform,
            cameraOverride = CloseUp(root),
            questAcceptAudio =
                root.Add(new AudioSource { Clip = Sounds.MissionAccept, Group = Sounds.Group(AudioMixerType.UI) }),
        });
        stand.worldButton = RoadsideSign.Build(root, 3.15f)
            .IconButton("WorldButton", Icons.Tasks, stand.WorldButton, Ui.Reward, 3.6f).Striped();
        BuildOverlay(stand);
        return root;
    }

    /// <summary>
    /// The target is converted to world space because the root has already been moved along the
    /// road. The object starts inactive, so that the override waits until it is activated.
    /// </summary>
    static SceneObject CloseUp(SceneObject root)
    {
        SceneObject view = root.Child("CloseUp", new Vector3(5.3f, 2.2f, 1));
        view.Transform.LookAt(root.Transform.TransformPoint(new Vector3(0, 0.5f, 0)));
        view.IsActive = false;
        return view.With(new TemporaryCameraOverride { fov = 50, drag = 0.78f, acceleration = 2.6f });
    }

    static void BuildOverlay(MissionStand stand)
    {
        RectLayout canvas = stand.ScreenCanvas("Overlay", sortOrder: 1);
        RectLayout shade = canvas.AddRect("Gradients").Stretch(-3).Raised(-1.5f);
        stand.gradients = shade.Add(new CanvasGroup { Alpha = 0 });
        // Darkest at the bottom and clear from halfway up: alpha is 0.6 at uv.Y 0, 0.3 at 0.25 and
        // 0 from 0.5.
        Texture fade = Texture.Paint(1, 64, uv => Ink.WithAlpha(0.6f * Calc.SmoothStep(1, 0, uv.Y * 2)));
        // Without this, filtering could bleed the dark bottom row into the top edge.
        fade.Repeats = false;
        shade.Add(new Image { Texture = fade, BlocksPointer = false });

        RectLayout card = canvas.SafeArea().Panel("ZoomedInMenu", 18.4f, 8.6f);
        // Both anchors meet at one point, so the card keeps its size and sits near the bottom on
        // any screen shape.
        card.AnchorMin = card.AnchorMax = new Vector2(0.5f, 0.12f);
        card.AnchoredPosition = new Vector2(0, 2.5f);
        card.Owner.IsActive = false;
        stand.zoomedInMenu = card.Transform;

        card.Panel("Heading", 7, 2.3f, Orange).At(-5, 4.4f).Raised(0.5f).Text("Text", "MissionStandTitle", 1.6f);
        RectLayout reward = card.Panel("Reward", 6, 2.3f, Plum).At(5.5f, 4.4f).Raised(0.5f);
        reward.Picture("Coin", Icons.Coin, 1.5f).At(-1.6f, 0);
        // The text is only the placeholder; the reward's value is put in through this field.
        stand.rewardText = reward.Literal("Amount", "{0}", 1.9f, Yellow).At(0.8f, 0);
        stand.titleText = MissionToast.MissionText(card, 1.8f, 16.6f, 3.8f).At(0, 1.1f);

        card.IconButton("MissionBackButton", Icons.Close, stand.BackButton, Ui.Leave).At(-7.2f, -2.4f)
            .OnKey(Key.Escape);
        RectLayout buttons = card.Group("Buttons", 16, 3).At(2.7f, -2.4f);
        stand.acceptButton =
            buttons.TextButton("MissionAcceptButton", "MissionAccept", Icons.Tick, 7, stand.AcceptButton, Ui.Go)
            .At(Anchor.Right, -2, 0).OnKey(Key.Enter);
    }

    /// <summary>
    /// Built around x = 0 with the counter towards +z. The parts that come in pairs are modelled
    /// once and mirrored.
    /// </summary>
    static Model Booth() => Of(
        Many(6, i => Box(0.245f, CounterHeight, 0.08f, i % 2 == 0 ? Teal : Mint, 0.015f).Standing()
            .At(0.25f * (i - 2.5f), 0, 0.42f)),
        Box(0.08f, CounterHeight, 0.9f, Teal, 0.015f).Standing().At(0.72f, 0, 0).MirroredX(),
        Box(1.66f, 0.08f, 0.4f, Wood, 0.025f).At(0, CounterHeight, 0.4f),
        Cylinder(0.22f, 0.05f, Cream, 14).Turned(90, 0, 0).At(0, 0.38f, 0.47f),
        Star(0.17f, 0.08f, 0.05f, Gold).At(0, 0.37f, 0.5f),
        Cylinder(0.04f, 2.05f, Cream, 6).Standing().At(0.74f, 0, 0.42f).MirroredX().MirroredZ(),
        Box(1.46f, 1.85f, 0.06f, Wood).Standing(0.2f).At(0, 0, -0.44f),
        Many(6, Notice),
        Awning().At(0, 2.14f, 0.02f),
        (Dome(0.08f, Gold, 8) + Sphere(0.02f, Gold, 5).At(0, 0.09f, 0)).At(-0.56f, CounterHeight + 0.04f, 0.46f),
        Many(3, i => Box(0.24f, 0.025f, 0.17f, i == 1 ? Blush : White).Turned(0, 14 * i - 10, 0)
            .At(0.52f, CounterHeight + 0.055f + 0.026f * i, 0.46f)));

    /// <summary>
    /// Even notices hang right and odd ones left, and the whole-number i / 2 raises each pair by
    /// 0.32. Notice 3 is thus at x -0.54, y 1.37, in white. Tilt depends on the index alone.
    /// </summary>
    static Model Notice(int i) =>
        (Box(0.2f, 0.25f, 0.01f, new[] { White, Butter, Blush }[i % 3]) + Sphere(0.02f, Red, 5).At(0, 0.09f, 0.01f))
        .Turned(0, 0, 24 * Noise.Hash(i) - 12).At(i % 2 == 0 ? 0.54f : -0.54f, 1.05f + 0.32f * (i / 2), -0.4f);

    /// <summary>
    /// Seven strips 0.25 apart, from -0.75 to 0.75. Even ones are orange, so both outer strips
    /// match. Painting comes last and colours strip and scallop together.
    /// </summary>
    static Model Awning() => Many(7, i =>
        (Box(0.25f, 0.05f, 1.15f, White).Turned(12, 0, 0)
            + Cylinder(0.125f, 0.04f, White).Turned(90, 0, 0).At(0, -0.14f, 0.55f))
        .Painted(i % 2 == 0 ? Orange : Cream).At(0.25f * (i - 3), 0, 0));
}
