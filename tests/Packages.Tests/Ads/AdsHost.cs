/*
 * Sets up a headless game for the ad tests, with a simulated network whose time moves only as the
 * test advances it. The constructor registers the network and adds an event system. A test then
 * starts AdMob or Unity Ads through the Start methods, loads and shows ads, and moves time on with
 * Advance. The remaining helpers find drawn ads by name and give points to click.
 */
using System.Numerics;
using Vesk.Engine;
using Vesk.Packages.Ads;
using Vesk.Packages.GoogleMobileAds;
using Vesk.Packages.UnityAds;

namespace Vesk.Packages.Tests.Ads;

/// <summary>A headless game with a driven ad network of a chosen behaviour, and an empty UI scene to press on.</summary>
internal sealed class AdsHost : IDisposable
{
    public AdsHost(AdsConfiguration? configuration = null, int width = 540, int height = 960)
    {
        Host = new HeadlessHost(Path.GetTempPath(), screenWidth: width, screenHeight: height).WithPackages();
        Network = SimulatedAdNetwork.Driven(Runtime, configuration ?? AdsConfiguration.Default);
        // Registered before the constructor returns, so the network is in place by the time a test
        // can reach either SDK.
        Runtime.Services.Add(Network);
        Scene.CreateObject("EventSystem").AddComponent<EventSystem>();
    }

    public HeadlessHost Host { get; }

    public Runtime Runtime => Host.Runtime;

    public Scene Scene => Host.Scene;

    public SimulatedAdNetwork Network { get; }

    public AdMobSdk AdMob => AdMobSdk.Of(Runtime);

    public UnityAdsSdk UnityAds => UnityAdsSdk.Of(Runtime);

    public static AdRequest RatedRequest => new AdRequestBuilder().AddExtra("max_ad_content_rating", "G").Build();

    public void Advance(float seconds) => Host.Advance(seconds);

    public void StartAdMob()
    {
        AdMob.Initialize(_ => { });
        // Waits just past the configured latency, 1.05 seconds by default, so the answer to
        // Initialize is in when this returns. A behaviour that never answers is still unanswered
        // afterwards.
        Advance(Network.BehaviourOf(AdNetworkKind.AdMob).LatencySeconds + 0.05f);
    }

    public void StartUnityAds(IInitializationListener listener)
    {
        UnityAds.Initialize("1234567", testMode: true, listener);
        Advance(Network.BehaviourOf(AdNetworkKind.UnityAds).LatencySeconds + 0.05f);
    }

    /// <summary>A full-window game button under everything, counting its clicks.</summary>
    public Button GameButton()
    {
        var canvasObject = Scene.CreateObject("Game UI");
        canvasObject.AddComponent<Canvas>();
        canvasObject.AddComponent<GraphicRaycaster>();
        var buttonObject = Scene.CreateObject("Game button", canvasObject);
        var rect = buttonObject.AddComponent<RectTransform>();
        // Anchors at opposite corners with no extra size stretch the button over the whole canvas.
        rect.anchorMin = Vector2.Zero;
        rect.anchorMax = Vector2.One;
        rect.sizeDelta = Vector2.Zero;
        buttonObject.AddComponent<Image>();
        return buttonObject.AddComponent<Button>();
    }

    /// <summary>The on-screen centre of a drawn object of the ads, found by name.</summary>
    public Vector2 CentreOf(string objectName)
    {
        // Throws with the object's name, so a failed test says which ad was missing.
        var found = Scene.FindObject(objectName) ?? throw new InvalidOperationException($"{objectName} is not on screen");
        // Layout is brought up to date first, because the centre of a newly drawn object is not
        // known before that.
        UiSystem.Of(Runtime).UpdateLayout();
        return found.GetComponent<RectTransform>()!.ScreenCenter;
    }

    public bool IsDrawn(string objectName) => Scene.FindObject(objectName) is not null;

    public void Dispose() => Host.Dispose();
}
