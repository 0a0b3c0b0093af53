namespace Plodrakin.Street;

// Combos: each paver landed on straight after the one before counts one up, and every third pays.
public sealed partial class Crack
{
    public const float MaxTimeBetweenStepsThatAllowsForCombos = 0.7f;

    const int StepsBeforeComboShows = 2;
    const int StepsPerPayout = 3;
    const int MostPointsForAStep = 6;
    const int MostSpeedStages = 5;
    const float SpeedPerStage = 1.07f;

    /// <summary>When the combo through this paver is lost; 0 while no loss is due.</summary>
    public float loseComboAtTime;

    /// <summary>When the combo through this paver paid out; 0 before that.</summary>
    public float cashInAtTime = float.MaxValue;

    /// <summary>The combo's length at the first landing here.</summary>
    public int comboCountOnStep { get; set; }

    /// <summary>The lane's <see cref="Ground.comboIndex"/> at that landing.</summary>
    public int comboIndexOnStep { get; set; }

    /// <summary>The combo as shown: the one reached here or, for the next paver, the one it would reach.</summary>
    public int currentComboNumber
    {
        get
        {
            int count = comboCountOnStep;
            if (count == 0 && prevCrack is { stepCount: > 0 } previous)
                count = previous.comboCountOnStep + 1;
            return Math.Max(0, count - StepsBeforeComboShows);
        }
    }

    public int currentPointsValueNumber
    {
        get
        {
            int combo = currentComboNumber;
            return combo % StepsPerPayout == 0 ? Math.Min(MostPointsForAStep, combo / StepsPerPayout + 1) : 1;
        }
    }

    public Color currentComboColor => Game.Instance.GetColorForCombo(currentComboNumber);

    public float timeNeededToLiftFootBeforeLosingCombo => cashInAtTime > 0
        ? 1
        : Calc.Lerp(MaxTimeBetweenStepsThatAllowsForCombos, 0.4f, Calc.InverseLerp(4, 10, comboCountOnStep));

    void CountCombo(BiPed body)
    {
        comboCountOnStep = 1;
        if (!body.hasFallenOver && prevCrack is { stepCount: 1, loseComboAtTime: <= 0 } previous)
            comboCountOnStep = previous.comboCountOnStep + 1;
        if (comboCountOnStep == 1)
        {
            body.LoseCombo();
            ground!.comboIndex++;
        }
        comboIndexOnStep = ground!.comboIndex;
    }

    void PayCombo(BiPed body, Score score)
    {
        for (Crack? paid = this; paid?.comboIndexOnStep == comboIndexOnStep && paid.cashInAtTime == 0;)
        {
            paid.cashInAtTime = Time.Now;
            paid = paid.prevCrack;
        }

        if (World.Instance.comboType == World.ComboType.SPEEDUP)
        {
            int stage = Math.Min(MostSpeedStages, currentComboNumber / StepsPerPayout);
            body.currentSpeedMultiplier = MathF.Pow(SpeedPerStage, stage);
            score.ShowSpeedupComboText(ground!, currentComboNumber, new Vector3(xPos, 0, paverEnd));
        }
        else if (IsPlayer(body))
        {
            score.GiveCombo(currentPointsValueNumber - 1, currentComboNumber, paverEnd);
        }
    }
}
