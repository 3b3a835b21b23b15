using Vesk.Engine;

namespace Vesk.HostBench;

/// <summary>
/// Resident size of the main scene in a real window while a player dresses at random: 2,000 actions (an item
/// pressed, now and then another group or another list), each followed by a drawn frame; the size after 2,000
/// against the size after 200.
/// </summary>
internal static class MemoryBench
{
    private const double Goal = 1.05;

    public static void Run(bool quick)
    {
        var (earlyCount, lateCount) = quick ? (20, 60) : (200, 2000);
        using var game = new WindowedGame();
        var random = new Random(7);
        var atStart = Measure.StatusMiB("VmRSS");
        var sizes = new List<double>();
        for (var action = 1; action <= lateCount; action++)
        {
            Act(game, random);
            game.Frame();
            if (action % earlyCount == 0)
            {
                sizes.Add(Measure.StatusMiB("VmRSS"));
            }
        }

        var early = sizes[0];

        var late = Measure.StatusMiB("VmRSS");
        Console.WriteLine($"memory: resident size after start {atStart:F0} MiB, after {earlyCount} random actions {early:F0} MiB, after {lateCount} {late:F0} MiB: {late / early:F3} of the size after {earlyCount} (goal <= {Goal:F2}: {(late / early <= Goal ? "met" : "NOT met")})");
        Console.WriteLine($"memory: every {earlyCount} actions (MiB): {string.Join(", ", sizes.Select(s => s.ToString("F0")))}");
        Console.WriteLine($"memory: peak {Measure.StatusMiB("VmHWM"):F0} MiB; managed heap {GC.GetTotalMemory(false) / 1048576.0:F0} MiB; {game.Textures.Count} textures on the GPU, {game.Host.Runtime.Resources.CachedCount} assets cached");
    }

    private static void Act(WindowedGame game, Random random)
    {
        var roll = random.NextDouble();
        if (roll < 0.05)
        {
            game.Wardrobe.ViewItemGroupList(random.Next(3));
        }
        else if (roll < 0.25)
        {
            game.Wardrobe.OnItemGroupBtnPressed(Pick(game.Buttons("GroupScroll"), random));
        }
        else
        {
            game.Wardrobe.OnItemBtnPressed(Pick(game.Buttons("ItemScroll"), random));
        }
    }

    private static Button Pick(List<Button> buttons, Random random) => buttons[random.Next(buttons.Count)];
}
