/*
 * Runs the simulated network in its threaded form and checks that callbacks arrive on thread-pool
 * threads and not on the thread that steps the game. The constructor registers the network with
 * the runtime before a test fetches an SDK. Callbacks go through Heard, which queues their name
 * and thread, while StepUntil steps the host on the test's own thread until enough has arrived.
 * The assertions then read the queue.
 */
using System.Collections.Concurrent;
using Vesk.Engine;
using Vesk.Packages.Ads;
using Vesk.Packages.GoogleMobileAds;
using Vesk.Packages.UnityAds;

namespace Vesk.Packages.Tests.Ads;

/// <summary>In the window the network answers like a real one: from thread-pool threads, never the game's own.</summary>
public sealed class ThreadedNetworkTests : IDisposable
{
    /// <summary>
    /// The limit for a single wait, not for the whole test: StepUntil starts it anew on each call.
    /// </summary>
    private static readonly TimeSpan Generous = TimeSpan.FromSeconds(30);

    private readonly HeadlessHost host = new HeadlessHost(Path.GetTempPath()).WithPackages();
    /// <summary>
    /// Filled by pool threads while the test thread polls its count, so it must be a concurrent
    /// collection.
    /// </summary>
    private readonly ConcurrentQueue<(string Callback, bool OnThreadPool, int Thread)> heard = new();

    public ThreadedNetworkTests()
    {
        // A short latency for both networks, since the tests really wait for it here.
        var fast = AdNetworkBehaviour.Default with { LatencySeconds = 0.05f };
        host.Runtime.Services.Add(SimulatedAdNetwork.Threaded(host.Runtime, new AdsConfiguration(fast, fast)));
    }

    [Fact]
    public void Every_admob_callback_and_event_comes_on_a_thread_pool_thread()
    {
        var sdk = AdMobSdk.Of(host.Runtime);
        using var done = new ManualResetEventSlim();
        sdk.Initialize(_ => Heard("initialised"));
        StepUntil(() => heard.Count == 1);
        var ad = sdk.CreateRewardedAd("reward");
        ad.Loaded += (_, _) => Heard("loaded");
        ad.Opening += (_, _) => Heard("opening");
        ad.RewardEarned += (_, _) => Heard("reward");
        // Records before it signals: once done is set, "closed" is already in the queue that the
        // test goes on to read.
        ad.Closed += (_, _) =>
        {
            Heard("closed");
            done.Set();
        };
        ad.Load(AdsHost.RatedRequest);
        StepUntil(ad.IsLoaded);
        ad.Show();

        // The ad plays on the game's frames; the host steps them as fast as it can.
        StepUntil(() => done.IsSet);

        Assert.Equal(["initialised", "loaded", "opening", "reward", "closed"], heard.Select(h => h.Callback));
        Assert.All(heard, h => Assert.True(h.OnThreadPool, h.Callback));
        // Needed besides the pool check, because a test runner may itself run this test on a pool
        // thread. No await comes in between, so the current thread is still the one that stepped
        // the host.
        Assert.DoesNotContain(heard, h => h.Thread == Environment.CurrentManagedThreadId);
    }

    [Fact]
    public void Unity_ads_listeners_are_called_on_thread_pool_threads()
    {
        var sdk = UnityAdsSdk.Of(host.Runtime);
        var listener = new ThreadRecordingListener(Heard);
        sdk.Initialize("1234567", testMode: true, listener);
        // Waits for both, since the ready state and the recorded callback are seen from another
        // thread and need not appear together.
        StepUntil(() => sdk.IsInitialized && heard.Count == 1);
        sdk.Load("video", listener);
        sdk.Banner.Load("_Banner", new BannerLoadOptions { LoadCallback = () => Heard("banner loaded") });
        StepUntil(() => heard.Count == 3);

        // Sorted before comparing: the video and the banner load at the same time, on different
        // threads, so their order is not fixed.
        Assert.Equal(["banner loaded", "complete", "loaded video"], heard.Select(h => h.Callback).Order());
        Assert.All(heard, h => Assert.True(h.OnThreadPool, h.Callback));
    }

    /// <summary>
    /// Reads the thread it runs on, so it must be called directly inside a callback and not handed
    /// on to another thread.
    /// </summary>
    private void Heard(string callback) =>
        heard.Enqueue((callback, Thread.CurrentThread.IsThreadPoolThread, Environment.CurrentManagedThreadId));

    /// <summary>
    /// Steps the game until the condition holds. It is checked before the first step, so one that
    /// is already true costs no frame.
    /// </summary>
    private void StepUntil(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow + Generous;
        while (!condition())
        {
            // Fails the test at the deadline, where a missing answer would otherwise leave the
            // loop running for good.
            Assert.True(DateTime.UtcNow < deadline, "the network did not answer in time");
            host.Step();
            Thread.Sleep(1);
        }
    }

    public void Dispose() => host.Dispose();

    private sealed class ThreadRecordingListener(Action<string> heard) : IInitializationListener, ILoadListener
    {
        public void OnInitializationComplete() => heard("complete");

        public void OnInitializationFailed(InitializationError error, string message) => heard("init failed");

        public void OnUnityAdsAdLoaded(string adUnitId) => heard("loaded " + adUnitId);

        /// <summary>
        /// Failures are recorded too, so a failed load still makes up the expected count and shows
        /// up in the comparison by name.
        /// </summary>
        public void OnUnityAdsFailedToLoad(string adUnitId, LoadError error, string message) => heard("failed " + adUnitId);
    }
}
