/*
 * Checks the badge carousel: what can be bought, what is worn afterwards, how the selection moves,
 * and whether the badge catalogue is consistent. Tests start the game with a chosen coin balance
 * or prepared save values through the shared Collecting helpers, open the selector, and act by
 * key, click or drag. A purchase takes the coins, puts the badge on and, after a short pause,
 * returns to character select, so the tests look at all three. Several expectations rest on the
 * first catalogue entry being the free empty badge.
 */
using static Plodrakin.Tests.Collecting;

namespace Plodrakin.Tests;

public sealed class BadgeTests
{
    /// <summary>
    /// Smiley costs 50, so 49 coins fall just short and 50 are spent to the last one. Crown stays
    /// refused even with 9999.
    /// </summary>
    [Theory]
    [InlineData("Smiley", 49, false)]
    [InlineData("Smiley", 50, true)]
    [InlineData("Crown", 9999, false)]
    public void EnterBuysAndWearsOnlyWhatTheButtonWould(string name, int coins, bool isBought)
    {
        using GameDriver game = Start([0], coins);
        OpenOn(game, name);
        // Read before the key is pressed, so that Enter is held to the same answer as the button.
        Assert.Equal(isBought, Badges.acceptButton.interactable);

        game.Press(Key.Enter);
        game.StepSeconds(2);

        Assert.Equal(isBought ? 0 : coins, Coins);
        Assert.Equal(isBought ? name : null, WornBadge());
        Assert.Equal(isBought, Game.Instance.IsInCharacterSelect);
    }

    // The accept button's object also carries the carousel's own handler, and a key once reached both: the first
    // bought the badge and the second wore it at once.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABoughtBadgeIsShownForAMomentWhetherClickedOrEntered(bool byKey)
    {
        using GameDriver game = Start([0], 50);
        OpenOn(game, "Smiley");

        if (byKey)
            game.Press(Key.Enter);
        else
            game.Click(Badges.acceptButton);
        game.StepSeconds(0.3f);

        // At 0.3 seconds the badge is paid for and worn while the selector is still open; at 0.8
        // seconds it must have closed. The pause therefore has to end between those two moments.
        Assert.Equal((0, "Smiley"), (Coins, WornBadge()));
        Assert.True(Game.Instance.IsInBadgeSelect);
        game.StepSeconds(0.5f);
        Assert.True(Game.Instance.IsInCharacterSelect);
    }

    [Fact]
    public void TheSelectionStaysInsideTheCarouselWhenEveryBadgeIsOwned()
    {
        using GameDriver game = Start([0], prepare: () =>
        {
            foreach (CharacterBadgeProperty.BadgeInfo badge in CharacterBadgeProperty.All)
            {
                // Ownership and achievement are separate save values, and both are set. The
                // null-conditional covers badges that have no achievement.
                badge.OwnedItem.Value = 1;
                Achievements.GetAchievementById(badge.achievementId)?.unlockedSaveValue.Value = 1;
            }
        });
        int last = CharacterBadgeProperty.All.Length - 1;
        // Set before opening, because it influences the first selection. With nothing left to buy,
        // the selection must stop at the last index and not run past it.
        Badges.showFirstAffordable = true;
        game.Open(MenuState.BadgeSelector);
        Assert.Equal(last, Badges.currentSelectedBadge);

        // A click near the right edge asks for a badge beyond the last one. The later Left key
        // shows that the carousel still moves after that refusal.
        game.ClickAt(0.9f, 0.5f);
        game.StepSeconds(2);
        Assert.Equal(last, Badges.currentSelectedBadge);

        game.Press(Key.Left);
        game.StepSeconds(2);
        Assert.Equal(last - 1, Badges.currentSelectedBadge);
    }

    [Fact]
    public void AWornBadgeThatIsNotListedSelectsTheFirst()
    {
        using GameDriver game =
            Start([0], prepare: () => GlobalReferences.Instance.characters[0].selectedBadgeItem.Value = 99);

        game.Open(MenuState.BadgeSelector);

        Assert.Equal("None", Badges.SelectedBadge?.name);
        // pelkoBadgeLength holds the last index, not the count: for 20 badges it is 19.
        Assert.Equal(CharacterBadgeProperty.All.Length - 1, Badges.pelkoBadgeLength);
    }

