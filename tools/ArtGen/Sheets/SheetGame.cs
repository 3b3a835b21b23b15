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
        host = new HeadlessHost(contentFolder, componentAssemblies: typeof(Decorator).Assembly);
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

        host.Step();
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
        var button = host.Scene.FindObject("GroupScroll")!.GetComponentsInChildren<Button>()
            .Single(b => b.Owner.Children[0].GetComponent<Image>()?.sprite == group.icon);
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

    public void Dispose()
    {
        host.Dispose();
        painter.Dispose();
        font.Dispose();
    }
}
