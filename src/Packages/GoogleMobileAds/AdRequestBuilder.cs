namespace Vesk.Packages.GoogleMobileAds;

public sealed class AdRequestBuilder
{
    private readonly Dictionary<string, string> extras = [];

    /// <summary>Adds a network extra; a second value for the same key replaces the first.</summary>
    public AdRequestBuilder AddExtra(string key, string value)
    {
        extras[key] = value;
        return this;
    }

    public AdRequest Build() => new(new Dictionary<string, string>(extras));
}
