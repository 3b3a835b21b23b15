using Vesk;
using Vesk.Engine;
using Vesk.Packages;

/// <summary>
/// Waits for a rewarded video once the player agreed to watch one: checks once a second, filling the bar, and shows
/// the first video found ready (AdMob before Unity Ads) with an action that unlocks the item when the reward comes.
/// With no video ready after ten seconds the item is unlocked without one. The dialog's buttons are off meanwhile.
/// </summary>
public sealed class LoadingReward : Component
{
    private const string WaitingParameter = "inDownload";
    private const float CheckIntervalSeconds = 1f;
    private const float GraceSeconds = 10f;

    /// <summary>Carries the image whose fill amount is the progress bar.</summary>
    public SceneObject fillLoading = null!;
    public Button btnNo = null!;
    public Button btnYes = null!;

    /// <summary>The dialog; the animators in it play the waiting animation while "inDownload" is true.</summary>
    public SceneObject dialog = null!;

    private float startTime;
    private Routine? corut;
    private Action? unlockItem;
    private Action? nothingUnlocked;

    public static LoadingRewardShared Of(Runtime runtime) => runtime.Services.Get<LoadingRewardShared>();

    protected override void OnWake() => Of(Runtime).instance = this;

    /// <summary>Starts waiting for a video; the buttons can neither cancel the wait nor start a second one.</summary>
    public void LoadingON()
    {
        SetWaitingAnimation(true);
        SetButtonsInteractable(false);
        StopRoutine(corut);
        corut = StartRoutine(CorWaitForReward());
    }

    /// <summary>Back to the idle look: bar empty, buttons on, no waiting animation. A running wait goes on.</summary>
    public void LoadingOff()
    {
        SetWaitingAnimation(false);
        SetButtonsInteractable(true);
        SetFill(0);
    }

    public void Hide() => dialog.SetActive(false);

    private IEnumerator<Wait> CorWaitForReward()
    {
        startTime = Runtime.Clock.Time;
        while (true)
        {
            yield return Wait.Seconds(CheckIntervalSeconds);
            var elapsed = Runtime.Clock.Time - startTime;
            SetFill(elapsed / GraceSeconds);
            var unityAds = UnityAdsReward.Of(Runtime).Inst;
            var unityAdsReady = unityAds?.IsReadyToShow() == true;
            if (CarefulRewardAdmobAds.Of(Runtime).instance is { } admob && admob.IsReadyToShow())
            {
                End();
                admob.Show(UnlockItem, NothingUnlocked);
                yield break;
            }

            if (unityAdsReady)
            {
                End();
                unityAds!.ShowAd(UnlockItem, NothingUnlocked);
                yield break;
            }

            if (elapsed >= GraceSeconds)
            {
                End();
                UnlockItem();
                yield break;
            }
        }
    }

    /// <summary>Unlocks the item of the lock tapped last; handed to the networks, which run it when the reward is earned.</summary>
    private Action UnlockItem => unlockItem ??= UnlockFor(Runtime);

    // Holds the game, not this component: a network may report the reward after the component is gone.
    private static Action UnlockFor(Runtime runtime) => () => Locking.Of(runtime).Instance?.UnLockObject();

    /// <summary>A skipped video earns nothing; the player is told so, or the closed ad would look like a fault.</summary>
    private Action NothingUnlocked => nothingUnlocked ??= SkippedFor(Runtime);

    private static Action SkippedFor(Runtime runtime) =>
        () => Notice.ShowTerm(runtime, Terms.RewardNothingUnlocked);

    private void End()
    {
        LoadingOff();
        Hide();
    }

    /// <summary>An animator moves only its own object, so the dialog's waiting animation is every animator in it (a spinner, say).</summary>
    private void SetWaitingAnimation(bool waiting)
    {
        foreach (var animator in dialog.GetComponentsInChildren<Animator>(includeInactive: true))
        {
            animator.SetBool(WaitingParameter, waiting);
        }
    }

    private void SetButtonsInteractable(bool interactable)
    {
        btnNo.interactable = interactable;
        btnYes.interactable = interactable;
    }

    private void SetFill(float amount)
    {
        if (fillLoading.GetComponent<Image>() is { } bar)
        {
            bar.fillAmount = amount;
        }
    }
}
