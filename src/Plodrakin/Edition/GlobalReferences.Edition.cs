/*
 * Adds the art, colours, sounds and entrance prefab that rewarded offers and the timed event look
 * up on the game's shared references. It holds data only: the meshes, sounds and prefab may be
 * null, so a reader must allow for an unset one, while the colours cannot be null.
 */
namespace Plodrakin.Core;

public sealed partial class GlobalReferences
{
    // The look of rewarded offers.
    public Mesh? PelkoUIButtonIconVIP;
    public Mesh? PelkoUIButtonIconVIPForCoins;
    public Mesh? PelkoUIButtonIconVIPForGacha;
    public Mesh? PelkoUIButtonIconVIPForDoubleCoins;
    public Mesh? PelkoUIButtonIconCoinForCharacter;
    public Color PelkoSubscriptionButtonMainColor;
    public Color PelkoSubscriptionButtonBorderColor;

    // The timed event.
    public Mesh? PelkoUIButtonIconAdForPresent;
    public Mesh? PelkoActivityCharacterSelect;
    public Mesh? PelkoActivityPresentSingle;
    public Color PelkoActivityCostumeColor;
    public Color PelkoActivityButtonMainColor;
    public Color PelkoActivityCrack;
    public Color PelkoActivityPaver;
    public Color PelkoActivityLitPaver;
    public RandomSoundCollection? PelkoActivityCollectSounds;
    public AudioClip? PelkoActivityVictorySound;
    public PelkoNewWorldEntrance? PelkoNewWorldEntrancePrefab;
}
