namespace Vesk.HostBench;

/// <summary>
/// Frames of the shipped game in its real window while a player rolls the dice and puts items on, timed by the game
/// from the start of each turn of its main thread to its present (or its end, for a frame that waits a turn for its
/// pictures) and from the release reaching SDL to the frame on the screen.
/// </summary>
internal static class PlayBench
{
    private const double DiceGoalMs = 8;
    private const double EquipOverGoalMs = 2;
    private const double AnyFrameGoalMs = 20;

    public static void Run(bool quick)
    {
        using var game = new ShippedGame("--log-frames");
        game.Lines.Clear();
        var dice = game.ButtonCalling("OnBtnRandomizePressed");
        var rolls = new List<LoggedFrame>();
        for (var i = 0; i < (quick ? 2 : 12); i++)
        {
            rolls.AddRange(FrameOfPress(game, dice));
            LookSync.DressAsLastRoll(game);
        }

        game.Press(game.ButtonCalling("ViewItemGroupList", "1"));
        var wanted = quick ? 2 : 8;
        var pressed = 0;
        var equips = new List<LoggedFrame>();
        var missed = new List<string>();
        foreach (var group in game.ShownButtons("GroupScroll").TakeWhile(_ => pressed < wanted))
        {
            game.Press(ShippedGame.Centre(group));
            foreach (var (name, at) in ItemsToPutOn(game).Take(wanted - pressed).ToList())
            {
                pressed++;
                equips.AddRange(FrameOfPress(game, at));
                if (!LookSync.WardrobeOf(game).IsItemEquipped(name) || !LookSync.Agree(game))
                {
                    missed.Add(name);
                }
            }
        }

        var frames = game.Lines.Taken().Select(LoggedFrame.Parse).OfType<LoggedFrame>().ToList();
        var steady = Measure.Median(frames.Where(f => f.Drawn && f.Shown is null).Select(f => f.Work));

        Report("dice", rolls, quick ? 2 : 12, $"every roll's frame <= {DiceGoalMs} ms", f => f.Max(r => r.Work) <= DiceGoalMs);
        Report("equip", equips, pressed, $"<= {EquipOverGoalMs} ms over the median frame without a press, {Measure.Ms(steady)} ms", f => Measure.Median(f.Select(e => e.Work)) - steady <= EquipOverGoalMs);
        Console.WriteLine(missed.Count == 0
            ? $"play: each of the {pressed} item presses put its item on in the window as in its headless copy"
            : $"play: {missed.Count} of {pressed} item presses did not put their item on in the window as in its headless copy (NOT as meant): {string.Join(", ", missed)}");
        var slowest = frames.Max(f => f.Work);
        Console.WriteLine($"play: {frames.Count(f => f.Drawn)} frames drawn, the slowest turn of the main thread {Measure.Ms(slowest)} ms (goal: none over {AnyFrameGoalMs} ms: {(slowest <= AnyFrameGoalMs ? "met" : "NOT met")})");
    }

    /// <summary>The item buttons in view whose item is open and not worn (the copy wears what the window wears), with where to press.</summary>
    private static IEnumerable<(string Name, System.Numerics.Vector2 At)> ItemsToPutOn(ShippedGame game)
    {
        var wardrobe = LookSync.WardrobeOf(game);
        var hits = new List<Engine.RaycastResult>();
        foreach (var button in game.ShownButtons("ItemScroll"))
        {
            var at = ShippedGame.Centre(button);
            Engine.EventSystem.Current(game.Mirror.Runtime)!.RaycastAll(at, hits);
            // A locked item's overlay, or anything else on top, would take the press.
            if (wardrobe.ItemOfButton(button) is { } name && !wardrobe.IsItemEquipped(name) && hits.Count > 0 && ButtonOf(hits[0].Object) == button)
            {
                yield return (name, at);
            }
        }
    }

    private static Engine.Button? ButtonOf(Engine.SceneObject? hit) =>
        hit is null ? null : hit.GetComponent<Engine.Button>() ?? ButtonOf(hit.Parent);

    /// <summary>The frame of the release, which runs the button, timed by its longest turn (see <see cref="LoggedFrame.OfPress"/>); none when the press changed nothing.</summary>
    private static IEnumerable<LoggedFrame> FrameOfPress(ShippedGame game, System.Numerics.Vector2 at)
    {
        var before = game.Lines.Taken().Count;
        game.Press(at, settle: 1.5);
        return LoggedFrame.OfPress([.. game.Lines.Taken().Skip(before).Select(LoggedFrame.Parse).OfType<LoggedFrame>()]) is { } frame ? [frame] : [];
    }

    private static void Report(string what, List<LoggedFrame> frames, int presses, string goal, Func<List<LoggedFrame>, bool> met)
    {
        if (frames.Count == 0)
        {
            Console.WriteLine($"play: {what}: none of {presses} presses drew a frame (goal: {goal}: NOT met)");
            return;
        }

        Console.WriteLine($"play: {what}, {frames.Count} of {presses} presses drew a frame: the press's frame median {Measure.Ms(Measure.Median(frames.Select(f => f.Work)))} ms, slowest {Measure.Ms(frames.Max(f => f.Work))} ms; on the screen {Measure.Ms(Measure.Median(frames.Select(f => f.Shown!.Value)))} ms after the release; {frames.Count(f => f.ReadyingTurns > 0)} readied their pictures in turns before (goal: {goal}: {(met(frames) ? "met" : "NOT met")})");
        Console.WriteLine($"play: {what}, each press's frame in turn (ms): {string.Join(", ", frames.Select(f => Measure.Ms(f.Work)))}");
    }
}