    [Fact]
    public void ADragSurvivesAFrameThatTakesNoTime()
    {
        using GameDriver game = Start([0]);
        game.Open(MenuState.BadgeSelector);

        Input.FeedKey(Key.MouseLeft, isDown: true);
        // The pointer moves left from 0.9 to 0.35 of the width in twelve frames. Frame 10 lasts no
        // time although the pointer moves, the case in which a speed worked out as distance over
        // time would not be finite.
        for (int frame = 0; frame < 12; frame++)
        {
            Input.FeedMousePosition(new Vector2(0.9f - 0.05f * frame, 0.6f) * Screen.Size);
            game.Step(frameLength: frame == 10 ? 0 : Time.FixedDelta);
        }

        Input.FeedKey(Key.MouseLeft, isDown: false);
        game.StepSeconds(4);

        // The drag must have left index 0, and the list must have settled. A position that is not
        // a number would fail the range as well.
        Assert.InRange(Badges.currentSelectedBadge, 1, Badges.maxScrollIndex);
        Assert.InRange(Badges.listPosition, -0.01f, 0.01f);
    }

    [Fact]
    public void AnAchievementOpensAFreeBadgeWhichTheRandomBadgeThenWears()
    {
        using GameDriver game = Start([0]);
        CharacterBadgeProperty.BadgeInfo footprint = CharacterBadgeProperty.All[BadgeIndex("Footprint")];
        Assert.Equal((true, false), (footprint.IsLocked(), footprint.IsPurchased()));
        // The badge asks for a total distance of 50, and what has already been walked is taken
        // off.
        Assert.Equal(50 - Inventory.Instance.TotalDistanceReached.Value, footprint.RemainingToUnlock);

        Achievements.GetAchievementById(footprint.achievementId)!.unlockedSaveValue.Value = 1;
        // With only Footprint opened up, the random badge has a single outcome, so the check does
        // not depend on chance.
        GlobalReferences.Instance.characters[0].selectedBadgeItem.Value = BadgeIndex("Dice");
        game.Step(2);

        Assert.Equal("Footprint", WornBadge());
    }

    /// <summary>
    /// The expected number is the highest price point the balance reaches: 149 coins reach the
    /// first paid one and 600 the fourth. With 0 coins only the free point is left, which does not
    /// count as affording a badge.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(149, 1, true)]
    [InlineData(600, 4, true)]
    public void TheBalanceDecidesWhatIsAffordable(int coins, int highestPricePoint, bool canAffordOne)
    {
        using GameDriver game = Start([0], coins);

        Assert.Equal(highestPricePoint, CharacterBadgeProperty.HighestPricePoint);
        Assert.Equal(canAffordOne, CharacterBadgeProperty.CanAffordBadge);
    }

    [Fact]
    public void TheCatalogueStartsWithTheFreeEmptyBadgeAndClimbsItsPrices()
    {
        using GameDriver game = Start([0]);
        CharacterBadgeProperty.BadgeInfo[] badges = CharacterBadgeProperty.All;
        int[] costs = [.. CharacterBadgeProperty.Instance!.pricePointCosts.Select(point => point.cost)];

        Assert.InRange(badges.Length, 16, 1000);
        Assert.Equal(badges.Length, badges.DistinctBy(badge => badge.name).Count());
        CharacterBadgeProperty.BadgeInfo none = badges[0];
        Assert.Equal((CharacterBadgeProperty.BadgeType.EMPTY, CharacterBadgeProperty.PricePoint.NONE, ""), (none.badgeType, none.price, none.achievementId));
        Assert.True(none.IsPurchased());
        Assert.Equal(0, costs[0]);
        // Pairs each cost with the next one; costs of 0, 50 and 150 would give (0, 50) and (50,
        // 150). Equal neighbours fail too.
        Assert.All(costs.Zip(costs.Skip(1)), pair => Assert.True(pair.First < pair.Second, $"{pair}"));
        // Leaves out the first price point; every other one must be used by at least one badge.
        Assert.All(Enum.GetValues<CharacterBadgeProperty.PricePoint>().Skip(1), point => Assert.Contains(badges, badge => badge.price == point));
        // A badge tied to an achievement needs that achievement to exist and all four of its texts
        // to have a key, or it could not explain how it is unlocked.
        Assert.All(badges.Where(badge => badge.achievementId != ""), badge =>
        {
            Assert.NotNull(Achievements.GetAchievementById(badge.achievementId));
            TranslationReference?[] texts = [badge.title, badge.description, badge.locked, badge.remainDesc];
            Assert.All(texts, text => Assert.False(string.IsNullOrEmpty(text?.Key), badge.name));
        });
    }

    /// <summary>
    /// Goes through character select first and sets overrideIndex before the selector opens, since
    /// the index is applied on opening. The final check stops a test that would otherwise act on
    /// the wrong badge.
    /// </summary>
    static void OpenOn(GameDriver game, string name)
    {
        game.Open(MenuState.CharacterSelect);
        Badges.overrideIndex = BadgeIndex(name);
        game.Open(MenuState.BadgeSelector);
        Assert.Equal(name, Badges.SelectedBadge?.name);
    }
}
