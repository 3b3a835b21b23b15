/*
 * Flattens the object tree below the canvas into a list of placed graphics that drawing walks.
 * UpdateLayout settles scale and orientation for the whole pass, then Place recurses, handing
 * rectangle, frame, clip and alpha down from parent to child. A parent is added before its
 * children and siblings follow in order, which makes the list back to front. EnsureLayout compares
 * frame numbers so that several callers in one frame share a single pass.
 */
using System.Drawing;
using System.Numerics;

namespace Vesk.Engine;

public sealed partial class Canvas
{
    private readonly List<PlacedGraphic> placed = [];
    /// <summary>
    /// FrameCount starts at 0, so -1 matches no frame and the first EnsureLayout does a layout.
    /// </summary>
    private long laidOutInFrame = -1;
    private bool landscape;

    /// <summary>The graphics of the last layout, back to front.</summary>
    internal List<PlacedGraphic> Placed => placed;

    /// <summary>Places every active object below the canvas: layout groups, anchors, scroll offsets, masks.</summary>
    public void UpdateLayout()
    {
        placed.Clear();
        laidOutInFrame = Runtime.Clock.FrameCount;
        landscape = IsLandscape;
        var scale = ScaleFactor;
        var frame = new UiTransform(Vector2.Zero, new Vector2(scale));
        // The window in reference units: 540 x 960 pixels at scale 0.5 gives 1080 x 1920.
        var rect = new RectangleF(0, 0, Runtime.Application.ScreenWidth / scale, Runtime.Application.ScreenHeight / scale);
        var children = Owner.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Place(children[i], rect, frame, ScreenRects.NoClip, 1f);
        }
    }

    /// <summary>Lays out unless that already happened this frame; hit tests use it.</summary>
    internal void EnsureLayout()
    {
        if (laidOutInFrame != Runtime.Clock.FrameCount)
        {
            UpdateLayout();
        }
    }

    /// <summary>
    /// Clip and alpha are passed by value, so changes made here reach the descendants but not the
    /// siblings. An inactive object hides its whole subtree.
    /// </summary>
    private void Place(SceneObject obj, RectangleF parentRect, UiTransform parentFrame, RectangleF clip, float alpha)
    {
        if (!obj.ActiveSelf || obj.IsDestroyed)
        {
            return;
        }

        RectTransform? rt = null;
        LandscapeRect? landscapeRect = null;
        Graphic? graphic = null;
        LayoutGroup? layout = null;
        var masks = false;
        var components = obj.Components;
        // The first match of each kind wins. Disabled components are passed over, except that a
        // RectTransform counts regardless of Enabled.
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case RectTransform r: rt ??= r; break;
                case LandscapeRect l when l.Enabled: landscapeRect ??= l; break;
                case Graphic g when g.Enabled && !g.IsDestroyed: graphic ??= g; break;
                case LayoutGroup l when l.Enabled: layout ??= l; break;
                case RectMask m when m.Enabled: masks = true; break;
            }
        }

        var rect = parentRect;
        var frame = parentFrame;
        var rotation = 0f;
        if (rt is not null)
        {
            // Runs before PlaceIn so that anything it changes on rt counts in this same pass.
            layout?.Arrange(rt, parentRect);
            var shown = landscape ? landscapeRect : null;
            rect = shown?.PlaceIn(parentRect) ?? rt.PlaceIn(parentRect);
            var pivot = shown?.pivot ?? rt.pivot;
            if (rt.scrolledBy is { } scroll)
            {
                rect = scroll.Scroll(rect, parentRect);
            }

            rt.Rect = rect;
            var scale = new Vector2(obj.LocalScale.X, obj.LocalScale.Y);
            // The pivot is a fraction of the rectangle: x 100, width 200 and pivot 0.5 scale about
            // x 200.
            frame = parentFrame.ScaledAbout(new Vector2(rect.X + (pivot.X * rect.Width), rect.Y + (pivot.Y * rect.Height)), scale);
            rt.ScreenRect = frame.Apply(rect);
            alpha *= rt.alpha;
            rotation = rt.rotation;
        }

        var screen = frame.Apply(rect);
        if (graphic is not null)
        {
            // Added before the mask narrows the clip, so a mask's own graphic is cut only by the
            // masks above it.
            placed.Add(new PlacedGraphic(graphic, screen, clip, alpha, frame.Scale, rotation));
        }

        if (masks)
        {
            clip = ScreenRects.Clip(screen, clip);
            if (clip.IsEmpty)
            {
                return;
            }
        }

        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Place(children[i], rect, frame, clip, alpha);
        }
    }
}
