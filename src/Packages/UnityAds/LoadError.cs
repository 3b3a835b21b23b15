/*
 * Reasons an ILoadListener gets for a failed load, chosen from the network's failure by
 * UnityErrors.LoadErrorOf.
 */
namespace Vesk.Packages.UnityAds;

public enum LoadError
{
    InitializeFailed,
    InternalError,
    InvalidArgument,
    NoFill,
}
