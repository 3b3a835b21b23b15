/*
 * Gathers request settings through chained setters, starting from an unspecified treatment and no
 * test devices.
 */
namespace Vesk.Packages.GoogleMobileAds;

public sealed class RequestConfigurationBuilder
{
    private ChildDirectedTreatment childDirected = ChildDirectedTreatment.Unspecified;
    private List<string> testDeviceIds = [];

    public RequestConfigurationBuilder SetChildDirectedTreatment(ChildDirectedTreatment treatment)
    {
        childDirected = treatment;
        return this;
    }

    /// <summary>
    /// Replaces the ids set earlier instead of adding to them.
    /// </summary>
    public RequestConfigurationBuilder SetTestDeviceIds(IEnumerable<string> ids)
    {
        testDeviceIds = [.. ids];
        return this;
    }

    /// <summary>
    /// Copies the ids, so each configuration has its own list.
    /// </summary>
    public RequestConfiguration Build() => new(childDirected, [.. testDeviceIds]);
}
