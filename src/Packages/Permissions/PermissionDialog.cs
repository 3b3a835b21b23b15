using Vesk.Engine;

namespace Vesk.Packages;

/// <summary>
/// The system's permission dialog, drawn above the game: a question with Allow and Deny. While it is open it takes
/// every press, so nothing behind it reacts; it stays across scene loads.
/// </summary>
public sealed class PermissionDialog : Component
{
    private Text? question;
    private Action<bool>? answered;

    public bool IsOpen => Owner.ActiveSelf;

    internal void Attach(Text questionLabel, Button allow, Button deny)
    {
        question = questionLabel;
        allow.onClick.Add(() => Answer(true));
        deny.onClick.Add(() => Answer(false));
    }

    internal void Ask(string text, Action<bool> onAnswer)
    {
        if (question is not null)
        {
            question.text = text;
        }

        answered = onAnswer;
        Owner.SetActive(true);
    }

    private void Answer(bool granted)
    {
        Owner.SetActive(false);
        var onAnswer = answered;
        answered = null;
        onAnswer?.Invoke(granted);
    }
}
