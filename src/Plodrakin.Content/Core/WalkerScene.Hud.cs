/*
 * Builds the texts, counters and effects of a run and hands them to the game object, which starts
 * them later. Most displays hang under an anchor from HudAnchor that keeps its place before the
 * main camera, so clips move or scale the children and leave the anchor alone. The headline and
 * the speed-up text are built inactive. Names matter throughout: a clip finds its objects and
 * sounds by the strings given here.
 */
namespace Plodrakin.Content;

// What floats in front of the camera during a run. Offsets are at HudDistance, where the narrow side of the screen
// spans -2.3 to 2.3, or -1.7 to 1.7 while the camera is zoomed in on a fall.
public sealed partial class WalkerScene
{
    /// <summary>
    /// The boot animation is placed at this distance too, so a change here also alters how large it
    /// looks.
    /// </summary>
    const float HudDistance = 5;

    /// <summary>
    /// BuildTitle reads the startup camera's position and rotation from the game, so those must be
    /// set before this runs.
    /// </summary>
    void BuildHud()
    {
        BuildScore();
        BuildHeadline();
        BuildCountDown();
        BuildSpeedUpText();
        BuildTitle();

        // Require picks out the component the game works with, so the builder must have added it:
        // Sparkle adds a PoolableAsset, MakeScorePopup a ScorePopup.
        game.sparklePoolable = Assets.Shared("Effects/Sparkle", Collectables.Sparkle).Require<PoolableAsset>();
        game.scorePopupTemplate = Assets.Shared("Effects/ScorePopup", MakeScorePopup).Require<ScorePopup>();
        game.coinsGetSound = Sounds.CoinsGet;
        game.coinsReachedDestinationSound = Sounds.CoinsArrive;
        game.deathStingers = Sounds.DeathStingers;
        game.inputBlocker = root.Child("InputBlocker").With(new RectLayout(), new Canvas { Mode = CanvasMode.Overlay });
        // The sheet is fully clear, so it hides nothing, yet it stretches over the overlay canvas
        // and catches the pointer.
        game.inputBlocker.AddRect("Sheet").Stretch().Owner.Add(new Image { Color = Color.Clear, BlocksPointer = true });
    }

    static SceneObject MakeComboText()
    {
        // On the road side of the lane, where it covers neither the stones nor the walker.
        var combo = new SceneObject("ComboText") { Layer = Layers.UI_World3D };
        combo.Transform.SetLocal(new Vector3(1.45f, 0.3f, 0.9f), Quaternion.Euler(35, -80, 0), Vector3.One);
        return combo.With(PoppingText.Make(0.62f, Palette.White));
    }

    /// <summary>
    /// All three curves run from 0 to 1. The popup swells and rises first, sets off for the score
    /// at 0.5 and arrives at 0.95, just before its scale reaches 0.
    /// </summary>
    static SceneObject MakeScorePopup() => new SceneObject("ScorePopup") { Layer = Layers.UI_World3D }.With(
        new PoolableAsset(),
        new FontRenderer(),
        new ScorePopup
        {
            scaleCurve = Curve.Smooth((0, 0), (0.15f, 1.2f), (0.7f, 1), (1, 0)),
            heightCurve = Curve.Smooth((0, 0), (0.4f, 0.2f), (1, 0.25f)),
            moveTowardsScoreCurve = Curve.Eased((0.5f, 0), (0.95f, 1)),
        });

    /// <summary>
    /// The positioner drives this object's own transform, so anything that needs an offset, tilt or
    /// animation of its own belongs on a child.
    /// </summary>
    SceneObject HudAnchor(string name, float height) =>
        new SceneObject(name, gameScene.Transform) { Layer = Layers.UI }.With(new PositionInFrontOfCamera
        {
            cameraType = PositionInFrontOfCamera.CameraType.Main,
            offsetFromCamera = new Vector3(0, height, HudDistance),
            lookAtCameraAmount = 1,
        });

