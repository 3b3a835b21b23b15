using System.Drawing;
using SkiaSharp;
using Vesk.ArtGen.Catalogue;
using Vesk.ArtGen.Drawing;
using Vesk.Engine;

namespace Vesk.ArtGen.Sheets;

/// <summary>
/// Renders the whole catalogue through the game into a few labelled sheets: every item worn on the default outfit
/// in the full window at its group's framing (one sheet per list), every colouring with its icon (one sheet per
/// group), and every group's framing in the window shapes the game must fit. Cells whose item (or, for the groups
/// that show the whole character, the character) does not fit the world's view between the bars are marked.
/// </summary>
internal static class ContactSheets
{
    /// <summary>Portrait phones (9:16, 9:19.5, 3:4) and landscape windows (4:3, 16:9).</summary>
    private static readonly (int Width, int Height)[] WindowShapes = [(540, 960), (540, 1170), (720, 960), (800, 600), (1280, 720)];

    public static bool Render(string contentFolder, string folder)
    {
        Directory.CreateDirectory(folder);
        Directory.CreateDirectory(Path.Combine(folder, "variants"));
        var catalogue = SheetCatalogue.Read(contentFolder);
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

        faults += FramingsSheet(game, catalogue, Path.Combine(folder, "framings.png"));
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
                game.Wear(item.BaseName);
                using var frame = game.Paint();
                page.Add(Crop(frame, game.WorldView), item.BaseName, ViewFit.Fault(game, group.BaseName, item.BaseName));
            }
        }

        return Finish(page, file);
    }

    private static int VariantsSheet(SheetGame game, SheetCatalogue.Group group, string file)
    {
        var columns = group.Items.Max(i => i.Variants.Count);
        var page = new SheetPage($"{group.BaseName}: every colouring, its icon and how it is worn", 260, 300, columns);
        game.Select(group.BaseName);
        foreach (var item in group.Items)
        {
            page.AddRow(item.BaseName);
            foreach (var suffix in item.Variants)
            {
                game.Wear(item.BaseName + suffix);
                using var frame = game.Paint();
                page.Add(WithIcon(Crop(frame, game.WorldView), IconFile(game, group.BaseName, item.BaseName, suffix)), suffix.Length == 0 ? "(base)" : suffix);
            }
        }

        return Finish(page, file);
    }

    /// <summary>Each group in each window shape, wearing the item that fits its framing worst (else its first).</summary>
    private static int FramingsSheet(SheetGame game, SheetCatalogue catalogue, string file)
    {
        var page = new SheetPage("Framings in every window shape, with the group's hardest item", 300, 300, WindowShapes.Length);
        foreach (var group in catalogue.Groups)
        {
            page.AddRow(group.BaseName);
            foreach (var (width, height) in WindowShapes)
            {
                game.Resize(width, height);
                game.Select(group.BaseName);
                var worst = group.Items[0].BaseName;
                string? fault = null;
                foreach (var item in group.Items)
                {
                    game.Wear(item.BaseName);
                    if (ViewFit.Fault(game, group.BaseName, item.BaseName) is { } found)
                    {
                        (worst, fault) = (item.BaseName, found);
                        break;
                    }
                }

                game.Wear(worst);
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

    private static SKBitmap Crop(SKBitmap frame, RectangleF view)
    {
        var area = SKRectI.Round(SKRect.Create(view.X, view.Y, view.Width, view.Height));
        area.Intersect(new SKRectI(0, 0, frame.Width, frame.Height));
        return Pixels.Crop(frame, area);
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
