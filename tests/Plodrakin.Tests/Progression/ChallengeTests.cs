using static Plodrakin.Progression.PlodraChallenges;

namespace Plodrakin.Tests;

public class ChallengeTests
{
    static BiPed Opponent => challenerBipeds[0]!.legs!;

    static void StartAndWait(GameDriver game, ChallengeInfo challenge)
    {
        StartChallengePlaySession(challenge);
        game.StepUntil(() => Game.Instance is { IsChallengeLoaded: true, IsInGameplay: true });
    }

    [Fact]
    public void A_run_packed_and_read_back_drives_a_challenger_along_the_same_steps()
    {
        using var game = GameDriver.InGame(Saves.InCityAt(60));
        game.StartRun();
        var bot = new WalkingBot(game);
        Assert.True(bot.Walk(12));
        bot.FallOnACrack();
        var lifts = BiPed.Instance!.recordedInput!.footSteps.Select(step => step.value).Skip(2).ToList();
        float fellAt = BiPed.InstancePos.Z;
        var ghost = new ChallengeInfo.Opponent();
        ApplyChallengeDataFromByteArray(ref ghost, BuildGhostPayload());
        Assert.Equal(60, ghost.startingDistance);

        StartAndWait(game, new ChallengeInfo { world = World.Instance, opponents = [ghost] });
        Assert.True(new WalkingBot(game).TakeStep());
        List<float> planted = [];
        game.StepUntil(() =>
        {
            planted.Add(Opponent.nextFoot!.solePos.Z);
            return Opponent.hasFallenOver;
        });

        Assert.All(lifts, z => Assert.Contains(planted, other => MathF.Abs(other - z) < 0.05f));
        Assert.Equal(BiPed.DeathType.Crack, Opponent.deathType);
        Assert.Equal(fellAt, Opponent.averageFootPos.Z, 0.2f);
    }

    [Fact]
    public void A_challenge_far_down_the_street_leaves_the_saved_distance_and_the_locked_worlds_alone()
    {
        using var game = GameDriver.InGame(Saves.InCityAt(60));
        DeveloperOptions.TestChallenge();
        game.StepUntil(() => Game.Instance is { IsChallengeLoaded: true, IsInGameplay: true });
        var bot = new WalkingBot(game);
        bot.Walk(3);
        Assert.InRange(Inventory.Instance.DistanceReached.Value, 4970, 5020);
        bot.FallByOverstretching();

        game.Click("Continue");
        game.StepUntil(() => Game.Instance is { IsChallengeLoaded: false, IsInGameplay: true });
        Assert.Null(challenerBipeds[0]!.legs);
        Assert.Equal(60, Inventory.Instance.DistanceReached.Value);
        game.Relaunch();
        Assert.Equal(60, Inventory.Instance.DistanceReached.Value);
        Assert.False(World.GetWorldForType(WorldType.Lava).IsUnlocked);
    }

    [Theory]
    [InlineData(WorldType.City, 0)]
    [InlineData(WorldType.RaceTrack, 1)]
    public void The_best_opponent_has_the_most_points_or_the_least_time_and_the_earlier_wins_a_tie(WorldType world, int best)
    {
        using var game = GameDriver.InGame();
        StartChallengePlaySession(new ChallengeInfo
        {
            world = World.GetWorldForType(world),
            opponents = [new() { bestScoreValue = 30 }, new() { bestScoreValue = 20 }, new() { bestScoreValue = 30, startingDistance = 800 }],
        });
        Assert.Equal((best, 800), (currentChallengeInfo.bestOpponentIndex, currentChallengeInfo.startingDistance));
    }

    [Fact]
    public void The_rival_waits_in_its_own_lane_for_the_first_step_and_then_runs_to_the_finish()
    {
        using var game = GameDriver.InGame(Saves.In(WorldType.RaceTrack));
        game.StartRun();
        Assert.False(Opponent.hasStartedStepping);
        Assert.Equal(-World.Instance.opponentPlayerOffset, Opponent.currentFoot!.solePos.X, 0.3f);

        new WalkingBot(game).TakeStep();
        game.StepUntil(() => Opponent.deathType == BiPed.DeathType.ReachedCheckpoint, timeoutSeconds: 120);
    }

    [Fact]
    public void An_avatar_address_that_is_not_on_the_web_is_logged_and_leaves_the_default_picture()
    {
        using var host = new HeadlessHost();
        var icon = new SceneObject("Avatar").Add(new SocialAvatarIcon { defaultSprite = Texture.White, avatarURL = "file:///me.png" });
        host.Step(3);
        Assert.Same(Texture.White, icon.Require<Image>().Texture);
        Assert.Contains(host.LogLines, entry => entry.Line.Contains("not a web address"));
    }
}
