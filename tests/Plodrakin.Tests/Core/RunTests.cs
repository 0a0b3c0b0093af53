/*
 * Plays whole runs and checks what they leave behind: run counts, saved distance, checkpoints,
 * speed stages, captures and challenges. The helpers in Runs bring the walker to a checkpoint,
 * walk it with a WalkingBot and trip it, while the tests step the driver until the game has
 * reacted. Saved reads the live Inventory, whereas SavedSettings reads what is stored, and some
 * tests rely on the two being different.
 */
namespace Plodrakin.Tests;

public sealed class RunTests
{
    static Game Game => Game.Instance;

    static Inventory Saved => Inventory.Instance;

    [Fact]
    public void AFallInTheTutorialStartsAgainByItselfAndIsNotCounted()
    {
        using var driver = Runs.Ready();

        driver.Press(Key.Space, frames: 150);
        Assert.True(Game.HasPlayerDied);
        // No key is pressed here. The tutorial has to restart by itself by the time the death
        // camera would zoom out.
        driver.StepUntil(() => !Game.HasPlayerDied, Game.deathCamera.zoomOutAtTime + 0.1f);

        Assert.Equal(0, Saved.Games.Value);
        driver.StepSeconds(1);
        driver.Walk(steps: 3);
    }

    [Fact]
    public void ARunIsCountedOnceAndTheNextStartsAtTheLastCheckpointAlsoAfterARelaunch()
    {
        using var driver = Runs.Ready();
        int checkpoint = World.Instance.checkpointLength;
        // Stopping six past the checkpoint keeps the reached distance apart from the place where
        // the next run has to start.
        driver.WalkTo(checkpoint + 6);
        int reached = Saved.DistanceReached;
        Runs.Trip();
        driver.StepUntil(() => Game.HasEndedGame);
        // The run has already ended, so this second call must not raise the count to 2.
        Game.GameEnded(canceledGames: false);
        Assert.Equal(1, Saved.Games.Value);

        // Z is measured from the start of the scene, so start distance plus camera Z is the
        // camera's place on the whole course. If a reload moves the start forward by 30, camera Z
        // must drop by 30, or the view would jump.
        float cameraDistance = Game.distanceReachedAtStartScene + MainCamera.InstancePos.Z;
        Game.ReloadScene();
        Assert.Equal(cameraDistance, Game.distanceReachedAtStartScene + MainCamera.InstancePos.Z, tolerance: 0.001f);
        AssertStandingAt(checkpoint);

        driver.Relaunch();
        Assert.Equal((reached, 1), (Saved.DistanceReached.Value, Saved.Games.Value));
        driver.StartRun();
        AssertStandingAt(checkpoint);
        driver.WalkTo(reached + 3);

        void AssertStandingAt(int distance)
        {
            driver.StepSeconds(2);
            Assert.Equal(distance, Game.distanceReachedAtStartScene);
            // The walker waits just behind the start line, which is Z 0 whatever the distance.
            Assert.InRange(BiPed.InstancePos.Z, -1, 0);
            Assert.False(Game.HasPlayerDied || Game.HasPlayerStartedStepping);
        }
    }

    [Fact]
    public void OpeningAMenuGivesUpTheRunWithoutCountingItOrShowingAHeadline()
    {
        using var driver = Runs.Ready(distance: 30);
        driver.Walk(steps: 2);

        // Opening the menu ends the run as a death, but the explicit GameEnded after it still adds
        // nothing to the saved games.
        Game.IsInCharacterSelect = true;
        Game.GameEnded(canceledGames: false);

        Assert.True(Game.HasPlayerDied && Game.HasEndedGame);
        Assert.False(Game.youDied.IsActive);
        Assert.Equal(0, Saved.Games.Value);
    }

    [Fact]
    public void AFallPlaysInSlowMotionAndAReviveCostsTwoSpeedStages()
    {
        using var driver = Runs.Ready(distance: 30);
        driver.Walk(steps: 4);
        // Three speedups lead to stage 3. The revive takes two away, which leaves index 1 at the
        // end.
        for (int i = 0; i < 3; i++)
            Game.DoSpeedup();
        driver.Step();
        Assert.Equal(World.Instance.incrementalSpeeds[3], Time.Scale);

        Runs.Trip();
        driver.StepSeconds(0.2f);
        Assert.InRange(Time.Scale, 0.01f, 0.3f);
        // Once the slow motion is over, time runs at 1 and not at the speed stage the run had
        // before the fall.
        driver.StepSeconds(2);
        Assert.Equal(1, Time.Scale);

        BiPed.Instance!.StartRevive();
        driver.StepUntil(() => !Game.HasPlayerDied);
        Assert.Equal(1, Game.currentSpeedupIndex);
    }

