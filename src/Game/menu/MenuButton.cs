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

    /// <summary>One handler per class, shared by all its buttons.</summary>
    protected abstract Action ClickHandler { get; }

    protected static RuntimePlatform Platform => GameServices.Runtime.Application.Platform;

    protected override void OnAwake()
    {
        base.OnAwake();
        button?.onClick.Add(ClickHandler);
    }
}
