using System.Drawing;
using System.Numerics;

namespace Vesk.Engine;

/// <summary>A graphic as the last layout placed it: its screen rectangle, clip, inherited opacity and scale.</summary>
internal readonly record struct PlacedGraphic(Graphic Graphic, RectangleF Rect, RectangleF Clip, float Alpha, Vector2 Scale, float Rotation);
