namespace Vesk.Desktop;

/// <summary>
/// Collects the young generations while the game rests, once enough was allocated since the last time, so that a
/// collection falls between presses rather than in the frame of one: one that fell in a dice roll, which keeps its
/// new pieces, added some 5 ms to it.
/// </summary>
internal sealed class RestingCollector(Func<long> allocatedBytes, Action collect)
{
    /// <summary>Rest after the last drawn frame before a collection may run: a glide or a second press comes first.</summary>
    public const double SettledSeconds = 0.5;

    /// <summary>Allocations that make a collection worth its pause.</summary>
    public const long WorthBytes = 4 * 1024 * 1024;

    private long collectedAt = allocatedBytes();

    /// <summary>The runtime's own counter and a blocking collection of the young generations.</summary>
    public static RestingCollector OfRuntime() =>
        new(() => GC.GetTotalAllocatedBytes(), () => GC.Collect(1, GCCollectionMode.Forced, blocking: true));

    /// <summary>After a turn that drew nothing, <paramref name="sinceDrawn"/> seconds after the last drawn frame.</summary>
    public void Rested(double sinceDrawn)
    {
        if (sinceDrawn < SettledSeconds || allocatedBytes() - collectedAt < WorthBytes)
        {
            return;
        }

        collect();
        collectedAt = allocatedBytes();
    }
}
