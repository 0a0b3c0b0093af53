using System.Globalization;

namespace Plodrakin.Edition;

// The holidays, the timed event's tuning and the consent view of other regions: all switched off.
public sealed partial class PelkoControl
{
    const int EndDate = 2;

    // The spotlight catches up at once from this far behind the walker.
    const float SpotLightLeash = 10f;

    // Each holds a switch, a start date and an end date.
    public string[] chineseNewYearData = ["off", "2019.2.19", "2019.3.19"];
    public string[] janpanHolidayData = ["on", "2019.2.4", "2019.4.17"];
    public string[] activityActiveDate = ["off", "2019.9.10", "2019.11.26"];

    /// <summary>The calendar is being opened by a button that reports the entry itself.</summary>
    public bool notNormalAnalytic;

    public SceneObject? HolidayEntranceButton;
    public bool isActiveActivity;
    public TimeSpan showActivityCooldownTime;

    /// <summary>The least and the greatest target, the budget after a revive, and the base of the bonus.</summary>
    public int[] activityBaseStep = [40, 44, 52, 62];

    /// <inheritdoc cref="activityBaseStep"/>
    public int[] activityBaseSec = [23, 27, 30, 45];

    public int activityPlayCount = 5;

    SceneObject? GDPRObj;
    SceneObject? SpotLightobj;

    public bool isHolidayActive() => false;

    public bool isShowHolidayEntranceForPlaying() => false;

    public bool isActivedActivity() => false;

    public bool isAfterHoliday()
    {
        bool isNewYear = HolidayMenu.holidayType == HolidayMenu.HolidayType.CHINESENEWYEAR;
        return EndOf(isNewYear ? chineseNewYearData : janpanHolidayData).AddDays(1) < Clock.DeviceNow;
    }

    public void isShowHolidayEntranceButon(bool isShow)
    {
        if (HolidayEntranceButton.Exists() && Game.Instance.hasPassedTutorial)
            HolidayEntranceButton.IsActive = false;
    }

    public bool isAfterActivity() => isActiveActivity && showActivityCooldownTime < TimeSpan.Zero;

    public TimeSpan GetActivityCooldownTime() =>
        showActivityCooldownTime = EndOf(activityActiveDate) - Clock.DeviceNow.ToUniversalTime();

    public void RefreshSpotLight()
    {
        SpotLightobj ??= PelkoUtils.CreateInGame("Pelko/SpotLight");
        SpotLightobj.IsActive = World.isActivityWorldType() && Game.Instance.IsInGameplay;
        if (!SpotLightobj.IsActive)
            return;
        Vector3 position = SpotLightobj.Transform.Position;
        float walker = BiPed.InstancePos.Z;
        float share = MathF.Abs(walker - position.Z) / SpotLightLeash;
        SpotLightobj.Transform.Position = position.WithZ(Calc.Lerp(position.Z, walker, share));
    }

    public void GDPRView()
    {
        if (Translations.Instance.currentLanguage != Translations.SupportedLanguage.ChineseSimplified
            && !Inventory.Instance.PelkoGDPRValue.Bool && !GDPRObj.Exists())
        {
            GDPRObj = ScenePaths.Create("Pelko/PelkoGDPR", ScenePaths.Blocker);
        }
    }

    public bool isShowedGDPRView() => GDPRObj.Exists() && GDPRObj.IsActive;

    static DateTime EndOf(string[] period) =>
        DateTime.ParseExact(period[EndDate], "yyyy.M.d", CultureInfo.InvariantCulture);
}
