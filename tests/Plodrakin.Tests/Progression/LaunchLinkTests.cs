using System.Security.Cryptography;
using System.Text;

namespace Plodrakin.Tests;

public class LaunchLinkTests
{
    const string GiftKey = "000102030405060708090A0B0C0D0E0F";
    const string GiftVector = "F0E1D2C3B4A5968778695A4B3C2D1E0F";

    static readonly GameSetup WithKey = new()
    {
        ServicesJson = $$"""{ "giftKey": "{{GiftKey}}", "giftVector": "{{GiftVector}}" }""",
    };

    static int Coins => Inventory.Instance.Coins.Value;

    static string GiftLink(string userId, string coins = "50")
    {
        using var aes = Aes.Create();
        aes.Key = Convert.FromHexString(GiftKey);
        string json = $$"""{ "uniqueGift": "spring", "Games": 1, "Coins": {{coins}}, "userid": "{{userId}}" }""";
        byte[] plain = Encoding.UTF8.GetBytes(json);
        return "plodrakin://" + Convert.ToBase64String(aes.EncryptCbc(plain, Convert.FromHexString(GiftVector)));
    }

    // As a phone does it: the game goes to the back, the link is stored, and the game comes forward.
    static void Open(GameDriver game, string link)
    {
        Application.HasFocus = false;
        game.Step();
        SavedSettings.SetString("url", link);
        Application.HasFocus = true;
        game.Step(5);
        Assert.False(SavedSettings.HasKey("url"));
    }

    [Fact]
    public void BadLinksChangeNothingAndTheGoodOneThenPaysOnceOnASecondAccount()
    {
        using var game = GameDriver.InGame(WithKey with
        {
            Prepare = () =>
            {
                PelkoDataManager.SetUserId("first");
                PelkoDataManager.SetUserId("second");
            },
        });
        string id = DevGiftManager.ID;
        string good = GiftLink(id);
        string[] bad =
        [
            GiftLink("STRANGER"), GiftLink(id, "\"lots\""), GiftLink(id, "1.5"), GiftLink(id, "[1"),
            good[..^8], good[..30], good["plodrakin://".Length..],
            "plodrakin://", "plodrakin://%%%", "plodrakin://" + Convert.ToBase64String(new byte[48]),
        ];
        foreach (string link in bad)
            Open(game, link);
        Assert.Equal((0, 0), (Coins, Inventory.Instance.Games.Value));

        Open(game, good);
        Open(game, good);
        Assert.Equal((50, 1), (Coins, Inventory.Instance.Games.Value));
        Assert.DoesNotContain(game.LogLines, entry => entry.Line.Contains(GiftKey) || entry.Line.Contains(GiftVector));
    }

    [Fact]
    public void WithoutAKeyNoGiftIsGiven()
    {
        using var game = GameDriver.InGame();
        Open(game, GiftLink(DevGiftManager.ID));
        Assert.Equal(0, Coins);
    }

    [Fact]
    public void TheStickerCommandGivenAtLaunchOpensTheEditor()
    {
        using var game = GameDriver.InGame(
            new GameSetup { Prepare = () => SavedSettings.SetString("url", "plodrakin://makesticker") });
        Assert.True(Game.Instance.IsInStickerEditor);
    }
}
