namespace Vesk.Engine;

/// <summary>
/// The mark pass of the release: every asset the reference roots hold, directly, in their fields or through other
/// assets. Its set and walkers are kept from scan to scan, so a scan allocates nothing once the set has grown.
/// </summary>
internal sealed class HeldAssets
{
    private readonly List<Action<Action<object>>> roots = [];
    private readonly HashSet<Asset> held = new(ReferenceEqualityComparer.Instance);
    private readonly Action<object> markHolder;
    private readonly Action<Asset> mark;

    public HeldAssets()
    {
        markHolder = MarkHolder;
        mark = Mark;
    }

    public void AddRoots(Action<Action<object>> visitHolders) => roots.Add(visitHolders);

    /// <summary>Marks what the roots hold now; <see cref="Contains"/> answers until the next scan or <see cref="Forget"/>.</summary>
    public void Scan()
    {
        held.Clear();
        foreach (var visitHolders in roots)
        {
            visitHolders(markHolder);
        }
    }

    public bool Contains(Asset asset) => held.Contains(asset);

    /// <summary>Lets go of the marked assets, so the set keeps none of them alive between scans.</summary>
    public void Forget() => held.Clear();

    private void MarkHolder(object holder)
    {
        if (holder is Asset asset)
        {
            Mark(asset);
        }
        else
        {
            AssetReferences.Visit(holder, mark);
        }
    }

    private void Mark(Asset asset)
    {
        if (held.Add(asset))
        {
            asset.VisitDependencies(mark);
        }
    }
}
