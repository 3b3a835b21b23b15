using System.Globalization;
using Vesk.Engine;

/// <summary>
/// A hidden diagnostics panel: while visible it shows the AdMob start-up state, whether a rewarded video is held and
/// loaded, and that video's event codes. A hidden spot outside the panel counts taps (kept in the preferences, so the
/// count survives relaunches); once the count is reached every tap shows or hides the panel.
/// </summary>
public sealed class AdmobTestPanel : Component
{
    private const string ClicksKey = "hiddenPlaceClicks";

    [Resolved]
    private CarefulRewardAdmobAdsShared rewarded = null!;

    [Resolved]
    private AdmobStatus status = null!;

    [Resolved]
    private AdmobTestPanelShared shared = null!;

    public Text? textLine;

    private readonly string sFalse = "<color=red>false</color>";
    private readonly string sTrue = "<color=green>true</color>";

    [Configured]
    internal int clicksForShow = 10;

    public static AdmobTestPanelShared Of(Runtime runtime) => runtime.Services.Get<AdmobTestPanelShared>();

    private int clicks
    {
        get => Runtime.Preferences.GetInt(ClicksKey, 0);
        set => Runtime.Preferences.SetInt(ClicksKey, value);
    }

    protected override void OnFrame()
    {
        if (textLine is not null)
        {
            textLine.text = DiagnosticsLine();
        }
    }

    /// <summary>Bound to the hidden spot: counts the tap, or once enough taps were counted, shows or hides the panel.</summary>
    public void OnClick_HiddenClicker()
    {
        var counted = clicks;
        if (counted < clicksForShow)
        {
            clicks = counted + 1;
            return;
        }

        Owner.SetActive(!Owner.ActiveSelf);
    }

    private string DiagnosticsLine()
    {
        var startUp = status.state == CarefulAdmobIniter.InitState.Finish
            ? status.state + string.Format(CultureInfo.CurrentCulture, "({0})", status.initTime)
            : status.state.ToString();
        var video = rewarded.instance?.rewardedAd;
        return "init:" + startUp
            + ", ad:" + (video is not null ? sTrue : sFalse)
            + ", ld:" + (video?.IsLoaded() == true ? sTrue : sFalse)
            + ", " + shared.text;
    }
}
