/*
 * Feeds flag texts to AdsFlagParser.Parse and checks the configuration or error it returns. Parse
 * starts from a given configuration and changes only what the text names, so several flags can be
 * applied in turn by passing each result to the next call. A good text gives a configuration, and
 * a bad one gives a null configuration with a one-line error. Format goes the other way, and its
 * output is parsed again to prove that nothing was lost.
 */
using Vesk.Packages.Ads;

namespace Vesk.Packages.Tests.Ads;

/// <summary>The --ads flag: every setting a tester can write, and a usage error naming the part that is wrong.</summary>
public sealed class AdsFlagParserTests
{
    /// <summary>
    /// Settings that a row does not name keep their defaults: "admob=nofill" changes the fill rate
    /// to 0 and leaves latency at 1, with init and show Ok and a viewer who watches to the end. The
    /// "UnityAds=NoFill, Latency=0" row shows that letter case and a space after the comma do not
    /// matter.
    /// </summary>
    [Theory]
    [InlineData("admob=nofill", AdNetworkKind.AdMob, "Ok", 0.0, 1f, "Ok", "WatchesToEnd")]
    [InlineData("unityads=fill,latency=0.5", AdNetworkKind.UnityAds, "Ok", 1.0, 0.5f, "Ok", "WatchesToEnd")]
    [InlineData("admob=init-never", AdNetworkKind.AdMob, "Never", 1.0, 1f, "Ok", "WatchesToEnd")]
    [InlineData("admob=init-fail", AdNetworkKind.AdMob, "Fail", 1.0, 1f, "Ok", "WatchesToEnd")]
    [InlineData("unityads=init-silent", AdNetworkKind.UnityAds, "Silent", 1.0, 1f, "Ok", "WatchesToEnd")]
    [InlineData("admob=fill,show=fail", AdNetworkKind.AdMob, "Ok", 1.0, 1f, "Fail", "WatchesToEnd")]
    [InlineData("admob=fill,viewer=skip", AdNetworkKind.AdMob, "Ok", 1.0, 1f, "Ok", "Skips")]
    [InlineData("unityads=fill=0.3", AdNetworkKind.UnityAds, "Ok", 0.3, 1f, "Ok", "WatchesToEnd")]
    [InlineData("UnityAds=NoFill, Latency=0", AdNetworkKind.UnityAds, "Ok", 0.0, 0f, "Ok", "WatchesToEnd")]
    [InlineData("admob=init-ok,latency=2.5,show=ok,viewer=watch", AdNetworkKind.AdMob, "Ok", 1.0, 2.5f, "Ok", "WatchesToEnd")]
    public void A_value_sets_the_named_network_and_leaves_the_other_at_its_default(
        string value, AdNetworkKind network, string init, double fill, float latency, string show, string viewer)
    {
        var (configuration, error) = AdsFlagParser.Parse(AdsConfiguration.Default, value);

        Assert.Null(error);
        // The expected behaviour is built in full, so a setting that changed a second property by
        // mistake would fail the comparison.
        var expected = new AdNetworkBehaviour
        {
            Init = Enum.Parse<InitOutcome>(init),
            FillRate = fill,
            LatencySeconds = latency,
            Show = Enum.Parse<ShowOutcome>(show),
            Viewer = Enum.Parse<Viewer>(viewer),
        };
        Assert.Equal(expected, configuration!.For(network));
        // The network that the flag did not name must still equal the default.
        Assert.Equal(AdNetworkBehaviour.Default, configuration.For(network == AdNetworkKind.AdMob ? AdNetworkKind.UnityAds : AdNetworkKind.AdMob));
    }

    [Fact]
    public void Repeated_flags_add_up_and_a_later_setting_of_the_same_network_wins()
    {
        var configuration = AdsConfiguration.Default;
        // The first flag gives AdMob a fill rate of 0 and a latency of 3. The last one raises the
        // rate to 0.5 and must leave that latency alone. Opposite fill settings are accepted here
        // because they stand in separate flags; within one flag they are an error.
        foreach (var value in new[] { "admob=nofill,latency=3", "unityads=show=fail", "admob=fill=0.5" })
        {
            configuration = AdsFlagParser.Parse(configuration, value).Configuration!;
        }

        Assert.Equal(AdNetworkBehaviour.Default with { FillRate = 0.5, LatencySeconds = 3 }, configuration.AdMob);
        Assert.Equal(AdNetworkBehaviour.Default with { Show = ShowOutcome.Fail }, configuration.UnityAds);
    }

