namespace Plodrakin.Edition;

public sealed partial class PelkoAdManager
{
    MeshButton? missionAdButton;

    /// <summary>The mission keeps this itself, so that it is saved and ends with that mission.</summary>
    public bool isMissionDoubleCoin => Mission.IsRewardDoubled;

    /// <summary>Offers to double the reward of the mission on the stand.</summary>
    public void showMissionAdButton()
    {
        if (MissionStand.ActiveInstance is not { } stand)
            return;
        if (missionAdButton.OrNull()?.Transform.IsUnder(stand.Transform) != true)
        {
            RectLayout accept = stand.acceptButton.Layout;
            accept.AnchoredPosition = new Vector2(-2f, 0f);
            accept.SizeDelta = new Vector2(7f, 3f);
            missionAdButton =
                Serving(ADPOSITION_MISSION, PelkoUtils.Create("Pelko/MissionAdButton", accept.Transform.Parent!));
            missionAdButton.Layout.AnchoredPosition = new Vector2(-3.5f, 0f);
        }
        missionAdButton!.Owner.IsActive = !isMissionDoubleCoin;
        GiveOfferLook(missionAdButton, References.PelkoUIButtonIconVIPForDoubleCoins);
    }

    void DoubleMissionReward()
    {
        Mission.DoubleCurrentReward();
        if (MissionStand.ActiveInstance is { mission: { } mission } stand)
            stand.rewardText.numberToInsert = mission.Reward;
        missionAdButton.OrNull()?.Owner.IsActive = false;
    }
}
