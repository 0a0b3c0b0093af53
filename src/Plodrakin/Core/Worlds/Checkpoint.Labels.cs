/*
 * Fills and times the labels of one checkpoint, each of which may be missing. PrepareLabels hides
 * them and writes their texts when the checkpoint is enabled, and the passing of the checkpoint
 * switches them on through Show. The sequence needs no timer: AnnounceAfter works out the start
 * times ahead and hands them to the labels' animations.
 */
using System.Globalization;

namespace Plodrakin.Core;

// The texts take turns: the presents delivered, then the word "checkpoint", then the distance, which stays.
public sealed partial class Checkpoint
{
    const float PresentsAnnouncementTime = 1.35f;
    const float WordHoldTime = 2;
    const float DistanceLabelDelay = 1.8f;

    // An animation that began this long ago has finished.
    const float AtOnce = -100;

    /// <summary>The distance, the checkpoint's number, "start", or the opponent in a challenge.</summary>
    public FontRenderer? levelFont;
    public FontRenderer? checkPointFont;

    /// <summary>The metres left to the next roadside unlock.</summary>
    public FontRenderer? goalFont;
    public FontRenderer? collectedFont;

    bool isThereAnUnlockAheadOfMe;

    /// <summary>
    /// Gives 850米 for 850, 1千米 for 1000 and 1.25千米 for 1250. The invariant culture keeps the
    /// decimal point the same in every language.
    /// </summary>
    public static string FormatDistance(int metres) =>
        metres < 1000 ? $"{metres}米" : (metres / 1000m).ToString("0.###", CultureInfo.InvariantCulture) + "千米";

    /// <summary>
    /// Without an end time the label's present one is left as it is.
    /// </summary>
    static void Show(FontRenderer? label, float from, float? until = null)
    {
        if (label is null)
            return;

        label.Owner.IsActive = true;
        label.animateInStartingAtUnscaledTime = from;
        if (until is not null)
            label.animateOutStartingAtUnscaledTime = until.Value;
    }

    void PrepareLabels(World world)
    {
        FontRenderer?[] labels = [levelFont, checkPointFont, goalFont, collectedFont];
        // ResetCheckpoint prepares the same labels again, so those shown for the last pass have to
        // go first.
        foreach (FontRenderer? label in labels)
            label?.Owner.IsActive = false;

        checkPointFont?.translationKey =
            world.everIncreasingCheckpointSize ? Strings.CheckpointChallengeCheckpointText : Strings.Checkpoint;
        collectedFont?.SetActualText("+{0}");
        isThereAnUnlockAheadOfMe =
            Unlockable.IsThereAnUnlockAhead(DistanceRequired, out int metresLeft) && metresLeft > 0;
        // Written even when no unlock lies ahead; ShowDistanceLabels checks the flag before it
        // shows this number.
        goalFont?.numberToInsert = metresLeft;
        if (levelFont is not null)
            WriteDistance(levelFont, world);
    }

    void WriteDistance(FontRenderer label, World world)
    {
        // Whole division rounds down to a chunk: with chunks of 50, a distance of 120 is chunk 2
        // and reads as 100. The start is also compared by chunk, so it need not match to the
        // metre.
        int chunk = DistanceRequired / world.chunkLength;
        if (Game.Instance.IsChallengeLoaded)
            WriteOpponent(label);
        else if (world.everIncreasingCheckpointSize)
            label.SetActualText($"{Number}");
        else if (chunk == world.scoreStartDistance / world.chunkLength)
            label.translationKey = Strings.Start;
        else
            label.SetActualText(FormatDistance(chunk * world.chunkLength));
    }

    void WriteOpponent(FontRenderer label)
    {
        var challenge = PlodraChallenges.currentChallengeInfo;
        // Checkpoints beyond the challenge's starting distance stay blank, as does a challenge
        // whose opponents are null or empty. Only the first opponent is named.
        if (challenge.startingDistance < DistanceRequired || challenge.opponents is not [var opponent, ..])
        {
            label.SetActualText("");
            return;
        }

        string? name = opponent.player.username;
        label.stringToInsert = string.IsNullOrEmpty(name) ? Strings.DefaultOpponentPlayerName.Translation : name;
        label.translationKey = opponent.hasSetScore
            ? Strings.ChallengeCheckpointReplacement
            : Strings.ChallengeCheckpointReplacementSetScore;
    }

    void ShowCollected(int count, Vector3 at)
    {
        collectedFont?.numberToInsert = count;
        collectedFont?.Transform.Position = at.WithX(-1);
        // Begins to leave at 1.25 seconds, just before the word "checkpoint" comes in at 1.35.
        Show(collectedFont, Game.unscaledTime + 0.15f, Game.unscaledTime + 1.25f);
    }

    void AnnounceAfter(float delay)
    {
        float start = Game.unscaledTime + delay;
        Show(checkPointFont, start, start + WordHoldTime);
        // Allows at least 0.4 seconds for the word. With an estimate of 0.3, the distance starts
        // 1.8 + 0.4 = 2.2 seconds after the word, which begins to leave at 2. A checkpoint without
        // the word waits 1.8.
        float wordTime = checkPointFont is null ? 0 : MathF.Max(0.4f, checkPointFont.EstimateAnimateTime());
        if (!World.isActivityWorldType())
            ShowDistanceLabels(start + DistanceLabelDelay + wordTime);
    }

    void ShowDistanceLabels(float from)
    {
        Show(levelFont, from);
        if (World.Instance.showCheckpointGoalText && isThereAnUnlockAheadOfMe)
            Show(goalFont, from);
    }
}
