/*
 * Watches avatarURL and changes the picture on the frame after it is set, so callers may assign it
 * every frame at no cost. The two keys select built-in pictures, an empty string the default, and
 * other text starts a download that runs as a routine.
 */
using System.Collections;

namespace Plodrakin.Progression;

/// <summary>Shows a player's picture: one of the game's own two, or one fetched from an address.</summary>
public sealed class SocialAvatarIcon : Component
{
    public const string LocalPlayerKey = "localPlayer";
    public const string OpponentPlayerKey = "opponentPlayer";

    public string avatarURL = "";

    /// <summary>Shown until a download arrives.</summary>
    public Texture? defaultSprite;

    Image target = null!;
    string hasAttemptedForURL = "";

    protected override void StartUp()
    {
        target = Owner.GetOrAdd<Image>();
        defaultSprite ??= target.Texture;
    }

    protected override void FrameStep()
    {
        if (avatarURL == hasAttemptedForURL)
            return;

        // Recorded before the download starts, so a failed address is not requested again until
        // avatarURL changes.
        hasAttemptedForURL = avatarURL;
        target.Texture = avatarURL switch
        {
            LocalPlayerKey => GlobalReferences.Instance.DefaultLocalPlayerIcon,
            OpponentPlayerKey => GlobalReferences.Instance.DefaultOpponentPlayerIcon,
            _ => defaultSprite,
        };
        if (avatarURL is not ("" or LocalPlayerKey or OpponentPlayerKey))
            StartRoutine(Download(avatarURL));
    }

    IEnumerator Download(string url)
    {
        var request = ImageRequest.Start(url);
        while (!request.IsDone)
            yield return null;

        // The address changed during the download, so this late picture must not replace the newer
        // one.
        if (url != hasAttemptedForURL)
            yield break;

        if (request.Error != null)
            Log.Info(request.Error);
        else
            target.Texture = request.Texture ?? defaultSprite;
    }
}
