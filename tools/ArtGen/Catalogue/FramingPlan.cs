using System.Drawing;
using System.Numerics;
using SkiaSharp;
using Vesk.ArtGen.Drawing;
using Vesk.ArtGen.Scenes.Main;
using Vesk.SlotDecorator;

namespace Vesk.ArtGen.Catalogue;

/// <summary>
/// Each group's framing region in the world, made from what was drawn: the bounds of the group's items, the
/// part of the character it names, for some the whole character (every item she can wear) and the height of the
/// backdrop decorations, then headroom all round. The scene's markers start with these regions fitted to the portrait window; the
/// game fits them again to whatever window it runs in.
/// </summary>
internal sealed class FramingPlan
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    private const float Headroom = 0.06f;
    private const float MinimumHeadroom = 0.2f;
    private const string DecorationsGroup = "bg_extra";
    private const string HairGroup = "hair";
    private const string SceneList = "list_scene";

    private readonly Dictionary<GroupDefinition, (Vector2 Center, Vector2 Size)> regions = [];

    public FramingPlan(IReadOnlyList<RenderedGroup> groups)
    {
        var sceneGroups = CatalogueDefinition.Lists.Single(l => l.Name == SceneList).Groups;
        var character = Union(groups.Where(g => !sceneGroups.Contains(g.Definition)).SelectMany(g => g.Items));
        var decorations = Union(groups.Where(g => g.Definition.BaseName == DecorationsGroup).SelectMany(g => g.Items));
        var hair = Union(groups.Where(g => g.Definition.BaseName == HairGroup).SelectMany(g => g.Items));
        foreach (var group in groups)
        {
            var framing = group.Definition.Framing;
            var area = Union(group.Items);
            if (framing.Around is { } around)
            {
                area = Join(area, WorldRect(around));
            }

            if (framing.WholeCharacter)
            {
                area = Join(area, character);
            }

            if (framing.Decorations && area is { } shown && decorations is { } extras)
            {
                // Their height only: decorations beside her may leave the window's sides, none may hide under the title bar.
                area = Join(shown, new RectangleF(shown.X, extras.Y, shown.Width, extras.Height));
            }

            if (framing.FromHead && area is { } item && hair is { } top)
            {
                // Up to the top of the highest hair (world y grows upwards): her face stays in view above the item.
                area = RectangleF.FromLTRB(item.Left, item.Top, item.Right, MathF.Max(item.Bottom, top.Bottom));
            }

            regions[group.Definition] = WithHeadroom(area!.Value);
        }

        StartGroup = groups[0].Definition;
    }

    /// <summary>The group shown first, whose framing is also the main camera's at the start.</summary>
    public GroupDefinition StartGroup { get; }

    public (Vector2 Center, Vector2 Size) Region(GroupDefinition group) => regions[group];

    /// <summary>The marker's camera in the default portrait window: the region fitted between the title bar and the panels.</summary>
    public (Vector2 Position, float Size) PortraitCamera(GroupDefinition group)
    {
        var (center, size) = regions[group];
        return FramedRegion.Fit(center, size, MainLayout.PortraitView(DefaultWidth, DefaultHeight));
    }

    private static RectangleF? Union(IEnumerable<RenderedItem> items)
    {
        RectangleF? union = null;
        foreach (var piece in items.SelectMany(i => i.Pieces).Where(p => !p.Skybox))
        {
            var half = piece.WorldSize / 2;
            union = Join(union, RectangleF.FromLTRB(piece.WorldCenter.X - half.X, piece.WorldCenter.Y - half.Y, piece.WorldCenter.X + half.X, piece.WorldCenter.Y + half.Y));
        }

        return union;
    }

    private static RectangleF? Join(RectangleF? a, RectangleF? b) => a is null ? b : b is null ? a : RectangleF.Union(a.Value, b.Value);

    /// <summary>A stage-pixel rectangle as a world one (y up: its Top is the lower edge).</summary>
    private static RectangleF WorldRect(SKRect stage)
    {
        var a = Stage.ToWorld(stage.Left, stage.Bottom);
        var b = Stage.ToWorld(stage.Right, stage.Top);
        return RectangleF.FromLTRB(a.X, a.Y, b.X, b.Y);
    }

    private static (Vector2 Center, Vector2 Size) WithHeadroom(RectangleF area)
    {
        var margin = MathF.Max(MinimumHeadroom, Headroom * MathF.Max(area.Width, area.Height));
        var size = new Vector2(area.Width + (2 * margin), area.Height + (2 * margin));
        return (new Vector2(area.X + (area.Width / 2), area.Y + (area.Height / 2)), size);
    }
}
