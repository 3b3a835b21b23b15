using System.Diagnostics;
using Vesk.Engine;
using Vesk.SlotDecorator;

namespace Vesk.HostBench;

/// <summary>
/// Putting an item on and refilling the item panel in the real window, each cold (nothing of it cached, decoded or
/// on the GPU): the call, the frame that follows (its end releases what went out of use) and the upload of the new
/// textures before that frame's first pixel. A first pass, not shown, brings the code to its steady compiled form,
/// as a few minutes of play do (the benchmark itself is not compiled ahead of time like the shipped game).
/// </summary>
internal static class EquipBench
{
    private const double EquipGoalMs = 1.5;
    private const double RefillGoalMs = 4;
    private const int SceneList = 2;

    public static void Run(bool quick)
    {
        using var game = new WindowedGame();
        var runs = quick ? 2 : 25;
        string[] items = ["hair_1", "hair_1" + Recolouring(game, "hair", "hair_1_back"), "eyes_1", "earrings_1", "backdrop_2"];
        Measure(game, items, runs, _ => { });
        Measure(game, items, runs, Console.WriteLine);
    }

    /// <summary>A colouring the content has for a sprite: the suffix of the first recoloured copy of its file ("_Hue-020").</summary>
    private static string Recolouring(WindowedGame game, string folder, string sprite)
    {
        var sprites = Path.Combine(game.Host.Runtime.ContentRoot, "Resources", "ItemsSprites", folder);
        var copy = Directory.EnumerateFiles(sprites, sprite + "_*").Select(Path.GetFileNameWithoutExtension).Order(StringComparer.Ordinal).FirstOrDefault();
        return copy?[sprite.Length..] ?? throw new InvalidOperationException($"the content has no recoloured {sprite}");
    }

    private static void Measure(WindowedGame game, string[] items, int runs, Action<string> report)
    {
        game.Wardrobe.ViewItemGroupList(0);
        game.Frame();
        foreach (var item in items)
        {
            var other = SlotDecorator.SlotDecorator.SplitRecolorSuffix(item).BaseName[..^1] + "3";
            var (ms, parts, uploads) = Cold(game, runs, () => game.Wardrobe.Equip(other), () => game.Wardrobe.Equip(item));
            if (uploads == 0)
            {
                throw new InvalidOperationException($"equipping {item} uploaded nothing: the item is not in the content");
            }

            report($"equip: {item,-15} {HostBench.Measure.Ms(ms)} ms ({parts}) with {uploads} textures decoded and uploaded (goal < {EquipGoalMs} ms: {(ms < EquipGoalMs ? "met" : "NOT met")})");
        }

        game.Wardrobe.ViewItemGroupList(SceneList);
        game.Frame();
        var largest = GroupButton(game, "bg_extra");
        var another = game.Buttons("GroupScroll").First(b => b != largest);
        var (refill, refillParts, shown) = Cold(game, runs, () => game.Wardrobe.OnItemGroupBtnPressed(another), () => game.Wardrobe.OnItemGroupBtnPressed(largest));
        report($"refill: the 36 icons of bg_extra loaded cold, the {shown} in view decoded and uploaded: {HostBench.Measure.Ms(refill)} ms ({refillParts}) (goal < {RefillGoalMs} ms: {(refill < RefillGoalMs ? "met" : "NOT met")})");
    }

    /// <summary>The median time of an action after a set-up that leaves what it needs out of every cache.</summary>
    private static (double Ms, string Parts, int Uploads) Cold(WindowedGame game, int runs, Action setUp, Action measured)
    {
        var times = new List<double[]>();
        var uploads = new List<double>();
        for (var run = 0; run < runs; run++)
        {
            setUp();
            game.Frame();
            game.Frame();
            var start = Stopwatch.GetTimestamp();
            measured();
            var called = Stopwatch.GetTimestamp();
            game.Host.Step();
            var list = game.Host.Runtime.BuildDrawList();
            var framed = Stopwatch.GetTimestamp();
            uploads.Add(game.UploadNewTextures(list));
            var uploaded = Stopwatch.GetTimestamp();
            times.Add([Stopwatch.GetElapsedTime(start, uploaded).TotalMilliseconds, Stopwatch.GetElapsedTime(start, called).TotalMilliseconds,
                Stopwatch.GetElapsedTime(called, framed).TotalMilliseconds, Stopwatch.GetElapsedTime(framed, uploaded).TotalMilliseconds]);
            game.Frame();
        }

        double Part(int i) => HostBench.Measure.Median(times.Select(t => t[i]));
        return (Part(0), $"call {HostBench.Measure.Ms(Part(1))}, frame and draw list {HostBench.Measure.Ms(Part(2))}, decode and upload {HostBench.Measure.Ms(Part(3))}", (int)HostBench.Measure.Median(uploads));
    }

    private static Button GroupButton(WindowedGame game, string group)
    {
        var icon = game.Host.Scene.FindAll<ItemGroup>(includeInactive: true).Single(g => g.GetBaseName() == group).icon;
        return game.Buttons("GroupScroll").Single(b => IconOf(b) == icon);
    }

    /// <summary>A panel button shows its icon in its first child; a button without children has none.</summary>
    private static Sprite? IconOf(Button button) =>
        button.Owner.Children.Count > 0 ? button.Owner.Children[0].GetComponent<Image>()?.sprite : null;
}
