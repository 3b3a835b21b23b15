using Vesk.Engine;
using Vesk.Packages.Ads;

namespace Vesk.Game.Tests.Ads;

/// <summary>
/// The ad fixture scene (every ad component, the diagnostics panel with a 100 x 100 hidden spot at the top-left,
/// three counted taps) over a driven ad network: answers land at the start of a frame on the game's clock. Frames
/// last a quarter second, so clock values are exact.
/// </summary>
internal sealed class AdsGame : IDisposable
{
    public const float Frame = 0.25f;

    public AdsGame(AdNetworkBehaviour? admob = null, AdNetworkBehaviour? unityAds = null, RuntimePlatform platform = RuntimePlatform.Android,
        string? dataPath = null, int screenWidth = 540, int screenHeight = 960)
    {
        var configuration = new AdsConfiguration(admob ?? AdNetworkBehaviour.Default, unityAds ?? AdNetworkBehaviour.Default);
        Host = GameHost.Start(GameHost.Fixtures, "Scenes/ads", platform, screenWidth, screenHeight,
            beforeLoad: h => h.Runtime.Services.Add(SimulatedAdNetwork.Driven(h.Runtime, configuration)), dataPath: dataPath);
    }

    /// <summary>AdMob whose start-up reports every adapter not ready: Unity Ads starts at once.</summary>
    public static AdNetworkBehaviour AdmobDown => AdNetworkBehaviour.Default with { Init = InitOutcome.Fail };

    /// <summary>A network that starts and answers but never fills; for AdMob, only the timeout starts Unity Ads.</summary>
    public static AdNetworkBehaviour NoFill => AdNetworkBehaviour.Default with { FillRate = 0 };

    public HeadlessHost Host { get; }

    public Runtime Runtime => Host.Runtime;

    public SimulatedAdNetwork Network => SimulatedAdNetwork.Of(Runtime);

    public AdmobStatus Admob => CarefulAdmobIniter.Of(Runtime);

    public float Time => Runtime.Clock.Time;

    public void Step(int frames = 1) => Host.Step(frames, Frame);

    /// <summary>Steps until this much real time has passed (game time too while the time scale is 1).</summary>
    public void RunFor(float seconds) => Host.Advance(seconds, Frame);

    /// <summary>Steps until the game clock reads exactly this time.</summary>
    public void RunUntil(float gameTime)
    {
        while (Time < gameTime)
        {
            Step();
        }
    }

    /// <summary>Information lines with the tag, the tag taken off.</summary>
    public List<string> Lines(string tag) =>
        [.. Host.LogLines.Messages(LogLevel.Info).Where(m => m.StartsWith(tag, StringComparison.Ordinal)).Select(m => m[tag.Length..])];

    /// <summary>Steps for a while and notes the real time of the frame in which each new line starting with the text is logged.</summary>
    public List<float> TimesOf(string linePrefix, float seconds)
    {
        var times = new List<float>();
        var seen = Count(linePrefix);
        var end = Runtime.Clock.RealTime + seconds;
        while (Runtime.Clock.RealTime < end)
        {
            Step();
            for (var now = Count(linePrefix); seen < now; seen++)
            {
                times.Add(Runtime.Clock.RealTime);
            }
        }

        return times;
    }

    /// <summary>Steps until a line starting with the text is logged and returns the game time of that frame.</summary>
    public float RunUntilLine(string linePrefix, float atMostSeconds = 60)
    {
        var seen = Count(linePrefix);
        var end = Runtime.Clock.RealTime + atMostSeconds;
        while (Count(linePrefix) == seen)
        {
            Assert.True(Runtime.Clock.RealTime < end, $"no line '{linePrefix}' within {atMostSeconds} s; the log:\n{string.Join('\n', Host.LogLines.Entries.Select(e => e.Message))}");
            Step();
        }

        return Time;
    }

    public int Count(string linePrefix) => Host.LogLines.Entries.Count(e => e.Message.StartsWith(linePrefix, StringComparison.Ordinal));

    public void Dispose() => Host.Dispose();
}
