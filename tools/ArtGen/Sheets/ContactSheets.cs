using System.Drawing;
using SkiaSharp;
using Vesk.ArtGen.Catalogue;
using Vesk.ArtGen.Drawing;
using Vesk.Engine;

namespace Vesk.ArtGen.Sheets;

/// <summary>
/// Renders the whole catalogue through the game into a few labelled sheets: every item worn on the default outfit
/// in the full window at its group's framing (one sheet per list), every colouring with its icon (one sheet per
/// group), and every group's framing in the window shapes the game must fit. Each item is worn over an outfit
/// where it shows. Marked: cells whose item (or, for the groups that show the whole character, the character;
/// for clothes, the top of her head) does not fit the world's view between the bars, items that change too few
/// pixels to be seen, and colourings that look too much like another of the same item.
/// </summary>
internal static class ContactSheets
{
    /// <summary>Portrait phones (9:16, 9:19.5, 3:4) and landscape windows (4:3, 16:9, 16:10).</summary>
    private static readonly (int Width, int Height)[] WindowShapes = [(540, 960), (540, 1170), (720, 960), (800, 600), (1280, 720), (1280, 800)];

    /// <summary>Fewer changed pixels than this in the 540 x 960 window and the player sees no change.</summary>
    private const int MinimumChangedPixels = 400;

    /// <summary>Mean CIELAB distance over the item's pixels under which two colourings pass for one.</summary>
    private const float MinimumColourDistance = 8;

    public static bool Render(string contentFolder, string folder, bool quick = false)
    {
        Directory.CreateDirectory(folder);
        Directory.CreateDirectory(Path.Combine(folder, "variants"));
        var catalogue = SheetCatalogue.Read(contentFolder);
        var shapes = WindowShapes;
        if (quick)
        {
            // The first group of each list with two of its items, in a portrait and a landscape window.
            catalogue = catalogue.Shortened(groupsPerList: 1, itemsPerGroup: 2);
            shapes = [WindowShapes[0], WindowShapes[^1]];
        }

        using var game = new SheetGame(contentFolder);
        var faults = 0;
        foreach (var list in catalogue.Lists)
        {
            faults += ItemsSheet(game, list, Path.Combine(folder, $"items-{list.Name}.png"));
        }

        foreach (var group in catalogue.Groups)
        {
            faults += VariantsSheet(game, group, Path.Combine(folder, "variants", $"variants-{group.BaseName}.png"));
        }

        faults += FramingsSheet(game, catalogue, shapes, Path.Combine(folder, "framings.png"));
        foreach (var error in game.Errors)
        {
            Console.Error.WriteLine(error);
        }

        Console.WriteLine($"Contact sheets written to {folder}: {faults} cells marked");
        return !game.Errors.Any();
    }

    private static int ItemsSheet(SheetGame game, SheetCatalogue.List list, string file)
    {
        var page = new SheetPage($"{list.Name}: every item on the default outfit, the world's view at {game.Width} x {game.Height}", 320, 340, 6);
        foreach (var group in list.Groups)
        {
            game.Select(group.BaseName);
            page.AddRow(group.BaseName);
            foreach (var item in group.Items)
            {
                var takenOff = game.WearShowing(item.BaseName);
                var area = Area(game);
                using var frame = game.Paint();
                using var without = game.PaintWithout(item.BaseName);
                // A backdrop draws nothing in the world: taking it off leaves the skybox as it was, so it is not counted.
                var changed = game.ScreenBounds(item.BaseName).IsEmpty ? int.MaxValue : FrameDifference.ChangedPixels(frame, without, area).Count(c => c);
                var fault = ViewFit.Fault(game, group.BaseName, item.BaseName)
                    ?? (changed < MinimumChangedPixels ? $"changes {changed} pixels" : null);
                var label = takenOff.Count == 0 ? item.BaseName : $"{item.BaseName} without {string.Join(", ", takenOff)}";
                page.Add(Pixels.Crop(frame, area), label, fault);
            }
        }

        return Finish(page, file);
    }

