using Vesk.Engine;

namespace Vesk;

/// <summary>Quits the game; hidden on an iPhone, where apps don't quit themselves.</summary>
public sealed class ButtonExit : MenuButton
{
    private static readonly Action Quit = () => GameServices.Runtime.Application.Quit();

    protected override Action ClickHandler => Quit;

    protected override void OnAwake()
    {
        base.OnAwake();
        if (Platform == RuntimePlatform.IPhone)
        {
            Owner.SetActive(false);
        }
    }
}
