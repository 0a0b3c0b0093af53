using System.Collections;
using System.Globalization;

namespace Plodrakin.Menus;

/// <summary>
/// A calendar of holiday gifts, opened one after another. It is switched off: nothing sets <see cref="holidayType"/>.
/// </summary>
public sealed class HolidayMenu : Component
{
    public static HolidayType holidayType;

    static HolidayMenu? registered;

    public Vector3 desiredCameraPosition;
    public Vector3 desiredPortraitCameraPosition;
    public Vector3 desiredCameraLookat;
    public Vector3 desiredPortraitCameraLookat;
    public FontRenderer TimeTillGiftDisplay = null!;
    public FontRenderer TimeTillEventEnd = null!;
    public List<GiftType> AllGifts = [];

    /// <summary>One button for each gift, in the same order.</summary>
    public List<MeshButton> AllGiftButtons = [];

    Routine? GiftTimerCo;

    public enum HolidayType
    {
        NONE,
        CHRISTMAS,
        CHINESENEWYEAR,
        JANPANHOLIDAY,
    }

    public enum GiftType
    {
        COIN,
        LAUNCHER,
    }

    /// <summary>The calendar once it has registered; until then a bare one without buttons.</summary>
    public static HolidayMenu Instance
    {
        get => registered.OrNull() ?? new HolidayMenu();
        set => registered = value;
    }

    /// <summary>The current holiday's opened gifts: bit i is gift i.</summary>
    static InventoryItem OpenedGifts => holidayType switch
    {
        HolidayType.CHRISTMAS => Inventory.Instance.HolidayGiftsOpened,
        HolidayType.CHINESENEWYEAR => Inventory.Instance.PelkoHolidayGiftsOpened,
        _ => Inventory.Instance.PelkoJanpanHolidayGiftsOpened,
    };

    static PelkoControl Hub => Game.Instance.pelkoControl;

    /// <summary>Christmas is always on offer; the other holidays are run by the edition.</summary>
    static bool IsOnOffer => holidayType == HolidayType.CHRISTMAS || (Hub.isHolidayActive() && !Hub.isAfterHoliday());

    bool AreAllGiftsOpened => OpenedGifts.Value == MaxItemValue();

    /// <summary>There is no wait between gifts.</summary>
    public bool IsReady() => true;

    /// <summary>Whether the holiday is in season.</summary>
    public bool IsActive() => holidayType switch
    {
        HolidayType.CHRISTMAS => Clock.Now.Month == 12,
        HolidayType.CHINESENEWYEAR => Clock.Now.Month is 1 or 2,
        _ => true,
    };

    /// <summary>Whether the end-game screen should show its holiday-gift button.</summary>
    public bool IsActionable() => IsOnOffer && !AreAllGiftsOpened;

    public bool isGetAllGift() => holidayType != HolidayType.NONE && AreAllGiftsOpened;

    public int MaxItemValue() => (1 << AllGifts.Count) - 1;

    public int GetNumberGiftsOpened(int items) => BitOperations.PopCount((uint)items);

    public void SetGiftsOpened(int items)
    {
        for (int i = 0; i < AllGiftButtons.Count; i++)
        {
            if ((items & (1 << i)) != 0)
                AllGiftButtons[i].Owner.IsActive = false;
        }
    }

    /// <summary>Hides the opened gifts and makes the next one flash.</summary>
    public void updateAllGiftButtons()
    {
        SetGiftsOpened(OpenedGifts.Value);
        int next = NextGift();
        for (int i = 0; i < AllGiftButtons.Count; i++)
        {
            AllGiftButtons[i].flashInvertColours = i == next;
            AllGiftButtons[i].interactable |= i == next;
        }
    }

    public void ForceUpdateButtons()
    {
        foreach (var button in AllGiftButtons)
            button.Owner.IsActive = true;
    }