    /// <summary>
    /// Every colouring worn with its icon. A colouring whose worn look is within <see cref="MinimumColourDistance"/>
    /// of an earlier one of the same item, over the pixels its colourings turn, is marked with the one it resembles.
    /// </summary>
    private static int VariantsSheet(SheetGame game, SheetCatalogue.Group group, string file)
    {
        var columns = group.Items.Max(i => i.Variants.Count);
        var page = new SheetPage($"{group.BaseName}: every colouring, its icon and how it is worn", 260, 300, columns);
        game.Select(group.BaseName);
        foreach (var item in group.Items)
        {
            page.AddRow(item.BaseName);
            game.WearShowing(item.BaseName);
            var area = Area(game);
            var drawsInWorld = !game.ScreenBounds(item.BaseName).IsEmpty;
            var (frames, mask) = Colourings(game, item, area, drawsInWorld, bare: false);
            if (!mask.Contains(true))
            {
                // What the colourings turn is covered (the skin's underwear): she wears them undressed.
                frames.ForEach(f => f.Dispose());
                (frames, mask) = Colourings(game, item, area, drawsInWorld, bare: true);
            }

            try
            {
                for (var i = 0; i < frames.Count; i++)
                {
                    var label = Label(item.Variants[i]);
                    var alike = Enumerable.Range(0, i)
                        .Select(j => (Other: j, Distance: FrameDifference.MeanDistance(frames[i], frames[j], area, mask)))
                        .Where(d => d.Distance < MinimumColourDistance)
                        .Select(d => $"like {Label(item.Variants[d.Other])} (dE {d.Distance:0.0})")
                        .FirstOrDefault();
                    page.Add(WithIcon(Pixels.Crop(frames[i], area), IconFile(game, group.BaseName, item.BaseName, item.Variants[i])), label, alike);
                }
            }
            finally
            {
                frames.ForEach(f => f.Dispose());
            }
        }

        return Finish(page, file);
    }

    /// <summary>
    /// Each colouring worn, and the pixels to compare them on: those the item draws (all the view for a backdrop,
    /// which draws nothing in the world) that some colouring turns.
    /// </summary>
    private static (List<SKBitmap> Frames, bool[] Mask) Colourings(SheetGame game, SheetCatalogue.Item item, SKRectI area, bool drawsInWorld, bool bare)
    {
        var frames = new List<SKBitmap>();
        foreach (var suffix in item.Variants)
        {
            game.WearShowing(item.BaseName + suffix, bare);
            frames.Add(game.Paint());
        }

        using var without = game.PaintWithout(item.BaseName + item.Variants[^1]);
        var drawn = drawsInWorld ? FrameDifference.ChangedPixels(frames[0], without, area) : Enumerable.Repeat(true, area.Width * area.Height).ToArray();
        var turned = new bool[drawn.Length];
        foreach (var other in frames.Skip(1))
        {
            var changed = FrameDifference.ChangedPixels(frames[0], other, area);
            for (var i = 0; i < turned.Length; i++)
            {
                turned[i] |= changed[i];
            }
        }

        return (frames, [.. drawn.Select((d, i) => d && turned[i])]);
    }

    private static string Label(string suffix) => suffix.Length == 0 ? "(base)" : suffix;

    /// <summary>Each group in each window shape, wearing the item that fits its framing worst (else its first).</summary>
    private static int FramingsSheet(SheetGame game, SheetCatalogue catalogue, IReadOnlyList<(int Width, int Height)> shapes, string file)
    {
        var page = new SheetPage("Framings in every window shape, with the group's hardest item", 300, 300, shapes.Count);
        foreach (var group in catalogue.Groups)
        {
            page.AddRow(group.BaseName);
            foreach (var (width, height) in shapes)
            {
                game.Resize(width, height);
                game.Select(group.BaseName);
                var worst = group.Items[0].BaseName;
                string? fault = null;
                foreach (var item in group.Items)
                {
                    game.WearShowing(item.BaseName);
                    if (ViewFit.Fault(game, group.BaseName, item.BaseName) is { } found)
                    {
                        (worst, fault) = (item.BaseName, found);
                        break;
                    }
                }

                game.WearShowing(worst);
                page.Add(game.Paint(), $"{width}x{height} {worst}", fault);
            }
        }

        game.Resize(WindowShapes[0].Width, WindowShapes[0].Height);
        return Finish(page, file);
    }

    private static int Finish(SheetPage page, string file)
    {
        foreach (var fault in page.Faults)
        {
            Console.WriteLine($"{Path.GetFileName(file)}: {fault}");
        }

        page.Write(file);
        return page.FaultCount;
    }

    private static string IconFile(SheetGame game, string group, string baseName, string suffix) =>
        Path.Combine(game.ContentFolder, "Resources", "ItemsIcons", group, $"{baseName}_icon{suffix}.{PackedTexture.Extension}");

    /// <summary>The world's view in window pixels, kept inside the window.</summary>
    private static SKRectI Area(SheetGame game)
    {
        var view = game.WorldView;
        var area = SKRectI.Round(SKRect.Create(view.X, view.Y, view.Width, view.Height));
        area.Intersect(new SKRectI(0, 0, game.Width, game.Height));
        return area;
    }

    /// <summary>The worn look with the colouring's icon in its top-left corner, at the icon's own size.</summary>
    private static SKBitmap WithIcon(SKBitmap look, string iconFile)
    {
        var (width, height, rgba) = PackedTexture.Decode(File.ReadAllBytes(iconFile));
        using var icon = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul), rgba);
        using var canvas = new SKCanvas(look);
        canvas.DrawImage(icon, 4, 4);
        return look;
    }
}
