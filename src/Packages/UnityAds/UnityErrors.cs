/*
 * Translates the ad network's failure reasons into the error enums that Unity Ads listeners
 * receive, with one mapping for loads and one for shows.
 */
using Vesk.Packages.Ads;

namespace Vesk.Packages.UnityAds;

internal static class UnityErrors
{
    /// <summary>
    /// Reasons without a load counterpart, such as NotReady or AlreadyShowing, become
    /// InternalError.
    /// </summary>
    public static LoadError LoadErrorOf(AdFailureReason reason) => reason switch
    {
        AdFailureReason.NotInitialized => LoadError.InitializeFailed,
        AdFailureReason.InvalidRequest => LoadError.InvalidArgument,
        AdFailureReason.NoFill => LoadError.NoFill,
        _ => LoadError.InternalError,
    };

    /// <summary>
    /// NotReady arises, for example, when UnityAdsSdk.Show finds no loaded ad for the unit.
    /// </summary>
    public static ShowError ShowErrorOf(AdFailureReason reason) => reason switch
    {
        AdFailureReason.NotInitialized => ShowError.NotInitialized,
        AdFailureReason.NotReady => ShowError.NotReady,
        AdFailureReason.AlreadyShowing => ShowError.AlreadyShowing,
        AdFailureReason.ShowFailed => ShowError.VideoPlayerError,
        AdFailureReason.InvalidRequest => ShowError.InvalidArgument,
        _ => ShowError.InternalError,
    };
}
