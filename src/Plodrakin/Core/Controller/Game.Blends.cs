namespace Plodrakin.Core;

// Each screen has an amount from 0 (gone) to 1 (fully in) that moves on the game clock, so menus keep moving while
// game time is slowed or stopped.
public sealed partial class Game
{
    const float BlendsPerSecond = 2;

    // How hard the characters on the turntable lean as it slides in and as world select scrolls.
    const float TurntableSlideSway = 50;
    const float TurntableScrollSway = 1500;

    public float characterSelectMenuAmount { get; private set; }
    public float worldSelectMenuAmount { get; private set; }
    public float challengePrepareMenuAmount { get; private set; }
    public float stickerEditorMenuAmount { get; private set; }
    public float badgeSelectMenuAmount { get; private set; }
    public float holidayMenuAmount { get; private set; }
    public float launcherInAmount { get; private set; }
    public float pelkoMissionAmount { get; private set; }
    public float languageSettingsMenuAmount { get; private set; }
    public float creditsSettingsMenuAmount { get; private set; }
    public float startupCameraTransitionOutAmount { get; private set; }

    /// <summary>0 to 1 as the truck drives in, on to 2 as it drives away, then 0 again.</summary>
    public float settingsMenuAmount { get; private set; }

    /// <summary>Rises while an in-game overlay shows, and fades the walker.</summary>
    public float playerFadeAmount { get; private set; }

    /// <summary>How far any selection screen covers the play view.</summary>
    public float anySelectionMenuInAmount => Calc.Clamp01(CharacterScreensAmount + SettingsInAmount);

    public float anySelectionMenuWithCharacterInAmount =>
        Calc.Clamp01(CharacterScreensAmount + (isTV ? 0 : SettingsInAmount));

    public float worldPreviewAmonut => Calc.Clamp01(worldSelectMenuAmount + challengePrepareMenuAmount);

    /// <summary>The selection screens and the prize machine together.</summary>
    public float transitionBackTotal => Calc.Lerp(anySelectionMenuInAmount, 1, launcherInAmount);

    /// <summary>How far the street has flown back to make room for a menu.</summary>
    public float levelBackAmount =>
        transitionWithWorldAlreadyIn ? 0 : GetDistanceForTimeHalf(Calc.InverseLerp(0, 0.5f, transitionBackTotal));

    float SettingsInAmount => 1 - MathF.Abs(1 - settingsMenuAmount);

    float CharacterScreensAmount => characterSelectMenuAmount + worldSelectMenuAmount + stickerEditorMenuAmount
        + badgeSelectMenuAmount + holidayMenuAmount + challengePrepareMenuAmount + pelkoMissionAmount;

    bool IsAnyScreenBlending => characterSelectMenuAmount + worldSelectMenuAmount + settingsMenuAmount
        + holidayMenuAmount + launcherInAmount + challengePrepareMenuAmount + pelkoMissionAmount > 0;

    /// <summary>Quartic ease-in-out of a time clamped to 0..1.</summary>
    public static float GetDistanceForTime(float t) =>
        t < 0.5f ? 0.5f * GetDistanceForTimeHalf(2 * t) : 1 - 0.5f * GetDistanceForTimeHalf(2 - 2 * t);

    /// <summary>Quartic ease-in of a time clamped to 0..1.</summary>
    public static float GetDistanceForTimeHalf(float t)
    {
        float clamped = Calc.Clamp01(t);
        return clamped * clamped * clamped * clamped;
    }

    /// <summary>Quartic ease-out of a time clamped to 0..1.</summary>
    public static float GetDistanceForTimeHalfInverted(float t) => 1 - GetDistanceForTimeHalf(1 - t);

    static float Blend(float amount, bool isIn) => BlendTowards(amount, isIn ? 1 : 0);

    static float BlendTowards(float amount, float target) =>
        Calc.MoveTowards(amount, target, BlendsPerSecond * unscaledDeltaTime);

    static void FreezeCorpse(bool isFrozen)
    {
        if (BiPed.ActiveDeadInstance is not { } corpse)
            return;

        foreach (CharacterRigidbody part in new AllBodies(corpse))
            part.body.IsKinematic = isFrozen;
    }

    void UpdateSelectionMenuBlends()
    {
        float before = anySelectionMenuInAmount;
        characterSelectMenuAmount = Blend(characterSelectMenuAmount, IsInCharacterSelect);
        worldSelectMenuAmount = Blend(worldSelectMenuAmount, IsInWorldSelect);
        challengePrepareMenuAmount = Blend(challengePrepareMenuAmount, IsInChallengePrepare);
        stickerEditorMenuAmount = Blend(stickerEditorMenuAmount, IsInStickerEditor);
        badgeSelectMenuAmount = Blend(badgeSelectMenuAmount, IsInBadgeSelect);
        holidayMenuAmount = Blend(holidayMenuAmount, IsInHolidayMenu);
        launcherInAmount = Blend(launcherInAmount, IsInLauncherSelect);
        pelkoMissionAmount = Blend(pelkoMissionAmount, IsInPelkoMission);
        float after = anySelectionMenuInAmount;

        if (transitionBackTotal == 0)
            transitionWithWorldAlreadyIn = false;
        SwayTurntable(after - before);
        if (after > 0 != before > 0)
            FreezeCorpse(after > 0);
    }

    void SwayTurntable(float blendChange)
    {
        float slide = MathF.Abs(blendChange) > 0.001f ? -MathF.Sign(blendChange) * TurntableSlideSway : 0;
        characterTurnTable.gravity = Vector3.Right * (slide + worldSelectMenu.velocity * TurntableScrollSway);
    }

    void UpdateOtherBlends()
    {
        if (IsInSettings)
            settingsMenuAmount = BlendTowards(settingsMenuAmount, 1);
        else if (settingsMenuAmount != 0)
            settingsMenuAmount = BlendTowards(settingsMenuAmount, 2) % 2;

        languageSettingsMenuAmount = Blend(languageSettingsMenuAmount, IsSelectingLanguage);
        creditsSettingsMenuAmount = Blend(creditsSettingsMenuAmount, IsViewingCredits);
        startupCameraTransitionOutAmount = IsInStartupCamera ? 0 : Blend(startupCameraTransitionOutAmount, true);
        playerFadeAmount = Blend(playerFadeAmount, inGameMenuState != InGameMenuState.None);
    }
}
