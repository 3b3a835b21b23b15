namespace Vesk.Packages.Ads;

/// <summary>Whether a network can put a loaded ad on screen.</summary>
public enum ShowOutcome
{
    Ok,

    /// <summary>Every show reports a failure and nothing is drawn.</summary>
    Fail,
}
