/*
 * Reasons an IShowListener gets for a failed show, chosen from the network's failure by
 * UnityErrors.ShowErrorOf.
 */
namespace Vesk.Packages.UnityAds;

public enum ShowError
{
    NotInitialized,
    NotReady,
    AlreadyShowing,
    VideoPlayerError,
    InvalidArgument,
    InternalError,
}
