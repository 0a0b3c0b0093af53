/*
 * Fills both sides of the versus screen and slides the covering panel while
 * challengePrepareMenuAmount is above 0. The names and pictures are read from currentChallengeInfo
 * in each such frame, so a newly set challenge shows without a call to this component.
 * PlodraChallenges waits for the same amount to reach 1 before it reloads the scene, so the panel
 * must cover the view by then.
 */
namespace Plodrakin.Progression;

/// <summary>The screen that shows who faces whom, and covers the view while the challenge's street is built.</summary>
public sealed class ChallengePrepareMenu : Component
{
    public PlayerUI localPlayerUI = new();
    public PlayerUI opponentPlayerUI = new();
    public RectLayout? screenTransitionTransform;

    protected override void AfterFrame()
    {
        float amount = Game.Instance.challengePrepareMenuAmount;
        if (amount <= 0)
            return;

        var challenge = PlodraChallenges.currentChallengeInfo;
        // OpponentAt gives an empty entry when there are no opponents, and PlayerUI.Update then
        // falls back to the default name and picture.
        var opponent = challenge.OpponentAt(0).player;
        localPlayerUI.Update(challenge.localPlayer.username, challenge.localPlayer.avatarURL, isLocalPlayer: true);
        opponentPlayerUI.Update(opponent.username, opponent.avatarURL, isLocalPlayer: false);

        if (screenTransitionTransform != null)
        {
            // The panel stays out for the first half of the amount; 0.75 is halfway through its
            // own move, before GetDistanceForTime shapes it.
            float covered = Game.GetDistanceForTime(Calc.InverseLerp(0.5f, 1, amount));
            // At covered 0 the anchors span 1 to 2, outside the parent; at 1 they span 0 to 1 and
            // fill it.
            screenTransitionTransform.AnchorMin = new Vector2(0, 1 - covered);
            screenTransitionTransform.AnchorMax = new Vector2(1, 2 - covered);
        }
    }

    /// <summary>One side's picture and name.</summary>
    public sealed class PlayerUI
    {
        public SocialAvatarIcon? avatarIcon;
        public FontRenderer? usernameText;

        /// <summary>Where this side's score settles on the end-game screen.</summary>
        public RectLayout? scorePosition;

        public void Update(string? username, string? avatarURL, bool isLocalPlayer)
        {
            var references = GlobalReferences.Instance;
            if (usernameText != null)
            {
                var unnamed = isLocalPlayer ? Strings.DefaultLocalPlayerName : Strings.DefaultOpponentPlayerName;
                usernameText.SetActualText(string.IsNullOrEmpty(username) ? unnamed.Translation : username);
                usernameText.color =
                    isLocalPlayer ? references.localPlayerTextColor : references.opponentPlayerTextColor;
            }

            if (avatarIcon != null)
            {
                // SocialAvatarIcon recognises these keys and shows a built-in picture without a
                // download.
                string side = isLocalPlayer ? SocialAvatarIcon.LocalPlayerKey : SocialAvatarIcon.OpponentPlayerKey;
                avatarIcon.avatarURL = string.IsNullOrEmpty(avatarURL) ? side : avatarURL;
            }
        }
    }
}
