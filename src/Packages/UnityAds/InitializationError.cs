/*
 * Reasons UnityAdsSdk.Initialize gives its listener: InvalidArgument for a blank game id,
 * InternalError when the network reports not ready.
 */
namespace Vesk.Packages.UnityAds;

public enum InitializationError
{
    InternalError,
    InvalidArgument,
}
