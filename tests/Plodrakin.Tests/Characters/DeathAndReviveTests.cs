/*
 * Puts the walker through falls, corpses and revives, and checks what a death leaves behind and
 * what a revive restores. Each test case gets its own game driver and a bot that plays through it,
 * and Dispose ends that game. The usual path is to walk some way, fall, let some seconds pass for
 * the body to come down, call StartRevive and step until the walker is alive again. Walker is
 * fetched anew on each access, so a test that needs the old body across a restart keeps it in a
 * local.
 */
namespace Plodrakin.Tests;

public sealed class DeathAndReviveTests : IDisposable
{
    readonly GameDriver driver = GameDriver.InGame();
    readonly WalkingBot bot;

    public DeathAndReviveTests() => bot = new WalkingBot(driver);

    static BiPed Walker => WalkingBot.Walker;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void ACrackMakesACorpseOnceAndOnlyAMenuCanKillItAgain()
    {
        bot.WalkTo(16);
        bot.FallOnACrack();

        Assert.Same(Walker, BiPed.ActiveDeadInstance);
        Assert.NotNull(Walker.killedByCrack);
        // A walker that already lies there refuses another cause of death, but MenuSwap still
        // replaces the first one, and only once. The crack count of 1 and the single recorded
        // event show that none of these three later calls is entered as a new fall.
        Assert.False(Walker.FallOver(BiPed.DeathType.HitByCar, null));
        Assert.True(Walker.FallOver(BiPed.DeathType.MenuSwap, null));
        Assert.False(Walker.FallOver(BiPed.DeathType.MenuSwap, null));
        Assert.Equal(1, SavedSettings.GetInt("DeathCount_Crack", 0));
        Assert.Equal([101], Walker.recordedInput!.events.Select(entry => entry.eventId));
    }

