using Vesk.Engine;
using Vesk.Packages;

namespace Vesk;

/// <summary>
/// A short message in the window that goes away by itself: what the game tells the player when a tap can't do
/// what it seems to ask (a page that won't open, an item that can't be taken off). Sits on a hidden UI object
/// with a label below it; one per scene is enough.
/// </summary>
public sealed class Notice : CheckedBehaviour
{
    public Text message = null!;
    public float secondsShown = 2.5f;

    /// <summary>Shows a text in the scene's notice; without one in the scene it is only logged.</summary>
    public static void Show(Runtime runtime, string text) => Show(runtime, () => text, text);

    /// <summary>Shows a term's text in the game's language; without a notice in the scene the term is only logged.</summary>
    public static void ShowTerm(Runtime runtime, string term) => Show(runtime, () => Localization.Of(runtime).Text(term), term);

    private static void Show(Runtime runtime, Func<string> text, string logged)
    {
        if (runtime.Scene.FindFirst<Notice>(includeInactive: true) is { } notice)
        {
            notice.Display(text());
        }
        else
        {
            runtime.Log.Info($"The scene has no {nameof(Notice)} to show: {logged}");
        }
    }

    private void Display(string text)
    {
        message.text = text;
        Owner.SetActive(true);
        StopAllRoutines();
        StartRoutine(HideLater());
    }

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.RealSeconds(secondsShown);
        Owner.SetActive(false);
    }
}
