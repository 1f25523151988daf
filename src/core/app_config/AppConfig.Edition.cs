/*
 * Derives the platform name, the owning account and the bundle postfix that the rest of the game
 * reads. Init of this class calls IdentifyEdition first, because the config's file name contains
 * the platform name. UpdatePlafromNameFromUDP can then replace that name with the one for the
 * store in the descriptor. IdentifyEdition assigns the name afresh, so a replacement lasts only
 * when it is made afterwards.
 */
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

    /// <summary>
    /// Store names as the descriptor spells them, matched with case; the switch in
    /// UpdatePlafromNameFromUDP turns them into platform names.
    /// </summary>
    public const string PLATFORM_NAME_UDP_SANDBOX = "UdpSandbox", PLATFORM_NAME_UDP_ONE_STORE = "OneStore";
    public const string PLATFORM_NAME_UDP_APPTUTTI = "Apptutti", PLATFORM_NAME_UDP_VIVEPORT = "Htc";
    public const string PLATFORM_NAME_UDP_MI_GETAPPS = "XiaomiStore", PLATFORM_NAME_UDP_HUAWEI_APP_GALLERY = "Huawei";
    public const string PLATFORM_NAME_UDP_SAMSUNG_GALAXY_STORE = "SamsungGalaxyStore", PLATFORM_NAME_UDP_QOOAPP_GAME_STORE = "QooApp";
    public const string PLATFORM_NAME_UDP_TPAY_MOBILE_STORE = "Tpay", PLATFORM_NAME_UDP_UPTODOWN = "Uptodown";
    public const string PLATFORM_NAME_UDP_JIOGAMES = "JioGamesStore";

    public static string platform_name { get; private set; } = PLATFORM_NAME_ANDROID;
    public static string bundle_id_postfix { get; private set; } = BUNDLE_ID_POSTFIX_FREE;
    public static int account { get; private set; }

    static UDPData? udp_store_data;

    /// <summary>Takes the platform name from the descriptor that a store-distribution service has left, if there is one.</summary>
    public static void UpdatePlafromNameFromUDP()
    {
        var path = Storage.PathOf($"{GameSnapshotController.ENGINE_FOLDER}{App.Identifier}/udp/udp.json");
        // A descriptor that is missing or cannot be parsed leaves the platform name as it was.
        if (!Storage.Files.Exists(path) || !RecordJson.TryParse(Storage.Files.ReadText(path), out udp_store_data)) return;
        // Three stores map to platform constants, so "UdpSandbox" becomes "udp". The other listed
        // ones are lowered, so "OneStore" becomes "onestore", by invariant rules that do not vary
        // with the device's language. A null or unlisted store keeps the current name.
        platform_name = udp_store_data.udpStore switch
        {
            PLATFORM_NAME_UDP_SANDBOX => PLATFORM_NAME_UDP,
            PLATFORM_NAME_UDP_HUAWEI_APP_GALLERY => PLATFORM_NAME_HUAWEI,
            PLATFORM_NAME_UDP_TPAY_MOBILE_STORE => PLATFORM_NAME_TPAY,
            PLATFORM_NAME_UDP_JIOGAMES or PLATFORM_NAME_UDP_ONE_STORE or PLATFORM_NAME_UDP_QOOAPP_GAME_STORE or PLATFORM_NAME_UDP_MI_GETAPPS
                or PLATFORM_NAME_UDP_SAMSUNG_GALAXY_STORE or PLATFORM_NAME_UDP_VIVEPORT or PLATFORM_NAME_UDP_UPTODOWN
                or PLATFORM_NAME_UDP_APPTUTTI => udp_store_data.udpStore.ToLowerInvariant(),
            _ => platform_name,
        };
    }

    static void IdentifyEdition(string bundleId)
    {
        platform_name = PlatformUtils.GetCurrentPlatformName();
        // Only the start of the identifier counts, and no prefix here begins another, so the order
        // of the tests does not matter. Whatever matches none of them belongs to ACCOUNT_VANTIRO.
        account = Begins(BUNDLE_ID_FENNOWL) ? ACCOUNT_FENNOWL
            : Begins(BUNDLE_ID_CORVANE) ? ACCOUNT_CORVANE
            : Begins(BUNDLE_ID_BRAMWICK) ? ACCOUNT_BRAMWICK
            : ACCOUNT_VANTIRO;
        // Without a dot there is no last segment to take, and the postfix keeps its earlier value,
        // ".free" at the start.
        if (!bundleId.Contains('.')) return;
        // The dot is kept, to agree with the constants: an identifier ending in "story.full" gives
        // ".full". Any last segment is accepted, so one ending in "corvane.story" gives ".story".
        bundle_id_postfix = bundleId[bundleId.LastIndexOf('.')..];
        Log.Info("Bundle ID postfix: " + bundle_id_postfix);

        bool Begins(string owner) => bundleId.StartsWith(owner, StringComparison.Ordinal);
    }
}
