using static Plodrakin.Characters.CharacterBadgeProperty;

namespace Plodrakin.Menus;

/// <summary>A carousel of badges in front of the character's chest, on which they are bought and put on.</summary>
public sealed partial class BadgeSelectMenu : Component
{
    /// <summary>Added to the turntable's camera pose.</summary>
    public Vector3 cameraOffset;
    public AudioClip? purchaseSound;
    public AudioClip? equipSound;
    public AudioClip? unequipSound;
    public float purchaseSoundVol = 1;
    public float equipSoundVol = 0.5f;
    public float unequipSoundVol = 0.5f;

    /// <summary>A catalogue index to show on the next entry.</summary>
    public int overrideIndex = -1;

    /// <summary>Show the first badge that is not owned on the next entry.</summary>
    public bool showFirstAffordable;

    // Catalogue indexes in carousel order.
    int[]? badgeResortOrder;
    int firstAffordableIndex = -1;
    bool selectIndexFromSlice = true;
    bool playEquipSFX;
    bool playUnequipSFX = true;

    // Rises from -1 to 0 after a purchase, while the buttons slide away and before the screen closes; otherwise 1.
    float delayForZoomOut = 1;
    float blend;

    /// <summary>The carousel position of the selected badge.</summary>
    public int currentSelectedBadge { get; private set; }

    public int pelkoBadgeLength => badgeResortOrder?.Length ?? 0;

    public BadgeInfo? SelectedBadge => BadgeAt(currentSelectedBadge);

    public Vector3 desiredCameraPosition => TurnTable.desiredCameraPosition + cameraOffset;

    public Vector3 desiredCameraLookat => TurnTable.desiredCameraLookat + cameraOffset;

    /// <summary>The catalogue index of the badge that the selected body wears.</summary>
    public int selectedSliceBadgeIndex
    {
        get => Math.Max(WornItem?.Value ?? 0, 0);
        set => WornItem?.Value = value;
    }

    static CharacterTurnTable TurnTable => Game.Instance.characterTurnTable;

    static BodySlice? SelectedBody => TurnTable.GetSelectedSlice(CharacterSlice.Type.Body) as BodySlice;

    static InventoryItem? WornItem => SelectedBody?.properties.characterProperties.selectedBadgeItem;

    /// <summary>
    /// Lists the owned badges, then those on sale, then the locked ones, and selects the one that is worn.
    /// </summary>
    public void SortBadgeOrder()
    {
        badgeResortOrder =
            [.. Enumerable.Range(0, All.Length).Where(i => !All[i].IsHidden).OrderBy(i => ShelfOf(All[i]))];
        firstAffordableIndex = badgeResortOrder.Count(i => ShelfOf(All[i]) == Shelf.Owned);
        Select(PositionOf(selectedSliceBadgeIndex));

        // The empty badge does not count.
        Inventory.Instance.BadgeCount.Value = Math.Max(firstAffordableIndex - 1, 0);
        ShowCount();
    }

    /// <summary>Wears the selected badge, first buying it if need be. Does nothing while it cannot be had.</summary>
    public void AcceptPressed()
    {
        if (!Game.Instance.IsInBadgeSelect || SelectedBadge is not { } badge || !CanAccept(badge))
            return;
        if (badge.IsPurchased())
        {
            Game.Instance.IsInCharacterSelect = true;
            playEquipSFX |= badge.badgeType != BadgeType.EMPTY;
        }
        else
        {
            Buy(badge);
        }

        int index = badgeResortOrder![currentSelectedBadge];
        if (index != selectedSliceBadgeIndex)
            PelkoMissionManager.Instance.MissionCountAdd(PelkoMissions.MissionCountType.badges);

        selectedSliceBadgeIndex = index;
    }

    public void BackPressed()
    {
        Game.Instance.IsInCharacterSelect = true;
        if (PositionOf(selectedSliceBadgeIndex) != currentSelectedBadge)
            PutWornBadgeBack();
    }

