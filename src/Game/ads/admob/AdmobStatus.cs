using Vesk.Engine;

/// <summary>
/// How AdMob is doing in one game: the start-up's progress and whether any AdMob ad has loaded. The ad kinds wait
/// on <see cref="state"/> and write <see cref="admobAdsWorking"/>; the facade and the diagnostics panel read them.
/// Reached as <c>CarefulAdmobIniter.Of(Runtime)</c>. Main thread only.
/// </summary>
public sealed class AdmobStatus
{
    /// <summary>AdMob switched off: the rewarded video's reload loop ends when it finds this on.</summary>
    public bool offAdmob;

    /// <summary>0: no AdMob ad has loaded yet; 1: one has (proof that AdMob works); -1: declared not working.</summary>
    public int admobAdsWorking;

    public CarefulAdmobIniter.InitState state = CarefulAdmobIniter.InitState.NotStarted;

    /// <summary>Game clock when the start-up began; -1 before.</summary>
    public float initStartTime = -1;

    /// <summary>Game-clock seconds from the start-up to the handling of the SDK's completion report; -1 until then.</summary>
    public float initTime = -1;

    private AdmobStatus()
    {
    }

    /// <summary>Only the exact value 1 proves that AdMob delivers ads.</summary>
    public bool IsWorking => admobAdsWorking == 1;
}
