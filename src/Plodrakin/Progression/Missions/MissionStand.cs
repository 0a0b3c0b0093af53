/*
 * Runs a stand from its opening to its removal. WorldButton opens the overlay, BackButton closes
 * it, and AcceptButton activates the offer. FrameStep closes the overlay once a mission is active
 * or the player has died, and removes the stand when it is left behind or the world changes.
 */
namespace Plodrakin.Progression;

/// <summary>The roadside booth that offers a mission.</summary>
public sealed partial class MissionStand : RoadsideStand
{
    public FontRendererExtended titleText = null!;

    static MissionStand? live;

    int nextCheckPointDistance;
    bool hasActivated;

    public static MissionStand? ActiveInstance => live.OrNull();

    /// <summary>The mission on offer.</summary>
    public MissionController? mission { get; private set; }

    /// <summary>
    /// hasActivated stays set, so a stand whose mission has already ended does not offer it again.
    /// </summary>
    protected override bool IsOnOffer => !Mission.HasActiveMission && !hasActivated;

    /// <summary>
    /// With the next checkpoint at 300 and an offset of 20, the stand goes once 320 is reached.
    /// </summary>
    bool IsLeftBehind =>
        Inventory.Instance.DistanceReached.Value >= nextCheckPointDistance + World.Instance.charaterRemoveCPOffset;

    public void WorldButton()
    {
        if (menuTransitionAmount != 0)
            return;

        Game.Instance.ShowInGameMenu(InGameMenuState.MissionStand);
        PelkoCurrentAnalytics.customEvent("Missions", "Check", "1");
    }

    public void BackButton()
    {
        // Back works only with the overlay fully open, as WorldButton works only with it fully
        // closed.
        if (menuTransitionAmount != 1)
            return;

        Game.Instance.ExitInGameMenu();
        PelkoCurrentAnalytics.customEvent("Missions", "Back", "1");
    }

    public void AcceptButton()
    {
        // The button can still be hit while the overlay shrinks away.
        if (hasActivated || mission == null)
            return;

        Mission.ActivateMission(mission);
        questAcceptAudio.Play();
        hasActivated = true;
        PelkoCurrentAnalytics.customEvent("Missions", "Get", "1");
        PelkoMissionManager.Instance.MissionCountAdd(PelkoMissions.MissionCountType.missionAccpet);
    }

    protected override void FrameStep()
    {
        base.FrameStep();
        // This also closes the overlay after AcceptButton, which does not do so itself.
        if (Mission.HasActiveMission || Game.Instance.HasPlayerDied)
            Game.Instance.ExitInGameMenu();
        if (IsLeftBehind || IsInOtherWorld)
            Remove();
    }

    void Remove()
    {
        if (live == this)
            live = null;
        mission = null;
        Utils.DestroyObject(Owner);
    }
}
