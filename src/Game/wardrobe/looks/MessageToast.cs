using Vesk.Engine;
using Vesk.Packages;

namespace Vesk.SlotDecorator;

/// <summary>
/// A short message in the window that goes away by itself after <see cref="shownSeconds"/> of game time. It sits on
/// an object that stays active and shows and hides its <see cref="panel"/>; a new message replaces the one shown.
/// </summary>
public sealed class MessageToast : CheckedBehaviour
{
    private const string HideRoutine = "HideToast";

    public SceneObject panel = null!;
    public Text label = null!;
    public float shownSeconds = 3f;

    /// <summary>The message shown now; none while the panel is hidden.</summary>
    public string? Shown => panel.ActiveSelf ? label.text : null;

    /// <summary>Shows a term's text in the game's language.</summary>
    public void ShowTerm(string term)
    {
        label.text = new LocalizedString(term).ToText(Runtime);
        panel.SetActive(true);
        StopRoutine(HideRoutine);
        StartRoutine(HideLater(), HideRoutine);
    }

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.Seconds(shownSeconds);
        panel.SetActive(false);
    }
}
