using Vesk.Engine;

namespace Vesk;

/// <summary>Quits the game; hidden on an iPhone, where apps don't quit themselves.</summary>
public sealed class ButtonExit : MenuButton
{
    private static readonly Action<Runtime> Quit = runtime => runtime.Application.Quit();

    protected override Action<Runtime> ClickHandler => Quit;

    protected override void OnAwake()
    {
        base.OnAwake();
        if (Platform == RuntimePlatform.IPhone)
        {
            Owner.SetActive(false);
        }
    }
}
