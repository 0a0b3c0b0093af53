/*
 * Checks the leaderboards, the figures of other players and the nearby scores without a network.
 * FakeService logs its calls as short texts, and Echo hands the game back its own packet. Both are
 * put into statics once the driver has booted the game, because a boot puts statics back to their
 * first values. The tests then walk a bot or step the clock and look at what is shown.
 */
namespace Plodrakin.Tests;

public class SocialTests
{
    static OtherPlayers Others => Game.Instance.otherPlayers!;

    [Fact]
    public void InOrdinaryPlayNobodyIsSignedInOrShown()
    {
        using var game = GameDriver.InGame(GameSetup.InCityAt(30));
        var service = new FakeService();
        Leaderboards.Service = service;
        game.StartRun();
        new WalkingBot(game).Walk(15);
        Leaderboards.ShowUI();

        // Initialize was not called, so even ShowUI must leave the service untouched.
        Assert.Empty(service.Calls);
        Assert.Empty(Others.otherPlayers);
        Assert.Null(Game.Instance.Owner.GetInChildren<RealtimeScoreSharing>()!.output.translationKey);
    }

    [Fact]
    public void OnceInitialisedTheButtonSignsInAndThenShowsTheBoards()
    {
        using var game = GameDriver.InGame();
        var service = new FakeService();
        Leaderboards.Service = service;
        Leaderboards.Initialize();
        Leaderboards.ShowUI();
        Leaderboards.ShowUI();
        Leaderboards.SubmitScore(Leaderboards.DistanceReached, 12);

        // The first ShowUI finds nobody signed in and only signs in; the second shows the boards.
        // The fake answers at once, so no step is needed between them.
        Assert.Equal(["sign in", "show", "city.distance 12"], service.Calls);
    }

    [Fact]
    public void ADownloadedPlayerStandsByTheStreetOnceAndGoesWhenLeftBehind()
    {
        using var game = GameDriver.InGame(GameSetup.InCityAt(30));
        game.StartRun();
        PlayerScore[] scores = [Stranger("Ada", bestScore: 77), Stranger("Beginner", bestScore: 3)];
        // Answering the board's request by hand takes the place of a download, so both scores are
        // there before the bot sets off.
        Others.CurrentLeaderboards.globalDailyDistances.OnAnswer(new ScoresRequest { numScores = 2 }, scores);

        var bot = new WalkingBot(game);
        Assert.True(bot.Walk(6));
        // Both strangers have the score 40, but only Ada gets a figure; Beginner, with a best
        // score of 3, gets none.
        var player = Assert.Single(Others.otherPlayers);
        // Between the name's line and 77 only non-digits may stand, so 77 must be the first number
        // on the tag after the name.
        Assert.Matches(@"^Ada\n\D*77", player.nameTag.stringToInsert);
        Assert.True(player.figure.Head.Head!.Transform.Position.Y > 1.5f);

        Assert.True(bot.WalkTo(70));
        Assert.Empty(Others.otherPlayers);
    }

    [Fact]
    public void ANearbyScoreIsShownForFiveSeconds()
    {
        using var game = GameDriver.InGame(GameSetup.InCityAt(30));
        var text = Game.Instance.Owner.GetInChildren<RealtimeScoreSharing>()!.output;
        RealtimeScoreSharing.Transport = new Echo();
        game.StartRun();
        new WalkingBot(game).Walk(5);
        game.Step();
        // Echo returns the packet that the game itself advertised, so the nearby number has to
        // equal the player's own score.
        Assert.Equal((Strings.NearbyScoreIsOn, Score.Instance!.score), (text.translationKey, text.numberToInsert));

        game.StepSeconds(5.5f);
        Assert.Null(text.translationKey);
    }

    static PlayerScore Stranger(string name, ushort bestScore) => new()
    {
        playerId = new FixedString(name),
        displayName = new FixedString(name),
        score = 40,
        context = new PlayerContext { legs = 1, body = 200, bestScore = bestScore }.asLong,
    };

    sealed class FakeService : ISocialService
    {
        public List<string> Calls { get; } = [];

        public bool IsSignedIn { get; private set; }

        /// <summary>
        /// IsSignedIn is set before the callback runs, so a caller that checks it inside the
        /// callback already sees the login.
        /// </summary>
        public void Authenticate(Action answered)
        {
            Calls.Add("sign in");
            IsSignedIn = true;
            answered();
        }

        public void ShowLeaderboards() => Calls.Add("show");

        public void ReportScore(string leaderboardId, long score) => Calls.Add($"{leaderboardId} {score}");

        public void ReportProgress(string achievementId, double percent, Action answered) => Calls.Add(achievementId);
    }

    sealed class Echo : INearbyTransport
    {
        byte[] waiting = [];

        public void Advertise(ReadOnlySpan<byte> packet) => waiting = packet.ToArray();

        /// <summary>
        /// Delivers a packet once: the swap leaves an empty array behind, so a packet of 12 bytes
        /// returns 12 and the next call returns 0. A buffer shorter than the packet makes CopyTo
        /// throw.
        /// </summary>
        public int Receive(Span<byte> buffer)
        {
            waiting.CopyTo(buffer);
            return Interlocked.Exchange(ref waiting, []).Length;
        }
    }
}
