using Vesk.Engine;

namespace Vesk;

/// <summary>
/// What the menu buttons share: a UI button on the same object, whose click gets the class's one stateless
/// handler when the object wakes.
/// </summary>
[RequiredCompanions(typeof(Button))]
public abstract class MenuButton : CheckedBehaviour
{
    [AutoLink]
    private Button? button;

    /// <summary>One stateless handler per class, shared by all its buttons; it is handed the button's own game.</summary>
    protected abstract Action<Runtime> ClickHandler { get; }

    protected RuntimePlatform Platform => Runtime.Application.Platform;

    protected override void OnAwake()
    {
        base.OnAwake();
        var handler = ClickHandler;
        button?.onClick.Add(() => handler(Runtime));
    }
}