    protected override void StartUp()
    {
        badgeToGo.formatProvider = new DistanceFormatProvider();
        acceptButton.Owner.Add(new BadgeMenuSelectable());
    }

    protected override void FrameStep()
    {
        if (badgeResortOrder == null)
            SortBadgeOrder();

        Game game = Game.Instance;
        blend = MenuSlide.Blend(game.badgeSelectMenuAmount);
        SlideCanvases();
        CloseAfterPurchase();
        PlayDueSounds();
        Scroll();
        UpdateSelection();
        flashBadgeTimer =
            blend == 1 && MathF.Abs(listPosition) <= 0.001f ? flashBadgeTimer + Game.unscaledDeltaTime : 0.9f;

        if (game.badgeSelectMenuAmount == 0)
        {
            ClearPreviews();
            return;
        }

        PlacePreviews();
        if (blend > 0 && (game.IsInBadgeSelect || game.anySelectionMenuInAmount >= 0.75f))
        {
            ShowSelectedBadge();
            DrawArrows();
        }
    }

    static bool CanAccept(BadgeInfo badge) => ShelfOf(badge) == Shelf.Owned || badge.CanBuy();

    static Shelf ShelfOf(BadgeInfo badge)
    {
        if (badge.badgeType != BadgeType.CONTROL && badge.IsLocked())
            return Shelf.Locked;
        return badge.IsPurchased() ? Shelf.Owned : Shelf.OnSale;
    }

    BadgeInfo? BadgeAt(int position) =>
        position >= 0 && position < pelkoBadgeLength ? All[badgeResortOrder![position]] : null;

    int PositionOf(int catalogueIndex) => Array.IndexOf(badgeResortOrder ?? [], catalogueIndex);

    void Select(int position)
    {
        currentSelectedBadge = Math.Clamp(position, 0, maxScrollIndex);
        ClearPreviews();
        AdjustPreviewObjects(0);
    }

    void SelectOnEntry()
    {
        int wanted = overrideIndex >= 1 ? overrideIndex : selectedSliceBadgeIndex;
        Select(showFirstAffordable ? firstAffordableIndex : PositionOf(wanted));
        showFirstAffordable = false;
        overrideIndex = -1;
    }

    void Buy(BadgeInfo badge)
    {
        badge.PurchaseBadge();
        Inventory.Instance.BadgeCount.Value++;
        ShowCount();
        delayForZoomOut = -1;
        playEquipSFX = true;
        MainCamera.PlaySound(purchaseSound, AudioMixerType.UI, purchaseSoundVol);
        PelkoCurrentAnalytics.customEvent("Badges", "Buy", badge.name);
    }

    void CloseAfterPurchase()
    {
        if (blend == 0)
        {
            delayForZoomOut = 1;
        }
        else if (delayForZoomOut < 0)
        {
            delayForZoomOut = MathF.Min(delayForZoomOut + 2 * Game.unscaledDeltaTime, 0);
            if (delayForZoomOut == 0)
                Game.Instance.IsInCharacterSelect = true;
        }
    }

    // The sounds of the badge leaving the chest and being pinned back on.
    void PlayDueSounds()
    {
        if (playEquipSFX && blend == 0)
        {
            playEquipSFX = false;
            MainCamera.PlaySound(equipSound, AudioMixerType.UI, equipSoundVol);
        }

        if (!playUnequipSFX)
        {
            playUnequipSFX = Game.Instance.IsInCharacterSelect;
        }
        else if (blend > 0 && Game.Instance.IsInBadgeSelect)
        {
            playUnequipSFX = false;
            if (selectedSliceBadgeIndex != 0)
                MainCamera.PlaySound(unequipSound, AudioMixerType.UI, unequipSoundVol);
        }
    }

    enum Shelf
    {
        Owned,
        OnSale,
        Locked,
    }
}
