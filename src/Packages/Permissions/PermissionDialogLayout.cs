using System.Numerics;
using Vesk.Engine;

namespace Vesk.Packages;

/// <summary>Builds the permission dialog's objects, in the plain look of the phone's own dialogs.</summary>
internal static class PermissionDialogLayout
{
    private static readonly Color Sheet = new(1, 1, 1);
    private static readonly Color Ink = new(0.13f, 0.13f, 0.14f);
    private static readonly Color Accent = new(0.1f, 0.45f, 0.91f);

    /// <summary>The dialog with its answers' texts, in the system's language.</summary>
    public static PermissionDialog Build(Scene scene, string allowText, string denyText)
    {
        var root = scene.CreateObject("PermissionDialog");
        root.KeepAcrossLoads = true;
        var canvas = root.AddComponent<Canvas>();
        canvas.layer = ScreenLayer.SystemDialogs;
        canvas.matchWidthOrHeight = 0.5f;
        root.AddComponent<GraphicRaycaster>();
        // A later scene may have no event system of its own; while the scene's is there, it is the current one.
        root.AddComponent<EventSystem>();
        var dialog = root.AddComponent<PermissionDialog>();

        // The screen stack dims what lies below; the veil only carries the sheet.
        var veil = Rect(scene, root, "Veil", Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var sheet = Rect(scene, veil, "Sheet", new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(900, 440));
        sheet.AddComponent<Image>().color = Sheet;
        var question = Label(scene, sheet, "Question", new Vector2(0, 0), new Vector2(1, 0), new Vector2(0, 60), new Vector2(-120, 220), 48, Ink, TextAlignment.TopLeft);
        var deny = AnswerButton(scene, sheet, "Deny", denyText, new Vector2(-300, -50));
        var allow = AnswerButton(scene, sheet, "Allow", allowText, new Vector2(-60, -50));
        veil.AddComponent<DialogCancel>().cancelButton = deny;
        dialog.Attach(question, allow, deny);
        root.SetActive(false);
        return dialog;
    }

    private static Button AnswerButton(Scene scene, SceneObject sheet, string answer, string text, Vector2 fromBottomRight)
    {
        var obj = Rect(scene, sheet, answer, Vector2.One, Vector2.One, fromBottomRight, new(220, 110), pivot: Vector2.One);
        obj.AddComponent<Image>().color = Sheet;
        var button = obj.AddComponent<Button>();
        Label(scene, obj, "Label", Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero, 46, Accent, TextAlignment.Center).text = text.ToUpperInvariant();
        return button;
    }

    private static Text Label(Scene scene, SceneObject parent, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 position, Vector2 size,
        float fontSize, Color color, TextAlignment alignment)
    {
        var text = Rect(scene, parent, name, anchorMin, anchorMax, position, size, pivot: new Vector2(0.5f, 0)).AddComponent<Text>();
        text.fontSize = fontSize;
        // The system's texts come in the phone's language: a longer one shrinks, then wraps.
        text.minFontSize = fontSize * 0.6f;
        text.wordWrap = true;
        text.color = color;
        text.alignment = alignment;
        text.raycastTarget = false;
        return text;
    }

    private static SceneObject Rect(Scene scene, SceneObject parent, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 position, Vector2 size,
        Vector2? pivot = null)
    {
        var obj = scene.CreateObject(name, parent);
        var rect = obj.AddComponent<RectTransform>();
        rect.anchorMin = anchorMin;
        rect.anchorMax = anchorMax;
        rect.pivot = pivot ?? new Vector2(0.5f, 0.5f);
        rect.anchoredPosition = position;
        rect.sizeDelta = size;
        return obj;
    }
}
