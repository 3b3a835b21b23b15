using Vesk.Engine;
using Vesk.Packages;
using Vesk.Packages.GoogleMobileAds;

/// <summary>
/// Starts AdMob on its first frame and waits a bounded time for proof that it delivers: an AdMob ad of any kind
/// that loads. Without proof in time, or when AdMob is declared not working, Unity Ads is started as well.
/// The shared status lives in <see cref="Of"/>; a second start in the same game is refused.
/// </summary>
public sealed class CarefulAdmobIniter : Component
{
    private const string Tag = "[ADMOB] ";

    [Resolved]
    private MainThreadDispatcher dispatcher = null!;

    [Resolved]
    private AdMobSdk sdk = null!;

    [Resolved]
    private AdmobStatus status = null!;

    /// <summary>Seconds of frame time the start-up waits for an AdMob ad; fixed, not a scene setting.</summary>
    private readonly float timeWaitAdmob = 10;

    private Routine? corWait;
    private Action? startUnityAds;

    public enum InitState
    {
        NotStarted,
        Started,
        Finish,
        Failed,
    }

    public static AdmobStatus Of(Runtime runtime) => runtime.Services.Get<AdmobStatus>();

    public static void Log(Runtime runtime, string message, SceneObject? context = null) => AdLog.Info(runtime, Tag, message, context);

    protected override void OnFirstFrame() => InitAndCall(null);

    /// <summary>
    /// Configures and starts the SDK, then waits for an AdMob ad. <paramref name="onFinish"/> runs on the main thread
    /// once the SDK's completion report has been handled. A second call in the same game fails with "init Admob error".
    /// </summary>
    public void InitAndCall(Action? onFinish)
    {
        if (status.state != InitState.NotStarted)
        {
            throw new InvalidOperationException("init Admob error");
        }

        status.state = InitState.Started;
        status.initStartTime = Runtime.Clock.Time;
        sdk.SetRequestConfiguration(new RequestConfigurationBuilder()
            .SetChildDirectedTreatment(ChildDirectedTreatment.ForChildren)
            .SetTestDeviceIds([])
            .Build());

        // The report may come on any thread, and after this component has gone: the status is the game's.
        var (runtime, gameStatus) = (Runtime, status);
        sdk.Initialize(report => dispatcher.Enqueue(() => AdmobInitReport.Handle(runtime, gameStatus, report, onFinish)));

        startUnityAds ??= StartUnityAds;
        corWait = StartRoutine(CorWait(timeWaitAdmob, startUnityAds));
    }

    /// <summary>
    /// Counts frame time until an AdMob ad has loaded, AdMob is declared not working, or the time is up. The
    /// timeout is tested first in each step, so an ad handled in the frame of the timeout does not stop the fallback.
    /// </summary>
    private IEnumerator<Wait> CorWait(float time, Action onFinish)
    {
        var waited = 0f;
        while (true)
        {
            if (waited >= time)
            {
                Log(Runtime, "Admob init. No Ads. Init UnityAds");
                onFinish();
                corWait = null;
                yield break;
            }

            waited += Runtime.Clock.DeltaTime;
            var working = status.admobAdsWorking;
            if (working == 1)
            {
                Log(Runtime, "Admob init.");
                yield break;
            }

            if (working == -1)
            {
                Log(Runtime, "Admob not init. Init UnityAds");
                onFinish();
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }

    private void StartUnityAds()
    {
        if (UnityAdsIniter.inst(Runtime) is { } unityAds)
        {
            unityAds.InitializeAds();
        }
        else
        {
            Runtime.Log.Warning(Tag + "The scene has no " + nameof(UnityAdsIniter) + ": Unity Ads is not started");
        }

        status.offAdmob = false;
    }
}
