using Vesk.Engine;

/// <summary>The Unity Ads banner of one game, reached as <c>UnityAdsBanner.Of(Runtime).inst</c>.</summary>
public sealed class UnityAdsBannerShared : IRuntimeService<UnityAdsBannerShared>
{
    private readonly SceneInstance<UnityAdsBanner> pinstance;

    private UnityAdsBannerShared(Runtime runtime)
    {
        pinstance = new SceneInstance<UnityAdsBanner>(runtime);
    }

    static UnityAdsBannerShared IRuntimeService<UnityAdsBannerShared>.Create(Runtime runtime) => new(runtime);

    /// <summary>The scene's one UnityAdsBanner, active or not, also before Unity Ads has started; none if the scene has none.</summary>
    public UnityAdsBanner? inst => pinstance.Get();
}
