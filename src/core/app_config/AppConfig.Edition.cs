namespace Zarelle.Core;

// Whose edition this build is, and which store it came from.
public static partial class AppConfig
{
    public const int ACCOUNT_VANTIRO = 0, ACCOUNT_FENNOWL = 1, ACCOUNT_CORVANE = 2, ACCOUNT_BRAMWICK = 3;
    public const string BUNDLE_ID_VANTIRO = "com.vantiro.app", BUNDLE_ID_FENNOWL = "com.fennowlkids";
    public const string BUNDLE_ID_CORVANE = "com.corvane", BUNDLE_ID_BRAMWICK = "games.bramwick";
    public const string BUNDLE_ID_POSTFIX_FREE = ".free", BUNDLE_ID_POSTFIX_FULL = ".full";
    public const string PLATFORM_NAME_ANDROID = "android", PLATFORM_NAME_IOS = "ios", PLATFORM_NAME_AMAZON = "amazon";
    public const string PLATFORM_NAME_UDP = "udp", PLATFORM_NAME_HUAWEI = "huawei", PLATFORM_NAME_TPAY = "tpay";

    public static string platform_name { get; private set; } = PLATFORM_NAME_ANDROID;
    public static string bundle_id_postfix { get; private set; } = BUNDLE_ID_POSTFIX_FREE;
    public static int account { get; private set; }

    /// <summary>Takes the platform name from the descriptor that a store-distribution service has left, if there is one.</summary>
    public static void UpdatePlafromNameFromUDP()
    {
        var path = Storage.PathOf($"{GameSnapshotController.ENGINE_FOLDER}{App.Identifier}/udp/udp.json");
        if (!Storage.Files.Exists(path) || !RecordJson.TryParse<UDPData>(Storage.Files.ReadText(path), out var descriptor)) return;
        platform_name = descriptor.udpStore switch
        {
            "UdpSandbox" => PLATFORM_NAME_UDP,
            "Huawei" or "Tpay" or "JioGamesStore" or "OneStore" or "QooApp" or "XiaomiStore" or "SamsungGalaxyStore" or "Htc" or "Uptodown"
                or "Apptutti" => descriptor.udpStore.ToLowerInvariant(),
            _ => platform_name,
        };
    }

    static void IdentifyEdition(string bundleId)
    {
        platform_name = PlatformUtils.GetCurrentPlatformName();
        account = Begins(BUNDLE_ID_FENNOWL) ? ACCOUNT_FENNOWL
            : Begins(BUNDLE_ID_CORVANE) ? ACCOUNT_CORVANE
            : Begins(BUNDLE_ID_BRAMWICK) ? ACCOUNT_BRAMWICK
            : ACCOUNT_VANTIRO;
        if (!bundleId.Contains('.')) return;
        bundle_id_postfix = bundleId[bundleId.LastIndexOf('.')..];
        Log.Info("Bundle ID postfix: " + bundle_id_postfix);

        bool Begins(string owner) => bundleId.StartsWith(owner, StringComparison.Ordinal);
    }
}
