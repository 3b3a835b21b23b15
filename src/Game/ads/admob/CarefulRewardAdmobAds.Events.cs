using Vesk.Engine;
using Vesk.Packages.GoogleMobileAds;

/// <summary>The rewarded video's SDK events: each comes on any thread and hands its work to the main thread.</summary>
public sealed partial class CarefulRewardAdmobAds
{
    private void HandleOnAdLoaded(object? sender, EventArgs args) => OnMainThread(() =>
    {
        CarefulAdmobIniter.Of(Runtime).admobAdsWorking = 1;
        Log(Runtime, "Loaded");
        Note("l, ");
    });

    private void HandleOnAdFailedToLoad(object? sender, AdErrorEventArgs args)
    {
        var message = args.Error.Message;
        OnMainThread(() =>
        {
            Log(Runtime, "Failed to load: '" + message + "'");
            Note("ftl:'" + message + "', ");
            needReloadAfter = DelayAfterFail;
        });
    }

    public void HandleOnAdOpening(object? sender, EventArgs args) => OnMainThread(() =>
    {
        Log(Runtime, "Opening now");
        Note("o, ");
    });

    private void HandleOnAdFailedToShow(object? sender, AdErrorEventArgs args)
    {
        var message = args.Error.Message;
        OnMainThread(() =>
        {
            Log(Runtime, "Failed to show '" + message + "'");
            Note("fts:'" + message + "', ");
            needReloadAfter = DelayAfterFail;

            // Nothing is on screen: the flag must not claim otherwise until some later show.
            Of(Runtime).isShowing = false;
        });
    }

    private void HandleOnAdClosed(object? sender, EventArgs args) => OnMainThread(() =>
    {
        Log(Runtime, "Closed");
        Note("c, ");
        if (!rewardEarned && onSkipped is { } skipped)
        {
            StartRoutine(SkippedUnlessRewardFollows(skipped));
        }

        onSkipped = null;
        needReloadAfter = DelayAfterNormal;
        Of(Runtime).instance?.DontShow_Later(0.2f);
    });

    private void HandleOnEarnedReward(object? sender, Reward reward) => OnMainThread(() =>
    {
        Log(Runtime, "Player must earn the reward");
        Note("e, ");
        rewardEarned = true;
        onReward?.Invoke();
    });

    /// <summary>The SDK may report the reward just after the close: only a close with no reward soon after is a skip.</summary>
    private IEnumerator<Wait> SkippedUnlessRewardFollows(Action skipped)
    {
        yield return Wait.RealSeconds(RewardAfterCloseSeconds);
        if (!rewardEarned)
        {
            skipped();
        }
    }

    private void Note(string code) => AdmobTestPanel.Of(Runtime).text += code;
}
