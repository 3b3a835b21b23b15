/*
 * Names the ad formats that a request record can carry.
 */
namespace Vesk.Packages.Ads;

public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
}
