/*
 * Turns a landing into a prize. Land calls Award, which unlocks the piece, triggers the capsule
 * animation and fills the texts; ShowResult then carries the capsule from the tile to the camera,
 * and the animator's two flags decide when the piece appears and when a repeat is paid.
 * gotNewPiece, set in Award, chooses between the new piece and repeat versions of texts, sound and
 * payment. ClearResult wipes the outcome before the next flight.
 */
namespace Plodrakin.Menus;

// The prize: unlocking it, showing it, and paying for a repeat.
public sealed partial class CharacterLauncherMachine
{
    /// <summary>Switched on by the animator when the capsule opens.</summary>
    public bool spawnUnlockedSlice;

    /// <summary>Switched on by the animator when the result is shown.</summary>
    public bool spawnCoinRewards;

    public FontRenderer coinsAwardedText = null!;
    public FontRenderer newPieceText = null!;
    public FontRenderer unlockedCharacterText = null!;
    public FontRenderer unlockedCharacterRarityText = null!;
    public FontRenderer unlockedCharacterAmountText = null!;
    public Transform sparklesTransform = null!;

    /// <summary>What the animator shows with a result. It would hang over the street while the screen leaves.</summary>
    public SceneObject[] resultDressing = [];
    public AudioClip? openNewPrizeSound;
    public AudioClip? openOldPrizeSound;

    public Transform collectedCapsuleTop = null!;
    public Transform collectedCapsuleBottom = null!;
    public Transform collectedItemPosition = null!;

    /// <summary>How far in front of the final camera the capsule opens.</summary>
    public float finalCapsulePositionFromCamera;

    /// <summary>Half turns per second.</summary>
    public float collectedItemRotationSpeed = 0.5f;

    /// <summary>Height and scale of the piece on show, by slice type.</summary>
    public float[] typeHeightOffsets = [];
    public float[] typeSpawnScales = [];

    Transform collectedCapsuleZPos = null!;
    Transform collectedCapsulePos = null!;
    /// <summary>
    /// Kept in half turns and multiplied by 180 where it is used.
    /// </summary>
    float collectedItemRotation;
    /// <summary>
    /// Holds the payment to once per launch, since ShowResult goes on running while the animator's
    /// flag stays on.
    /// </summary>
    bool hasSpawnedCoinReward;

    public bool gotNewPiece { get; private set; }

    /// <summary>The piece that was won, built for show.</summary>
    public CharacterSlice? unlockedSlice { get; private set; }

    /// <summary>
    /// Depends on playerLandedOnTile, which Land sets before it calls Award. Without a landing
    /// there is no launch type and the payout is 0.
    /// </summary>
    int RepeatPayout => GetLaunchTypeForTile(playerLandedOnTile)?.coinsToAward ?? 0;

    /// <summary>
    /// Picks by gotNewPiece, so it gives the right sound only after Award has run.
    /// </summary>
    public void PlayOpenCapsuleSound() =>
        MainCamera.PlaySound(gotNewPiece ? openNewPrizeSound : openOldPrizeSound, AudioMixerType.UI, 1);

    /// <summary>
    /// Ownership must be read before Unlock, or every prize would look like a repeat. The texts
    /// come after it, so numSlicesUnlocked is read with the unlock already made.
    /// </summary>
    void Award(CharacterSliceProperties piece)
    {
        gotNewPiece = !piece.isUnlocked;
        piece.Unlock();
        animator.SetTrigger("OpenCapsule");
        unlockedSlice = CharacterSlice.CreateSlice(piece, Inventory.Instance.BeFemale.Value != 0);
        FillResultTexts(piece.characterProperties);
        if (!gotNewPiece)
            Offers.refreshGachaAdButtonRetry();
    }

