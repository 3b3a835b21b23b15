namespace Vesk.Packages.Ads;

/// <summary>How a network answers a request to initialise.</summary>
public enum InitOutcome
{
    /// <summary>It becomes ready and says so after its latency.</summary>
    Ok,

    /// <summary>It never answers and never becomes ready.</summary>
    Never,

    /// <summary>It answers after its latency that it could not start.</summary>
    Fail,

    /// <summary>It becomes ready after its latency without calling back (only polling notices).</summary>
    Silent,
}
