/*
 * Checks challenges, in which the player walks beside opponents replayed from recorded runs or run
 * by the game. A test starts a session, waits until the challenge is loaded and in play, lets a
 * WalkingBot move the player, and then watches the first challenger through Opponent. The
 * session's state is static in PlodraChallenges, so each test starts its own game or host first.
 */
using static Plodrakin.Progression.PlodraChallenges;

namespace Plodrakin.Tests;

public class ChallengeTests
{
    /// <summary>
    /// Looks up the challenger on every use, as its legs are gone once the challenge has ended.
    /// </summary>
    static BiPed Opponent => challenerBipeds[0]!.legs!;

    static void StartAndWait(GameDriver game, ChallengeInfo challenge)
    {
        StartChallengePlaySession(challenge);
        game.StepUntil(() => Game.Instance is { IsChallengeLoaded: true, IsInGameplay: true });
    }

    [Fact]
    public void ARunPackedAndReadBackDrivesAChallengerAlongTheSameSteps()
    {
        using var game = GameDriver.InGame(GameSetup.InCityAt(60));
        game.StartRun();
        var bot = new WalkingBot(game);
        Assert.True(bot.Walk(12));
        bot.FallOnACrack();
        // ToList takes the values now, from the run just finished, before the new session begins.
        // The first two steps are left out of the comparison.
        var lifts = BiPed.Instance!.recordedInput!.footSteps.Select(step => step.value).Skip(2).ToList();
        float fellAt = BiPed.InstancePos.Z;
        var ghost = new ChallengeInfo.Opponent();
        // The payload is built from the run just walked, so this must also come before the session
        // starts.
        ApplyChallengeDataFromByteArray(ref ghost, BuildGhostPayload());
        Assert.Equal(60, ghost.startingDistance);

        StartAndWait(game, new ChallengeInfo { world = World.Instance, opponents = [ghost] });
        Assert.True(new WalkingBot(game).TakeStep());
        List<float> planted = [];
        game.StepUntil(() =>
        {
            // Notes the foot's position in every frame, also between steps. The check below
            // therefore asks that each recorded step is among them, not that the lists are equal.
            planted.Add(Opponent.nextFoot!.solePos.Z);
            return Opponent.hasFallenOver;
        });

        Assert.All(lifts, z => Assert.Contains(planted, other => MathF.Abs(other - z) < 0.05f));
        Assert.Equal(BiPed.DeathType.Crack, Opponent.deathType);
        Assert.Equal(fellAt, Opponent.averageFootPos.Z, 0.2f);
    }

    [Fact]
    public void AChallengeFarDownTheStreetLeavesTheSavedDistanceAndTheLockedWorldsAlone()
    {
        using var game = GameDriver.InGame(GameSetup.InCityAt(60));
        DeveloperOptions.TestChallenge();
        game.StepUntil(() => Game.Instance is { IsChallengeLoaded: true, IsInGameplay: true });
        var bot = new WalkingBot(game);
        bot.Walk(3);
        // During the challenge the distance is that of the far-off start, near 5000, and not the
        // 60 saved before.
        Assert.InRange(Inventory.Instance.DistanceReached.Value, 4970, 5020);
        bot.FallByOverstretching();

        game.Click("Continue");
        game.StepUntil(() => Game.Instance is { IsChallengeLoaded: false, IsInGameplay: true });
        Assert.Null(challenerBipeds[0]!.legs);
        Assert.Equal(60, Inventory.Instance.DistanceReached.Value);
        // The relaunch shows that the challenge's distance did not reach the save either.
        game.Relaunch();
        Assert.Equal(60, Inventory.Instance.DistanceReached.Value);
        Assert.False(World.GetWorldForType(WorldType.Lava).IsUnlocked);
    }

    /// <summary>
    /// Points decide in the city: 30 is the highest, held by opponents 0 and 2, and the earlier one
    /// wins. On the race track the value is a time, so the 20 of opponent 1 is best.
    /// </summary>
    [Theory]
    [InlineData(WorldType.City, 0)]
    [InlineData(WorldType.RaceTrack, 1)]
    public void TheBestOpponentHasTheMostPointsOrTheLeastTimeAndTheEarlierWinsATie(WorldType world, int best)
    {
        using var game = GameDriver.InGame();
        StartChallengePlaySession(new ChallengeInfo
        {
            world = World.GetWorldForType(world),
            opponents =
            [
                new() { bestScoreValue = 30 },
                new() { bestScoreValue = 20 },
                new() { bestScoreValue = 30, startingDistance = 800 },
            ],
        });
        // The starting distance of 800 comes from the third opponent, which is the best in neither
        // case.
        Assert.Equal((best, 800), (currentChallengeInfo.bestOpponentIndex, currentChallengeInfo.startingDistance));
    }

    [Fact]
    public void TheRivalWaitsInItsOwnLaneForTheFirstStepAndThenRunsToTheFinish()
    {
        using var game = GameDriver.InGame(GameSetup.In(WorldType.RaceTrack));
        game.StartRun();
        Assert.False(Opponent.hasStartedStepping);
        Assert.Equal(-World.Instance.opponentPlayerOffset, Opponent.currentFoot!.solePos.X, 0.3f);

        // The player takes a single step and then stands, so the rival must reach the finish by
        // itself.
        new WalkingBot(game).TakeStep();
        game.StepUntil(() => Opponent.deathType == BiPed.DeathType.ReachedCheckpoint, timeoutSeconds: 120);
    }

    [Fact]
    public void AnAvatarAddressThatIsNotOnTheWebIsLoggedAndLeavesTheDefaultPicture()
    {
        using var host = new HeadlessHost();
        var icon = new SceneObject("Avatar")
            .Add(new SocialAvatarIcon { defaultSprite = Texture.White, avatarURL = "file:///me.png" });
        // Gives the icon a few frames to handle the address before the picture and the log are
        // checked.
        host.Step(3);
        Assert.Same(Texture.White, icon.Require<Image>().Texture);
        Assert.Contains(host.LogLines, entry => entry.Line.Contains("not a web address"));
    }
}