    [Fact]
    public void ACorpseStaysWhereItFellWhileTheTurntableShowsFreshPiecesAndARestartClearsIt()
    {
        bot.WalkTo(16);
        bot.FallOnACrack();
        BiPed corpse = Walker;
        driver.StepSeconds(2);
        CharacterTurnTable table = Game.Instance.characterTurnTable;
        Assert.DoesNotContain(corpse, table.aliveSlices);

        // The character menu needs pieces for its turntable while the corpse still lies in the
        // street, so the legs shown there must be another object than the corpse.
        Game.Instance.menuState = MenuState.CharacterSelect;
        driver.StepSeconds(2);

        Assert.Same(corpse, BiPed.ActiveDeadInstance);
        Assert.True(corpse.IsBuilt);
        Assert.Contains(table.aliveSlices, slice => slice.type == CharacterSlice.Type.Legs && slice != corpse);

        Game.Instance.menuState = MenuState.Gameplay;
        Game.Instance.ReloadScene();
        driver.Step();
        Assert.Null(BiPed.ActiveDeadInstance);
        Assert.False(corpse.IsBuilt);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReviveRewindsToTheStartOfTheFatalStepAndTheWalkGoesOn(bool byCrack)
    {
        bot.WalkTo(16);
        // Stops the walk when the next crack's maxPos is less than 1.5 ahead of the front sole, so
        // both kinds of fall start with a crack close by.
        bot.WalkUntil(() => Walker.ground!.ClosestCrackAfterPosition(Walker.inFrontFoot!.solePos.Z)!.maxPos
            < Walker.inFrontFoot.solePos.Z + 1.5f);
        Foot rear = WalkingBot.RearFoot;
        // The sole positions are copied before the fatal step, in the order of `feet`, so that Zip
        // can later pair each foot with its own old foothold.
        float[] footholds = [.. Walker.feet.Select(foot => foot.solePos.Z)];
        (byCrack ? bot.FallOnACrack : (Action)bot.FallByOverstretching)();
        driver.StepSeconds(3);

        Assert.True(Walker.StartRevive());
        // While the rewind is running a second request is refused, so it cannot be started twice.
        Assert.False(Walker.StartRevive());
        driver.StepUntil(() => WalkingBot.IsAlive, 30);

        Assert.Null(BiPed.ActiveDeadInstance);
        Assert.Same(rear, WalkingBot.RearFoot);
        Assert.All(Walker.feet.Zip(footholds), pair => Assert.Equal(pair.Second, pair.First.solePos.Z, 0.06f));
        // Counted from the rear heel, the next three cracks must be filled, which keeps the
        // revived walker from meeting the same gap again at once.
        Crack first = Walker.ground!.ClosestCrackAfterPosition(rear.heelPos.Z)!;
        Assert.All(
            [first, first.nextCrack!, first.nextCrack!.nextCrack!],
            crack => Assert.Equal(Crack.CrackType.FILLED, crack.crackType));
        driver.StepSeconds(1.5f);
        // The frame check is set only now, after 1.5 seconds, so the moments in which the body is
        // being stood up are not measured against the limits for walking.
        bot.AfterEachFrame = Ragdoll.AssertWholeAndUpright;
        Assert.True(bot.Walk(8));
    }

    [Fact]
    public void AFallAfterAReviveIsNotBlamedOnTheCrackOfTheFallBefore()
    {
        bot.WalkTo(16);
        bot.FallOnACrack();
        Crack first = Walker.killedByCrack!;
        driver.StepSeconds(3);
        Assert.True(Walker.StartRevive());
        driver.StepUntil(() => WalkingBot.IsAlive, 30);
        driver.StepSeconds(1.5f);
        Assert.True(bot.Walk(2));

        bot.FallByOverstretching();

        Assert.Equal(BiPed.DeathType.Stretch, Walker.deathType);
        // Null or another crack would both do here; only the crack of the first fall must be gone.
        Assert.NotSame(first, Walker.killedByCrack);
    }

    [Fact]
    public void AWalkerRevivedAfterANewHeadWasPutOnStillHasAHeadAndWalksOn()
    {
        bot.WalkTo(16);
        bot.FallOnACrack();
        driver.StepSeconds(2);

        // As the prize machine does with a piece that it has just won.
        GlobalReferences.Instance.characters[1].head.Unlock();
        // Index 1 is the character whose head was unlocked just above. The choice changes while
        // the walker lies fallen, so the revive has to cope with a head that is not the one it
        // fell with.
        Inventory.Instance.SelectedHead.Value = 1;
        driver.StepSeconds(1);
        Assert.True(Walker.StartRevive());
        driver.StepUntil(() => WalkingBot.IsAlive, 30);
        driver.StepSeconds(1.5f);

        Assert.True(Walker.head.Exists());
        Assert.True(bot.Walk(4));
    }

    [Fact]
    public void AReviveWithNothingToRewindResurrectsAtOnceAndTheFirstFootStillLeads()
    {
        bot.WaitUntilReady();
        Assert.False(Walker.StartRevive());
        Walker.FallOver(BiPed.DeathType.HitByCar, null);

        // No step was taken, so there is nothing to play back. No frame is stepped between this
        // call and the next two assertions, so the walker must be up again when the call returns.
        Assert.True(Walker.StartRevive());

        Assert.False(Walker.hasFallenOver);
        Assert.Equal((Walker.feet[1], Walker.feet[0]), (Walker.currentFoot, Walker.nextFoot));
        driver.StepSeconds(1.5f);
        Assert.True(bot.Walk(4));
    }

    [Fact]
    public void TheLandingOfAFootThatNeverFallsIsStillPredicted()
    {
        bot.WaitUntilReady();
        Input.FeedKey(Key.Space, isDown: true);
        driver.Step(10);
        // Without a downward speed and with the foot moving up, it would never reach the ground.
        // The prediction must still come to an end, and it has to look at least 60 frames ahead.
        Walker.movementProperties.downSpeed = 0;
        Walker.currentFoot!.currentVelocity = Vector3.Up;

        Assert.InRange(Foot.CalculateLanding(Walker.currentFoot).frameCount, 60, 10_000);
    }

    [Fact]
    public void ABodyWhosePoseIsNotFiniteIsStoodUpWhereItWas()
    {
        bot.Walk(3);
        // Read before the head is spoilt, as the invalid position may spread through the joints
        // and leave no depth to compare with.
        float depth = Walker.pelvisCenter.Z;
        Walker.head!.Transform.Position = new Vector3(float.NaN);

        driver.StepSeconds(2);

        Assert.Equal(depth, Walker.pelvisCenter.Z, 0.3f);
        Ragdoll.AssertWholeAndUpright();
    }
}
