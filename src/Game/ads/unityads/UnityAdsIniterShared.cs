using Vesk.Engine;

/// <summary>The Unity Ads start-up of one game, reached as <c>UnityAdsIniter.Of(Runtime).inst</c>.</summary>
public sealed class UnityAdsIniterShared : IRuntimeService<UnityAdsIniterShared>
{
    private readonly SceneInstance<UnityAdsIniter> pinstance;

    private UnityAdsIniterShared(Runtime runtime)
    {
        pinstance = new SceneInstance<UnityAdsIniter>(runtime);
    }

    static UnityAdsIniterShared IRuntimeService<UnityAdsIniterShared>.Create(Runtime runtime) => new(runtime);

    /// <summary>The scene's one UnityAdsIniter, active or not, also before Unity Ads has started; none if the scene has none.</summary>
    public UnityAdsIniter? inst => pinstance.Get();
}
