/*
 * Runs the two paving generators over many seeds and checks rules that must hold for any layout,
 * instead of comparing exact layouts. Plain and Catalogue supply valid settings, each test raises
 * the chances it is about, and TestLane.Pave clears the lane and lays it afresh for each seed. The
 * tests cover the exact fit of a stretch, the spacing of hazards, the number of random draws used,
 * and the detection of settings that cannot work.
 */
namespace Plodrakin.Tests;

public sealed class PavementTests : IDisposable
{
    static readonly IEnumerable<int> Seeds = Enumerable.Range(0, 200);

    readonly GameDriver game = GameDriver.InGame(settleSeconds: 0);
    readonly TestLane lane = new();

    public void Dispose() => game.Dispose();

    static PavementPlacer Plain() => new() { totalLength = 15, minPavingLength = 1.1f, maxPavingLength = 1.7f };

    /// <summary>
    /// The three lengths have equal chances and share one model, whose mission tag lets a test see
    /// that a paver's tag came from its model.
    /// </summary>
    static PavementPlacerExtra Catalogue()
    {
        PaverInfo[] models = [Template.Build(
            () => new SceneObject("Paver").Add(new PaverInfo { missionTag = "Rock" }))];
        PavementPlacerExtra.ObjectSize Size(float length) => new() { length = length, chance = 1, pavers = models };
        return new PavementPlacerExtra
        {
            totalLength = 15,
            minPavingLength = 1,
            maxPavingLength = 1.6f,
            distanceBetweenCracksMax = 0.2f,
            objectSizes = [Size(1.5f), Size(1), Size(1.25f)],
        };
    }

    [Fact]
    public void PlainPavingFillsItsStretchAndMakesRoomForHazards()
    {
        PavementPlacer placer = Plain();
        (placer.chanceOfTNT, placer.allowObstaclesOnFirstCrack) = (0.3f, true);
        foreach (int seed in Seeds)
        {
            List<Crack> cracks = lane.Pave(placer, new SeededRandom(seed));

            // The last paver stops one default gap short of 15, which leaves room for the gap that
            // opens the next stretch.
            Assert.Equal(15 - Crack.DefaultCrackSize, cracks[^1].paverEnd, 0.001f);
            // The first record is skipped because its gap lies at the start of the stretch, and
            // the widening is checked from the second on.
            Assert.All(cracks.Skip(1), crack => Assert.Equal(
                crack.crackType == Crack.CrackType.EXPLOSIVE
                    ? Crack.ExplosiveSize
                    : Crack.DefaultCrackSize,
                crack.gapLength,
                0.001f));
        }
    }

    /// <summary>
    /// The layer must take 3 draws per paver less one, so 10 pavers use 29. Two generators with the
    /// same seed show it: after that many draws both must give the same next value. A change in the
    /// count would shift whatever is drawn afterwards from the same generator.
    /// </summary>
    [Fact]
    public void APlainPaverTakesThreeDrawsAndTheFirstTwo()
    {
        var used = new SeededRandom(4);
        var counted = new SeededRandom(4);

        int pavers = lane.Pave(Plain(), used).Count;
        for (int draw = 0; draw < 3 * pavers - 1; draw++)
            counted.Next();

        Assert.Equal(counted.Next(), used.Next());
    }

    [Fact]
    public void SnowChangesSidesAndLeavesRoomForPresentsButNotCoins()
    {
        PavementPlacer placer = Plain();
        (placer.chanceOfSnow, placer.chanceOfCoin, placer.minPresents, placer.maxPresents) = (0.6f, 1, 1, 3);
        foreach (int seed in Seeds)
        {
            List<Crack> cracks = lane.Pave(placer, new SeededRandom(seed));

            // The upper setting is exclusive: with a minimum of 1 and a maximum of 3, the count is
            // 1 or 2.
            Assert.InRange(cracks.Count(crack => crack.isPresentPaver), 1, 2);
            Assert.DoesNotContain(cracks, crack => crack.hasCoin && (crack.isSnowPaver || crack.isPresentPaver));
            // Snow may share a paver with a present only on the other side, and may not repeat the
            // side of the paver before. Reading prevCrack here relies on the first record having
            // no snow.
            Assert.DoesNotContain(
                cracks, crack => crack.isSnowPaver
                    && (crack.snowType == crack.presentType || crack.snowType == crack.prevCrack!.snowType));
        }
    }

