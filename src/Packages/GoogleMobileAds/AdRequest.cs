namespace Vesk.Packages.GoogleMobileAds;

/// <summary>One ad request: the network extras it carries (such as the content rating). Build it with <see cref="AdRequestBuilder"/>.</summary>
public sealed class AdRequest
{
    internal AdRequest(IReadOnlyDictionary<string, string> extras)
    {
        Extras = extras;
    }

    public IReadOnlyDictionary<string, string> Extras { get; }
}
