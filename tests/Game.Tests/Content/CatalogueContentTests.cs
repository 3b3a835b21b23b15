/*
 * Checks the repository's content files against the rules the decorator relies on to get from an
 * icon to an item, its template and its sprites. The manifest supplies the groups, and the
 * theories run once per group over the files in that group's folders. Other tests read the
 * catalogue scene and the manifest's lists as JSON, or limit file sizes and image dimensions. The
 * helpers at the end read folders, templates and image headers, and leave the judging to the
 * tests.
 */
using System.Buffers.Binary;
using System.Text.Json;
using Vesk.SlotDecorator;
using Decorator = Vesk.SlotDecorator.SlotDecorator;

namespace Vesk.Game.Tests.Content;

/// <summary>The generated catalogue obeys the naming rules: every icon is an item with a template, every piece exists in every colouring.</summary>
public class CatalogueContentTests
{
    private const long MaxContentBytes = 40L * 1024 * 1024;

    /// <summary>
    /// Supplies one theory case per group. The names are copied into strings before the manifest is
    /// disposed, since its JSON elements cannot be read afterwards.
    /// </summary>
    public static TheoryData<string> GroupBaseNames()
    {
        using var manifest = RepositoryContent.Manifest();
        return [.. RepositoryContent.Groups(manifest).Select(g => g.GetProperty("baseName").GetString()!)];
    }

    [Theory]
    [MemberData(nameof(GroupBaseNames))]
    public void Every_icon_maps_back_to_an_item_of_its_group_with_a_template(string group)
    {
        var icons = IconNames(group);
        // IconNames returns an empty list for a missing folder, so a group without icons fails
        // here and does not pass with nothing checked.
        Assert.NotEmpty(icons);
        foreach (var icon in icons)
        {
            // Goes from icon to item and back. The item must name the same group and give the same
            // icon, or a saved item and its picture could drift apart.
            var item = Decorator.GetItemNameForIconName(icon);
            Assert.Equal(group, Decorator.GetGroupOfItem(item));
            Assert.Equal(icon, Decorator.GetIconNameForItem(item));
            // The template is looked up without the recolour suffix, because all colourings of an
            // item share one template.
            Assert.True(RepositoryContent.ResourceExists($"ItemsPrefabs/{group}/{Decorator.SplitRecolorSuffix(item).BaseName}", ".json"), $"no template for icon {icon}");
        }
    }

    [Theory]
    [MemberData(nameof(GroupBaseNames))]
    public void Every_piece_of_every_template_has_a_sprite_for_every_colouring_of_its_item(string group)
    {
        // Groups the suffixes found among the icons by base name. A lookup returns an empty
        // sequence for an unknown name, so a template without icons fails the count below with a
        // clear message and does not throw.
        var colourings = IconNames(group).Select(Decorator.GetItemNameForIconName).Select(Decorator.SplitRecolorSuffix).ToLookup(n => n.BaseName, n => n.RecolorSuffix);
        foreach (var template in Directory.GetFiles(Path.Combine(RepositoryContent.Resources, "ItemsPrefabs", group), "*.json"))
        {
            var baseName = Path.GetFileNameWithoutExtension(template);
            var (slots, sprites) = ReadTemplate(template);
            Assert.NotEmpty(slots);
            Assert.NotEmpty(sprites);
            Assert.True(colourings[baseName].Count() >= 4, $"{baseName} has fewer than 4 colourings");
            foreach (var sprite in sprites)
            {
                Assert.StartsWith($"ItemsSprites/{group}/", sprite, StringComparison.Ordinal);
                // Each sprite is checked with each suffix: an item with 3 pieces and 4 colourings
                // needs 12 images. A missing one would leave a piece without its picture in that
                // colouring.
                foreach (var suffix in colourings[baseName])
                {
                    Assert.True(RepositoryContent.ResourceExists(sprite + suffix, RepositoryContent.CatalogueImage), $"{baseName}: missing {sprite}{suffix}");
                }
            }
        }
    }

    [Fact]
    public void Every_group_in_the_catalogue_scene_has_its_icon_and_a_framing_marker_after_the_main_camera()
    {
        using var scene = JsonDocument.Parse(File.ReadAllText(Path.Combine(RepositoryContent.Root, "Scenes", "Catalogue.json")));
        var objects = scene.RootElement.GetProperty("objects").EnumerateArray().ToList();
        // Keeps the order of the scene file, so the first entry is the first camera in the
        // document, which must be the main one.
        var cameras = objects.Where(o => Components(o, "Camera").Any()).ToList();
        Assert.Equal("Main Camera", cameras[0].GetProperty("name").GetString());
        // Any "enabled" property fails the check, even one set to true: the main camera has to
        // rely on the default.
        Assert.False(Components(cameras[0], "Camera").Single().TryGetProperty("enabled", out _), "the main camera is enabled");
        var groups = objects.Where(o => o.GetProperty("name").GetString()!.StartsWith("group_", StringComparison.Ordinal)).ToList();
        Assert.True(groups.Count >= 18);
        foreach (var group in groups)
        {
            // Single throws unless the group object has exactly one ItemGroup component.
            var icon = Components(group, "ItemGroup").Single().GetProperty("fields").GetProperty("icon").GetString()!;
            Assert.True(RepositoryContent.ResourceExists(icon, RepositoryContent.CatalogueImage), $"missing group icon {icon}");
            var id = group.GetProperty("id").GetInt32();
            // The framing marker is a camera whose parent is the group's own id. An object without
            // a parent is passed over, not treated as an error.
            Assert.Contains(cameras, c => c.TryGetProperty("parent", out var p) && p.GetInt32() == id);
        }
    }

