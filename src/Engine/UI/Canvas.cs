using System.Drawing;
using System.Numerics;

namespace Vesk.Engine;

/// <summary>
/// The root of a screen-space UI. Its children are laid out in reference units and drawn scaled by
/// <see cref="ScaleFactor"/>, so the same layout fits any window. Canvases draw by <see cref="sortingOrder"/>,
/// and within one canvas later objects in the hierarchy draw over earlier ones.
/// </summary>
public sealed partial class Canvas : Component
{
    /// <summary>The screen size the layout is made for, in reference units.</summary>
    public Vector2 referenceResolution = new(1080, 1920);

    /// <summary>0 fits the width to the window, 1 the height; values between blend the two.</summary>
    public float matchWidthOrHeight;

    /// <summary>Higher orders draw over lower ones and take the pointer first.</summary>
    public int sortingOrder;

    private bool reportedBadResolution;

    /// <summary>Window pixels per reference unit for the current window size.</summary>
    public float ScaleFactor
    {
        get
        {
            var app = Runtime.Application;
            if (referenceResolution.X <= 0 || referenceResolution.Y <= 0 || app.ScreenWidth <= 0 || app.ScreenHeight <= 0)
            {
                ReportBadResolution();
                return 1f;
            }

            // Blending in log space keeps a 2x-wide and a 2x-tall window symmetric.
            var byWidth = MathF.Log2(app.ScreenWidth / referenceResolution.X);
            var byHeight = MathF.Log2(app.ScreenHeight / referenceResolution.Y);
            var match = Math.Clamp(matchWidthOrHeight, 0f, 1f);
            return MathF.Pow(2f, byWidth + ((byHeight - byWidth) * match));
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
