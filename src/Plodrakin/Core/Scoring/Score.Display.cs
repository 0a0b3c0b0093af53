/*
 * Works out once a frame how far the counters have gone from the in-game layout to the menu
 * layout, then sizes, hides and places them to match. The order inside AfterFrame matters:
 * FollowCameraIntoMenu updates the flag that ChooseLayout reads, and StyleScoreCounter writes the
 * font size that decides whether the coin counter is on and where the best score goes. The blend
 * is computed afresh each frame, while the flag and the coin counter's slide carry over.
 */
namespace Plodrakin.Core;

// The two counters ride in front of the camera during a run, and slide to their places in the end-game view as the
// camera gets there.
public sealed partial class Score
{
    // Seconds that the coin counter lingers after the last coin, and that a new run still shows the old layout.
    const float CoinCounterLingerTime = 1.5f;
    const float MenuLayoutAfterReset = 0.4f;

    const float SlideOutDistance = 5;
    const float SecondDrawingScale = 0.075f;
    const float BestScoreGap = 0.25f;

    public NumericCounter scoreCounter = null!;
    public NumericCounter coinCounter = null!;
    public Transform coinCounterTransform = null!;
    public PositionInFrontOfCamera cameraPositioner = null!;

    /// <summary>The score's font size during a run.</summary>
    public float scaleWhenInGame;

    // Offsets from the camera.
    public Vector3 screenPosWhenInGame;
    public Vector3 screenPosWhenInGamePortrait;
    public Vector3 screenPosWhenInMenu;

    // The counters' places in the end-game view, and the frame that they are measured in.
    public Transform menuFinalPosition = null!;
    public Transform coinFinalPosition = null!;
    public Transform menuTransform = null!;

    // The coin counter's height above the score, shown and hidden.
    public float coinCounterHeight;
    public float coinCounterOffscreenHeight;

    Vector3 defaultCounterScale;
    float coinCounterInAmount;
    /// <summary>
    /// Far enough in the past that the coin counter does not count as wanted when the game starts.
    /// </summary>
    float coinsLastWantedInAtTime = -1000;

    /// <summary>
    /// Set when the blend passes 0.999 and held until a living player is in gameplay, so the menu
    /// layout does not flicker while the camera moves away.
    /// </summary>
    public bool hasReachedFullMenuSincePlayerDied { get; set; }

    /// <summary>Smaller where a time, or an opponent's score, needs the room.</summary>
    public float scaleWhenInMenu => scaleWhenInGame * (Game.Instance.IsChallengeLoaded || IsTimed ? 0.75f : 1);

    protected override void StartUp()
    {
        if (Game.isTV)
            screenPosWhenInGame.Y = 0.43f;
        // AfterFrame overwrites the local scale every frame, so it needs the untouched value;
        // scaling the current one would compound.
        defaultCounterScale = coinCounterTransform.LocalScale;
    }

    protected override void AfterFrame()
    {
        Game game = Game.Instance;
        float cameraInMenu = game.currentCameraLerpBetweenInGameAndMenu;
        // Starts counting a tenth of the way into the camera's move, so a camera at 0.55 gives
        // 0.5.
        float arrival = Calc.InverseLerp(0.1f, 1, cameraInMenu);
        float blend = FollowCameraIntoMenu(game, cameraInMenu);
        bool isInMenu = ChooseLayout(game);
        // The menu layout takes its places at once; only the size still grows, through the
        // arrival.
        if (isInMenu)
            blend = 1;

        SlideCoinCounter(game);
        StyleScoreCounter(game, blend, size: isInMenu ? arrival : 1);
        PlaceCounters(game, blend);
        coinCounterTransform.Owner.IsActive = scoreCounter.fontSize > 0;
        coinCounterTransform.LocalScale = defaultCounterScale * (isInMenu ? arrival : 1);
        PlaceBestScore(arrival);
    }

    float FollowCameraIntoMenu(Game game, float cameraInMenu)
    {
        // A living player with a score above zero holds the blend at 0, whatever the camera is
        // doing.
        float blend = game.HasPlayerDied || effectiveScore <= 0 ? cameraInMenu : 0;
        if (!game.HasPlayerDied && game.IsInGameplay)
            hasReachedFullMenuSincePlayerDied = false;
        else if (blend > 0.999f)
            hasReachedFullMenuSincePlayerDied = true;
        return blend;
    }