    [Fact]
    public void CataloguePavingFitsItsStretchAndKeepsHazardsFromItsEnds()
    {
        PavementPlacerExtra placer = Catalogue();
        (placer.chanceOfGeyser, placer.chanceOfTimer) = (0.25f, 0.25f);
        List<float> misfits = [];
        foreach (int seed in Seeds)
        {
            List<Crack> cracks = lane.Pave(placer, new SeededRandom(seed), start: 15);

            // Catalogue lengths are fixed, so the gaps have to absorb the difference. The misfit
            // is gathered over all seeds and its maximum may be about 0.01, where plain paving is
            // held to 0.001.
            misfits.Add(MathF.Abs(30 - Crack.DefaultCrackSize - cracks[^1].paverEnd));
            Assert.False(cracks[0].isTimedPaver || cracks[^1].isTimedPaver || cracks[^1].obstacle != null);
            Assert.All(cracks, crack => Assert.InRange(crack.length, 1, 1.6f));
            Assert.All(cracks, crack => Assert.Equal(crack.isTimedPaver ? "Timed" : "Rock", crack.missionTag));
            Assert.All(cracks.Where(crack => crack.obstacle != null),
                crack => Assert.Equal(Crack.GeyserSize, crack.gapLength, 0.001f));
        }
        Assert.InRange(misfits.Max(), 0, 0.0101f);
    }

    /// <summary>
    /// A wide hazard gap on the first record would move the start of the stretch, so maxPos must
    /// stay at 3 whatever the pattern does. When the first record is a geyser, the widened gap and
    /// the obstacle are looked for on the second record instead.
    /// </summary>
    [Fact]
    public void APatternOnAChainsFirstRecordLeavesThatGapAlone()
    {
        PavementPlacerExtra placer = Catalogue();
        PavementPattern.Piece geyser = new() { chanceOfFireball = 1, indexOverride = 1 };
        (placer.totalLength, placer.chanceOfGeyser, placer.chanceOfTimer, placer.chanceOfPattern) = (7, 0, 0, 1);
        placer.patternList = [new PavementPattern { pieceList = [geyser, new(), geyser] }];
        int startedOnFirst = 0;
        foreach (int seed in Seeds)
        {
            List<Crack> cracks = lane.Pave(placer, new SeededRandom(seed), start: 3);

            Assert.Equal(3, cracks[0].maxPos);
            if (cracks[0].crackType != Crack.CrackType.GEYSER)
                continue;
            startedOnFirst++;
            Assert.Equal(Crack.GeyserSize, cracks[1].gapLength, 0.001f);
            // The piece's indexOverride of 1 selects entry 1 of the obstacle's custom stats.
            Assert.Equal(Obstacle.GetLoadInfo(Obstacle.Geyser)!.custom[1], cracks[1].obstacle!.Stats);
        }
        // Guards against an empty pass: without a seed that starts the pattern on the first
        // record, the checks after the continue would never run.
        Assert.NotEqual(0, startedOnFirst);
    }

    /// <summary>
    /// The problem is found by inspection, without paving, because such settings could keep the
    /// layer going for ever. One placer has no minimum length, and the other allows 0.5 although
    /// its shortest catalogue entry is 1. The message must name the setting concerned.
    /// </summary>
    [Fact]
    public void SettingsThatWouldHangTheLayingAreNamed()
    {
        PavementPlacer lengthless = new() { totalLength = 15 };
        PavementPlacerExtra unfitting = Catalogue();
        unfitting.minPavingLength = 0.5f;

        Assert.Null(Plain().FindProblem());
        Assert.Contains("minPavingLength", lengthless.FindProblem());
        Assert.Contains("objectSizes", unfitting.FindProblem());
    }
}
