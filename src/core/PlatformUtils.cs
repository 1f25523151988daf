namespace Zarelle.Core;

public static class PlatformUtils
{
    /// <summary>This build always knows its platform, so the default is never needed.</summary>
    public static string GetCurrentPlatformName(string default_value = AppConfig.PLATFORM_NAME_ANDROID) => AppConfig.PLATFORM_NAME_ANDROID;
}
