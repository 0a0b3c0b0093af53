/*
 * Copies the stand from its prefab, fills in the mission text and keeps the copy in a static
 * field, through which ResetScene shifts or replaces it. In each frame the stand removes itself
 * outside the activity world, closes its menu once the challenge is activated, and otherwise opens
 * the menu when the game is in the Gameplay state. The buttons and FrameStep work together through
 * hasActivated on the shared PelkoActivityControl.
 */
namespace Plodrakin.Edition;

/// <summary>The stand at the start of the timed event, which states the target and must be accepted.</summary>
[Called("new world entrance")]
public sealed class PelkoNewWorldEntrance : RoadsideStand
{
    static PelkoNewWorldEntrance? live;

    public FontRenderer titleText = null!;
    public FontRenderer contentText = null!;

    public static PelkoNewWorldEntrance? ActiveInstance => live.OrNull();

    public static float InAmount => ActiveInstance?.menuTransitionAmount ?? 0f;

    protected override bool IsOnOffer => !Control.hasActivated;

    static PelkoActivityControl Control => PelkoActivityControl.Instance;

    public static void ResetScene(Vector3 offset)
    {
        if (ActiveInstance is { } stand)
        {
            if (!stand.IsInOtherWorld && !Game.Instance.IsChallengeLoaded)
            {
                stand.Transform.Position += offset;
                return;
            }
            stand.Owner.Destroy();
        }
        ShowMissionStand();
    }

    public static void ShowMissionStand()
    {
        // Assigned within the test, so a missing prefab also clears the reference to the former
        // stand.
        if ((live = GlobalReferences.Instance.PelkoNewWorldEntrancePrefab?.Copy()) is null)
            return;
        live.Settle();
        live.SetupTitle();
    }

    public void SetupTitle()
    {
        contentText.SetActualText(Control.getCurrentMissionInfoStartStr());
        rewardText.SetActualText(Control.getCurrentMissionInfoStartStrRewards());
    }

    public void WorldButton()
    {
        // FrameStep calls this in every frame of gameplay before acceptance, so the menu is
        // requested only while it is fully out.
        if (menuTransitionAmount <= 0f)
            Game.Instance.ShowInGameMenu(InGameMenuState.MissionStand);
    }

    public void BackButton()
    {
        if (menuTransitionAmount < 1f)
            return;
        CloseOverlay();
        Game.Instance.IsInWorldSelect = true;
    }

    public void AcceptButton()
    {
        questAcceptAudio.Play();
        // Withdraws the offer and makes FrameStep close the menu, which is why nothing is closed
        // here.
        Control.hasActivated = true;
        Control.fixedFrameCount = 0;
        Control.RefreshMissionDisplay(true);
        PelkoActivityControl.Report("GameCount", "Begin");
    }

    protected override void FrameStep()
    {
        base.FrameStep();
        titleText.Transform.LocalPosition = titleText.Transform.LocalPosition.WithY(Game.aspectRatio > 1f ? 4f : 10f);
        // Tested first, because the stand must go when the world changes, whether or not it was
        // accepted.
        if (!World.isActivityWorldType())
        {
            CloseOverlay();
            Owner.Destroy();
        }
        else if (Control.hasActivated)
        {
            CloseOverlay();
        }
        else if (Game.Instance.menuState == MenuState.Gameplay)
        {
            WorldButton();
        }
    }

    static void CloseOverlay()
    {
        // After acceptance FrameStep comes here in every frame, so without the test it would keep
        // asking to leave the in-game menu.
        if (IsOverlayOpen)
            Game.Instance.ExitInGameMenu();
    }
}
