using Vesk.Engine;

namespace Vesk;

/// <summary>
/// Opens this game's store page to rate it. Only the Android store has one: the button is hidden off the phones,
/// and on an iPhone a tap does nothing.
/// </summary>
public sealed class ButtonRateGame : MenuButton
{
    private static readonly Action<Runtime> OpenStorePage = runtime =>
    {
        if (runtime.Application.Platform == RuntimePlatform.Android)
        {
            MenuPages.Open(runtime, pages => pages.storePage, nameof(MenuPages.storePage));
        }
    };

    protected override Action<Runtime> ClickHandler => OpenStorePage;

    protected override void OnAwake()
    {
        base.OnAwake();
        if (Platform is not (RuntimePlatform.Android or RuntimePlatform.IPhone))
        {
            Owner.SetActive(false);
        }
    }
}
