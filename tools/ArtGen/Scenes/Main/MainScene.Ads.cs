using static Vesk.ArtGen.Scenes.AdComponents;
using static Vesk.ArtGen.Scenes.UiComponents;

namespace Vesk.ArtGen.Scenes.Main;

internal static partial class MainScene
{
    /// <summary>Taps on the hidden spot before it starts showing and hiding the diagnostics panel.</summary>
    private const int DiagnosticsClicksForShow = 10;

    /// <summary>
    /// The two ad networks, each AdMob kind on its own root object (they are kept across scene loads, and a later copy
    /// removes its whole object). The ids are the networks' public test ids.
    /// </summary>
    private static void AddAds(SceneDocument scene)
    {
        scene.Add("AdmobIniter").With(CarefulAdmobIniter());
        scene.Add("AdmobBanner").With(BannerAds("ca-app-pub-3940256099942544/9214589741"));
        scene.Add("AdmobInterstitial").With(InterstitialAds("ca-app-pub-3940256099942544/1033173712", "ca-app-pub-3940256099942544/4411468910"));
        scene.Add("AdmobRewarded").With(CarefulRewardAdmobAds("ca-app-pub-3940256099942544/5224354917"));

        var unityAds = scene.Add("UnityAds");
        unityAds.With(UnityAdsIniter("1486550", "1486551", testMode: true));
        unityAds.With(UnityAdsBanner("BottomCenter", "Banner_Android", "Banner_iOS"));
        unityAds.With(UnityAdsInterstitial("Interstitial_Android", "Interstitial_iOS"));
        unityAds.With(UnityAdsReward("Rewarded_Android", "Rewarded_iOS"));
    }

    /// <summary>
    /// The hidden diagnostics panel over the middle of the window, and the spot that reveals it: an invisible button in
    /// the empty middle of the title bar, outside the panel so that it still answers while the panel is hidden.
    /// </summary>
    private static void AddDiagnosticsPanel(SceneObjectEntry canvas, SceneObjectEntry titleBar)
    {
        var panel = Ui(canvas, "AdmobTestPanel", UiRect.At(0.5f, 0.3f, 1000, 220), active: false, components: Image(null, MainStyle.Diagnostics));
        var lineObject = Ui(panel, "Text", UiRect.Inset(24));
        var line = lineObject.With(DiagnosticsText());
        var diagnostics = panel.With(AdmobTestPanel(line, DiagnosticsClicksForShow));
        // Right of the camera button, clear of the menu on the right.
        const float left = (4 * BarMargin) + (2 * MainLayout.TopButton) + MusicButtonWidth;
        Ui(titleBar, "HiddenSpot", UiRect.TopLeft(left, 0, 100, MainLayout.TopBarHeight), components: [Image(null, MainStyle.Clear), Button(diagnostics, nameof(global::AdmobTestPanel.OnClick_HiddenClicker))]);
    }

    private static ComponentEntry DiagnosticsText()
    {
        var text = Text("", 34, MainStyle.White, "TopLeft");
        text.Fields[nameof(Vesk.Engine.Text.wordWrap)] = true;
        return text;
    }
}
