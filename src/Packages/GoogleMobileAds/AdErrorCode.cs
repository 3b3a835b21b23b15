/*
 * Reason codes carried by AdError; AdErrors.From picks one for each network failure.
 */
namespace Vesk.Packages.GoogleMobileAds;

public enum AdErrorCode
{
    InternalError,
    InvalidRequest,
    NoFill,
    NotReady,
    AlreadyShowing,
    NotInitialized,
}
