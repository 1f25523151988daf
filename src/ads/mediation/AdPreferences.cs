namespace Zarelle.Ads;

/// <summary>How banners are to be loaded.</summary>
public sealed class AdPreferences
{
    public enum BannerSize { SMALL, LARGE, SMART }
    public enum BannerPosition { TOP, BOTTOM }

    public BannerSize banner_size { get; set; }
    public BannerPosition banner_position { get; set; }
}
