/*
 * Translates between the text of an ads flag and the immutable configuration of the simulated
 * networks. Parse picks the network, then runs the settings from left to right through Apply, each
 * on the result of the one before, while Aspect detects settings of one flag that contradict each
 * other. The first error ends parsing and returns no configuration, so a flag is applied whole or
 * not at all. Format goes the other way and writes one network's behaviour as a flag value.
 */
using System.Globalization;

namespace Vesk.Packages.Ads;

/// <summary>
/// Reads the value of one <c>--ads</c> flag: a network, '=', and settings separated by commas, applied over what
/// earlier flags set. Settings: fill, nofill, fill=RATE (0..1), latency=SECONDS, init-ok, init-never, init-fail,
/// init-silent, show=ok|fail, viewer=watch|skip, and two quirks of real SDKs: reward-after-close, close-twice. Example: <c>admob=fill,latency=0.5</c>.
/// </summary>
public static class AdsFlagParser
{
    public const string Syntax = "NETWORK=SETTING[,SETTING...] with NETWORK admob or unityads and SETTING fill, nofill, fill=RATE, "
        + "latency=SECONDS, init-ok, init-never, init-fail, init-silent, show=ok|fail, viewer=watch|skip, reward-after-close, close-twice";

    /// <summary>The configuration with this flag applied, or one line naming the part that is wrong.</summary>
    public static (AdsConfiguration? Configuration, string? Error) Parse(AdsConfiguration current, string value)
    {
        // Only the first '=' separates the network; later ones belong to settings such as
        // fill=0.5.
        var split = value.IndexOf('=', StringComparison.Ordinal);
        // Zero is refused as well as -1, since "=fill" names no network.
        if (split <= 0)
        {
            return (null, $"--ads '{value}' must be NETWORK=SETTINGS, e.g. admob=nofill");
        }

        // Kept as typed for the error messages; only the comparison ignores case.
        var name = value[..split];
        AdNetworkKind? network = name.ToLowerInvariant() switch
        {
            "admob" => AdNetworkKind.AdMob,
            "unityads" => AdNetworkKind.UnityAds,
            _ => null,
        };
        if (network is not { } kind)
        {
            return (null, $"--ads: unknown network '{name}' (admob or unityads)");
        }

        // Starts from what earlier flags left, so aspects this flag doesn't mention keep their
        // values.
        var behaviour = current.For(kind);
        // Lives for one call only, so a later flag may override an earlier one without counting as
        // a contradiction.
        var settled = new Dictionary<string, (string Setting, object Value)>(StringComparer.Ordinal);
        // Empty pieces are kept, so "admob=" and a trailing comma both end in the "empty setting"
        // error.
        foreach (var setting in value[(split + 1)..].Split(','))
        {
            var (next, error) = Apply(behaviour, setting.Trim().ToLowerInvariant());
            if (next is null)
            {
                return (null, $"--ads {name}: {error}");
            }

            // One flag that says two things of one aspect (fill,nofill) is a mistake, not a choice of the last.
            if (Aspect(next, setting.Trim().ToLowerInvariant()) is var (aspect, chosen))
            {
                // Compares resulting values, not spellings: "fill,fill=1" passes because both give
                // rate 1, while "nofill,fill=0.5" fails with 0 against 0.5. Equals is needed
                // because the values are boxed, and != would compare references.
                if (settled.TryGetValue(aspect, out var earlier) && !earlier.Value.Equals(chosen))
                {
                    return (null, $"--ads {name}: '{earlier.Setting}' and '{setting.Trim()}' contradict each other");
                }

                settled[aspect] = (setting.Trim(), chosen);
            }

            behaviour = next;
        }

        // Replaces this network's behaviour only; the other network's is carried over.
        return (current.With(kind, behaviour), null);
    }

