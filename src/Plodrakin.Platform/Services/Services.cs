using System.Net.NetworkInformation;

namespace Plodrakin.Platform;

/// <summary>The way to the publisher's services and their settings.</summary>
public static class Services
{
    static LocalServicesSdk? local;

    public static ServicesSettings Settings => field ??= ServicesSettings.Load();

    public static IServicesSdk Sdk => local ??= new LocalServicesSdk(Settings);

    /// <summary>Whether the device reports any network. Nothing is contacted to find out.</summary>
    public static bool HasNetwork => Settings.Reachable ?? DeviceReportsNetwork();

    internal static void DeliverAnswers() => local?.DeliverAnswers();

    static bool DeviceReportsNetwork()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }
}
