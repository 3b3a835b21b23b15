using System.Drawing;
using System.Numerics;

namespace Vesk.Packages.Ads;

/// <summary>
/// A banner slot on the screen: its network, size in dp (fixed, or following the window for an adaptive banner) and
/// anchor (0..1 of the window, (0.5, 1) is bottom centre). The SDKs flip its flags from any thread; the network draws
/// it on the main thread while it is loaded and shown.
/// </summary>
internal sealed class SimulatedBanner(AdNetworkKind network, string adUnitId, Vector2 anchor, Func<SizeF> sizeDp, bool shownOnceLoaded, Action? clicked)
{
    private volatile bool loaded;
    private volatile bool shown = shownOnceLoaded;
    private volatile bool removed;
    private volatile string rating = "";

    public AdNetworkKind Network => network;

    public string AdUnitId => adUnitId;

    public Vector2 Anchor => anchor;

    public SizeF SizeDp => sizeDp();

    public bool AtBottomEdge => anchor.Y >= 1f;

    public bool IsLoaded => loaded && !removed;

    public bool IsOnScreen => loaded && shown && !removed;

    public bool IsRemoved => removed;

    public string Rating => rating;

    public void MarkLoaded(string contentRating)
    {
        rating = contentRating;
        loaded = true;
    }

    public void Show() => shown = true;

    public void Hide() => shown = false;

    public void Remove() => removed = true;

    public void Click() => clicked?.Invoke();
}
