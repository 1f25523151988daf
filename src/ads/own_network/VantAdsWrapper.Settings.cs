/*
 * Passes the ad network's part of the app config to its client, one setter call per setting. Init
 * calls Configure after the native bridge is set up and before Client.Init, so the client already
 * holds these values when it initialises. Nothing is checked or clamped on the way and no result
 * comes back, so a value from the config reaches the client just as it was written.
 */
namespace Zarelle.Ads;

public sealed partial class VantAdsWrapper
{
    static void Configure(VantAds client, AppConfigSettings settings)
    {
        // Either source is enough: with the service in test mode and the config flag false, debug
        // mode is still switched on.
        client.SetDebugMode(SDKDebug.IsServiceInTestMode(SDKDebug.ServiceName.VantAds) || settings.vant_ads_debug_enabled);
        client.SetCacheIdleTimeout(settings.vant_ads_cache_idle_timeout);
        client.SetCacheFailedTimeout(settings.vant_ads_cache_failed_timeout);
        client.SetCacheHandleTimeout(settings.vant_ads_cache_handle_timeout);
        client.SetConnectionSpeedLimit(settings.vant_ads_connection_speed_limit);
        client.SetConnectionTimeout(settings.vant_ads_connection_timeout);
        client.SetSpeedTestPacketUrl(settings.vant_ads_speed_test_packet_url);
        client.SetSpeedTestPacketSize(settings.vant_ads_speed_test_packet_size);
        client.SetVastUrl(settings.vant_ads_vast_url);
        client.SetCacheStaticLimit(settings.vant_ads_cache_static_limit);
        client.SetCacheVideoLimit(settings.vant_ads_cache_video_limit);
        client.SetCachePanelLimit(settings.vant_ads_cache_panel_limit);
        client.SetAutoCacheStaticState(settings.vant_ads_auto_cache_static_enabled);
        client.SetAutoCacheVideoState(settings.vant_ads_auto_cache_video_enabled);
        client.SetAutoCachePanelState(settings.vant_ads_auto_cache_panel_enabled);
        client.SetInstallTrackingUrl(settings.vant_ads_install_tracking_url);
        client.SetCloseableVideo(settings.vant_ads_closable_video_enabled);
        client.InterstitialVideoDuration(settings.vant_ads_video_interstitial_duration);
        client.SetSingularEnabled(settings.vant_ads_singular_enabled);
        // Capping has three scopes, campaign, creative and game, and each rule from here down
        // takes one call per scope. The State and ByAdType calls come first and the limits follow,
        // so a rule's switch and its limit stand well apart and have to be changed together.
        client.SetCampaignCappingState(settings.vant_ads_capping_campaign_capping_enabled);
        client.SetCreativeCappingState(settings.vant_ads_capping_creative_capping_enabled);
        client.SetGameCappingState(settings.vant_ads_capping_game_capping_enabled);
        // This setting's name lacks the capping_ part that its creative and game siblings have, so
        // a search for vant_ads_capping_ does not find it.
        client.SetCampaignInRowCappingState(settings.vant_ads_campaigns_in_a_row_capping_enabled);
        client.SetCreativeInRowCappingState(settings.vant_ads_capping_creative_in_a_row_capping_enabled);
        client.SetGameInRowCappingState(settings.vant_ads_capping_game_in_a_row_capping_enabled);
        client.SetCampaignMaxLoadsCappingState(settings.vant_ads_capping_max_campaigns_per_session_capping_enabled);
        client.SetCreativeMaxLoadsCappingState(settings.vant_ads_capping_max_creatives_per_session_capping_enabled);
        client.SetGameMaxLoadsCappingState(settings.vant_ads_capping_max_game_per_session_capping_enabled);
        client.SetCampaignsCappedByAdType(settings.vant_ads_capping_campaigns_capped_by_ad_type);
        client.SetCreativeCappedByAdType(settings.vant_ads_capping_creatives_capped_by_ad_type);
        client.SetGamesCappedByAdType(settings.vant_ads_capping_games_by_ad_type);
        client.SetCampaignsInRowLimit(settings.vant_ads_capping_limit_campaigns_in_a_row);
        client.SetCreativeInRowLimit(settings.vant_ads_capping_limit_creatives_in_a_row);
        client.SetGameInRowLimit(settings.vant_ads_capping_limit_games_in_row);
        client.SetCappingPerCampaign(settings.vant_ads_capping_by_campaign_limit);
        client.SetCappingPerCreative(settings.vant_ads_capping_by_creative_limit);
        client.SetCappingPerGame(settings.vant_ads_capping_by_game_limit);
    }
}
