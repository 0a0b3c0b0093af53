/*
 * Brings the walker to four dangers and photographs each one before and during the fall it causes.
 * Each scene sets off in a new game, walks until the walker's place or NextGap fits the danger,
 * and ends in ShootFall, which runs the game until the expected cause of death is recorded. A fall
 * during the walk itself makes WalkUntil throw.
 */
namespace Plodrakin.Tour;

/// <summary>The dangers that only one world has, and the fall that each of them causes.</summary>
sealed class HazardsChapter : Chapter
{
    const int FarDownTheStreet = 450;

    WalkingBot bot = null!;

    static Foot FrontFoot => WalkingBot.RearFoot.otherFoot!;

    /// <summary>
    /// Looked up from the front foot at each use, so it becomes another crack once the foot has
    /// passed this one. A scene that must stay with one crack keeps it in a variable, as ShowGeyser
    /// does.
    /// </summary>
    static Crack NextGap => FrontFoot.ground!.ClosestCrackAfterPosition(FrontFoot.solePos.Z)!;

    protected override void Play()
    {
        ShowCar();
        ShowGeyser();
        ShowLooseStone();
        ShowIce();
    }

    void ShowCar()
    {
        SetOff(WorldType.City, 150);
        float lane = bot.WalkUpToCrossing(metresShort: 6);
        // Traffic stops before the last stretch and the taxi comes only when the walker is within
        // 0.7 of the lane, so that no other car gets there first.
        Crossings.StopTraffic();
        WalkUntil(bot, () => BiPed.InstancePos.Z > lane - 0.7f);
        Crossings.Place("Taxi", -12, lane, yaw: 90);
        Driver.StepSeconds(4);
        Shoot("car-waiting");
        ShootFall("hit-by-car", BiPed.DeathType.HitByCar);
    }

    void ShowGeyser()
    {
        SetOff(WorldType.Lava, 60);
        // Neither this paver nor the one before it may be timed, or a sinking stone could cause
        // the fall instead of the geyser.
        WalkUntil(bot, () => NextGap is
        {
            crackType: Crack.CrackType.GEYSER, isTimedPaver: false, prevCrack.isTimedPaver: false,
        });
        Crack gap = NextGap;
        // Waits for a quiet spell and then for the geyser to block, so that the picture comes 0.3
        // seconds into an eruption and not at some chance moment of one.
        Driver.StepUntil(() => !gap.obstacle!.IsBlocking);
        Driver.StepUntil(() => gap.obstacle!.IsBlocking, 20, "the geyser fires");
        ShootAfter(0.3f, "geyser");
        WalkUntil(bot, () => NextGap != gap);
        ShootFall("burned", BiPed.DeathType.Burned);
    }

    void ShowLooseStone()
    {
        SetOff(WorldType.Lava, FarDownTheStreet);
        WalkUntil(bot, () => NextGap.isTimedPaver);
        Shoot("loose-stone");
        WalkUntil(bot, () => NextGap.prevCrack!.isTimedPaver);
        ShootFall("sunk", BiPed.DeathType.Crack);
    }

    void ShowIce()
    {
        SetOff(WorldType.Holiday, FarDownTheStreet);
        // The snow must lie on the half where the next foot lands: the right half when the left
        // foot is in front. The far edge must be less than 1.1 away, to be within reach of the
        // step that follows: with the foot at 10 and the edge at 11, that step goes to 11.45.
        WalkUntil(bot, () => NextGap.snowType == (FrontFoot.IsLeft
            ? Crack.HalfPaverType.RIGHT
            : Crack.HalfPaverType.LEFT)
            && !NextGap.isSafePaver && NextGap.maxPos - FrontFoot.solePos.Z < 1.1f);
        Shoot("ice");
        bot.StepTo(NextGap.maxPos + 0.45f);
        ShootFall("slipped", BiPed.DeathType.Ice);
    }

    void SetOff(WorldType world, int distance)
    {
        bot = new WalkingBot(StartInGame(GameSetup.In(world, distance)));
        Driver.StartRun();
    }

    void ShootFall(string name, BiPed.DeathType cause)
    {
        Driver.StepUntil(() => WalkingBot.Walker.deathType == cause, 20, $"the walker falls by {cause}");
        ShootAfter(0.7f, name);
        ShootAfter(1, $"{name}-tumble");
    }
}
