namespace Vesk.HostBench;

/// <summary>
/// The CPU the shipped game uses in its 540x960 window while each star effect twinkles and nothing else moves (and
/// the frames it draws a second meanwhile), then while the same window is unmapped; then the effects again with every
/// frame drawn by GL (--gl-areas), for comparison.
/// </summary>
internal static class StarsBench
{
    private const double GoalPercent = 20;

    // The picker's effects: stars over her head with a soft glow, sparkles with light rays, a ring with a night glow.
    private static readonly string[] Effects = ["Effect_1", "Effect_2", "Effect_3"];

    public static void Run(bool quick)
    {
        var seconds = quick ? 2.0 : 15.0;
        using (var game = new ShippedGame("--log-frames"))
        {
            Twinkle(game, seconds, "");
            Xdo.Run("windowunmap", game.Window);
            Thread.Sleep(1000);
            Console.WriteLine($"stars: the same with the window unmapped: {game.Cpu(seconds):F1}% of one core");
        }

        using var drawnByGl = new ShippedGame("--log-frames", "--gl-areas");
        Twinkle(drawnByGl, seconds, " with every frame drawn by GL (for comparison, no goal)");
    }

    private static void Twinkle(ShippedGame game, double seconds, string how)
    {
        game.Press(game.ButtonCalling("ViewItemGroupList", "2"));
        foreach (var effect in Effects)
        {
            game.Press(game.ButtonNamed(effect), settle: 3);
            game.Lines.Clear();
            var shown = game.Cpu(seconds);
            var frames = game.Lines.Taken().Count(l => l.Contains("Frame drawn", StringComparison.Ordinal));
            var verdict = how.Length > 0 ? "" : $" (goal <= {GoalPercent}%: {(shown <= GoalPercent ? "met" : "NOT met")})";
            Console.WriteLine($"stars: CPU of the game while {effect} twinkles at 540x960{how} over {seconds:F0} s: {shown:F1}% of one core{verdict}, {frames / seconds:F1} frames drawn a second");
        }
    }
}
