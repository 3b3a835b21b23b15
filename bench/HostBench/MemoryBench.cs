namespace Vesk.HostBench;

/// <summary>
/// Resident size of the shipped game in its real window while a player dresses at random: 2,000 presses (an item,
/// now and then another group or another list), each answered by a drawn frame; the size after 2,000 against the
/// size after 200.
/// </summary>
internal static class MemoryBench
{
    private const double Goal = 1.05;

    public static void Run(bool quick)
    {
        var (earlyCount, lateCount) = quick ? (10, 30) : (200, 2000);
        using var game = new ShippedGame();
        var random = new Random(7);
        var atStart = Measure.StatusMiB("VmRSS", game.Id);
        var sizes = new List<double>();
        for (var action = 1; action <= lateCount; action++)
        {
            Act(game, random);
            if (action % earlyCount == 0)
            {
                sizes.Add(Measure.StatusMiB("VmRSS", game.Id));
            }
        }

        var (early, late) = (sizes[0], sizes[^1]);
        Console.WriteLine($"memory: resident size of the shipped game after start {atStart:F0} MiB, after {earlyCount} random presses {early:F0} MiB, after {lateCount} {late:F0} MiB: {late / early:F3} of the size after {earlyCount} (goal <= {Goal:F2}: {(late / early <= Goal ? "met" : "NOT met")})");
        Console.WriteLine($"memory: every {earlyCount} presses (MiB): {string.Join(", ", sizes.Select(s => s.ToString("F0")))}; peak {Measure.StatusMiB("VmHWM", game.Id):F0} MiB");
    }

    private static void Act(ShippedGame game, Random random)
    {
        var roll = random.NextDouble();
        var at = roll < 0.05 ? game.ButtonCalling("ViewItemGroupList", random.Next(3).ToString(System.Globalization.CultureInfo.InvariantCulture))
            : Pick(game, roll < 0.25 ? "GroupScroll" : "ItemScroll", random);
        game.Press(at, settle: 0.05);
    }

    private static System.Numerics.Vector2 Pick(ShippedGame game, string panel, Random random)
    {
        var buttons = game.ShownButtons(panel);
        return ShippedGame.Centre(buttons[random.Next(buttons.Count)]);
    }
}
