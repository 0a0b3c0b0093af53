namespace Plodrakin.Edition;

public sealed partial class PelkoLaunch
{
    static readonly string[] STORE_TYPES = ["storea", "storeb", "storec"];

    static readonly string[] CHANNELLOGIN_TYPES =
    [
        "chanalt", "chan01", "chan02", "chan03", "STOREA", "STOREB", "STOREC", "chan04", "chan05", "chan06", "chan07",
        "chan08", "chan09", "chan10", "channologout", "chan11", "chan12", "chan13", "chan14", "chan15", "chan16",
    ];

    static readonly string[] DEVICELOGIN_TYPES =
        ["pelko", "dev01", "dev02", "dev03", "dev04", "dev05", "dev06", "dev07", "dev08", "dev09", "dev10", "dev11"];

    // Logs in on this device, as the shipped services.json has it.
    const string DefaultChannel = "pelko";

    public static string channelCode { get; private set; } = "";

    /// <summary>A store has its own login panel, and its players enter as soon as they are checked.</summary>
    public static bool isStoreChannel => IsChannel(STORE_TYPES);

    public static bool IsAltLabelChannel => IsChannel("chanalt");
    public static bool isNoLogoutChannel => IsChannel("channologout");
    public static bool IsChinaChannel => true;
    public static bool isShowLoginView => true;
    public static bool IsOfflineEnterGameEnable => Services.Sdk.GetFlag("OFFLINE_ENTER_GAME_SWITCH", false);
    public static bool isForceLogin => !IsOfflineEnterGameEnable;

    static bool IsChannel(params string[] codes) => codes.Contains(channelCode, StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// A channel that this edition does not know has no way to log in and would keep the player on the launch screen,
    /// so it is a bad setting like any other, and keeps its default.
    /// </summary>
    static string KnownChannel(string code)
    {
        string[][] known = [STORE_TYPES, CHANNELLOGIN_TYPES, DEVICELOGIN_TYPES];
        if (known.Any(codes => codes.Contains(code, StringComparer.OrdinalIgnoreCase)))
            return code;
        Log.Warning($"{ServicesSettings.FileName}: channel is none of this edition's, and keeps its default.");
        return DefaultChannel;
    }
}