    [Fact]
    public void TheSameSeedAndInputGiveTheSameRun()
    {
        // Each Play has its own driver, disposed before the next begins. The results are compared
        // exactly, so a single extra random draw or a float that differs can fail the test.
        Assert.Equal(Play(), Play());

        static (int Score, int Coins, Vector3 Corpse, Vector3 Camera) Play()
        {
            using var driver = Runs.Ready(distance: 30);
            driver.WalkTo(65);
            Runs.Trip();
            driver.StepSeconds(3);
            return (Game.score.score, Saved.Coins, BiPed.Instance!.bellyCenter, MainCamera.InstancePos);
        }
    }

    [Fact]
    public void AReplayWalksTheCapturedStepsAgainAndLeavesTheSavedDistanceAlone()
    {
        using var driver = Runs.Ready(distance: 30);
        driver.Press(Key.R);
        driver.StepSeconds(2);
        driver.Walk(steps: 4);
        driver.StepSeconds(1);
        Vector3 captured = BiPed.InstancePos;
        // Set after the capture, so the replay must take its start of 30 from the capture. The
        // reload afterwards uses 200 again and rounds it down to the checkpoint at 180.
        Saved.DistanceReached.Value = 200;

        driver.Press(Key.P);
        driver.StepSeconds(6);

        Assert.Equal(30, Game.distanceReachedAtStartScene);
        Assert.InRange(BiPed.InstancePos.Z, 1, captured.Z + 1);
        Assert.Equal(200, SavedSettings.GetInt("DistanceReached"));
        Game.ReloadScene();
        Assert.Equal(180, Game.distanceReachedAtStartScene);
    }

    // A replay that was captured as well fed itself, and held the button down for ever.
    [Fact]
    public void AReplayEndsWithItsCaptureAndTheButtonIsThePlayersAgain()
    {
        using var driver = Runs.Ready(distance: 30);
        driver.Press(Key.R);
        // Space stays down while capturing and is let go only after the replay has begun, so a
        // button still held at the end could only come from the replay.
        Input.FeedKey(Key.Space, isDown: true);
        driver.StepSeconds(1);
        Assert.False(Game.HasPlayerStartedStepping);

        driver.Press(Key.P);
        Input.FeedKey(Key.Space, isDown: false);
        driver.StepSeconds(2);

        Assert.False(Game.IsInputHeld);
        new Monkey(driver, 1).StartARun();
    }

    [Fact]
    public void ACaptureIsNotReplayedInAnotherWorld()
    {
        using var driver = Runs.Ready(distance: 30);
        driver.Press(Key.R);
        driver.StepSeconds(2);
        driver.Walk(steps: 2);
        Runs.Trip();
        // The capture was made in the City at 30. In Lava, P must neither move the start to 30 nor
        // make the walker step.
        Saved.SelectedWorldType.Value = (int)WorldType.Lava;
        Game.ReloadScene();
        driver.StepSeconds(2);

        driver.Press(Key.P);
        driver.StepSeconds(2);

        Assert.Equal(0, Game.distanceReachedAtStartScene);
        Assert.False(Game.HasPlayerStartedStepping);
    }

    [Fact]
    public void AScreenshotGoesToTheDataFolder()
    {
        using var driver = Runs.Ready();

        driver.Press(Key.K);

        string expected = Path.Combine(driver.Settings.DataFolder, "ScreenShot_");
        // The path is checked through the log line and not by looking for an image on disk.
        Assert.Contains(driver.LogLines, entry => entry.Line.StartsWith($"**** path: {expected}"));
    }

    [Fact]
    public void AChallengeStartsAtItsOwnDistanceAndLeavesTheSavedOneAlone()
    {
        using var driver = Runs.Ready(distance: 400);

        PlodraChallenges.DebugTestChallenge();
        driver.StepUntil(() => Game.IsChallengeLoaded && Game.IsInGameplay);
        int start = PlodraChallenges.currentChallengeInfo.startingDistance;
        Assert.NotEqual(400, start);
        // The challenge replaces the distance in the live Inventory only. The stored setting must
        // still be 400 after walking.
        Assert.Equal(start, Saved.DistanceReached.Value);

        driver.StepSeconds(2);
        driver.Walk(steps: 3);
        Assert.Equal(400, SavedSettings.GetInt("DistanceReached"));
    }
}
