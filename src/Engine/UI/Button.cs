namespace Vesk.Engine;

/// <summary>
/// A clickable control: a press and release on it (without the press turning into a scroll) raises
/// <see cref="onClick"/>. Its look is only a tint over <see cref="targetGraphic"/>: normal, under the mouse,
/// pressed or disabled.
/// </summary>
public sealed partial class Button : Component
{
    /// <summary>Off: the button ignores the pointer and shows the disabled tint (it still hides what lies behind it).</summary>
    public bool interactable = true;

    /// <summary>The graphic that is tinted; when not set, the graphic on the button's own object.</summary>
    public Graphic? targetGraphic;

    public Color normalColor = Color.White;
    public Color highlightedColor = new(0.88f, 0.82f, 1f);
    public Color pressedColor = new(0.78f, 0.78f, 0.78f);
    public Color disabledColor = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>Handlers added by code; copies of the button start without them.</summary>
    public readonly ClickEvent onClick = new();

    /// <summary>The pointer went down on the button and is still held.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>The mouse is over the button (and nothing lies above it there).</summary>
    public bool IsHighlighted { get; internal set; }

    protected override void OnWake()
    {
        targetGraphic ??= GetComponent<Graphic>();
        ResolveBinding();
    }

    protected override void OnBecameActive() => RefreshTint();

    protected override void OnFrame() => RefreshTint();

    protected override void OnBecameInactive()
    {
        IsPressed = false;
        IsHighlighted = false;
        RefreshTint();
    }

    /// <summary>Raises the click as if the player had clicked (when the button is interactable).</summary>
    public void Click()
    {
        if (!interactable || !IsActive)
        {
            return;
        }

        InvokeBinding();
        onClick.Invoke(e => ReportEscaped(e, "onClick"));
    }

    internal void RefreshTint()
    {
        if (targetGraphic is not null)
        {
            targetGraphic.Tint = !interactable ? disabledColor : IsPressed ? pressedColor : IsHighlighted ? highlightedColor : normalColor;
        }
    }
}
