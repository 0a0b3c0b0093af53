/*
 * Adds the progression side of the scene to the game object: world select, challenges, mission
 * toasts, other players, clip capture and nearby scores. Some of these parts are wired to
 * components that Named finds by name under gameScene, so that interface must be built before
 * BuildProgression runs.
 */
namespace Plodrakin.Content;

public sealed partial class WalkerScene
{
    void BuildProgression()
    {
        // The menu must be assigned before the next line, which hangs the challenge canvas on it.
        game.worldSelectMenu = WorldSelectScreen.Build(root, game);
        game.worldSelectMenu.challengesPrepareCanvas = ChallengeScreen.Build(root);
        game.missionDisplay = MissionToast.Build(gameScene);
        game.otherPlayers = worldStuff.Child("OtherPlayers")
            .Add(new OtherPlayers { nameTagOffset = new Vector3(0.3f, 1.35f, 0), nameTagFontSize = 0.45f });

        BuildClipCapture();
        BuildNearbyScore();
        root.Child("LaunchLinks").Add(new DevGiftManager { userIDText = Named<FontRenderer>("UserIdText") });
        if (Application.Settings.IsDeveloper)
            DebugConsoleScreen.Build(root);
    }

    void BuildClipCapture()
    {
        // A MainCamera must already be under root, since the result is used without a null check.
        SceneObject sharingCamera = root.GetInChildren<MainCamera>()!.Owner.Child("SharingCamera");
        sharingCamera.Add(new Camera { Enabled = false });

        // The recorder keeps the middle square of the picture.
        sharingCamera.Add(new Recorder { m_AutoAspect = false, m_Width = 256, m_Height = 256 });
        game.mainButtons.gameplayRecorder = sharingCamera.Add(new RecordGameplay
        {
            playbackImage = Named<Image>("PlaybackImage"),
            convertProgressBar = Named<RectLayout>("ConvertProgressBar"),
        });

        // A sweep resizes the window and changes the language, which no player who brushes the S key should meet.
        root.Child("Screenshots").Add(new CaptureFrame
        {
            screenSizes = Application.Settings.IsDeveloper ? [new("Phone", 1080, 1920), new("Tablet", 1536, 2048)] : [],
        });
    }

    /// <summary>
    /// Inactive parts are searched too, because a hidden panel's parts also need wiring. The type
    /// and the name must both match; otherwise the result is null and the field stays unset.
    /// </summary>
    T? Named<T>(string name) where T : Component =>
        gameScene.GetAllInChildren<T>(includeInactive: true).Find(part => part.Name == name);

    void BuildNearbyScore()
    {
        RectLayout canvas = gameScene.Transform.ScreenCanvas("NearbyScore");
        FontRenderer text = canvas.SafeArea().Literal("Text", size: Ui.SmallText).At(Anchor.Bottom, 0, 4.5f);
        canvas.Add(new RealtimeScoreSharing { output = text });
    }
}
