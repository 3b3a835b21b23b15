namespace Vesk.Packages.Ads;

/// <summary>What the simulated person in front of a full-screen ad does.</summary>
public enum Viewer
{
    /// <summary>Watches to the end; the ad then closes by itself after its end card.</summary>
    WatchesToEnd,

    /// <summary>Presses skip (or close) a moment after it is offered.</summary>
    Skips,
}
