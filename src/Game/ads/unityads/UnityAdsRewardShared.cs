using Vesk.Engine;

/// <summary>The Unity Ads rewarded video of one game, reached as <c>UnityAdsReward.Of(Runtime).Inst</c>.</summary>
public sealed class UnityAdsRewardShared : IRuntimeService<UnityAdsRewardShared>
{
    private readonly SceneInstance<UnityAdsReward> pinstance;

    private UnityAdsRewardShared(Runtime runtime)
    {
        pinstance = new SceneInstance<UnityAdsReward>(runtime);
    }

    static UnityAdsRewardShared IRuntimeService<UnityAdsRewardShared>.Create(Runtime runtime) => new(runtime);

    /// <summary>The scene's one UnityAdsReward, active or not, also before Unity Ads has started; none if the scene has none.</summary>
    public UnityAdsReward? Inst => pinstance.Get();
}
