using System.Security.Cryptography;
using System.Text.Json;

namespace Plodrakin.Progression;

/// <summary>What a gift link holds: who it is for, its one-time id, and amounts to add to saved values.</summary>
sealed record Gift(string UserId, string UniqueId, IReadOnlyList<(string Item, int Amount)> Amounts)
{
    /// <summary>Gives none for anything but a whole, well-formed gift made with this key.</summary>
    /// <param name="payload">Base64 of a JSON object, encrypted with AES-128 in CBC mode.</param>
    public static Gift? Open(string payload, string keyInHex, string vectorInHex)
    {
        try
        {
            using var aes = Aes.Create();
            aes.Key = DevGiftManager.StringToByteArray(keyInHex);
            byte[] plain =
                aes.DecryptCbc(Convert.FromBase64String(payload), DevGiftManager.StringToByteArray(vectorInHex));
            using var json = JsonDocument.Parse(plain);
            return Read(json.RootElement);
        }
        catch (Exception error) when (
            error is FormatException or CryptographicException or ArgumentException or JsonException
            or InvalidOperationException)
        {
            return null;
        }
    }

    static Gift? Read(JsonElement json)
    {
        (string userId, string uniqueId) = ("", "");
        List<(string, int)> amounts = [];
        foreach (var member in json.EnumerateObject())
        {
            string value = member.Value.ToString();
            if (member.Name == "userid")
                userId = value;
            else if (member.Name == "uniqueGift")
                uniqueId = value;
            else if (member.Name.Length > 0 && int.TryParse(value, out int amount))
                amounts.Add((member.Name, amount));
            else
                return null;
        }

        return uniqueId.Length > 0 ? new Gift(userId, uniqueId, amounts) : null;
    }
}
