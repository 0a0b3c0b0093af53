namespace Plodrakin.Menus;

/// <summary>
/// The sticker editor, which only a launch link opens. The player pulls the character about and records a short clip,
/// whose end is blended into its start so that it loops.
/// </summary>
public sealed partial class StickerEditorMenu : Component
{
    /// <summary>Length of the clip in seconds.</summary>
    public float recordTime = 3;

    /// <summary>Seconds from pressing record to the start of the clip.</summary>
    public float recordPrewarmTime = 2;

    /// <summary>Added to the turntable's camera pose.</summary>
    public Vector3 cameraOffset;
    public SceneObject canvas = null!;
    public RectLayout buttonCanvasOffset = null!;
    public Image playbackTexture = null!;
    public Image radialCountdown = null!;
    public NumericCounter countdown = null!;
    public Animator animator = null!;

    float startedRecordingAtUnscaledTime = -10;
    bool hasStartedRecording;
    bool isProcessingTriggered;

    public bool shouldBeRecording => ClipTime >= 0 && ClipTime < recordTime;

    /// <summary>Around the loop point the bodies are posed and not simulated.</summary>
    public bool makeBodiesKinematic => ClipTime > recordTime - 0.1f && ClipTime < recordTime + 0.15f;

    public float danceAmount => Game.Instance.stickerEditorMenuAmount;

    public Vector3 desiredCameraPosition => Game.Instance.characterTurnTable.desiredCameraPosition + cameraOffset;

    public Vector3 desiredCameraLookat => Game.Instance.characterTurnTable.desiredCameraLookat + cameraOffset;

    static BiPed? Walker => Game.Instance.characterTurnTable.GetSelectedSlice(CharacterSlice.Type.Legs) as BiPed;

    static RecordGameplay? Clips => MainButtons.Instance.gameplayRecorder;

    /// <summary>Seconds into the clip; negative during the prewarm.</summary>
    float ClipTime => Game.unscaledTime - startedRecordingAtUnscaledTime;

    public void StartRecording()
    {
        hasStartedRecording = false;
        startedRecordingAtUnscaledTime = Game.unscaledTime + recordPrewarmTime;
        animator.SetTrigger("StartMakeSticker");
    }

    /// <summary>Keeps or throws away the finished clip, and goes back to posing.</summary>
    public void ConfirmRecording(bool accept)
    {
        if (accept)
            Clips?.SendStickerMessage();
        else
            Clips?.DeleteLastRecording();
        animator.SetTrigger("StickerClose");
    }

    public void BackPressed()
    {
        if (ClipTime > recordTime)
            Game.Instance.IsInCharacterSelect = true;
    }

    protected override void FrameStep()
    {
        float amount = Game.Instance.stickerEditorMenuAmount;
        canvas.IsActive = MenuSlide.Blend(amount) > 0;
        UpdateWalls(isIn: amount == 1);
        if (amount == 1)
            TakeNewTouches();

        if (canvas.IsActive)
        {
            buttonCanvasOffset.SlideUp(MenuSlide.Blend(amount));
            ShowCountdown();
            ShowClip();
        }
    }

    protected override void FixedStep()
    {
        if (shouldBeRecording && !hasStartedRecording)
        {
            hasStartedRecording = true;
            isProcessingTriggered = false;
        }

        if (Walker is { } walker)
            CloseLoop(walker);

        FollowTouches();
    }

    void ShowCountdown()
    {
        float secondsLeft = recordTime - ClipTime;
        if (secondsLeft > -1)
        {
            countdown.desiredValue = Math.Max(1, (int)MathF.Floor(secondsLeft + 1));
            radialCountdown.FillAmount = recordTime > 0 ? Calc.Clamp01(secondsLeft / recordTime) : 0;
        }
    }

    void ShowClip()
    {
        bool hasClip = hasStartedRecording && !shouldBeRecording;
        playbackTexture.Texture = hasClip ? MainCamera.s_Instance?.recorder?.playbackTexture : null;
        playbackTexture.Color = Clips is { HasSaved: true } ? Color.White : Color.Grey;
        playbackTexture.Enabled = playbackTexture.Texture != null;
        if (hasClip && Clips is { } clips)
            FollowSaving(clips);
    }

    void FollowSaving(RecordGameplay clips)
    {
        if (clips.IsSaving == isProcessingTriggered)
            return;
        isProcessingTriggered = clips.IsSaving;
        if (clips.IsSaving)
        {
            animator.SetTrigger("Processing");
            return;
        }

        // A clip that could not be saved leads back to posing.
        animator.SetTrigger(clips.HasSaved ? "StickerComplete" : "StickerClose");
        animator.ResetTrigger("Processing");
    }

    // Remembers the motion that leads into the clip, and pulls the clip's last half second onto it.
    void CloseLoop(BiPed walker)
    {
        bool remembers = !hasStartedRecording && ClipTime < 1;
        bool isInClip = hasStartedRecording && (shouldBeRecording || makeBodiesKinematic);
        float pull = isInClip ? Calc.InverseLerp(recordTime - 0.5f, recordTime - 0.1f, ClipTime) : 0;
        if (!remembers && pull == 0)
            return;
        foreach (CharacterRigidbody part in walker.allBodies)
        {
            if (remembers)
                part.StoreFrame();
            else
                part.currentState =
                    RigidbodyState.Lerp(part.currentState, part.GetStoredFrame(recordTime - ClipTime), pull);
        }
    }
}