    [Fact]
    public void The_quirks_of_real_sdks_are_settings_too()
    {
        // Both settings are plain switches, written without a value.
        var (configuration, _) = AdsFlagParser.Parse(AdsConfiguration.Default, "admob=reward-after-close,close-twice");

        Assert.Equal(AdNetworkBehaviour.Default with { RewardAfterClose = true, ReportsCloseTwice = true }, configuration!.AdMob);
    }

    [Theory]
    [InlineData("admob=nofill,latency=0.25,init-never,show=fail,viewer=skip")]
    [InlineData("unityads=fill=0.3,init-silent,reward-after-close,close-twice")]
    public void A_behaviour_written_as_a_flag_reads_back_the_same(string value)
    {
        var configuration = AdsFlagParser.Parse(AdsConfiguration.Default, value).Configuration!;
        var network = value.StartsWith("admob", StringComparison.Ordinal) ? AdNetworkKind.AdMob : AdNetworkKind.UnityAds;

        var written = AdsFlagParser.Format(network, configuration.For(network));

        // The configurations are compared and not the texts, so Format may order or spell the
        // settings in its own way. Comparing the whole configuration also proves that the other
        // network stayed at its default.
        Assert.Equal(configuration, AdsFlagParser.Parse(AdsConfiguration.Default, written).Configuration);
    }

    /// <summary>
    /// A bare "fill" means a rate of 1 and "nofill" a rate of 0, so "fill,fill=1" and
    /// "nofill,fill=0" each name one rate twice. Contradictions are judged by the resulting value,
    /// not by the wording.
    /// </summary>
    [Theory]
    [InlineData("admob=fill,fill=1,latency=0.5")]
    [InlineData("unityads=nofill,fill=0,reward-after-close,close-twice")]
    public void Settings_that_repeat_the_same_choice_are_no_contradiction(string value) =>
        Assert.NotNull(AdsFlagParser.Parse(AdsConfiguration.Default, value).Configuration);

    /// <summary>
    /// The expected text is only a part of the message, and some rows include the leading flag and
    /// network name to pin those down too. A missing value is reported as '', as for "latency"
    /// alone. "nofill=0" counts as an unknown setting because nofill takes no value. The init-ok
    /// and init-fail row shows that a contradiction is found even with another setting in between.
    /// </summary>
    [Theory]
    [InlineData("admob", "--ads 'admob' must be NETWORK=SETTINGS")]
    [InlineData("=nofill", "--ads '=nofill' must be NETWORK=SETTINGS")]
    [InlineData("admb=nofill", "unknown network 'admb'")]
    [InlineData("admob=flil", "--ads admob: unknown setting 'flil'")]
    [InlineData("admob=fill=1.5", "fill must be a rate from 0 to 1, not '1.5'")]
    [InlineData("admob=fill=lots", "fill must be a rate from 0 to 1, not 'lots'")]
    [InlineData("unityads=latency=-1", "--ads unityads: latency must be seconds from 0 to 3600, not '-1'")]
    [InlineData("unityads=latency", "latency must be seconds from 0 to 3600, not ''")]
    [InlineData("admob=show=maybe", "show must be ok or fail, not 'maybe'")]
    [InlineData("admob=viewer=sleeps", "viewer must be watch or skip, not 'sleeps'")]
    [InlineData("admob=fill,,latency=1", "--ads admob: empty setting")]
    [InlineData("admob=nofill=0", "unknown setting 'nofill=0'")]
    [InlineData("admob=fill,nofill", "--ads admob: 'fill' and 'nofill' contradict each other")]
    [InlineData("admob=fill=0.5,fill=0.2", "'fill=0.5' and 'fill=0.2' contradict each other")]
    [InlineData("unityads=init-ok,latency=1,init-fail", "--ads unityads: 'init-ok' and 'init-fail' contradict each other")]
    [InlineData("admob=viewer=watch,viewer=skip", "'viewer=watch' and 'viewer=skip' contradict each other")]
    public void A_bad_value_is_one_line_that_names_the_bad_part(string value, string expected)
    {
        var (configuration, error) = AdsFlagParser.Parse(AdsConfiguration.Default, value);

        Assert.Null(configuration);
        Assert.Contains(expected, error, StringComparison.Ordinal);
        // The error has to fit on one line, whatever part of the value it quotes.
        Assert.DoesNotContain('\n', error!);
    }
}
