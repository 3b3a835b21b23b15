using System.Drawing;
using System.Numerics;
using SkiaSharp;
using Vesk.Engine;
using Vesk.SlotDecorator;
using Decorator = Vesk.SlotDecorator.SlotDecorator;

namespace Vesk.ArtGen.Sheets;

/// <summary>
/// The game's main scene run headless for the contact sheets: items are put on through the wardrobe, the camera
/// takes a group's framing marker, and each frame is painted from the engine's own draw list.
/// </summary>
internal sealed class SheetGame : IDisposable
{
    private readonly HeadlessHost host;
    private readonly SkiaTextMeasurer font = new();
    private readonly DrawListPainter painter;
    private readonly List<string> defaultOutfit;

    public SheetGame(string contentFolder)
    {
        ContentFolder = contentFolder;
        painter = new DrawListPainter(font);
        host = new HeadlessHost(contentFolder, componentAssemblies: [.. GameContent.ComponentAssemblies]);
        host.Runtime.TextMeasurer = font;
        GameServices.AddHeadless(host.Runtime);
        if (!host.LoadScene(GameContent.MainScene))
        {
            throw new InvalidOperationException("the main scene does not load: " + string.Join("; ", host.Errors));
        }

        host.Advance(1);
        defaultOutfit = [.. Wardrobe.EquippedItems.Keys];
    }

    public string ContentFolder { get; }

    public int Width => host.Runtime.Application.ScreenWidth;

    public int Height => host.Runtime.Application.ScreenHeight;

    public IEnumerable<string> Errors => host.Errors;

    private Decorator Wardrobe => host.Scene.FindFirst<Decorator>()!;

    private Camera MainCamera => Wardrobe.Owner.GetComponent<Camera>()!;

    /// <summary>The window takes a new size; the game sees it in the next frame, as in the window.</summary>
    public void Resize(int width, int height)
    {
        var app = host.Runtime.Application;
        app.ScreenWidth = width;
        app.ScreenHeight = height;
        app.SafeArea = new RectangleF(0, 0, width, height);
        host.Step();
    }

    /// <summary>Back to the default outfit, then the item on (pushing out what shares its slots).</summary>
    public void Wear(string itemName)
    {
        foreach (var worn in Wardrobe.EquippedItems.Keys.Where(n => !defaultOutfit.Contains(n)).ToList())
        {
            Wardrobe.Unequip(worn);
        }

        foreach (var missing in defaultOutfit.Where(n => !Wardrobe.IsItemEquipped(n)))
        {
            Wardrobe.Equip(missing);
        }

        if (!Wardrobe.IsItemEquipped(itemName))
        {
            Wardrobe.Equip(itemName);
        }

        // Two frames: a new item's behaviours start in the first (the backdrop sets the skybox then).
        host.Step();
        host.Step();
    }

    /// <summary>
    /// The item on the default outfit (or <paramref name="bare"/>: with only what can't be taken off), then off with
    /// what hides it whole (socks under long trousers), as the game's own check finds it, so the sheet shows the
    /// item; the names taken off, in order.
    /// </summary>
    public IReadOnlyList<string> WearShowing(string itemName, bool bare = false)
    {
        Wear(itemName);
        if (bare)
        {
            // Only what can't be taken off stays: the skin and the face.
            foreach (var worn in Wardrobe.EquippedItems.Values.Where(i => i.Owner.Name != itemName && !Protected(i)).ToList())
            {
                Wardrobe.Unequip(worn.Owner.Name);
            }

            host.Step();
        }

        var takenOff = new List<string>();
        while (ItemCover.CoveringItem(Wardrobe.EquippedItems, itemName) is { } cover && !Protected(cover))
        {
            takenOff.Add(cover.Owner.Name);
            Wardrobe.Unequip(cover.Owner.Name);
            host.Step();
        }

        return takenOff;
    }

    /// <summary>What the game would say covers a worn item; none when some of it shows.</summary>
    public string? CoveringItem(string itemName) => ItemCover.CoveringItem(Wardrobe.EquippedItems, itemName)?.Owner.Name;

    /// <summary>The frame with the worn item taken off for a moment, the rest of the outfit kept.</summary>
    public SKBitmap PaintWithout(string itemName)
    {
        Wardrobe.Unequip(itemName);
        host.Step();
        var frame = Paint();
        Wardrobe.Equip(itemName);
        host.Step();
        return frame;
    }

    /// <summary>
    /// Shows the group as a player picks it: its list's tab, then its button (the item panel fills with its icons),
    /// each followed by a second for the camera's glide to end.
    /// </summary>
    public void Select(string groupBaseName)
    {
        var lists = Wardrobe.Owner.Scene!.FindAll<ItemGroupList>(includeInactive: true);
        var list = lists.FindIndex(l => l.groups.Any(g => g.GetBaseName() == groupBaseName));
        var group = lists[list].groups.Single(g => g.GetBaseName() == groupBaseName);
        Wardrobe.ViewItemGroupList(list);
        host.Advance(1);
        // Group button i shows group i of the list viewed, as the game fills the panel.
        var button = Wardrobe.ItemGroupButtons[Wardrobe.ViewedItemGroups.ToList().IndexOf(group)];
        Wardrobe.OnItemGroupBtnPressed(button);
        host.Advance(1);
    }

    public SKBitmap Paint() => painter.Paint(host.Runtime.BuildDrawList(), Width, Height);

    /// <summary>Where the world is seen between the bars and panels, in window pixels; the whole window when the scene marks no such place.</summary>
    public RectangleF WorldView
    {
        get
        {
            UiSystem.Of(host.Runtime).UpdateLayout();
            return host.Scene.FindObject("WorldView")?.GetComponent<RectTransform>()?.ScreenRect ?? new RectangleF(0, 0, Width, Height);
        }
    }

    /// <summary>The window row of the top of her head: the highest of the worn skin and hair.</summary>
    public float HeadTop() => Wardrobe.EquippedItems.Keys.Where(n => n.StartsWith("skin_", StringComparison.Ordinal) || n.StartsWith("hair_", StringComparison.Ordinal))
        .Min(n => ScreenBounds(n).Top);

    /// <summary>The window rectangle the drawn pieces of the worn items cover; all worn items when none is named.</summary>
    public RectangleF ScreenBounds(string? itemName = null)
    {
        var items = itemName is null ? Wardrobe.EquippedItems.Values : [Wardrobe.EquippedItems[itemName]];
        var bounds = RectangleF.Empty;
        foreach (var renderer in items.SelectMany(i => i.Owner.GetComponentsInChildren<SpriteRenderer>()).Where(r => r.Enabled && r.sprite is not null))
        {
            var half = renderer.sprite!.WorldSize * new Vector2(renderer.Owner.Scale.X, renderer.Owner.Scale.Y) / 2;
            var centre = renderer.Owner.Position;
            var a = MainCamera.WorldToScreenPoint(centre - new Vector3(half, 0));
            var b = MainCamera.WorldToScreenPoint(centre + new Vector3(half, 0));
            var rect = RectangleF.FromLTRB(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
            bounds = bounds.IsEmpty ? rect : RectangleF.Union(bounds, rect);
        }

        return bounds;
    }

    private bool Protected(Item item) => item.neededSlots.Any(Wardrobe.slotsThatCantBeEmpty.Contains);

    public void Dispose()
    {
        host.Dispose();
        painter.Dispose();
        font.Dispose();
    }
}