    void FillResultTexts(CharacterProperties character)
    {
        unlockedCharacterText.translationKey = character.translatedNameKey;
        unlockedCharacterAmountText.translationKey = Strings.CharacterAmountUnlockedFormating;
        unlockedCharacterAmountText.numberToInsert = character.numSlicesUnlocked;
        unlockedCharacterRarityText.translationKey = chosenLaunchType?.rarityTranslation;
        unlockedCharacterRarityText.color = chosenLaunchType?.color ?? Color.White;
        coinsAwardedText.numberToInsert = RepeatPayout;

        unlockedCharacterAmountText.Owner.IsActive = gotNewPiece;
        unlockedCharacterRarityText.Owner.IsActive = gotNewPiece;
        newPieceText.Owner.IsActive = gotNewPiece;
        sparklesTransform.Owner.IsActive = gotNewPiece;
        // A purchased launch hides the coin text because PayForRepeat pays nothing for it.
        coinsAwardedText.Owner.IsActive = !gotNewPiece && !Offers.isPelkoPurchaseLaunch;
    }

    void ShowResult()
    {
        // The &= can only switch dressing off, so the animator still decides when it comes on.
        // This stands ahead of the early return so that it also works while the screen leaves.
        foreach (SceneObject dressing in resultDressing)
            dressing.IsActive &= Game.Instance.IsInLauncherSelect;
        if (!IsThrown || !HasLanded || Blend <= 0.99f)
            return;
        // The parent must be moved to the tile first, because the next line works out the
        // capsule's place on the tile through it.
        collectedCapsuleZPos.Position = Vector3.Forward * GetPositionForTile(playerLandedOnTile) + SlideOffset;
        Vector3 onTile = collectedCapsuleZPos.TransformPoint(capsuleOffset);
        Vector3 inView = finalCameraPosition.Position - Vector3.Right * finalCapsulePositionFromCamera;
        // At 0 the capsule lies on the tile and at 1 it hangs in front of the final camera, so it
        // travels in step with the view.
        collectedCapsulePos.Position = Calc.Lerp(onTile, inView, animatedAmountToFinalCamera);

        ShowPiece();
        if (spawnCoinRewards && !gotNewPiece && !hasSpawnedCoinReward)
            PayForRepeat();
    }

    void ShowPiece()
    {
        if (unlockedSlice is not { } piece)
            return;
        // While the flag is off the built object is removed but unlockedSlice is kept, so the
        // piece can be built again when the capsule opens, starting from an angle of 0.
        if (!spawnUnlockedSlice)
        {
            collectedItemRotation = 0;
            if (piece.sliceObject != null)
                piece.Destroy();

            return;
        }

        // At the default speed of 0.5 the piece turns 90 degrees a second.
        collectedItemRotation += collectedItemRotationSpeed * Time.Delta;
        // Called on each pass with the new angle. Both arrays are indexed by slice type without a
        // check, so they need an entry for every type that can be won.
        piece.AttemptCreation(
            collectedItemPosition.Position + Vector3.Up * typeHeightOffsets[(int)piece.type],
            Quaternion.AngleAxis(collectedItemRotation * 180, Vector3.Up),
            new Vector3(typeSpawnScales[(int)piece.type]));
        piece.FrameStep();
        piece.UpdateBodyProperties();
    }

    void PayForRepeat()
    {
        // Set before the purchase check, so a purchased launch also counts as settled and is not
        // looked at again.
        hasSpawnedCoinReward = true;
        if (Offers.isPelkoPurchaseLaunch)
            return;
        Vector3 source = collectedItemPosition.Position + Vector3.Right * 0.5f;
        Game.Instance.AddCollectedCoin(
            source, Quaternion.Identity, Coin.Destination.CoinCounter_PostLaunch, RepeatPayout, 0.05f, false, false, 1);
        PelkoCurrentAnalytics.customEvent("CoinGet", "Gacha", $"{RepeatPayout}");
    }

    /// <summary>
    /// HitPlayer calls this before it requests a flight. The built piece is destroyed before its
    /// reference is dropped, and resetting the tile makes HasLanded false, without which MoveBody
    /// would slide the body to rest instead of flying it.
    /// </summary>
    void ClearResult()
    {
        unlockedSlice?.Destroy();
        unlockedSlice = null;
        gotNewPiece = false;
        hasSpawnedCoinReward = false;
        playerLandedOnTile = None;
        playerLandedAtTime = None;
    }
}
