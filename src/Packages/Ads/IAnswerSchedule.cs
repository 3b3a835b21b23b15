namespace Vesk.Packages.Ads;

/// <summary>When and on which thread the simulated network's answers reach the SDKs.</summary>
internal interface IAnswerSchedule : IDisposable
{
    /// <summary>Runs the answer once, after this many seconds, in the order answers fall due; safe from any thread.</summary>
    void After(float seconds, Action answer);

    /// <summary>Called on the main thread at the start of every frame.</summary>
    void FrameStarted();
}
