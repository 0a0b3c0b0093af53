/*
 * Lets a walker collect a present by landing on its half of a paver, and pays when a checkpoint
 * stretch's presents are complete. A landing enters through StepAmongPresents, which either
 * collects the present or looks for one just missed. Collecting stamps the time, then
 * CheckCollectedCombo judges the stretch by walking the lane's links both ways. Failure is marked
 * on the records themselves, while the count of completed combos is kept on the lane's Ground.
 */
namespace Plodrakin.Street;

// Presents: collecting every one between two checkpoints is a combo.
public sealed partial class Crack
{
    /// <summary>A collected present's place in the combo of its checkpoint stretch.</summary>
    public enum CollectComboState
    {
        NONE,
        FIRST,
        MID,
        LAST,
    }

    const int MostFlyingPresents = 6;

    public HalfPaverType presentType;

    /// <summary>Negative until the present is collected.</summary>
    public float presentCollectedAtTime = -1;
    /// <summary>
    /// Stays NONE for a present taken after an earlier one in the stretch was missed, since the
    /// broken branch returns without setting it.
    /// </summary>
    public CollectComboState collectedComboState;
    public int collectedComboNumber = -1;
    public bool collectedComboFailed;

    public bool isPresentPaver => presentType != HalfPaverType.NONE;

    bool hasUncollectedPresent => isPresentPaver && presentCollectedAtTime < 0;

    /// <summary>-1 for a present on the left, 1 otherwise.</summary>
    float presentSide => presentType == HalfPaverType.LEFT ? -1 : 1;

    /// <summary>
    /// The cast cuts toward zero: with a checkpointLength of 10, 19.9 gives 1 and 20 gives 2, but
    /// -3 gives 0, as 3 does.
    /// </summary>
    int checkpointStretch => (int)(maxPos / World.Instance.checkpointLength);

    Crack? previousInStretch => prevCrack?.checkpointStretch == checkpointStretch ? prevCrack : null;

    Crack? nextInStretch => nextCrack?.checkpointStretch == checkpointStretch ? nextCrack : null;

    /// <summary>Places the present just collected in its stretch's combo. True when that completes the combo.</summary>
    public bool CheckCollectedCombo(bool isForPlayer = true)
    {
        collectedComboNumber = ground!.lastCollectedComboNumber + 1;
        // With no earlier present in the stretch there is nothing to complete yet, so a lone
        // present stays FIRST and completes no combo.
        if (FindFirstPresentOfStretch(out bool isBroken) is not { } first)
        {
            collectedComboState = CollectComboState.FIRST;
            return false;
        }
        if (isBroken)
        {
            for (Crack crack = first; crack != this; crack = crack.next!)
                crack.collectedComboFailed = true;
            ground.lastCollectedComboNumber = 0;
            return false;
        }
        if (IsAnotherPresentAhead())
        {
            collectedComboState = CollectComboState.MID;
            return false;
        }
        CompleteCollectedCombo(first, isForPlayer);
        return true;
    }

    /// <summary>Breaks the stretch's combo when this foot has just stepped over its present.</summary>
    public void CheckCollectedFailed(Foot foot)
    {
        // The feet take turns, so the foot that could have taken the previous paver's present
        // comes down one paver later; landing here with it shows the miss.
        if (prevCrack is not { hasUncollectedPresent: true } previous || !StandsOn(foot, previous.presentType))
            return;
        for (Crack? crack = this; crack != null; crack = crack.previousInStretch)
            crack.collectedComboFailed = true;
        ground!.lastCollectedComboNumber = 0;
    }

    /// <summary>
    /// Landing on a present's paver with the wrong foot changes nothing yet. The miss is found on
    /// the next paver if that has no present, or else by FindFirstPresentOfStretch when a later
    /// present is collected.
    /// </summary>
    void StepAmongPresents(Foot foot)
    {
        if (!isPresentPaver)
            CheckCollectedFailed(foot);
        else if (hasUncollectedPresent && StandsOn(foot, presentType))
            CollectPresent(IsPlayer(foot.biPed));
    }

