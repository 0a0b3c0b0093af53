/*
 * Sets the words and the entry and exit times on the text below this object. A new best score
 * comes before a reached checkpoint, and only without either is a phrase drawn from the
 * translations.
 */
namespace Plodrakin.Core;

/// <summary>The headline of a fall. It picks its words each time its object is switched on.</summary>
public sealed class YouDiedAnimator : Component
{
    const string PhrasePrefix = "DeathPhrase";

    /// <summary>
    /// Static, so it outlives this object and the same phrase is not drawn twice in a row.
    /// </summary>
    static string? lastChosenKey;

    /// <summary>Seconds before the headline leaves again.</summary>
    public float holdTime;

    protected override void OnEnable()
    {
        FontRenderer text = Owner.GetInChildren<FontRenderer>()!;
        text.translationKey = ChooseHeadline();
        text.animateInStartingAtUnscaledTime = Game.unscaledTime;
        text.animateOutStartingAtUnscaledTime = Game.unscaledTime + holdTime;
        Transform.LocalScale = Vector3.One;
    }

    static TranslationReference ChooseHeadline()
    {
        if (Game.Instance.score.isNewBest)
            return Strings.NewBest;
        if (BiPed.Instance is { deathType: BiPed.DeathType.ReachedCheckpoint })
            return Strings.RaceModeFinish;

        List<string> keys = Translations.Instance.TranslatedKeysStartingWith(PhrasePrefix);
        int forced = DebugOptions.ForceDeathText;
        // A forced index leaves the list whole, so that it points at the same phrase each time;
        // one past the end gives the last phrase.
        if (forced < 0 && lastChosenKey is not null)
            keys.Remove(lastChosenKey);
        lastChosenKey = forced < 0 ? keys.RandomElement() : keys.GetElementOrDefault(Math.Min(forced, keys.Count - 1));
        return new TranslationReference(lastChosenKey, false);
    }
}