    void BuildScore()
    {
        SceneObject anchor = HudAnchor("ScorePosition", 0);
        SceneObject scorePos = anchor.Child("Score").With(new NamedUIElement()).Child("ScorePos");
        SceneObject coinPos = anchor.Child("CoinCounter").With(new NamedUIElement()).Child("CoinPos");
        // AddCoinCounter does more than return the counter: it also sets game.coinMesh_MainMenu.
        // The screen positions replace the anchor's height of 0, and their z repeats HudDistance
        // so that sizes stay the same.
        game.score = scorePos.Add(new Score
        {
            cameraPositioner = anchor.Require<PositionInFrontOfCamera>(),
            scoreCounter = scorePos.Child("Counter").Add(new NumericCounter
            {
                type = NumericCounter.CounterType.Score,
                maxSpeed = 60,
                castShadows = false,
            }),
            coinCounter = AddCoinCounter(coinPos),
            coinCounterTransform = coinPos.Transform,
            bestScoreText = AddBestScore(scorePos),
            comboTextTemplate = Assets.Shared("Effects/ComboText", MakeComboText).Require<FontRenderer>(),
            comboSounds = Sounds.Combos,
            scaleWhenInGame = 0.95f,
            screenPosWhenInGame = new Vector3(0, 1.4f, HudDistance),
            screenPosWhenInGamePortrait = new Vector3(0, 1.45f, HudDistance),
            screenPosWhenInMenu = new Vector3(0, 0, HudDistance),
            coinCounterHeight = 0.62f,
            coinCounterOffscreenHeight = 4,
        });

        // As a child of the score's position it follows the score, 0.55 below it.
        SceneObject newBest = scorePos.Child("NewBest", new Vector3(0, -0.55f, 0)).With(new NamedUIElement());
        newBest.Add(new FontRenderer
        {
            translationKey = Strings.NewBest,
            fontSize = 0.3f,
            color = Palette.Yellow,
            alignment = new Vector3(0, 0.5f, 0.5f),
            castShadows = false,
        });
    }

    NumericCounter AddCoinCounter(SceneObject parent)
    {
        SceneObject counter = parent.Child("CoinCounter");
        // The coin model lies flat, so it is turned twice to stand upright and show its star to
        // the viewer.
        game.coinMesh_MainMenu = counter.Child("Icon").With(
            new MeshFilter { Mesh = Collectables.Coin().Turned(0, 90, 0).Turned(-90, 0, 0).ToMesh("CoinIcon") },
            new MeshRenderer { Material = Materials.Plain, Shadows = ShadowCasting.Off }).Transform;
        return counter.Add(new NumericCounter
        {
            type = NumericCounter.CounterType.Coins,
            fontSize = 0.5f,
            insideColor = Color.Black,
            drawZero = true,
            iconAlignementOffset = -14,
            smoothTime = 0.08f,
            maxSpeed = 2000,
            castShadows = false,
        });
    }

    // The score places this text by the counter's width in font texels, so it lives in a frame of that scale.
    static FontRenderer AddBestScore(SceneObject scorePos)
    {
        const float TexelsPerUnit = 16;
        SceneObject texels = scorePos.Child("BestScoreFrame", new Vector3(0.12f, -0.16f, 0));
        // The frame shrinks by 16 and the font size is multiplied by 16: 0.27 becomes 4.32 and
        // still appears 0.27 high, while offsets inside the frame count in texels.
        texels.Transform.LocalScale = new Vector3(1 / TexelsPerUnit);
        return texels.Child("BestScore").Add(new FontRenderer
        {
            fontSize = 0.27f * TexelsPerUnit,
            alignment = new Vector3(0, 0.5f, 0.5f),
            maxLines = 1,
            castShadows = false,
        });
    }

