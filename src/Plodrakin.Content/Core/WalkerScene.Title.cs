/*
 * Builds the opening as two trees under the game scene: the logo with its letters, and a boot
 * animation with shoe, motto and version. The boot clip links them, since one of its events
 * switches the letters on and plays their entrance. The logo therefore has to exist before
 * BuildBootAnimation, which gets its player as an argument.
 */
using static Plodrakin.Platform.Model;

namespace Plodrakin.Content;

// The opening: above the rooftops a shoe stamps, the logo pops up where it stood, and both camera and logo dive
// down to the street.
public sealed partial class WalkerScene
{
    void BuildTitle()
    {
        SceneObject holder = gameScene.Child("Logo");
        holder.Layer = Layers.UI_World3D;
        game.logoMover = holder.Add<LagToTransform>();

        // The controller turns the holder's z toward the road; text is read from the other side.
        SceneObject face = holder.Child("Face", Vector3.Up * 0.45f, new Vector3(0, 180, 0));
        face.Transform.LocalScale = new Vector3(0.88f);
        AnimationPlayer letters = Logo.Add(face, Materials.World);
        // Keeps the letters out of sight until PopUp.
        letters.Owner.IsActive = false;
        BuildBootAnimation(letters);
    }

    void BuildBootAnimation(AnimationPlayer letters)
    {
        SceneObject boot = gameScene.Child("BootAnimation");
        boot.Layer = Layers.UI;
        Quaternion view = game.startupCameraRotation;
        // The pose is worked out once from the startup camera and does not follow it, so the boot
        // animation stays behind when the camera dives.
        boot.Transform.SetPose(game.startupCameraPosition + view * Vector3.Forward * HudDistance, view);

        // The controller blows the icon up to ten times its size.
        Model shoe = Logo.Shoe() + Cylinder(0.15f, 0.5f, Palette.White, 10).At(-0.23f, 0.7f, 0)
            + Cylinder(0.16f, 0.07f, Palette.Blue, 10).Repeated(2, 0, 0.13f, 0).At(-0.23f, 0.74f, 0);
        shoe = shoe.At(0, -0.4f, 0).Turned(0, 25, 0).Turned(-12, 0, 0).Scaled(0.17f);
        // The shoe is a child of the icon so that its squash is separate from the icon's jump and
        // turn.
        boot.Child("Icon").Part("Shoe", Materials.Plain, shoe);

        FontRenderer motto =
            boot.Child("Motto", new Vector3(0, -1.5f, 0)).Add(PoppingText.Make(0.4f, Palette.White, "Motto"));
        motto.animateInOnEnable = true;
        game.buildVersion = boot.Child("Version", new Vector3(0, -2, 0))
            .Add(new FontRenderer { fontSize = 0.22f, castShadows = false });

        // The shoe rises until 0.22 s and lands at 0.34 s with the stamp. It is flattest at 0.38
        // s, the letters start at 0.45 s, the shoe is gone at 0.8 s and the motto follows at 0.85
        // s. When moving one key, move those tied to it in the other tracks.
        AnimationClip iconOut = new AnimationClip("IconOut")
            .Position(
                "Icon",
                (0, Vector3.Zero),
                (0.22f, Vector3.Up * 0.7f, Ease.Out),
                (0.34f, Vector3.Zero, Ease.In),
                (0.42f, Vector3.Zero),
                (0.8f, new Vector3(6, 2.5f, 0), Ease.In))
            .Rotation(
                "Icon",
                (0, Vector3.Zero),
                (0.22f, new Vector3(0, 0, 20)),
                (0.34f, Vector3.Zero, Ease.In),
                (0.42f, Vector3.Zero),
                (0.8f, new Vector3(0, 0, -50)))
            .Scale(
                "Icon/Shoe",
                (0.32f, Vector3.One),
                (0.38f, new Vector3(1.2f, 0.75f, 1.2f)),
                (0.5f, Vector3.One, Ease.OutBack))
            .Active("Icon", (0, true), (0.8f, false))
            .Active("Motto", (0, false), (0.85f, true))
            .Event<AnimatedSoundEvents>(0.34f, events => events.PlaySound("Stamp"))
            .Event<AnimationPlayer>(0.45f, _ => PopUp(letters))
            .Lasting(2);
        // The motto animates in on enable, so it must be inactive until the clip shows it.
        motto.Owner.IsActive = false;
        boot.Add(new AnimatedSoundEvents { sounds = [new("Stamp", Sounds.Logo)] });
        game.bootupAnimation = boot.Add(new AnimationPlayer { Clips = [iconOut], UsesUnscaledTime = true });

        static void PopUp(AnimationPlayer letters)
        {
            // The letters were switched off when built and their player has no PlayOnEnable, so
            // both steps are needed, activation first.
            letters.Owner.IsActive = true;
            letters.Play(Logo.Entrance);
        }
    }
}
