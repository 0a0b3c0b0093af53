/*
 * Scales the gaps and pavers of a laid chain until it spans the wanted length, then hands its
 * records to the ground. StretchCracksToLengthAndAddToList repeats FitOnce, because limits on gaps
 * and in ResizeWithinClass can leave one pass short. It stops within FitTolerance or after the
 * last allowed pass, whatever the span is then.
 */
namespace Plodrakin.Street;

// Pavers and gaps may each give only a little, so the chain is nudged toward its length pass by pass.
public sealed partial class PavementPlacerExtra
{
    const int MostFittingPasses = 101;
    const float FitTolerance = 0.01f;

    public override void StretchCracksToLengthAndAddToList(
        SeededRandom random, Ground ground, Crack? firstCrack, float xPos, float desiredLength, float lastcrackdist)
    {
        if (firstCrack == null)
            return;
        for (int pass = 0; pass < MostFittingPasses; pass++)
        {
            FitOnce(firstCrack, desiredLength, lastcrackdist);
            if (Utils.IsAbout(SpanOf(firstCrack, lastcrackdist), desiredLength, FitTolerance))
                break;
        }
        // Coins wait until now because each pass moves starts and lengths.
        for (Crack? crack = firstCrack, following; crack != null; crack = following)
        {
            following = crack.next;
            SettleCoin(crack);
            ground.AddCrackToListInOrder(crack);
        }
    }

    void FitOnce(Crack first, float desiredLength, float lastGap)
    {
        float settled = distanceBetweenCracks;
        for (Crack? crack = first.next; crack != null; crack = crack.next)
            settled += crack.crackType == Crack.CrackType.GEYSER ? Crack.GeyserSize : 0;

        float span = SpanOf(first, lastGap);
        float shift = 0;
        for (Crack? crack = first; crack != null; crack = crack.next)
        {
            // Only the part not yet settled is scaled. With 10 wanted, 1 settled and a span of
            // 8.2, factor is 9 / 7.2 = 1.25; what a clamp withholds falls to later records.
            float factor = (desiredLength - settled) / (span + shift - settled);
            crack.localStartPoint += shift;
            if (crack != first && crack.crackType != Crack.CrackType.GEYSER)
            {
                float gap = crack.localStartPoint - LocalEnd(crack.prev!);
                float newGap = Calc.Clamp(factor * gap, distanceBetweenCracks, distanceBetweenCracksMax);
                crack.localStartPoint += newGap - gap;
                shift += newGap - gap;
                settled += newGap;
            }
            shift += ResizeWithinClass(crack, factor * crack.length);
            settled += crack.length;
        }
    }

    float ResizeWithinClass(Crack crack, float target)
    {
        bool isTimed = crack.isTimedPaver;
        int classes = isTimed ? TimedKinds.Length : objectSizes.Length;
        int reached = 0;
        // Finds the last class whose lower edge is below the target, so classes must ascend in
        // length. Among 1, 2 and 3 with a tolerance of 0.1, a target of 2.5 picks 2 and is cut to
        // 2.1.
        while (reached < classes && ClassLength(isTimed, reached) - SizeTolerance < target)
            reached++;

        int chosen = Math.Max(0, reached - 1);
        if (isTimed)
            crack.timedPaverIndex = chosen;
        float nominal = ClassLength(isTimed, chosen);
        return Resize(crack, Calc.Clamp(target, ShortestOf(nominal), LongestOf(nominal)));
    }

    float ClassLength(bool isTimed, int index) => isTimed ? TimedKinds[index].lengthOfPaver : objectSizes[index].length;
}
