/*
 * Checks the linked list of paver records that makes up a lane, and the questions asked of it:
 * which record lies at a depth, whether a foot touches a gap, how far to shift it, and where a
 * background figure fits. The tests lay records by hand through TestLane and read the answers from
 * its Ground. xUnit builds a new instance for each test case, so each row starts with its own game
 * and an empty lane, and Dispose ends that game.
 */
namespace Plodrakin.Tests;

public sealed class LaneTests : IDisposable
{
    readonly GameDriver game = GameDriver.InGame(settleSeconds: 0);
    readonly TestLane lane = new();

    Ground Ground => lane.Ground;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Adding a record in front of others renumbers the ones behind it. The step count set on the
    /// first-laid record must be back at 0 once the two nearer ones are in.
    /// </summary>
    [Fact]
    public void RecordsAreNumberedInStreetOrderWhateverOrderTheyComeIn()
    {
        Crack far = lane.Lay(7, 1);
        far.stepCount = 2;
        Crack near = lane.Lay(3.7f, 1);
        Crack middle = lane.Lay(5, 1);

        Assert.Equal([near, middle, far], TestLane.CracksOf(Ground));
        Assert.Equal([1027, 1028, 1029], [near.crackIndex, middle.crackIndex, far.crackIndex]);
        Assert.Equal(0, far.stepCount);
        Assert.Same(middle, Ground.FindCrackWithIndex(1028));
        // The two lookups differ past the last record: at 7.5 one returns it and the other null.
        // At 4.9 a later record exists at 5, so the closest one is found.
        Assert.Same(far, Ground.FurthestCrackBeforePosition(7.5f));
        Assert.Null(Ground.ClosestCrackBeforePosition(7.5f));
        Assert.Same(near, Ground.ClosestCrackBeforePosition(4.9f));
    }

    /// <summary>
    /// A foot reaches half its length each way. At 5.55 with length 1 its back edge is 5.05, still
    /// inside the gap that ends at 5.0625; at 5.6 it is 5.1, clear of it. The web rows expect a
    /// narrower reach, since at 5.35 the full foot would still span the gap.
    /// </summary>
    [Theory]
    [InlineData(Crack.CrackType.NORMAL, 5.03f, 0, true)]
    [InlineData(Crack.CrackType.NORMAL, 4.99f, 0, false)]
    [InlineData(Crack.CrackType.NORMAL, 5.55f, 1, true)]
    [InlineData(Crack.CrackType.NORMAL, 5.6f, 1, false)]
    [InlineData(Crack.CrackType.WEB, 5.3f, 1, true)]
    [InlineData(Crack.CrackType.WEB, 5.35f, 1, false)]
    [InlineData(Crack.CrackType.FILLED, 5.03f, 1, false)]
    public void AFootTouchesTheGapsItSpans(Crack.CrackType type, float z, float footLength, bool touches)
    {
        lane.Lay(3, 2);
        Crack crack = lane.Lay(5.0625f, 2, type);

        Assert.Equal(touches ? crack : null, Ground.CrackOverlapping(z, footLength));
    }

    /// <summary>
    /// At 4.9 a foot of 0.5 covers 4.65 to 5.15. Moving by -0.15 brings its front to 5.0, and by
    /// 0.45 its back to 5.1. The shorter move wins unless the least or most allowed shift rules it
    /// out.
    /// </summary>
    [Theory]
    [InlineData(4.9f, -1, 1, -0.15f)]
    [InlineData(4.9f, -0.1f, 1, 0.45f)]
    [InlineData(5.2f, -1, 1, 0.15f)]
    [InlineData(5.2f, -1, 0.1f, -0.45f)]
    [InlineData(6, -1, 1, 0)]
    public void AFootIsShiftedOffAGapTheNearerWayThatIsAllowed(float z, float least, float most, float shift)
    {
        lane.Lay(3, 2);
        lane.Lay(5.1f, 2);

        Assert.Equal(shift, Ground.MovementNeededToAvoidAnyCracks(z, 0.5f, least, most), 0.0001f);
    }

    [Fact]
    public void ATimedPaverFallsAfterItsCountdownAndWidensTheNextGap()
    {
        lane.Lay(1, 1);
        Crack timed = lane.Lay(2.1f, 1);
        Crack after = lane.Lay(3.2f, 1);
        timed.timedPaverIndex = 0;
        timed.collision = new SceneObject("Box").Transform;

        timed.Collapse();
        game.StepSeconds(GlobalReferences.Instance.timedPaverTimeToCollapse - 0.1f);
        // A second call during the countdown must not restart it: the paver still has to be gone
        // 0.1 s after the first deadline.
        timed.Collapse();
        Assert.Null(Ground.CrackOverlapping(2.6f, 0));

        game.StepSeconds(0.2f);
        timed.UpdateCollision();
        Assert.Same(after, Ground.CrackOverlapping(2.6f, 0));
        Assert.False(timed.collision.Owner.IsActive);

        Ground.ResetCracks();
        Assert.Null(Ground.CrackOverlapping(2.6f, 0));
        Assert.True(timed.collision.Owner.IsActive);
    }

    /// <summary>
    /// Paver 3 refuses figures, so 2.15 to 3.65 fails while 1.15 to 2.65 passes. The span 4.5 to
    /// 6.5 lies wholly on willing pavers but reaches the last one, which has no record after it,
    /// and so fails too.
    /// </summary>
    [Theory]
    [InlineData(1.9f, 1.5f, true)]
    [InlineData(2.9f, 1.5f, false)]
    [InlineData(4.9f, 1, true)]
    [InlineData(5.5f, 2, false)]
    [InlineData(9, 1, false)]
    public void AFigureNeedsEveryPaverAlongItAndALaneThatGoesOn(float center, float size, bool fits)
    {
        for (int start = 1; start <= 6; start++)
            lane.Lay(start, 0.9f).allowMidgroundCharacters = start != 3;

        Assert.Equal(fits, Ground.CanSpawnMidgroundElementAtPos(center, size));
    }

    /// <summary>
    /// Digits lie 7 apart around the paver's centre, and zero draws none.
    /// </summary>
    [Theory]
    [InlineData(0, new float[0])]
    [InlineData(7, new float[] { 0 })]
    [InlineData(100, new float[] { 7, 0, -7 })]
    public void ANumberLiesCentredOnItsPaver(int number, float[] digitsAcross)
    {
        Crack paver = lane.Lay(0, 2);

        // A glyph is built in the frame after it is first asked for.
        game.Step(2);
        paver.DrawNumber(number, scalar: 32, color: null);
        game.Step();
        SceneRender.CaptureFlag = true;

        paver.DrawNumber(number, scalar: 32, color: null);

        Assert.Equal(digitsAcross, SceneRender.MeshRoot.Children.ToArray().Select(digit => digit.Position.X));
    }

    [Fact]
    public void ARecycledRecordKeepsNothingOfItsLastPaver()
    {
        Crack crack = lane.Lay(3, 1, Crack.CrackType.WEB);
        crack.AttachObstacle(Obstacle.Web, new SeededRandom(1));
        (crack.missionTag, crack.hasCoin, crack.timedPaverIndex) = ("Timed", true, 1);

        Crack.Destroy(crack);

        Assert.Null(Ground.Head);
        Assert.Same(crack, Crack.GetNewCrack());
        Assert.Equal(("", false, false), (crack.missionTag, crack.hasCoin, crack.isTimedPaver));
        Assert.Equal((Crack.CrackType.NORMAL, null), (crack.crackType, crack.obstacle));
    }
}
