using System.Globalization;
using System.Text.RegularExpressions;

namespace Vesk.HostBench;

/// <summary>
/// A turn of the shipped game's main thread logged with --log-frames: when it was logged (just after its present),
/// its time from its start to its present, the part of it before the present, and for a frame that read a press or
/// release the time from that event reaching SDL to the frame on the screen. A turn that readies a frame without
/// drawing it (its new pictures decoding or going to the GPU) is not <see cref="Drawn"/>; a drawn frame counts the
/// turns that readied it in <see cref="ReadyingTurns"/>.
/// </summary>
internal sealed partial record LoggedFrame(DateTime At, double Work, double BeforePresent, double? Shown, bool Drawn = true, int ReadyingTurns = 0)
{
    public static LoggedFrame? Parse(string line)
    {
        if (LoggedAt(line) is not { } at)
        {
            return null;
        }

        if (ReadyingLine().Match(line) is { Success: true } readying)
        {
            var work = Number(readying.Groups[1]);
            return new(at, work, work, null, Drawn: false);
        }

        var drawn = DrawnLine().Match(line);
        return drawn.Success ? new(at, Number(drawn.Groups[1]), Number(drawn.Groups[3]), drawn.Groups[2].Success ? Number(drawn.Groups[2]) : null) : null;
    }

    /// <summary>
    /// The last frame among the turns that a press drew, timed by its longest turn: its own or one of those just
    /// before it that readied it. None when no turn drew a press.
    /// </summary>
    public static LoggedFrame? OfPress(IReadOnlyList<LoggedFrame> turns)
    {
        var drawn = turns.Count - 1;
        while (drawn >= 0 && turns[drawn] is not { Drawn: true, Shown: not null })
        {
            drawn--;
        }

        if (drawn < 0)
        {
            return null;
        }

        var first = drawn;
        while (first > 0 && !turns[first - 1].Drawn)
        {
            first--;
        }

        return turns[drawn] with { Work = turns.Skip(first).Take(drawn - first + 1).Max(t => t.Work), ReadyingTurns = drawn - first };
    }

    /// <summary>When a log line of the game was written; none for a line that is not the log's.</summary>
    public static DateTime? LoggedAt(string line) =>
        line.Length >= 23 && DateTime.TryParseExact(line[..23], "yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture, DateTimeStyles.None, out var at) ? at : null;

    private static double Number(Group group) => double.Parse(group.Value, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"^\S+ \S+ INFO Frame drawn in ([0-9.]+) ms(?:, ([0-9.]+) ms after the press)?; presenting began after ([0-9.]+) ms")]
    private static partial Regex DrawnLine();

    [GeneratedRegex(@"^\S+ \S+ INFO Frame run in ([0-9.]+) ms, ")]
    private static partial Regex ReadyingLine();
}
