using static Plodrakin.Tests.Collecting;

namespace Plodrakin.Tests;

public sealed class StickerEditorTests : IDisposable
{
    const string Back = "StickerCanvas/CanvasSafeArea/BottomOffset/Back";

    readonly GameDriver game =
        Start([0], prepare: () => SavedSettings.SetString(DevGiftManager.LinkKey, "plodrakin://makesticker"));

    public StickerEditorTests() => game.StepUntil(() => Game.Instance.stickerEditorMenuAmount == 1);

    static StickerEditorMenu Editor => Game.Instance.stickerEditorMenu;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheMousePullsTheLimbUnderItUntilItLetsGo()
    {
        game.StepSeconds(2);
        CharacterRigidbody forearm = BiPed.Instance!.desiredBodySlice!.ForearmR!;
        Vector3 Hand() => forearm.Transform.TransformPoint(Vector3.Forward * forearm.sharedMesh!.Bounds.Min.Z);
        Vector3 resting = Hand();
        Vector2 grip = MainCamera.Instance!.WorldToScreenPoint(resting).XY;

        Input.FeedMousePosition(grip);
        Input.FeedKey(Key.MouseLeft, isDown: true);
        game.Step(2);
        Input.FeedMousePosition(grip + new Vector2(-100, 200));
        game.StepSeconds(1);
        Assert.True(Hand().Y > resting.Y + 0.8f, $"The hand rose from {resting} to {Hand()}.");

        Input.FeedKey(Key.MouseLeft, isDown: false);
        game.Step(2);
        Assert.Empty(Editor.currentTouches);
    }

    // The game feeds its recorder no frames, so no clip is ever saved and the states that follow are entered by hand.
    [Fact]
    public void ASavedClipIsPutAwayByItsButtonsAndTheScreenCanBeLeftMeanwhile()
    {
        Editor.animator.SetTrigger("Processing");
        game.Step(2);
        Assert.Equal((false, true), (GameDriver.CanClick("Record"), GameDriver.CanClick(Back)));

        Editor.animator.SetTrigger("StickerComplete");
        game.Click("Keep");

        Assert.True(GameDriver.CanClick("Record"));
    }

    [Fact]
    public void BackWaitsOnlyForTheRecording()
    {
        game.Click("Record");
        game.StepUntil(() => Editor.shouldBeRecording);
        game.Click(Back);
        Assert.True(Game.Instance.IsInStickerEditor);

        game.StepUntil(() => GameDriver.CanClick("Record"));
        game.StepSeconds(0.2f);
        game.Click(Back);
        game.StepUntil(() => Table.canConfirmSelection);
    }
}
