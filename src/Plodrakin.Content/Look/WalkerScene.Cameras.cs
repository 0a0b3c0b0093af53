namespace Plodrakin.Content;

// Three cameras share the picture: the world, the interface that floats in it, and the interface fixed to the screen.
public sealed partial class WalkerScene
{
    // Far from everything, so that the screen's canvases never stand in the street.
    static readonly Vector3 ScreenCameraPlace = new(0, -200, 0);

    void BuildCameras()
    {
        SceneObject main = root.Child("MainCamera", game.startupCameraPosition);
        main.Tag = Camera.MainTag;
        main.Add(new Camera { CullingMask = ~(Layers.UI.Mask | Layers.UI_ScreenSpace3D.Mask) });
        main.Add(new FieldOfViewSetter { desiredXFieldOfView = game.defaultFieldOfView });
        main.Add<MainCamera>();
        main.Child("Listener").Add<AudioListener>();
        game.cameraMover =
            main.Add(new LagToTransform { m_drag = game.cameraDrag, m_acceleration = game.cameraAcceleration });

        main.Child("SecondaryCamera")
            .With(new Camera { Depth = 1, CullingMask = Layers.UI.Mask }, new SecondaryCamera());

        // A long lens: slabs show a little of their sides without leaning over in the corners.
        root.Child("UICamera", ScreenCameraPlace).With(
            new Camera
            {
                Depth = 2,
                CullingMask = Layers.UI_ScreenSpace3D.Mask,
                Clear = CameraClear.DepthOnly,
                FarClip = 20,
            },
            new FieldOfViewSetter { desiredXFieldOfView = 30 },
            new UICamera { lightDirection = new Vector3(0.2f, -0.35f, 1) });
    }
}
