using System.Globalization;
using System.Text.RegularExpressions;

namespace Vesk.HostBench;

/// <summary>
/// Frames of the shipped game in its real window while a player rolls the dice and puts items on, timed by the game
/// from the start of each drawn frame to its present and from the release reaching SDL to the frame on the screen.
/// </summary>
internal static partial class PlayBench
{
    private const double DiceGoalMs = 8;
    private const double EquipOverGoalMs = 2;
    private const double AnyFrameGoalMs = 20;

    public static void Run(bool quick)
    {
        using var game = new ShippedGame("--log-frames");
        game.Lines.Clear();
        var rolls = Presses(game, game.ButtonCalling("OnBtnRandomizePressed"), quick ? 2 : 12);
        // The dice choose at random in the window and in the copy alike: a group chosen by a press shows the same items in both.
        game.Press(game.ButtonCalling("ViewItemGroupList", "1"));
        game.Press(game.Mirror.Scene.FindObject("GroupScroll")!.GetComponentsInChildren<Engine.Button>().First(b => b.IsActive).Owner.GetComponent<Engine.RectTransform>()!.ScreenCenter);
        var items = game.Mirror.Scene.FindObject("ItemScroll")!.GetComponentsInChildren<Engine.Button>()
            .Where(b => b.IsActive && Inside(b.Owner.GetComponent<Engine.RectTransform>()!.ScreenCenter)).Take(quick ? 2 : 8).ToList();
        var equips = items.SelectMany(b => Presses(game, b.Owner.GetComponent<Engine.RectTransform>()!.ScreenCenter, 1)).ToList();
        var frames = game.Lines.Taken().Select(Frame).OfType<(double Work, double? Shown)>().ToList();
        var steady = Measure.Median(frames.Where(f => f.Shown is null).Select(f => f.Work));

        Report("dice", rolls, quick ? 2 : 12, $"every roll's frame <= {DiceGoalMs} ms", f => f.Max(r => r.Work) <= DiceGoalMs);
        Report("equip", equips, items.Count, $"<= {EquipOverGoalMs} ms over the median frame without a press, {Measure.Ms(steady)} ms", f => Measure.Median(f.Select(e => e.Work)) - steady <= EquipOverGoalMs);
        var slowest = frames.Max(f => f.Work);
        Console.WriteLine($"play: {frames.Count} frames drawn, the slowest {Measure.Ms(slowest)} ms (goal: none over {AnyFrameGoalMs} ms: {(slowest <= AnyFrameGoalMs ? "met" : "NOT met")})");
    }

    private static List<(double Work, double? Shown)> Presses(ShippedGame game, System.Numerics.Vector2 at, int count)
    {
        var frames = new List<(double Work, double? Shown)>();
        for (var i = 0; i < count; i++)
        {
            var before = game.Lines.Taken().Count;
            game.Press(at, settle: 1.5);
            // The frame of the release, which runs the button; a press that changes nothing on the screen draws none.
            if (game.Lines.Taken().Skip(before).Select(Frame).OfType<(double Work, double? Shown)>().LastOrDefault(f => f.Shown is not null) is { Shown: not null } frame)
            {
                frames.Add(frame);
            }
        }

        return frames;
    }

    private static bool Inside(System.Numerics.Vector2 at) => at.X is > 0 and < 540 && at.Y is > 0 and < 960;

    private static void Report(string what, List<(double Work, double? Shown)> frames, int presses, string goal, Func<List<(double Work, double? Shown)>, bool> met)
    {
        if (frames.Count == 0)
        {
            Console.WriteLine($"play: {what}: none of {presses} presses drew a frame (goal: {goal}: NOT met)");
            return;
        }

        Console.WriteLine($"play: {what}, {frames.Count} of {presses} presses drew a frame: the press's frame median {Measure.Ms(Measure.Median(frames.Select(f => f.Work)))} ms, slowest {Measure.Ms(frames.Max(f => f.Work))} ms; on the screen {Measure.Ms(Measure.Median(frames.Select(f => f.Shown!.Value)))} ms after the release (goal: {goal}: {(met(frames) ? "met" : "NOT met")})");
    }

    private static (double Work, double? Shown)? Frame(string line)
    {
        var match = FrameLine().Match(line);
        return !match.Success ? null
            : (double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture), match.Groups[2].Success ? double.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture) : null);
    }

    [GeneratedRegex(@"Frame drawn in ([0-9.]+) ms(?:, ([0-9.]+) ms after the press)?")]
    private static partial Regex FrameLine();
}