    void BuildHeadline()
    {
        game.youDied = HudAnchor("HeadlinePosition", 0.55f).Child("YouDied", eulerAngles: new Vector3(0, 0, 4));
        FontRenderer text = game.youDied.Child("Text").Add(PoppingText.Make(0.55f, Palette.Yellow));
        text.maxWidth = 96;
        // When the letters have left, the whole headline goes inactive, ribbon included, and not
        // just the text.
        text.disableObjectWhenFullyAnimatedOut = game.youDied;
        game.youDied.Add(new YouDiedAnimator { holdTime = 1.25f });

        // The street is too busy to read against.
        Model ribbon = Model.Plane(12, 0.78f, Palette.Ink.WithAlpha(0.72f)).Turned(-90, 0, 0).At(0, 0, 0.15f);
        game.youDied.Part("Ribbon", Materials.Transparent, ribbon);
        // A height of 0 folds the ribbon into a line while it keeps its full width.
        var rolledUp = new Vector3(1, 0, 1);
        // The ribbon is open after 0.15 s, holds until 1.5 s and is shut at 1.7 s.
        AnimationClip unroll = new AnimationClip("Unroll")
            .Scale("Ribbon", (0, rolledUp), (0.15f, Vector3.One, Ease.OutBack), (1.5f, Vector3.One), (1.7f, rolledUp));
        // It plays whenever the headline is made active, in unscaled time, so a slowed game does
        // not slow the ribbon.
        game.youDied.Add(new AnimationPlayer { Clips = [unroll], PlayOnEnable = true, UsesUnscaledTime = true });
        game.youDied.IsActive = false;
    }

    void BuildCountDown()
    {
        SceneObject countDown = HudAnchor("CountDownPosition", 0).Child("CountDown", new Vector3(0.8f, -0.3f, 0));
        var clip = new AnimationClip("CountDownTimer");
        Color[] lights = [Palette.Coral, Palette.Orange, Palette.Yellow, Palette.Lime];
        // Beats 0 to 3 are named 3, 2, 1 and Go, and start at 0, 0.5, 1 and 1.5 s. The name serves
        // as object name, clip path and text.
        for (int beat = 0; beat < lights.Length; beat++)
        {
            bool isGo = beat == lights.Length - 1;
            string name = isGo ? "Go" : $"{3 - beat}";
            countDown.Child(name).Add(new FontRenderer
            {
                text = name,
                translationKey = isGo ? TranslationReference.Require("CountDownGo") : null,
                fontSize = isGo ? 0.9f : 2,
                color = lights[beat],
                castShadows = false,
            });

            // The walkers are let go after a second and a half.
            float start = beat * 0.5f;
            // A number leaves as the next one starts; Go has no successor and stays until 2.4 s.
            float end = start + (isGo ? 0.9f : 0.5f);
            // The key at -1 hides each text before its beat, and for the first beat keeps the
            // hiding key earlier than the showing one at 0. A beat must last more than 0.32 s, or
            // the closing scale keys would come before the opening ones.
            clip.Active(name, (-1, false), (start, true), (end, false))
                .Scale(name, (start, 0.2f), (start + 0.2f, 1f, Ease.OutBack), (end - 0.12f, 1f), (end, 0f, Ease.In))
                .Event<AnimatedSoundEvents>(start, events => events.PlaySound(isGo ? "Go" : "Count"));
        }

        // These names must match the ones the clip's events pass to PlaySound.
        countDown.Add(new AnimatedSoundEvents { sounds = [new("Count", Sounds.CountDown), new("Go", Sounds.Go)] });
        game.countdownAnimation = countDown.Add(new AnimationPlayer { Clips = [clip] });
    }

    void BuildSpeedUpText()
    {
        SceneObject speedUp = HudAnchor("SpeedUpPosition", 0.7f).Child("SpeedUp");
        speedUp.Child("Text").Add(new FontRenderer
        {
            translationKey = TranslationReference.Require("SpeedUp"),
            fontSize = 0.6f,
            color = Palette.Lime,
            castShadows = false,
        });
        // The text starts and ends 7 to the side, far outside the 2.3 of the narrow screen. As it
        // gets there, the event switches off the Animator's object, which is the parent of the
        // text.
        AnimationClip dash = new AnimationClip("Dash")
            .Position(
                "Text",
                (0, Vector3.Left * 7),
                (0.3f, Vector3.Zero, Ease.OutBack),
                (1.2f, Vector3.Right * 0.2f),
                (1.5f, Vector3.Right * 7, Ease.InBack))
            .Event<Animator>(1.5f, animator => animator.Owner.IsActive = false);
        game.speedUpTextAnimator = speedUp.Add(new Animator { Graph = new AnimatorGraph().State(dash) });
        speedUp.IsActive = false;
    }
}