    // A rival takes the presents of its own lane, but they count only for the player.
    void CollectPresent(bool isForPlayer)
    {
        presentCollectedAtTime = Time.Now;
        RandomSoundCollectionHelper.PlayNextSound(Art.presentCollectSounds, AudioMixerType.Foley, 1);
        if (isForPlayer)
            Game.Instance.score.collectedScore++;
        bool completesCombo = CheckCollectedCombo(isForPlayer);

        SceneObject? burst = SpawnEffect(Art.presentCollectParticle, new Vector3(presentSide * 0.25f, 0, paverMiddle));
        int combosDone = ground!.lastCollectedComboNumber;
        // The colour is that of the combo under way. After 2 combos, a middle present gives (2 +
        // 1) * StepsPerPayout, and the last one gives (3 + 0) * StepsPerPayout because completion
        // has already raised the count.
        if (combosDone != 0 && burst?.Get<ParticleSystem>() is { } particles)
            particles.StartColor = Game.Instance.GetColorForCombo(
                (combosDone + (completesCombo ? 0 : 1)) * StepsPerPayout);
    }

    /// <summary>
    /// Walks back to the stretch's start, so the last match is the earliest present. The bound on
    /// maxPos is needed because positions just below 0 share stretch 0.
    /// </summary>
    Crack? FindFirstPresentOfStretch(out bool isBroken)
    {
        Crack? first = null;
        isBroken = collectedComboFailed;
        for (Crack? crack = previousInStretch; crack is { maxPos: >= 0 }; crack = crack.previousInStretch)
        {
            if (crack.isPresentPaver)
                first = crack;
            isBroken |= crack.hasUncollectedPresent;
        }
        return first;
    }

    bool IsAnotherPresentAhead()
    {
        Crack? crack = nextInStretch;
        while (crack is { isPresentPaver: false })
            crack = crack.nextInStretch;
        return crack != null;
    }

    void CompleteCollectedCombo(Crack first, bool isForPlayer)
    {
        collectedComboState = CollectComboState.LAST;
        // Stopping at next takes in this record too, and pavers without a present along the way
        // are cashed in as well.
        for (Crack crack = first; crack != next; crack = crack.next!)
            crack.cashInAtTime = Time.Now;
        ground!.lastCollectedComboNumber = collectedComboNumber;
        if (!isForPlayer)
            return;

        Score score = Game.Instance.score;
        score.ShowComboText(ground, score.CollectedComboScore, new Vector3(presentSide * 0.5f, Height, paverEnd));
        var start = new Vector3(presentSide * 0.25f, 0, paverMiddle);
        Game.Instance.AddHolidayPresents(
            Math.Min(score.CollectedComboScore, MostFlyingPresents), start, true, 0.4f, 0.3f);
    }

    void DrawPresent()
    {
        float x = presentSide * 0.25f * width;
        if (hasUncollectedPresent && !collectedComboFailed && collectedComboState == CollectComboState.NONE)
        {
            var size = new Vector3(width / 2, outlineHeight, length);
            DrawMesh(new Vector3(x, outlineHeight, 0), size, PresentColor(customPaverColorIndex));
        }

        // A collected present flies into the walker within a quarter of a second.
        float flown = hasUncollectedPresent ? 0 : 4 * MathF.Max(0, Time.Now - presentCollectedAtTime);
        // After 0.1 s flown is 0.4, so the present has gone 0.4 of the way at a scale of 0.5 * 0.6
        // = 0.3; from 0.25 s on it is not drawn.
        if (flown >= 1)
            return;
        float phase = maxPos + Time.Now;
        var position = new Vector3(x, 0.1f + 0.025f * MathF.Sin(3 * phase), paverMiddle);
        if (flown > 0 && BiPed.Instance is { } player)
            position = Calc.Lerp(position, player.pelvisCenter, flown);
        Quaternion sway = Quaternion.Euler(0, 30 * MathF.Sin(2.5f * phase), 0);
        Matrix pose = Matrix.TRS(position, sway, new Vector3(0.5f * (1 - flown)));
        SceneRender.DrawMesh(Art.PresentMesh, pose, Art.flybackCharacterMaterial, Layers.Default);
    }
}
