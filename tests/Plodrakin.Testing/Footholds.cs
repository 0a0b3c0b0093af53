namespace Plodrakin.Testing;

/// <summary>
/// The bot's eye for stones: where to aim a foot so that this step and the next few are as safe as can be.
/// </summary>
sealed class Footholds
{
    const float Grid = 0.05f;
    const float LongestStride = 1.7f;
    const int StepsPlanned = 4;

    // However quick the tap, a foot travels this far, so two strides in a row add up to at least as much.
    const float ShortestSwing = 0.62f;

    // The bot aims as if it might miss by this much, and will run this much risk to gain a metre.
    const float ExpectedMiss = 0.16f;
    const float RiskPerMetre = 0.06f;

    readonly List<Span>[] safeSpans;
    readonly Dictionary<(int Step, int Cell), float> costs = [];
    readonly float start;
    readonly float shortestFirstStride;

    Footholds(Foot rear)
    {
        start = Heading * rear.otherFoot!.solePos.Z;
        shortestFirstStride = MathF.Max(Grid, Heading * rear.solePos.Z + ShortestSwing - start);
        safeSpans = [SafeSpansFor(rear), SafeSpansFor(rear.otherFoot)];
    }

    /// <summary>-1 on the timed event's way back. Depths in here are multiplied by it, so they grow ahead.</summary>
    public static int Heading => WalkingBot.Walker.flipDirection ? -1 : 1;

    /// <summary>The depth to aim the middle of the sole at.</summary>
    public static float Best(Foot rear)
    {
        var footholds = new Footholds(rear);
        return Heading * (footholds.start + Grid * footholds.BestStride(0, 0).Cell);
    }

    public static Crack? CrackInReach(Foot rear)
    {
        float front = rear.otherFoot!.solePos.Z;
        return rear.ground!.ClosestCrackAfterPosition(front) is { crackType: Crack.CrackType.NORMAL } crack
            && crack.maxPos - front < LongestStride ? crack : null;
    }

    static bool IsIcyFor(Foot foot, Crack paver) =>
        !paver.isSafePaver
        && paver.snowType == (foot.IsLeft == Heading > 0 ? Crack.HalfPaverType.LEFT : Crack.HalfPaverType.RIGHT);

    // Close enough to the normal distribution's tail.
    static float ChanceOfMissingBy(float margin) => 1 / (1 + MathF.Exp(1.9f * margin / ExpectedMiss));

    List<Span> SafeSpansFor(Foot foot)
    {
        List<Span> spans = [];
        float half = foot.footLength / 2;
        for (Crack? paver = foot.ground!.FurthestCrackBeforePosition(Heading * start);
            paver is not null && Heading * paver.maxPos < start + StepsPlanned * LongestStride;
            paver = Heading > 0 ? paver.nextCrack : paver.prevCrack)
        {
            (float from, float to) = Heading > 0 ? (paver.maxPos, paver.paverEnd) : (-paver.paverEnd, -paver.maxPos);
            if (!IsIcyFor(foot, paver) && !paver.IsCollapsed)
                spans.Add(new Span(from + half, to - half, Heading * paver.crackIndex, paver.isTimedPaver));
        }
        return spans;
    }

    (int Cell, float Cost) BestStride(int step, int from)
    {
        (int Cell, float Cost) best = (from + 1, float.MaxValue);
        // A run may begin with the feet across the filled gap at a checkpoint.
        Span? standingOn = SpanAt(step + 1, from) ?? safeSpans[(step + 1) % 2].FirstOrDefault();
        float shortest = step == 0 ? shortestFirstStride : ShortestSwing / 2;
        for (int cell = from + Calc.CeilToInt(shortest / Grid); cell <= from + (int)(LongestStride / Grid); cell++)
        {
            if (SpanAt(step, cell) is not { } span)
                continue;
            float cost = CostOfLanding(step, cell, span) + CostOfChange(standingOn, span);
            best = cost < best.Cost ? (cell, cost) : best;
        }
        return best;
    }

    // A second step on a paver breaks the combo, and on a loose one it wastes the time there is.
    static float CostOfChange(Span? from, Span to) => (to.Paver - from?.Paver) switch
    {
        0 => to.IsLoose ? 1 : 0.03f,
        > 1 when World.Instance.everIncreasingCheckpointSize => 10,
        > 1 => 0.03f,
        _ => 0,
    };

    float CostOfLanding(int step, int cell, Span span)
    {
        if (!costs.TryGetValue((step, cell), out float cost))
        {
            float depth = start + cell * Grid;
            float risk = ChanceOfMissingBy(depth - span.From) + ChanceOfMissingBy(span.To - depth);
            float rest = step + 1 < StepsPlanned
                ? MathF.Min(100, BestStride(step + 1, cell).Cost)
                : -RiskPerMetre * cell * Grid;
            costs[(step, cell)] = cost = risk + rest;
        }
        return cost;
    }

    Span? SpanAt(int step, int cell)
    {
        float depth = start + cell * Grid;
        return safeSpans[step % 2].Find(span => span.From <= depth && depth <= span.To);
    }

    /// <summary>The depths at which a sole lies wholly on one paver.</summary>
    sealed record Span(float From, float To, int Paver, bool IsLoose);
}
