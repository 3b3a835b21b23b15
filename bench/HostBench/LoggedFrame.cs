using System.Globalization;
using System.Text.RegularExpressions;

namespace Vesk.HostBench;

/// <summary>
/// A frame the shipped game logged with --log-frames: when it was logged (just after its present), its time from its
/// start to its present, the part of it before the present, and for a frame that read a press or release the time
/// from that event reaching SDL to the frame on the screen.
/// </summary>
internal sealed partial record LoggedFrame(DateTime At, double Work, double BeforePresent, double? Shown)
{
    public static LoggedFrame? Parse(string line)
    {
        var match = Line().Match(line);
        return !match.Success || LoggedAt(line) is not { } at ? null
            : new(at, Number(match.Groups[1]), Number(match.Groups[3]), match.Groups[2].Success ? Number(match.Groups[2]) : null);
    }

    /// <summary>When a log line of the game was written; none for a line that is not the log's.</summary>
    public static DateTime? LoggedAt(string line) =>
        line.Length >= 23 && DateTime.TryParseExact(line[..23], "yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture, DateTimeStyles.None, out var at) ? at : null;

    private static double Number(Group group) => double.Parse(group.Value, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"^\S+ \S+ INFO Frame drawn in ([0-9.]+) ms(?:, ([0-9.]+) ms after the press)?; presenting began after ([0-9.]+) ms")]
    private static partial Regex Line();
}
