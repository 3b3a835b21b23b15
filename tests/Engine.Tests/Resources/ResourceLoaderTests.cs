/*
 * Checks which paths the resource loader accepts, how it lists a folder and when it lets resources
 * go. The path tests use real symbolic links and a second temporary folder, outside, that stands
 * beside the content folder and must never be read. A refusal shows as a null or empty result plus
 * an error in the host's list. The release tests hold a template in a component's field, since
 * that is what keeps it loaded.
 */
using Vesk.Engine;

namespace Vesk.Engine.Tests;

public sealed class ResourceLoaderTests : IDisposable
{
    private readonly TempContent content = new();
    private readonly string outside = Directory.CreateTempSubdirectory("vesk-outside-").FullName;

    private ResourceLoader Loader => content.Host.Runtime.Resources;

    /// <summary>
    /// The rows climb out directly, climb out from a subfolder, start at the root, use a backslash,
    /// name a drive, and are empty. All get the same message, with the path quoted as it was given.
    /// </summary>
    [Theory]
    [InlineData("../outside/secret")]
    [InlineData("Pics/../../outside/secret")]
    [InlineData("/etc/hostname")]
    [InlineData("Pics\\secret")]
    [InlineData("C:secret")]
    [InlineData("")]
    public void Paths_that_leave_the_content_folder_are_refused_with_an_error(string path)
    {
        Assert.Null(Loader.Load<Template>(path));

        var error = Assert.Single(content.Host.Errors);
        Assert.Equal($"Resource path '{path}' is refused: it must stay inside the content folder", error);
    }

    [Fact]
    public void A_link_to_a_folder_outside_is_refused_and_nothing_there_is_read()
    {
        File.WriteAllText(Path.Combine(outside, "secret.json"), """{ "objects": [ { "id": 1, "name": "Secret" } ] }""");
        Directory.CreateSymbolicLink(content.Resource("Linked"), outside);

        Assert.Null(Loader.Load<Template>("Linked/secret"));
        // Listing a refused folder gives an empty list, where a single load gives null.
        Assert.Empty(Loader.LoadAll<Template>("Linked"));

        Assert.All(content.Host.Errors, e => Assert.Contains("is refused", e, StringComparison.Ordinal));
        // Assert.All passes on an empty list, so this line is what proves that an error was
        // logged.
        Assert.NotEmpty(content.Host.Errors);
    }

    /// <summary>
    /// Each row needs both links followed to see the escape. In the second,
    /// Pics/escape/../secret.json looks like Pics/secret.json as text, but escape leads to
    /// outside/deep, so .. lands in outside. In the third, ../../.. climbs from Pics through
    /// Resources and the content root to the temporary folder, where outside is found by name. The
    /// fourth reaches escape by a relative step from a deeper folder.
    /// </summary>
    [Theory]
    [InlineData("Pics/escape", "OUTSIDE", "sneaky", "Pics/escape/secret.json")]
    [InlineData("Pics/escape", "OUTSIDE/deep", "sneaky", "Pics/escape/../secret.json")]
    [InlineData("Pics/up", "../../..", "sneaky", "Pics/up/OUTSIDE_NAME/secret.json")]
    [InlineData("Pics/escape", "OUTSIDE", "Pics/deeper/sneaky", "../escape/secret.json")]
    public void A_file_link_through_a_folder_link_that_leads_out_is_refused(string folderLink, string folderTarget, string fileLink, string fileTarget)
    {
        File.WriteAllText(Path.Combine(outside, "secret.json"), """{ "objects": [ { "id": 1, "name": "Secret" } ] }""");
        Directory.CreateDirectory(Path.Combine(outside, "deep"));
        Directory.CreateDirectory(content.Resource("Pics/deeper"));
        Directory.CreateSymbolicLink(content.Resource(folderLink), folderTarget.Replace("OUTSIDE", outside, StringComparison.Ordinal));
        File.CreateSymbolicLink(content.Resource(fileLink + ".json"), fileTarget.Replace("OUTSIDE_NAME", Path.GetFileName(outside), StringComparison.Ordinal));

        Assert.Null(Loader.Load<Template>(fileLink));

        Assert.Equal($"Resource path '{fileLink}' is refused: it must stay inside the content folder", Assert.Single(content.Host.Errors));
    }

