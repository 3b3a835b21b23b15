using System.Globalization;
using Vesk.Engine;
using Vesk.SlotDecorator;

namespace Vesk.HostBench;

/// <summary>
/// The frame of a cold equip in the shipped game, pressed in its window: an item of each kind (hair in its base
/// colouring and recoloured, eyes, earrings, a backdrop) pressed in turns with another of its group, whose time on
/// lets the measured one's textures go; then the group with the most icons selected in turns with another (the
/// refill). Each press's frame, from its start to its present, against frames of the unchanged scene drawn whole
/// taken between the presses.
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
        var turns = quick ? 1 : 5;
        foreach (var (kind, list, group, recoloured) in Cases)
        {
            game.Press(GroupButton(game, list, group), settle: 1.5);
            var shown = game.ShownButtons("ItemScroll").Where(b => Wearable(game, b)).ToList();
            var measured = shown.FirstOrDefault(b => Recoloured(game, b) == recoloured) ?? throw new InvalidOperationException($"the {group} group shows no {kind} to press");
            var other = shown.FirstOrDefault(b => BaseName(game, b) != BaseName(game, measured)) ?? throw new InvalidOperationException($"the {group} group shows no other item to press");
            var item = game.Wardrobe.ItemOfButton(measured);
            Report($"equip: {kind,-15} {item,-28}", Turns(game, turns, () => game.Press(ShippedGame.Centre(other)), () => ShippedGame.Centre(measured)), EquipOverGoalMs);
        }

        Refill(game, turns);
    }

    /// <summary>The group with the most icons of all lists, selected in turns with another group of its list.</summary>
    private static void Refill(ShippedGame game, int turns)
    {
        // The lists in scene order are the wardrobe's lists, as the tabs number them.
        var lists = game.Mirror.Scene.FindAll<ItemGroupList>(includeInactive: true);
        var content = game.Mirror.Runtime.ContentRoot;
        int Icons(string group) => Directory.EnumerateFiles(Path.Combine(content, "Resources", "ItemsIcons", group)).Count();
        var (list, largest) = lists.SelectMany((l, i) => l.groups.Select(g => (List: i, Group: g.GetBaseName()))).MaxBy(g => Icons(g.Group));
        var other = lists[list].groups.Select(g => g.GetBaseName()).First(g => g != largest);
        var selected = Turns(game, turns, () => game.Press(GroupButton(game, list, other), settle: 1.5), () => GroupButton(game, list, largest));
        Report($"refill: the {Icons(largest)} icons of {largest}", selected, RefillOverGoalMs);
    }

    /// <summary>
    /// Each turn: the set-up press, a frame of the unchanged scene, then the measured press's frame (none when it drew
    /// none). The unchanged frames are taken beside the presses, so a machine whose load changes weighs on both alike.
    /// </summary>
    private static (List<LoggedFrame?> Pressed, List<LoggedFrame> Unchanged) Turns(ShippedGame game, int turns, Action setUp, Func<System.Numerics.Vector2> measured)
    {
        var (pressed, unchanged) = (new List<LoggedFrame?>(), new List<LoggedFrame>());
        for (var turn = 0; turn < turns; turn++)
        {
            setUp();
            var at = measured();
            unchanged.Add(game.Redraw());
            pressed.Add(game.PressForFrame(at, settle: 1.5));
        }

        return (pressed, unchanged);
    }

    /// <summary>The group's button, its list shown first and its panel paged on until the button is in view.</summary>
    private static System.Numerics.Vector2 GroupButton(ShippedGame game, int list, string group)
    {
        game.Press(game.ButtonCalling("ViewItemGroupList", list.ToString(CultureInfo.InvariantCulture)), settle: 1.5);
        for (var page = 0; page < 5; page++)
        {
            if (game.ShownButtons("GroupScroll").FirstOrDefault(b => game.Wardrobe.GroupOfButton(b)?.GetBaseName() == group) is { } button)
            {
                return ShippedGame.Centre(button);
            }

            var more = game.Mirror.Scene.FindObject("GroupScroll")!.GetComponentsInChildren<Button>().Single(b => b.IsActive && b.onClickMethod == "ScrollPage");
            game.Press(ShippedGame.Centre(more));
        }

        throw new InvalidOperationException($"the group {group} is not shown in list {list}");
    }

    /// <summary>An item that is not worn, so a press puts it on, and not locked, so a press does not ask for a video.</summary>
    private static bool Wearable(ShippedGame game, Button button) =>
        game.Wardrobe.ItemOfButton(button) is { } item
        && !game.Wardrobe.IsItemEquipped(item)
        && !button.Owner.GetComponentsInChildren<Button>().Any(b => b.IsActive && b.onClickMethod == "BtnLock");

    private static bool Recoloured(ShippedGame game, Button button) =>
        SlotDecorator.SlotDecorator.SplitRecolorSuffix(game.Wardrobe.ItemOfButton(button)!).RecolorSuffix.Length > 0;

    private static string BaseName(ShippedGame game, Button button) => SlotDecorator.SlotDecorator.SplitRecolorSuffix(game.Wardrobe.ItemOfButton(button)!).BaseName;

    private static void Report(string what, (List<LoggedFrame?> Pressed, List<LoggedFrame> Unchanged) turns, double goalOver)
    {
        var drawn = turns.Pressed.OfType<LoggedFrame>().ToList();
        var unchanged = Measure.Median(turns.Unchanged.Select(f => f.Work));
        if (drawn.Count == 0)
        {
            Console.WriteLine($"{what}: none of {turns.Pressed.Count} presses drew a frame (goal <= {goalOver} ms over the unchanged frame: NOT met)");
            return;
        }

        var frame = Measure.Median(drawn.Select(f => f.Work));
        var over = frame - unchanged;
        Console.WriteLine($"{what}: {drawn.Count} of {turns.Pressed.Count} presses drew a frame; the frame {Measure.Ms(frame)} ms (slowest {Measure.Ms(drawn.Max(f => f.Work))}) against the unchanged {Measure.Ms(unchanged)} ms: {Measure.Ms(over)} ms over it (goal <= {goalOver} ms: {(over <= goalOver ? "met" : "NOT met")}); before the present {Measure.Ms(Measure.Median(drawn.Select(f => f.BeforePresent)))} against {Measure.Ms(Measure.Median(turns.Unchanged.Select(f => f.BeforePresent)))} ms; on the screen {Measure.Ms(Measure.Median(drawn.Select(f => f.Shown!.Value)))} ms after the release");
    }
}
