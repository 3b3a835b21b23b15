using Vesk.Engine;

namespace Vesk.WardrobeBench;

/// <summary>A cold benchmark must start cold: nothing it is about to load may be in the engine's cache.</summary>
internal static class Cold
{
    public static void Check(HeadlessHost host, params string[] resourcePathStarts) => Check(host, [], resourcePathStarts);

    /// <summary>As <see cref="Check(HeadlessHost, string[])"/>, but for what the scene holds anyway (named in <paramref name="heldAnyway"/>).</summary>
    public static void Check(HeadlessHost host, string[] heldAnyway, params string[] resourcePathStarts)
    {
        var cached = host.Runtime.Resources.CachedPaths()
            .FirstOrDefault(p => !heldAnyway.Contains(p) && resourcePathStarts.Any(s => p.StartsWith(s, StringComparison.Ordinal)));
        if (cached is not null)
        {
            throw new InvalidOperationException($"not cold: {cached} is still cached");
        }
    }
}
