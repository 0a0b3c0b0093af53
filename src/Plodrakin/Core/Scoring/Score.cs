using System.Collections;

namespace Plodrakin.Core;

/// <summary>
/// The run's scoreboard: its points, the best score, the floating combo texts and the two counters. What earns points
/// is decided by the pavement and the checkpoints.
/// </summary>
public sealed partial class Score : Component
{
    const int LargestCollectedCombo = 10;

    // Seconds that a combo text shows, and that it exists; the rest is for its letters to leave.
    const float ComboTextHoldTime = 2;
    const float ComboTextLifetime = 3.5f;

    public FontRenderer comboTextTemplate = null!;
    public FontRenderer? bestScoreText;

    /// <summary>One sound for each size of combo, climbing a scale.</summary>
    public AudioClip[] comboSounds = [];
    public float comboSoundVolume = 0.75f;

    int m_score;

    // Beating a best score of nothing is not worth a headline.
    bool bestWasZero;

    public static Score Instance => Game.Instance.OrNull()?.score!;

    /// <summary>The score, or 0 before the first step.</summary>
    public static int effectiveScore => Game.Instance.HasPlayerStartedStepping ? Instance.score : 0;

    /// <summary>Points; in a timed world, tenths of a second.</summary>
    public int score
    {
        get
        {
            if (World.isActivityWorldType())
                return ActivityTenthsLeft;
            return IsTimed ? (int)MathF.Floor(totalGameTime * 10) : m_score;
        }
        set
        {
            if (value == m_score)
                return;

            m_score = value;
            InventoryItem best = Inventory.Instance.BestScore;
            if (IsTimed || best >= value)
                return;

            best.Value = value;
            isNewBest |= !bestWasZero;
        }
    }

    /// <summary>Presents picked up since the last checkpoint.</summary>
    public int collectedScore { get; set; }

    public bool isNewBest { get; set; }

    public bool shouldPopIntoFinalForm => Game.Instance.HasPlayerDied && TimeSinceDeath > 1;

    public bool shouldShowNewBest => isNewBest && shouldPopIntoFinalForm;

    /// <summary>Seconds that the player has been up and stepping.</summary>
    public float totalGameTime => BiPed.Instance?.totalTimeAliveStepping ?? 0;

    /// <summary>The bonus for a row of presents.</summary>
    public int CollectedComboScore =>
        Math.Min(2 * Game.Instance.mainPlayerGround.lastCollectedComboNumber, LargestCollectedCombo);

    static bool IsTimed => World.Instance.scoreType == World.ScoreType.TIMED;

    static float TimeSinceDeath => BiPed.Instance?.unscaledTimeSinceDeath ?? 0;

    static int ActivityTenthsLeft => PelkoActivityControl.Instance.getCurrentSecTarget()
        - (int)MathF.Floor(Time.FixedDelta * PelkoActivityControl.Instance.fixedFrameCount * 10);

    public void AddStep(int value)
    {
        AddPoints(value);
        PelkoCurrentAnalytics.customEvent("Game", "Step", World.Instance.Name);
    }

    public void GiveCombo(int value, int comboNumber, float zPos)
    {
        if (value > 0)
        {
            FontRenderer text = SpawnComboText(Strings.Combo, comboNumber, soundIndex: value - 1);
            text.numberToInsert = value;
            text.Transform.LocalPosition += Vector3.Forward * zPos;
        }

        AddPoints(value);
    }

    public FontRenderer ShowSpeedupComboText(Ground ground, int comboNumber, Vector3 pos)
    {
        FontRenderer text = SpawnComboText(Strings.Faster, comboNumber, soundIndex: comboNumber / 3 - 1);
        text.Transform.LocalPosition += pos;
        text.animateInTimePerLetter = MathF.Abs(text.animateInTimePerLetter);
        return text;
    }

    public void ShowComboText(Ground ground, int value, Vector3 pos)
    {
        int row = ground.lastCollectedComboNumber;
        FontRenderer text = SpawnComboText(Strings.Combo, row * 3, soundIndex: row - 1);
        text.numberToInsert = value;
        text.Transform.Position = pos;
    }

    public void ResetScore()
    {
        scoreCounter.drawZero = false;
        m_score = 0;
        collectedScore = 0;
        isNewBest = false;
        bestWasZero = Inventory.Instance.BestScore == 0;
        scoreCounter.Reset();
    }

    /// <summary>Keeps the run's time if it is the first or the fastest.</summary>
    public void RecordTimedResult()
    {
        InventoryItem best = Inventory.Instance.BestScore;
        if (best > 0 && score >= best)
            return;

        isNewBest |= best > 0;
        best.Value = score;
    }

    public void UpdateBestScoreText()
    {
        if (!bestScoreText.Exists())
            return;

        int best = Inventory.Instance.BestScore;
        bestScoreText.Owner.IsActive = !Game.Instance.IsChallengeLoaded;
        if (IsTimed)
        {
            bestScoreText.SetActualText(Strings.BestScoreTimed.Formated(best / 10, best % 10));
        }
        else
        {
            bestScoreText.translationKey = Strings.BestScore;
            bestScoreText.numberToInsert = best;
        }
    }

    static IEnumerator DestroyLater(SceneObject text)
    {
        yield return Wait.Seconds(ComboTextLifetime);
        text.Destroy();
    }

    void AddPoints(int value)
    {
        score += value;
        RealtimeScoreSharing.UpdateShareData();
    }

    FontRenderer SpawnComboText(TranslationReference key, int comboNumber, int soundIndex)
    {
        Color color = Game.Instance.GetColorForCombo(comboNumber);
        FontRenderer text = comboTextTemplate.Copy();
        text.translationKey = key;
        text.color = Calc.Lerp(color, Color.White, 0.5f);
        text.outlineColor = color * 0.75f;
        text.animateInStartingAtUnscaledTime = Game.unscaledTime;
        text.animateOutStartingAtUnscaledTime = Game.unscaledTime + ComboTextHoldTime;
        text.StartRoutine(DestroyLater(text.Owner));
        Utils.PlayUI(comboSounds.GetClampedElementOrDefault(soundIndex), comboSoundVolume);
        return text;
    }
}
