using System.Drawing;
using System.Numerics;

namespace Vesk.Engine;

/// <summary>
/// The root of a screen-space UI. Its children are laid out in reference units and drawn scaled by
/// <see cref="ScaleFactor"/>, so the same layout fits any window. Canvases draw by <see cref="layer"/>, then by
/// <see cref="sortingOrder"/>, and within one canvas later objects in the hierarchy draw over earlier ones.
/// </summary>
public sealed partial class Canvas : Component
{
    /// <summary>The screen size the layout is made for, in reference units.</summary>
    public Vector2 referenceResolution = new(1080, 1920);

    /// <summary>0 fits the width to the window, 1 the height; values between blend the two.</summary>
    public float matchWidthOrHeight;

    /// <summary>The screen layer the canvas belongs to; it decides what the canvas is drawn over and what it blocks.</summary>
    public ScreenLayer layer = ScreenLayer.Controls;

    /// <summary>Within one layer, higher orders draw over lower ones and take the pointer first.</summary>
    public int sortingOrder;

    /// <summary>
    /// The reference size of the landscape layout, used while the window is at least <see cref="landscapeAspect"/>
    /// times as wide as tall; objects with a <see cref="LandscapeRect"/> take its placement then. Zero: one layout for every window.
    /// </summary>
    public Vector2 landscapeReferenceResolution;

    /// <summary>What <see cref="matchWidthOrHeight"/> is in the landscape layout.</summary>
    public float landscapeMatchWidthOrHeight = 1f;

    /// <summary>Width over height from which the landscape layout applies.</summary>
    public float landscapeAspect = 1f;

    private bool reportedBadResolution;

    /// <summary>Whether the window's shape calls for the landscape layout (and the canvas has one).</summary>
    public bool IsLandscape
    {
        get
        {
            var app = Runtime.Application;
            return landscapeReferenceResolution.X > 0 && landscapeReferenceResolution.Y > 0 && app.ScreenHeight > 0
                && app.ScreenWidth >= landscapeAspect * app.ScreenHeight;
        }
    }

    /// <summary>Window pixels per reference unit for the current window size and layout.</summary>
    public float ScaleFactor
    {
        get
        {
            var app = Runtime.Application;
            var (reference, matching) = IsLandscape ? (landscapeReferenceResolution, landscapeMatchWidthOrHeight) : (referenceResolution, matchWidthOrHeight);
            if (reference.X <= 0 || reference.Y <= 0 || app.ScreenWidth <= 0 || app.ScreenHeight <= 0)
            {
                ReportBadResolution();
                return 1f;
            }

            // Blending in log space keeps a 2x-wide and a 2x-tall window symmetric.
            var byWidth = MathF.Log2(app.ScreenWidth / reference.X);
            var byHeight = MathF.Log2(app.ScreenHeight / reference.Y);
            var match = Math.Clamp(matching, 0f, 1f);
            return MathF.Pow(2f, byWidth + ((byHeight - byWidth) * match));
        }
    }

    /// <summary>Whether anything of the canvas is shown: one of its children is active.</summary>
    public bool IsShowing
    {
        get
        {
            var children = Owner.Children;
            for (var i = 0; i < children.Count; i++)
            {
                if (children[i].ActiveSelf && !children[i].IsDestroyed)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>The canvas's own rectangle in reference units: the whole window.</summary>
    public RectangleF Rect
    {
        get
        {
            var scale = ScaleFactor;
            return new RectangleF(0, 0, Runtime.Application.ScreenWidth / scale, Runtime.Application.ScreenHeight / scale);
        }
    }

    protected override void OnBecameActive() => UiSystem.Of(Runtime).Add(this);

    protected override void OnBecameInactive() => UiSystem.Of(Runtime).Remove(this);

    private void ReportBadResolution()
    {
        if (!reportedBadResolution)
        {
            reportedBadResolution = true;
            Runtime.Log.Error($"Canvas on {Owner.Name}: reference resolution {referenceResolution.X} x {referenceResolution.Y} "
                + $"or window {Runtime.Application.ScreenWidth} x {Runtime.Application.ScreenHeight} is not positive; drawing at scale 1");
        }
    }
}