    [Fact]
    public void Every_default_and_every_locked_icon_exists()
    {
        using var manifest = RepositoryContent.Manifest();
        // These entries are full resource paths and are checked as they stand.
        var defaults = manifest.RootElement.GetProperty("iconsOfItemsEquippedByDefault").EnumerateArray().Select(e => e.GetString()!).ToList();
        Assert.NotEmpty(defaults);
        Assert.All(defaults, path => Assert.True(RepositoryContent.ResourceExists(path, RepositoryContent.CatalogueImage), $"missing default {path}"));
        // These entries are bare icon names, so the group is worked out through the item name to
        // build the path.
        var locked = manifest.RootElement.GetProperty("listRewardedItemsName").EnumerateArray().Select(e => e.GetString()!).ToList();
        Assert.NotEmpty(locked);
        foreach (var icon in locked)
        {
            var group = Decorator.GetGroupOfItem(Decorator.GetItemNameForIconName(icon));
            Assert.True(RepositoryContent.ResourceExists($"ItemsIcons/{group}/{icon}", RepositoryContent.CatalogueImage), $"missing locked icon {icon}");
        }
    }

    [Theory]
    [InlineData("ItemsIcons")]
    [InlineData("ItemsSprites")]
    public void Catalogue_images_are_all_packed(string folder)
    {
        var files = Directory.GetFiles(Path.Combine(RepositoryContent.Resources, folder), "*", SearchOption.AllDirectories);
        Assert.NotEmpty(files);
        // Every file below the folder must have the packed extension; a stray source image or
        // other file fails too.
        Assert.All(files, f => Assert.EndsWith(RepositoryContent.CatalogueImage, f, StringComparison.Ordinal));
    }

    [Fact]
    public void The_whole_content_folder_stays_under_40_MB()
    {
        // Adds up the file lengths of the whole content root, scenes included, not just the
        // resources.
        var bytes = Directory.EnumerateFiles(RepositoryContent.Root, "*", SearchOption.AllDirectories).Sum(f => new FileInfo(f).Length);
        Assert.True(bytes < MaxContentBytes, $"content is {bytes / 1024.0 / 1024.0:0.0} MB");
    }

    [Fact]
    public void Every_image_of_the_content_fits_the_largest_image_size()
    {
        // ImageSize returns null for files that are not images, and those are filtered out before
        // the check.
        var sizes = Directory.EnumerateFiles(RepositoryContent.Resources, "*", SearchOption.AllDirectories)
            .Select(f => (File: f, Size: ImageSize(f)))
            .Where(f => f.Size is not null)
            .ToList();

        Assert.NotEmpty(sizes);
        Assert.All(sizes, f => Assert.True(
            f.Size!.Value.Width <= Vesk.Engine.ImageImporter.LargestSide && f.Size.Value.Height <= Vesk.Engine.ImageImporter.LargestSide,
            $"{f.File} is {f.Size.Value.Width} x {f.Size.Value.Height}"));
    }

    /// <summary>The size an image file's header states: big-endian after "IHDR" in a PNG, little-endian after "VTX1".</summary>
    private static (int Width, int Height)? ImageSize(string file)
    {
        // 24 bytes cover both formats. A PNG has an 8-byte signature, a 4-byte chunk length and
        // the 4 letters of IHDR, so the width starts at 16 and the height at 20.
        var header = new byte[24];
        using (var stream = File.OpenRead(file))
        {
            // Files are read before their type is known, so one shorter than the buffer must not
            // throw; the unread bytes stay zero.
            stream.ReadAtLeast(header, header.Length, throwOnEndOfStream: false);
        }

        // The extension alone decides how the bytes are read. In the packed format the sizes
        // follow directly after the 4-byte tag, at 4 and 8.
        return Path.GetExtension(file) switch
        {
            ".png" => (BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(20))),
            RepositoryContent.CatalogueImage => (BitConverter.ToInt32(header, 4), BitConverter.ToInt32(header, 8)),
            _ => null,
        };
    }

    /// <summary>
    /// Returns the icon file names without their extension, or an empty list when the group has no
    /// folder; callers decide whether that is a failure.
    /// </summary>
    private static List<string> IconNames(string group)
    {
        var folder = Path.Combine(RepositoryContent.Resources, "ItemsIcons", group);
        return Directory.Exists(folder) ? [.. Directory.GetFiles(folder, "*" + RepositoryContent.CatalogueImage).Select(Path.GetFileNameWithoutExtension).OfType<string>()] : [];
    }

    /// <summary>
    /// Reads the needed slots from the first object, which must carry the only Item component, and
    /// the sprites from every object of the template. An unknown slot name makes Enum.Parse throw,
    /// so a misspelt slot fails the calling test. Both lists are completed before the document is
    /// disposed.
    /// </summary>
    private static (List<Slot> Slots, List<string> Sprites) ReadTemplate(string file)
    {
        using var document = JsonDocument.Parse(File.ReadAllText(file));
        var objects = document.RootElement.GetProperty("objects").EnumerateArray().ToList();
        var slots = Components(objects[0], "Item").Single().GetProperty("fields").GetProperty("neededSlots").EnumerateArray()
            .Select(s => Enum.Parse<Slot>(s.GetString()!)).ToList();
        var sprites = objects.SelectMany(o => Components(o, "SpriteRenderer"))
            .Select(c => c.GetProperty("fields").GetProperty("sprite").GetString()!).ToList();
        return (slots, sprites);
    }

    /// <summary>
    /// Evaluated lazily, so the result has to be used while its JsonDocument is still open. An
    /// object without a "components" property throws.
    /// </summary>
    private static IEnumerable<JsonElement> Components(JsonElement obj, string type) =>
        obj.GetProperty("components").EnumerateArray().Where(c => c.GetProperty("type").GetString() == type);
}