    /// <summary>Answers whether the counters belong to the end-game view rather than to the moving camera.</summary>
    bool ChooseLayout(Game game)
    {
        // Besides the flag, two cases skip the slide: the first moments after a reset, before any
        // step, and a death without points. The last one reads the raw points, so a timed run can
        // match it although its clock has run.
        bool isInMenu = hasReachedFullMenuSincePlayerDied
            || (game.unscaledTimeSinceReset < MenuLayoutAfterReset && !game.HasPlayerStartedStepping)
            || (game.HasPlayerDied && m_score == 0);

        cameraPositioner.cameraType =
            isInMenu ? PositionInFrontOfCamera.CameraType.Menu : PositionInFrontOfCamera.CameraType.Main;
        scoreCounter.drawZero = isInMenu;
        // In the menu the coin counter is put back to hidden, ready to slide in again. Outside it,
        // points left from the last run are cleared before the first step, and the test for more
        // than zero keeps ResetScore from running every frame.
        if (isInMenu)
            coinCounterInAmount = 0;
        else if (!game.HasPlayerStartedStepping && m_score > 0)
            ResetScore();
        return isInMenu;
    }

    void SlideCoinCounter(Game game)
    {
        if (game.totalNumberOfTransientCollectedCoinEntities > 0)
            coinsLastWantedInAtTime = Game.unscaledTime;

        bool isWanted = Game.unscaledTime - coinsLastWantedInAtTime < CoinCounterLingerTime || game.IsPaused;
        bool isShown = isWanted && game.inGameMenuState == InGameMenuState.None;
        // At 2 per second the whole slide takes half a second, and a change of mind midway turns
        // it round without a jump.
        coinCounterInAmount = Calc.MoveTowards(coinCounterInAmount, isShown ? 1 : 0, 2 * Game.unscaledDeltaTime);
    }

    void StyleScoreCounter(Game game, float blend, float size)
    {
        // Covered means fully in the menu layout while the menu itself is off, or a selection menu
        // more than 0.7 in. The size then becomes 0, which AfterFrame also takes as the sign to
        // switch off the coin counter.
        bool isCovered = (blend >= 1 && !menuTransform.Owner.IsActive) || game.anySelectionMenuInAmount > 0.7f;
        scoreCounter.fontSize = isCovered ? 0 : size * Calc.Lerp(scaleWhenInGame, scaleWhenInMenu, blend);
        scoreCounter.alignment = Calc.Lerp(0.5f, game.IsChallengeLoaded ? 0.5f : 0, blend);
        scoreCounter.insideColor =
            game.IsChallengeLoaded ? GlobalReferences.Instance.localPlayerTextColor : Color.White;

        // In the first eighth of a second after death the second drawing grows from 0.075 to
        // 0.09375. A score of zero gets no second drawing.
        float swell = game.HasPlayerDied ? Game.GetDistanceForTime(Calc.InverseLerp(0, 0.125f, TimeSinceDeath)) : 0;
        scoreCounter.alsoDrawAtScale = effectiveScore == 0 ? 0 : SecondDrawingScale * Calc.Lerp(1, 1.25f, swell);
    }

    void PlaceCounters(Game game, float blend)
    {
        Vector3 inGame = Game.aspectRatio < Game.TallScreenAspect ? screenPosWhenInGamePortrait : screenPosWhenInGame;
        cameraPositioner.offsetFromCamera = Calc.Lerp(inGame, screenPosWhenInMenu, blend);
        cameraPositioner.UpdateTransform();

        // Stays null without a challenge, or when its panel has no score position, and the
        // ordinary menu place is used instead.
        Transform? challengePlace =
            game.IsChallengeLoaded ? game.mainButtons.localChallengePlayerUI.scorePosition?.Transform : null;
        Transform scorePlace = challengePlace ?? menuFinalPosition;
        float coinHeight = Calc.Lerp(
            coinCounterOffscreenHeight, coinCounterHeight, Game.GetDistanceForTimeHalfInverted(coinCounterInAmount));
        // The slide has run its course when a selection menu is half in, before the score's size
        // drops to 0 above 0.7.
        Vector3 slide = Vector3.Forward * SlideOutDistance
            * Game.GetDistanceForTimeHalf(Calc.InverseLerp(0, 0.5f, game.anySelectionMenuInAmount));

        Transform.LocalPosition = Calc.Lerp(Vector3.Zero, InMenuFrame(scorePlace), blend) - slide;
        coinCounterTransform.LocalPosition =
            Calc.Lerp(Vector3.Up * coinHeight, InMenuFrame(coinFinalPosition), blend) - slide;
        coinCounter.alignment = Calc.Lerp(0.5f, 1, blend);
    }

    /// <summary>
    /// InverseTransformPoint divides the menu's scale out, and the product puts it back. Under an
    /// unscaled parent, a place 4 units from a menu of scale 2 comes out as 2 and then as 4 again.
    /// </summary>
    Vector3 InMenuFrame(Transform place) =>
        menuTransform.InverseTransformPoint(place.Position) * menuTransform.LocalScale;

    void PlaceBestScore(float arrival)
    {
        if (!bestScoreText.Exists())
            return;

        // The width is per unit of font size: a size of 2 and a width of 3 put the text at 6.25.
        bestScoreText.Transform.SetLocalXPosition(
            scoreCounter.fontSize * scoreCounter.lastSetTotalWidth + BestScoreGap);
        bestScoreText.Transform.LocalScale = new Vector3(arrival);
    }
}
