namespace Vesk.Packages.Ads;

/// <summary>What a full-screen ad tells the SDK object that showed it; called through the network's answers.</summary>
internal interface IFullScreenCallbacks
{
    void Opened();

    void Clicked();

    void RewardEarned();

    /// <summary>The ad left the screen; <paramref name="watchedToEnd"/> is false when it was skipped or closed early.</summary>
    void Closed(bool watchedToEnd);

    void ShowFailed(AdFailure failure);
}
