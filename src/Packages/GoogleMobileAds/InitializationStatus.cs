namespace Vesk.Packages.GoogleMobileAds;

/// <summary>What initialisation reports: each adapter's status by name, in the order the adapters started.</summary>
public sealed class InitializationStatus(IEnumerable<KeyValuePair<string, AdapterStatus>> adapters)
{
    private readonly OrderedDictionary<string, AdapterStatus> map = new(adapters);

    public IReadOnlyDictionary<string, AdapterStatus> AdapterStatusMap => map;
}
