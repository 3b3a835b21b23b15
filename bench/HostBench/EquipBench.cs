using System.Globalization;
using Vesk.Engine;
using Vesk.SlotDecorator;

namespace Vesk.HostBench;

/// <summary>
/// The frame of a cold equip in the shipped game, pressed in its window: for each kind of item (hair in its base
/// colouring and recoloured, eyes, earrings, a backdrop) two items pressed in turns, so that each press finds the
/// other's textures released; then the group with the most icons selected in turns with another (the refill). Each
/// press's frame, from its start to its present, against a frame of the unchanged scene drawn whole.
/// </summary>
internal static class EquipBench
{
    private const double EquipOverGoalMs = 2;
    private const double RefillOverGoalMs = 4;

    /// <summary>What is pressed: a group of the item-group list (0 body, 1 clothes, 2 scene), its items in their base colouring or recoloured.</summary>
    private static readonly (string Kind, int List, string Group, bool Recoloured)[] Cases =
    [
        ("hair", 0, "hair", false),
        ("hair recoloured", 0, "hair", true),
        ("eyes", 0, "eyes", false),
        ("earrings", 1, "earrings", false),
        ("backdrop", 2, "backdrop", false),
    ];

    public static void Run(bool quick)
    {
        using var game = new ShippedGame("--log-frames");
        var turns = quick ? 1 : 4;
        var unchanged = Measure.Median(Enumerable.Range(0, quick ? 2 : 7).Select(_ => game.Redraw().Work));
        Console.WriteLine($"equip: a frame of the unchanged main scene, drawn whole: {Measure.Ms(unchanged)} ms");
        foreach (var (kind, list, group, recoloured) in Cases)
        {
            game.Press(GroupButton(game, list, group), settle: 1.5);
            var items = game.ShownButtons("ItemScroll").Where(b => Wearable(game, b, recoloured)).DistinctBy(b => BaseName(game, b)).Take(2).ToList();
            if (items.Count < 2)
            {
                throw new InvalidOperationException($"the {group} group shows no two items to press in turns");
            }

            var names = string.Join(" and ", items.Select(b => game.Wardrobe.ItemOfButton(b)));
            var frames = Enumerable.Range(0, turns).SelectMany(_ => items.Select(b => game.PressForFrame(ShippedGame.Centre(b), settle: 1))).ToList();
            Report($"equip: {kind,-15} ({names})", frames, unchanged, EquipOverGoalMs);
        }

        Refill(game, turns, unchanged);
    }

    /// <summary>The group with the most icons of all lists, selected in turns with another group of its list.</summary>
    private static void Refill(ShippedGame game, int turns, double unchanged)
    {
        var content = game.Mirror.Runtime.ContentRoot;
        var (list, largest) = Enumerable.Range(0, 3)
            .SelectMany(l => game.Mirror.Scene.FindAll<ItemGroupList>(includeInactive: true).ElementAt(l).groups.Select(g => (List: l, Group: g.GetBaseName())))
            .MaxBy(g => Directory.EnumerateFiles(Path.Combine(content, "Resources", "ItemsIcons", g.Group)).Count());
        var icons = Directory.EnumerateFiles(Path.Combine(content, "Resources", "ItemsIcons", largest)).Count();
        var other = game.Mirror.Scene.FindAll<ItemGroupList>(includeInactive: true).ElementAt(list).groups.Select(g => g.GetBaseName()).First(g => g != largest);
        var frames = new List<LoggedFrame?>();
        for (var turn = 0; turn < turns; turn++)
        {
            game.Press(GroupButton(game, list, other), settle: 1.5);
            frames.Add(game.PressForFrame(GroupButton(game, list, largest), settle: 1.5));
        }

        Report($"refill: the {icons} icons of {largest}", frames, unchanged, RefillOverGoalMs);
    }

    /// <summary>The group's button, its list shown first and its panel paged on until the button is in the window.</summary>
    private static System.Numerics.Vector2 GroupButton(ShippedGame game, int list, string group)
    {
        game.Press(game.ButtonCalling("ViewItemGroupList", list.ToString(CultureInfo.InvariantCulture)), settle: 1.5);
        for (var page = 0; page < 5; page++)
        {
            if (game.ShownButtons("GroupScroll").FirstOrDefault(b => game.Wardrobe.GroupOfButton(b)?.GetBaseName() == group) is { } button)
            {
                return ShippedGame.Centre(button);
            }

            game.Press(ShippedGame.Centre(game.ShownButtons("GroupScroll").Single(b => b.onClickMethod == "ScrollPage")));
        }

        throw new InvalidOperationException($"the group {group} is not shown in list {list}");
    }

    /// <summary>An item of the kind asked for that is not worn, so a press puts it on, and not locked, so a press does not ask for a video.</summary>
    private static bool Wearable(ShippedGame game, Button button, bool recoloured) =>
        game.Wardrobe.ItemOfButton(button) is { } item
        && SlotDecorator.SlotDecorator.SplitRecolorSuffix(item).RecolorSuffix.Length > 0 == recoloured
        && !game.Wardrobe.IsItemEquipped(item)
        && !button.Owner.GetComponentsInChildren<Button>().Any(b => b.IsActive && b.onClickMethod == "BtnLock");

    private static string BaseName(ShippedGame game, Button button) => SlotDecorator.SlotDecorator.SplitRecolorSuffix(game.Wardrobe.ItemOfButton(button)!).BaseName;

    private static void Report(string what, List<LoggedFrame?> frames, double unchanged, double goalOver)
    {
        var drawn = frames.OfType<LoggedFrame>().ToList();
        if (drawn.Count == 0)
        {
            Console.WriteLine($"{what}: none of {frames.Count} presses drew a frame (goal <= {goalOver} ms over the unchanged frame: NOT met)");
            return;
        }

        var over = Measure.Median(drawn.Select(f => f.Work)) - unchanged;
        Console.WriteLine($"{what}: {drawn.Count} of {frames.Count} presses drew a frame; the frame {Measure.Ms(Measure.Median(drawn.Select(f => f.Work)))} ms (slowest {Measure.Ms(drawn.Max(f => f.Work))}), {Measure.Ms(over)} ms over the unchanged frame (goal <= {goalOver} ms: {(over <= goalOver ? "met" : "NOT met")}); on the screen {Measure.Ms(Measure.Median(drawn.Select(f => f.Shown!.Value)))} ms after the release");
    }
}