    [Fact]
    public void Links_that_stay_inside_the_content_folder_load()
    {
        Directory.CreateDirectory(content.Resource("Real"));
        File.WriteAllText(content.Resource("Real/item.json"), """{ "objects": [ { "id": 1, "name": "Item" } ] }""");
        Directory.CreateSymbolicLink(content.Resource("Alias"), "Real");
        // This link goes up and through the other one: from Real, ../Alias/item.json leads to
        // Alias, which leads back to Real/item.json. A .. or a chain of links is fine as long as
        // the end is inside.
        File.CreateSymbolicLink(content.Resource("Real/again.json"), "../Alias/item.json");

        Assert.NotNull(Loader.Load<Template>("Alias/item"));
        Assert.NotNull(Loader.Load<Template>("Real/again"));
        Assert.Empty(content.Host.Errors);
    }

    [Fact]
    public void A_folder_lists_its_assets_in_natural_order_without_loading_them_and_unreferenced_ones_are_released()
    {
        foreach (var name in new[] { "item_10", "item_2", "item_1_Hue+020", "item_1" })
        {
            Directory.CreateDirectory(content.Resource("Items"));
            File.WriteAllText(content.Resource($"Items/{name}.json"), $$"""{ "objects": [ { "id": 1, "name": "{{name}}" } ] }""");
        }

        var paths = Loader.PathsIn<Template>("Items");
        // Listing paths must not load anything, so this is checked before LoadAll fills the cache.
        Assert.Equal(0, Loader.CachedCount);
        var all = Loader.LoadAll<Template>("Items");
        var kept = content.Host.Scene.CreateObject("Holder").AddComponent<TemplateHolder>();
        // Of the four templates only this one is held by a component in the scene. The local list
        // all doesn't count as a use, so ReleaseUnused frees the other three.
        kept.template = all[0];

        // Numbers compare by value, so item_2 comes before item_10, and a name comes before a
        // longer one that starts with it.
        Assert.Equal(["item_1", "item_1_Hue+020", "item_2", "item_10"], all.Select(t => t.Name));
        Assert.Equal(["Items/item_1", "Items/item_1_Hue+020", "Items/item_2", "Items/item_10"], paths);
        Assert.Equal(3, Loader.ReleaseUnused());
        Assert.True(all[1].IsReleased);
        Assert.False(all[0].IsReleased);
        Assert.Same(all[0], Loader.Load<Template>("Items/item_1"));
    }

    [Fact]
    public void Releases_asked_for_in_a_frame_run_once_at_its_end_and_take_what_the_frame_destroyed()
    {
        File.WriteAllText(content.Resource("worn.json"), """{ "objects": [ { "id": 1, "name": "Worn" } ] }""");
        var holder = content.Host.Scene.CreateObject("Holder").AddComponent<TemplateHolder>();
        holder.template = Loader.Load<Template>("worn");

        content.Host.Scene.Destroy(holder.Owner);
        Loader.ReleaseUnusedAtEndOfFrame();
        Loader.ReleaseUnusedAtEndOfFrame();
        // Read before Step, because the release must wait for the end of the frame even though the
        // holder is already marked for destruction.
        var keptUntilTheFrameEnds = !holder.template!.IsReleased;
        content.Host.Step();

        Assert.True(keptUntilTheFrameEnds);
        // The destroyed holder's field still points at the template, but a destroyed component no
        // longer keeps it loaded.
        Assert.True(holder.template.IsReleased);
        Assert.Equal(0, Loader.CachedCount);
    }

    public void Dispose()
    {
        // Deleting the content folder removes the links in it, not their targets, so outside still
        // exists and is deleted separately.
        content.Dispose();
        Directory.Delete(outside, recursive: true);
    }

    private sealed class TemplateHolder : Component
    {
        public Template? template;
    }
}
