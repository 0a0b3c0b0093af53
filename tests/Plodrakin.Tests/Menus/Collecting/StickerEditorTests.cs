/*
 * Tests the sticker editor: pulling a limb with the mouse, recording a clip, and leaving. The test
 * runner makes a new instance for each case, so each has its own game, which a saved link opens in
 * the editor; the constructor waits until that screen is fully in, and Dispose ends the game.
 * RecordClip stops once saving has begun, leaving each test to follow the outcome.
 */
using static Plodrakin.Tests.Collecting;

namespace Plodrakin.Tests;

public sealed class StickerEditorTests : IDisposable
{
    const string Back = "StickerCanvas/CanvasSafeArea/BottomOffset/Back";

    readonly GameDriver game =
        Start([0], prepare: () => SavedSettings.SetString(DevGiftManager.LinkKey, "plodrakin://makesticker"));

    public StickerEditorTests() => game.StepUntil(() => Game.Instance.stickerEditorMenuAmount == 1);

    static StickerEditorMenu Editor => Game.Instance.stickerEditorMenu;

    static RecordGameplay Clips => MainButtons.Instance.gameplayRecorder!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheMousePullsTheLimbUnderItUntilItLetsGo()
    {
        game.StepSeconds(2);
        CharacterRigidbody forearm = BiPed.Instance!.desiredBodySlice!.ForearmR!;
        // A local function, so that each call reads where the forearm is now: the far end of its
        // mesh along its own Z axis.
        Vector3 Hand() => forearm.Transform.TransformPoint(Vector3.Forward * forearm.sharedMesh!.Bounds.Min.Z);
        Vector3 resting = Hand();
        Vector2 grip = MainCamera.Instance!.WorldToScreenPoint(resting).XY;

        Input.FeedMousePosition(grip);
        Input.FeedKey(Key.MouseLeft, isDown: true);
        // The press needs frames of its own at the grip, so that the limb is taken hold of before
        // the mouse moves.
        game.Step(2);
        Input.FeedMousePosition(grip + new Vector2(-100, 200));
        game.StepSeconds(1);
        Assert.True(Hand().Y > resting.Y + 0.8f, $"The hand rose from {resting} to {Hand()}.");

        Input.FeedKey(Key.MouseLeft, isDown: false);
        game.Step(2);
        Assert.Empty(Editor.currentTouches);
    }

    // The game itself feeds its recorder no pictures, so as shipped no clip is ever saved.
    [Theory]
    [InlineData("Keep")]
    [InlineData("Discard")]
    [InlineData(Back)]
    public void AClipWithPicturesIsSavedShownAndPutAway(string button)
    {
        RecordClip();
        game.StepUntil(() => GameDriver.CanClick("Keep"), timeoutSeconds: 600);
        Assert.True(File.Exists(Clips.m_LastFile));
        Assert.True(Editor.playbackTexture.IsRunning);

        game.Click(button);
        game.StepSeconds(2);
        // Only Back leaves for character select, where a selection can be confirmed; Keep and
        // Discard stay in the editor.
        Assert.Equal(button == Back, Table.canConfirmSelection);

        game.Open(MenuState.StickerEditor);
        Assert.True(GameDriver.CanClick("Record"));
    }

    [Fact]
    public void AClipThatCannotBeSavedLeadsBackToPosing()
    {
        // The folder does not exist, so writing the clip fails.
        MainCamera.s_Instance!.recorder!.SaveFolder = Path.Combine(Application.DataFolder, "missing");

        RecordClip();
        game.StepUntil(() => !Clips.IsSaving, timeoutSeconds: 600);

        game.StepUntil(() => GameDriver.CanClick("Record"));
    }

    [Fact]
    public void BackWaitsOnlyForTheRecording()
    {
        game.Click("Record");
        game.StepUntil(() => Editor.shouldBeRecording);
        // This press comes during the recording and must be ignored. The same button works below,
        // once Record is offered again.
        game.Click(Back);
        Assert.True(Game.Instance.IsInStickerEditor);

        game.StepUntil(() => GameDriver.CanClick("Record"));
        game.StepSeconds(0.2f);
        game.Click(Back);
        game.StepUntil(() => Table.canConfirmSelection);
    }

    void RecordClip()
    {
        Recorder recorder = MainCamera.s_Instance!.recorder!;
        game.Click("Record");
        game.StepUntil(() => Clips.IsRecording);
        // Hands the recorder one picture directly. It has to arrive while recording, hence the
        // wait before it.
        recorder.UpdateAndCaptureFrame(1, Texture.White);
        game.StepUntil(() => Clips.IsSaving);
    }
}
