namespace Vesk.Packages.Ads;

/// <summary>Why the network did not serve; each SDK turns it into its own error kind.</summary>
internal enum AdFailureReason
{
    NotInitialized,
    InvalidRequest,
    NoFill,
    NotReady,
    AlreadyShowing,
    ShowFailed,
}
