/*
 * Holds only a static class without members, and no behaviour.
 */
namespace Zarelle.Ads;

public static class AdsLayer;
