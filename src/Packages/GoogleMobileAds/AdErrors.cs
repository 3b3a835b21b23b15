/*
 * Translates between this package's types and the simulated network's: failures become event
 * arguments, and requests become network records and content ratings.
 */
using Vesk.Packages.Ads;

namespace Vesk.Packages.GoogleMobileAds;

internal static class AdErrors
{
    /// <summary>
    /// A reason without an arm of its own becomes InternalError; the message passes through
    /// unchanged.
    /// </summary>
    public static AdErrorEventArgs From(AdFailure failure) => new(new AdError(failure.Reason switch
    {
        AdFailureReason.NotInitialized => AdErrorCode.NotInitialized,
        AdFailureReason.InvalidRequest => AdErrorCode.InvalidRequest,
        AdFailureReason.NoFill => AdErrorCode.NoFill,
        AdFailureReason.NotReady => AdErrorCode.NotReady,
        AdFailureReason.AlreadyShowing => AdErrorCode.AlreadyShowing,
        _ => AdErrorCode.InternalError,
    }, failure.Message));

    /// <summary>What the network records of an AdMob request.</summary>
    public static AdRequestRecord Record(AdFormat format, string adUnitId, AdRequest request) =>
        new(AdNetworkKind.AdMob, format, adUnitId ?? "", request.Extras);

    /// <summary>
    /// The rating travels as a network extra; a request without that extra gives an empty string.
    /// </summary>
    public static string RatingOf(AdRequest request) =>
        request.Extras.TryGetValue(SimulatedAdNetwork.ContentRatingExtra, out var rating) ? rating : "";
}
