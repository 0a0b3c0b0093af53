/*
 * Keeps a copy of the selected badge's model on the main player's body and matches its materials
 * to the body's state. Each FrameStep compares the selected index with the one last built,
 * rebuilds on a difference, and then picks a look for the walker. The look is a function from a
 * badge's own material to the version to show, applied through the trackers; null means the
 * badge's own materials. SetParentSlice must have supplied a slice before anything is built.
 */
using static Plodrakin.Characters.CharacterBadgeProperty;

namespace Plodrakin.Characters;

/// <summary>
/// Sits on a body's chest and wears the badge chosen for that character, in the same look as the body.
/// </summary>
public sealed class CharacterBadge : CharacterAttachement
{
    const float BurnSeconds = 1.5f;
    const float BiteSeconds = 0.5f;

    CharacterSlice? parentSlice;
    SceneObject? badge;
    BadgeMaterialTracker[] trackers = [];

    // Badge 0 is the empty one, so having built nothing is having built it.
    int loadedBadgeIndex;

    /// <summary>The badge that is shown; for the random badge, the one that was drawn.</summary>
    public BadgeInfo? currentLoadedBadgeInfo { get; private set; }

    public int currentBadgeIndex =>
        Math.Max(0, parentSlice?.properties.characterProperties.selectedBadgeItem.Value ?? 0);

    public bool isPlayerBadge =>
        parentSlice?.biPed is { } walker && (walker == BiPed.ActiveDeadInstance || walker == BiPed.Instance);

    public override void SetParentSlice(CharacterSlice slice) => parentSlice = slice;

    protected override void FrameStep()
    {
        if (parentSlice is not { characterType: CharacterType.MainPlayer, biPed: { } walker })
        {
            RemoveBadge();
            // The current index is never below 0, so -1 forces a rebuild once the body qualifies
            // again.
            loadedBadgeIndex = -1;
            return;
        }

        if (loadedBadgeIndex != currentBadgeIndex)
        {
            RemoveBadge();
            // Stored before building, and as the selected index rather than the drawn one. A
            // random badge is thus drawn once per selection, and an index that yields no badge is
            // not tried again every frame.
            loadedBadgeIndex = currentBadgeIndex;
            CreateBadge();
        }

        // Badge select lifts the badge off the chest and shows its own models there.
        badge?.IsActive = Game.Instance.badgeSelectMenuAmount == 0;
        Func<Material, Material>? look = LookOf(walker);
        foreach (BadgeMaterialTracker tracker in trackers)
        {
            if (look == null)
                tracker.ShowOwn();
            else
                tracker.Show(look);
        }
    }

    /// <summary>
    /// The living player can only fade. The active dead body takes the flyback look first, and
    /// otherwise reddens if it has fallen over and was burned or bitten recently. Any other walker
    /// keeps the badge's own materials.
    /// </summary>
    static Func<Material, Material>? LookOf(BiPed walker)
    {
        Game game = Game.Instance;
        if (walker != BiPed.ActiveDeadInstance)
            return walker == BiPed.Instance && game.playerFadeAmount > 0 ? Faded : null;
        if (game.levelBackAmount > 0 && !game.IsInLauncherSelect)
            return CharacterSlice.GetFlybackVersionOfMaterial;
        bool isHurt = walker.timeSinceBurned < BurnSeconds || walker.TimeSinceMonsterCollision < BiteSeconds;
        return walker.hasFallenOver && isHurt ? Reddened : null;
    }

    static Material Faded(Material own)
    {
        Material faded = CharacterSlice.GetFadeoutVersionOfMaterial(own);
        faded.CutoutAmount = Game.Instance.playerFadeAmount;
        return faded;
    }

    /// <summary>
    /// LookOf returns this only for the active dead body, so that instance exists here.
    /// </summary>
    static Material Reddened(Material own)
    {
        BiPed corpse = BiPed.ActiveDeadInstance!;
        // A burn takes precedence over a bite. The negative starts make the color begin slightly
        // past pure red: at 0 seconds a burn gives 0.25 / 1.75, about 0.14, and a bite 0.08 /
        // 0.58, also about 0.14. Both reach white as their time runs out.
        float healed = corpse.timeSinceBurned < BurnSeconds
            ? Calc.InverseLerp(-0.25f, BurnSeconds, corpse.timeSinceBurned)
            : Calc.InverseLerp(-0.08f, BiteSeconds, corpse.TimeSinceMonsterCollision);
        Material red = CharacterSlice.GetRedVersionOfMaterial(own);
        red.Color = Calc.Lerp(Color.Red, Color.White, healed);
        return red;
    }

    /// <summary>
    /// Only purchased badges of the normal type take part; with none owned the result is null and
    /// the chest stays bare.
    /// </summary>
    static BadgeInfo? DrawOwnedBadge()
    {
        BadgeInfo[] owned = Array.FindAll(All, info => info.badgeType == BadgeType.NORMAL && info.IsPurchased());
        return owned.Length > 0 ? owned[Dice.Range(0, owned.Length)] : null;
    }

    void CreateBadge()
    {
        BadgeInfo? info = All.ElementAtOrDefault(loadedBadgeIndex);
        if (info?.badgeType == BadgeType.RANDOM)
            info = DrawOwnedBadge();

        if (info is not { badgeType: not BadgeType.EMPTY, badgeTemplate: { } template })
            return;
        currentLoadedBadgeInfo = info;
        badge = template.Copy(Transform);
        badge.SetLayerRecursively(Owner.Layer);
        trackers = BadgeMaterialTracker.ForModel(badge);
    }

    /// <summary>
    /// Clearing the trackers along with the model keeps FrameStep from setting materials on
    /// destroyed renderers.
    /// </summary>
    void RemoveBadge()
    {
        badge?.Destroy();
        badge = null;
        currentLoadedBadgeInfo = null;
        trackers = [];
    }
}
