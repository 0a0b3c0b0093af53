/*
 * Puts test buttons on the world selection screen of the devices named in deviceId: two show
 * adverts, one deletes the saved data and one unlocks everything. AdsDebugButton decides once, at
 * start-up, so the online parameters must have been read by then.
 */
namespace Plodrakin.Edition;

public sealed partial class PelkoControl
{
    // The saved stamp of a piece that counts as unlocked without having been won.
    const int GrantedPiece = -1;

    /// <summary>
    /// Entries are compared exactly, with no trimming: "a,b" matches device b, "a, b" does not. An
    /// empty list still splits into one empty entry, which a device without an id would match but
    /// for the length test.
    /// </summary>
    public bool isShowAdButton(string device) => device.Length > 0 && deviceId.Split(',').Contains(device);

    public void UnlockAll()
    {
        unlockall();
        foreach (World world in World.worlds)
            world.unlockedAchievement?.unlockedSaveValue.Bool = true;
    }

    /// <summary>Every piece and badge, but no world.</summary>
    public void unlockall()
    {
        // Overwrites the stamp of pieces already won too, so those then count as granted.
        foreach (CharacterProperties character in GlobalReferences.Instance.characters)
        {
            character.legs.unlockedValue.Value = GrantedPiece;
            character.body.unlockedValue.Value = GrantedPiece;
            character.head.unlockedValue.Value = GrantedPiece;
        }
        foreach (CharacterBadgeProperty.BadgeInfo badge in CharacterBadgeProperty.All)
            badge.OwnedItem.Bool = true;
    }

    void AdsDebugButton()
    {
        string device = Services.Sdk.DeviceId;
        Log.Info($"PelkoSDK deviceId: {device} AdId : ");
        if (!isShowAdButton(device))
            return;
        AddDebugButton("Pelko/ShowVideo", 5.5f, "视频", () => Services.Sdk.Adverts.Show(AdvertKind.RewardedVideo));
        AddDebugButton("Pelko/ShowInterstitial", 2.5f, "插屏", () => Services.Sdk.Adverts.Show(AdvertKind.Interstitial));
        AddDebugButton("Pelko/ShowDeleteData", -4.5f, null, Inventory.DeleteAll);
        AddDebugButton("Pelko/ShowUnlockAll", -0.5f, null, UnlockAll);
    }

    /// <summary>
    /// Does nothing when the scene lacks the place. A template given a label must have a child
    /// named "text"; for a null label none is looked up.
    /// </summary>
    static void AddDebugButton(string template, float x, string? label, Action press)
    {
        if (ScenePaths.Create(template, ScenePaths.WorldSelectTop) is not { } button)
            return;
        button.Transform.LocalPosition = new Vector3(x, 8.5f, 0f);
        button.Require<MeshButton>().onClick.Add(press);
        if (label is not null)
            button.Require("text").Require<FontRenderer>().SetActualText(label);
    }
}
