using Vesk.Engine;

namespace Vesk.Packages.Ads;

/// <summary>
/// The ad network behind both SDK stand-ins, one per running game. It answers initialisations and ad requests
/// after each network's latency, fills a share of requests, shows full-screen ads and banners over the game (drawn
/// with the engine's UI on a canvas kept across scene loads) and reports what happened. A host that wants a chosen
/// behaviour registers one made with <see cref="Driven"/> or <see cref="Threaded"/>; the SDKs need it.
/// </summary>
public sealed partial class SimulatedAdNetwork : IFrameStartListener, IFrameEndListener, IDisposable
{
    /// <summary>The content-rating extra of AdMob requests; a request without it may be served any ad.</summary>
    public const string ContentRatingExtra = "max_ad_content_rating";

    /// <summary>How long a full-screen ad plays before its end card.</summary>
    public const float PlaySeconds = 5f;

    /// <summary>The countdown before an interstitial offers its close button; a rewarded video offers skip at once.</summary>
    public const float InterstitialCloseAfterSeconds = 3f;

    /// <summary>How long the simulated viewer looks at an end card, or at an offered skip, before pressing it.</summary>
    public const float ViewerPauseSeconds = 1.5f;

    private const int DrivenFillSeed = 20240601;

    private readonly Runtime runtime;
    private readonly IAnswerSchedule answers;
    private readonly object gate = new();
    private readonly Random fillDraws;
    private readonly bool[] initialized = new bool[2];
    private AdsConfiguration configuration;

    private SimulatedAdNetwork(Runtime runtime, AdsConfiguration configuration, bool threaded)
    {
        this.runtime = runtime;
        this.configuration = configuration;
        // Its own draws, so asking for ads never shifts the game's random choices; driven runs repeat.
        fillDraws = threaded ? new Random() : new Random(DrivenFillSeed);
        answers = threaded ? new ThreadPoolAnswerSchedule(ReportEscaped) : new ClockAnswerSchedule(runtime.Clock, ReportEscaped);
        screen = new AdScreen(runtime, this);
    }

    public static SimulatedAdNetwork Of(Runtime runtime) => runtime.Services.Get<SimulatedAdNetwork>();

    /// <summary>
    /// Answers at the start of the first frame after their latency on the runtime's clock, on the main thread, so a
    /// test stepping the clock knows the frame each answer lands in.
    /// </summary>
    public static SimulatedAdNetwork Driven(Runtime runtime, AdsConfiguration configuration) => new(runtime, configuration, threaded: false);

    /// <summary>Answers from thread-pool threads after their latency on the wall clock, as a real network does.</summary>
    public static SimulatedAdNetwork Threaded(Runtime runtime, AdsConfiguration configuration) => new(runtime, configuration, threaded: true);

    public AdsConfiguration Configuration
    {
        get
        {
            lock (gate)
            {
                return configuration;
            }
        }
    }

    /// <summary>Window pixels per density-independent unit: a 360 dp wide phone fills the window's shorter side.</summary>
    public float DeviceScale
    {
        get
        {
            var app = runtime.Application;
            return Math.Max(1f, Math.Min(app.ScreenWidth, app.ScreenHeight) / 360f);
        }
    }

    public AdNetworkBehaviour BehaviourOf(AdNetworkKind network) => Configuration.For(network);

    /// <summary>Changes how a network behaves from now on; answers already on their way keep the outcome they had.</summary>
    public void SetBehaviour(AdNetworkKind network, AdNetworkBehaviour behaviour)
    {
        ArgumentNullException.ThrowIfNull(behaviour);
        lock (gate)
        {
            configuration = configuration.With(network, behaviour);
        }
    }

    public bool IsInitialized(AdNetworkKind network)
    {
        lock (gate)
        {
            return initialized[(int)network];
        }
    }

    void IFrameStartListener.OnFrameStart()
    {
        answers.FrameStarted();
        AdvanceFullScreen(runtime.Clock.UnscaledDeltaTime);
    }

    /// <summary>The ads on screen follow what the game asked for this frame, so a banner hidden for a capture is not in it.</summary>
    void IFrameEndListener.OnFrameEnd() => screen.Update(Banners(), FullScreenShowing());

    /// <summary>Hands an answer to the SDK after a delay, on the network's answering thread.</summary>
    internal void Answer(float seconds, Action answer) => answers.After(seconds, answer);

    /// <summary>
    /// Starts a network: after the latency it becomes ready and calls back with true, or calls back with false,
    /// or (silent) becomes ready without a call; a network that never starts never answers.
    /// </summary>
    internal void Initialize(AdNetworkKind network, Action<bool> answer)
    {
        var behaviour = BehaviourOf(network);
        if (behaviour.Init == InitOutcome.Never)
        {
            return;
        }

        answers.After(behaviour.LatencySeconds, () =>
        {
            var ready = behaviour.Init is InitOutcome.Ok or InitOutcome.Silent;
            if (ready)
            {
                lock (gate)
                {
                    initialized[(int)network] = true;
                }
            }

            if (behaviour.Init != InitOutcome.Silent)
            {
                answer(ready);
            }
        });
    }

    private void ReportEscaped(Exception e) =>
        runtime.Log.Error($"{e.GetType().Name} in an ad SDK callback: {e.Message}");

    public void Dispose() => answers.Dispose();
}