    public void GiveGift(int index)
    {
        if (index != NextGift() || AreAllGiftsOpened)
            return;

        var game = Game.Instance;
        if (!(game.HasPlayerDied && game.HasPlayerStartedStepping))
            BiPed.Instance?.FallOver(BiPed.DeathType.MenuSwap, becauseOfFoot: null);

        int position = holidayType == HolidayType.CHRISTMAS ? GetNumberGiftsOpened(OpenedGifts.Value) : index;
        if (AllGifts[position] == GiftType.COIN)
        {
            GiveCoins(game);
            MarkOpened(index);
        }
        else if (TryGiveFreeLaunch(game))
        {
            game.StartRoutine(MarkOpenedOnceWon(index, game.launcherMachine));
        }
        else
        {
            return;
        }

        PelkoCurrentAnalytics.customEvent(
            PelkoCurrentAnalytics.PelkoAnalytics_HolidayGet, holidayType.ToString(), $"key{index + 1}");
        AllGiftButtons[index].Owner.IsActive = false;
    }

    /// <summary>Opens the calendar from the edition's holiday entrance.</summary>
    public void gotoHoliday()
    {
        Hub.notNormalAnalytic = true;
        Game.Instance.IsInHolidayMenu = true;
        PelkoCurrentAnalytics.customEvent(
            PelkoCurrentAnalytics.PelkoAnalytics_HolidayEntrance, holidayType.ToString(), "GameStart");
        Hub.isShowHolidayEntranceButon(false);
    }

    /// <summary>Leaves the calendar for the screen before it.</summary>
    public void IsInGameplay() => Game.Instance.SetIsInState(Game.Instance.previousMenuState, true);

    public void DebugStart() => Instance = this;

    protected override void FirstFrame()
    {
        if (!IsOnOffer)
            return;

        updateAllGiftButtons();
        Instance = this;
    }

    protected override void OnEnable()
    {
        updateAllGiftButtons();
        GiftTimerCo = StartRoutine(BlinkDisplay());
        TimeTillEventEnd.Enabled = IsActive();
        if (IsActive() && EndOfHoliday() is { } end)
            TimeTillEventEnd.numberToInsert = (end - Clock.Now).Days;
    }

    protected override void OnDisable() => GiftTimerCo?.Stop();

    /// <summary>
    /// The machine refuses when it is busy or has nothing left to give; the gift then stays unopened.
    /// </summary>
    static bool TryGiveFreeLaunch(Game game)
    {
        if (game.launcherMachine.hasStartedLaunch)
            return false;

        game.launcherMachine.Owner.IsActive = true;
        game.SetIsInState(MenuState.LauncherSelect, true);
        game.launcherMachine.LaunchWithoutSpin();
        return game.launcherMachine.hasStartedLaunch;
    }

    static void MarkOpened(int index) => OpenedGifts.Value |= 1 << index;

    // The prize is won only when the flight lands; a player who quits before that finds the gift still there.
    static IEnumerator MarkOpenedOnceWon(int index, CharacterLauncherMachine machine)
    {
        CharacterSlice? earlierPrize = machine.unlockedSlice;
        yield return Wait.Until(() => machine.unlockedSlice is { } prize && prize != earlierPrize);
        MarkOpened(index);
    }

    static void GiveCoins(Game game)
    {
        game.SetIsInState(MenuState.Gameplay, true);

        // Added, in case the truck still carries the gift before.
        game.mainButtons.deliveryTruck.overrideCoinAmount += 10 * Dice.Range(5, 15);
        game.mainButtons.OpenFreeGift(forceOpen: true);
    }

    static DateTime? EndOfHoliday() => holidayType switch
    {
        HolidayType.CHRISTMAS => new DateTime(Clock.Now.Year + 1, 1, 1),
        HolidayType.CHINESENEWYEAR => EndDateIn(Hub.chineseNewYearData),
        HolidayType.JANPANHOLIDAY => EndDateIn(Hub.janpanHolidayData),
        _ => null,
    };

    static DateTime? EndDateIn(IReadOnlyList<string> holiday) =>
        holiday is [_, _, var text, ..] && DateTime.TryParse(text, CultureInfo.InvariantCulture, out var end)
            ? end
            : null;

    int NextGift() => AllGiftButtons.FindIndex(button => button.Owner.IsActive);

    IEnumerator BlinkDisplay()
    {
        var display = TimeTillGiftDisplay;
        display.stringToInsert = "00:00:00";
        while (true)
        {
            yield return Wait.Seconds(1);
            (display.color, display.outlineColor) = (display.outlineColor, display.color);
        }
    }
}
