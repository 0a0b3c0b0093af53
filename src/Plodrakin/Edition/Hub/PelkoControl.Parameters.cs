using System.Text.Json;

namespace Plodrakin.Edition;

public sealed partial class PelkoControl
{
    // Keeps a wait within what a date can hold.
    const int LongestWait = 1_000_000;

    // Each coin flies by itself, and an endless shower would fill the memory.
    const int MostCoinsOffered = 10_000;

    static readonly string[] videoKeys =
        ["gachaSelectworld", "gachaEndGame", "gacha", "gachaRetry", "mission", "freegift"];

    static readonly string[] InterstitialKeys =
        ["secTimeAfterGameStart", "minDistance", "minTimeAfterRewardAd", "minTimeAfterInterstitial"];

    /// <summary>In the order of <see cref="videoKeys"/>. Every placement is offered whatever they say.</summary>
    public readonly bool[] pelkoVideoData = new bool[videoKeys.Length];

    /// <summary>In the order of <see cref="InterstitialKeys"/>.</summary>
    public readonly int[] pelkoInterstitialData = [90, 100, 60, 120];

    /// <summary>The amounts of the end-of-run offer of coins.</summary>
    public int[] coinsEarned = [20, 30, 50];

    /// <summary>The devices that get the advert test buttons, separated by commas.</summary>
    public string deviceId = "";

    public bool isActivePelkoMission;
    public bool isGetStringParams;

    public bool GetEnableParam(string key) => Services.Sdk.GetFlag(key, false);

    /// <summary>Reads the online parameters. One that is missing or cannot be parsed keeps its default.</summary>
    public void getStringParams()
    {
        Read("sameCrackRule", "sameCrackRule: ", text => sameCrackRule = int.Parse(text));
        Read("gachaAdButtonTime", "_gachaAdButtonTime: ", text =>
            PelkoAdManager.instance.gachaAdButtonTime = ParseWait(text));
        Read("distanceRule", "_distanceRule: ", ReadDistanceRule);
        Read("giftTimes", "_giftTime: ", ReadGiftTimes);
        Read("videoData", "_videoData: ", ReadVideoData);
        Read("interstitialData", "_interstitialData: ", ReadInterstitialData);
        deviceId = Services.Sdk.GetParameter("deviceId");
        isActivePelkoMission = false;
        Read("isActivePelkoMission", "_isActivePelkoMission: ", ReadDailyTaskSwitch);
        Read("vedioForCoins", "_coinsEarned", text => coinsEarned = [.. text.Split(',').Select(ParseCoins)]);
    }

    public void InitializationAll()
    {
        getStringParams();
        if (isGetStringParams)
            PelkoAdManager.instance.showGachaAdButtonMenu();
    }

    static void Read(string key, string logLabel, Action<string> apply)
    {
        string text = Services.Sdk.GetParameter(key);
        if (text.Length == 0)
            return;
        Log.Info($"StringParams {logLabel}{text}");
        try
        {
            apply(text);
        }
        // The services hand over whatever they were sent: a text inside the JSON may hold half a character.
        catch (Exception exception) when (exception is FormatException or OverflowException
            or InvalidOperationException)
        {
            Log.Warning($"The online parameter {key} cannot be read and keeps its default: {exception.Message}");
        }
    }

    static int ParseWait(string text) => int.Parse(text) is var wait and >= -LongestWait and <= LongestWait
        ? wait
        : throw new OverflowException($"A wait of {text} is too long.");

    // An offer of fewer than none would show on its button, and pay nothing.
    static int ParseCoins(string text) => int.Parse(text) is var coins and >= 0 and <= MostCoinsOffered
        ? coins
        : throw new OverflowException($"An offer of {text} coins cannot be made.");

    static bool IsOn(string text) => text.Equals("on", StringComparison.OrdinalIgnoreCase);

    static IEnumerable<JsonElement> ObjectsIn(string json, string listKey) =>
        PelkoUtils.ParseObject(json) is { } fields
        && fields.TryGetProperty(listKey, out JsonElement list) && list.ValueKind == JsonValueKind.Array
            ? list.EnumerateArray().Where(entry => entry.ValueKind == JsonValueKind.Object)
            : throw new FormatException($"It is not a JSON object with the list \"{listKey}\".");

    void ReadDistanceRule(string text)
    {
        string[] items = text.Split(',');
        distanceRule =
            [.. distanceRule.Select((old, i) => i < items.Length && items[i] != "" ? int.Parse(items[i]) : old)];
    }

    void ReadGiftTimes(string text) => PelkoAdManager.instance.giftTimes =
        PelkoAdManager.GiftWaits(text.Split(',').Select(item => item == "" ? 0 : ParseWait(item)));

    // Read whole before any is kept, so that a parameter that cannot be read changes nothing.
    void ReadVideoData(string json)
    {
        bool[] read = [.. pelkoVideoData];
        foreach (JsonElement entry in ObjectsIn(json, "videoData"))
        {
            for (int i = 0; i < videoKeys.Length; i++)
            {
                if (entry.TryGetProperty(videoKeys[i], out JsonElement value))
                    read[i] = IsOn(value.ToString());
            }
        }
        read.CopyTo(pelkoVideoData);
    }

    void ReadInterstitialData(string json)
    {
        int[] read = [.. pelkoInterstitialData];
        foreach (JsonElement entry in ObjectsIn(json, "interstitialData"))
        {
            Log.Info($"StringParams item: {entry}");
            for (int i = 0; i < InterstitialKeys.Length; i++)
            {
                if (!entry.TryGetProperty(InterstitialKeys[i], out JsonElement value))
                    continue;
                if (!WholeNumbers.TryRead(value, out int number) && !int.TryParse(value.ToString(), out number))
                    Log.Warning($"The online parameter {InterstitialKeys[i]} cannot be read and keeps its default.");
                else if (number >= 0)
                    read[i] = number;
            }
        }
        read.CopyTo(pelkoInterstitialData);
    }

    void ReadDailyTaskSwitch(string text)
    {
        isActivePelkoMission = IsOn(text);
        isGetStringParams = true;
    }
}
