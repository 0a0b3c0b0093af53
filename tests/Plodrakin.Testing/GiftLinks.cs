using System.Security.Cryptography;
using System.Text;

namespace Plodrakin.Testing;

/// <summary>Makes gift links as the publisher would, with a key of its own, and opens them.</summary>
public static class GiftLinks
{
    public const string GiftKey = "000102030405060708090A0B0C0D0E0F";
    public const string GiftVector = "F0E1D2C3B4A5968778695A4B3C2D1E0F";

    public static readonly GameSetup WithKey = new()
    {
        ServicesJson = $$"""{ "giftKey": "{{GiftKey}}", "giftVector": "{{GiftVector}}" }""",
    };

    public static string GiftLink(string userId, string coins = "50")
    {
        using var aes = Aes.Create();
        aes.Key = Convert.FromHexString(GiftKey);
        string json = $$"""{ "uniqueGift": "spring", "Games": 1, "Coins": {{coins}}, "userid": "{{userId}}" }""";
        byte[] plain = Encoding.UTF8.GetBytes(json);
        return "plodrakin://" + Convert.ToBase64String(aes.EncryptCbc(plain, Convert.FromHexString(GiftVector)));
    }

    // As a phone does it: the game goes to the back, the link is stored, and the game comes forward.
    public static void Open(GameDriver game, string link)
    {
        Application.HasFocus = false;
        game.Step();
        SavedSettings.SetString("url", link);
        Application.HasFocus = true;
        game.Step(5);
    }
}