    /// <summary>A network's behaviour written as the flag value that sets it.</summary>
    public static string Format(AdNetworkKind network, AdNetworkBehaviour behaviour)
    {
        // The invariant culture matters below: a decimal comma would be read back as a separator
        // between settings.
        var settings = new List<string>
        {
            "init-" + behaviour.Init.ToString().ToLowerInvariant(),
            "fill=" + behaviour.FillRate.ToString(CultureInfo.InvariantCulture),
            "latency=" + behaviour.LatencySeconds.ToString(CultureInfo.InvariantCulture),
            behaviour.Show == ShowOutcome.Ok ? "show=ok" : "show=fail",
            behaviour.Viewer == Viewer.WatchesToEnd ? "viewer=watch" : "viewer=skip",
        };
        // Quirks are written only when on, because no setting turns them off. Parsing the result
        // over a configuration that already has one therefore leaves it on.
        if (behaviour.RewardAfterClose)
        {
            settings.Add("reward-after-close");
        }

        if (behaviour.ReportsCloseTwice)
        {
            settings.Add("close-twice");
        }

        return (network == AdNetworkKind.AdMob ? "admob=" : "unityads=") + string.Join(',', settings);
    }

    /// <summary>
    /// Returns either a changed copy or an error, never both. It expects trimmed, lower-case text,
    /// and the arms run from specific to general: "fill" without an argument must match before the
    /// arm that parses a rate.
    /// </summary>
    private static (AdNetworkBehaviour? Behaviour, string? Error) Apply(AdNetworkBehaviour b, string setting)
    {
        var split = setting.IndexOf('=', StringComparison.Ordinal);
        var key = split < 0 ? setting : setting[..split];
        // Null means there was no '=', while "fill=" gives an empty argument and is refused as a
        // rate. A plain switch given an argument, such as "init-ok=1", ends as an unknown setting.
        var argument = split < 0 ? null : setting[(split + 1)..];
        return (key, argument) switch
        {
            ("", _) => (null, "empty setting"),
            ("fill", null) => (b with { FillRate = 1 }, null),
            ("nofill", null) => (b with { FillRate = 0 }, null),
            ("fill", _) => Number(argument, 0, 1) is { } rate ? (b with { FillRate = rate }, null) : (null, $"fill must be a rate from 0 to 1, not '{argument}'"),
            ("latency", _) => Number(argument, 0, 3600) is { } s ? (b with { LatencySeconds = (float)s }, null) : (null, $"latency must be seconds from 0 to 3600, not '{argument}'"),
            ("init-ok", null) => (b with { Init = InitOutcome.Ok }, null),
            ("init-never", null) => (b with { Init = InitOutcome.Never }, null),
            ("init-fail", null) => (b with { Init = InitOutcome.Fail }, null),
            ("init-silent", null) => (b with { Init = InitOutcome.Silent }, null),
            ("reward-after-close", null) => (b with { RewardAfterClose = true }, null),
            ("close-twice", null) => (b with { ReportsCloseTwice = true }, null),
            ("show", "ok") => (b with { Show = ShowOutcome.Ok }, null),
            ("show", "fail") => (b with { Show = ShowOutcome.Fail }, null),
            ("show", _) => (null, $"show must be ok or fail, not '{argument}'"),
            ("viewer", "watch" or "watches") => (b with { Viewer = Viewer.WatchesToEnd }, null),
            ("viewer", "skip" or "skips") => (b with { Viewer = Viewer.Skips }, null),
            ("viewer", _) => (null, $"viewer must be watch or skip, not '{argument}'"),
            _ => (null, $"unknown setting '{setting}'"),
        };
    }

    /// <summary>Which aspect of the behaviour a setting sets, and to what; none for the quirks, which only add.</summary>
    private static (string Aspect, object Value)? Aspect(AdNetworkBehaviour b, string setting) =>
        setting.Split('=')[0] switch
        {
            "fill" or "nofill" => ("fill", b.FillRate),
            "latency" => ("latency", b.LatencySeconds),
            var init when init.StartsWith("init-", StringComparison.Ordinal) => ("init", b.Init),
            "show" => ("show", b.Show),
            "viewer" => ("viewer", b.Viewer),
            _ => null,
        };

    /// <summary>
    /// Both bounds are allowed. Text that doesn't parse, null and NaN give null, since NaN fails
    /// both comparisons.
    /// </summary>
    private static double? Number(string? text, double min, double max) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var n) && n >= min && n <= max ? n : null;
}
