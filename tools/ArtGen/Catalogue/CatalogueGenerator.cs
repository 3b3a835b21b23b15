/*
 * Flattens the catalogue into one job per item, renders the jobs in parallel and gathers the
 * results back under their groups.
 */
using Vesk.ArtGen.Output;

namespace Vesk.ArtGen.Catalogue;

/// <summary>Draws every item of every group (in parallel; output does not depend on the order) and writes the templates.</summary>
internal static class CatalogueGenerator
{
    public static List<RenderedGroup> Generate(ContentWriter output)
    {
        var groups = CatalogueDefinition.Lists.SelectMany(l => l.Groups).ToList();
        var jobs = groups.SelectMany(g => Enumerable.Range(0, g.Art.ItemCount).Select(i => (Group: g, Index: i))).ToList();
        // Each job fills only the slot at its own index, so the loop needs no lock and the items
        // keep the order of the jobs.
        var items = new RenderedItem[jobs.Count];
        var done = 0;
        Parallel.For(0, jobs.Count, j =>
        {
            var (group, index) = jobs[j];
            items[j] = ItemRenderer.Render(group, index, output);
            output.Write($"Resources/ItemsPrefabs/{group.BaseName}/{items[j].BaseName}.json", TemplateWriter.Write(group.BaseName, items[j]));
            var count = Interlocked.Increment(ref done);
            Progress.Report($"item {items[j].BaseName}", count, jobs.Count);
        });

        // An item's index leads back to its job and so to its group. Groups stay in catalogue
        // order, which matters because FramingPlan takes the first as its start group.
        return [.. groups.Select(g => new RenderedGroup(g, [.. items.Where((_, j) => jobs[j].Group == g)]))];
    }
}
