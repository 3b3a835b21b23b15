using Vesk.Engine;

namespace Vesk.Packages.Tests;

internal static class PackagesHost
{
    /// <summary>The host with the SDK stand-ins registered, as the game's hosts do.</summary>
    public static HeadlessHost WithPackages(this HeadlessHost host)
    {
        PackageServices.AddTo(host.Runtime.Services);
        return host;
    }
}
