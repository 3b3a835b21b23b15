using System.Numerics;
using System.Text.Json.Nodes;
using Vesk.ArtGen.Json;

namespace Vesk.ArtGen.Scenes;

/// <summary>Typed builders for the engine's UI components as scene files spell them.</summary>
internal static class UiComponents
{
    /// <summary>A canvas on one of the screen's layers (World, Controls, Notices, Dialogs, FullScreenAds, SystemDialogs).</summary>
    public static ComponentEntry Canvas(Vector2 referenceResolution, string layer) => new(nameof(Vesk.Engine.Canvas), new JsonObject
    {
        [nameof(Vesk.Engine.Canvas.referenceResolution)] = JsonText.Numbers(referenceResolution.X, referenceResolution.Y),
        [nameof(Vesk.Engine.Canvas.layer)] = layer,
    });

    /// <summary>Marks a dialog's root with the button the back key presses.</summary>
    public static ComponentEntry DialogCancel(ComponentEntry cancelButton) =>
        new(nameof(Vesk.Engine.DialogCancel), new JsonObject { [nameof(Vesk.Engine.DialogCancel.cancelButton)] = cancelButton.Id });

    public static ComponentEntry GraphicRaycaster() => new(nameof(Vesk.Engine.GraphicRaycaster), []);

    public static ComponentEntry EventSystem() => new(nameof(Vesk.Engine.EventSystem), []);

    /// <summary>A stretched picture, a plain rectangle of <paramref name="color"/> when there is no sprite.</summary>
    public static ComponentEntry Image(string? sprite, string color = "#FFFFFF", bool raycastTarget = true)
    {
        var fields = new JsonObject { [nameof(Vesk.Engine.Image.color)] = color };
        if (sprite is not null)
        {
            fields[nameof(Vesk.Engine.Image.sprite)] = sprite;
        }

        if (!raycastTarget)
        {
            fields[nameof(Vesk.Engine.Image.raycastTarget)] = false;
        }

        return new(nameof(Vesk.Engine.Image), fields);
    }

    /// <summary>A nine-sliced picture with the same border (sprite pixels) on all four sides.</summary>
    public static ComponentEntry SlicedImage(string sprite, float border, string color = "#FFFFFF", bool raycastTarget = true)
    {
        var image = Image(sprite, color, raycastTarget);
        image.Fields[nameof(Vesk.Engine.Image.type)] = "Sliced";
        foreach (var side in new[] { "borderLeft", "borderTop", "borderRight", "borderBottom" })
        {
            image.Fields[side] = JsonText.Number(border);
        }

        return image;
    }

    /// <summary>A label that only shows: it takes no taps, so the button under it gets them.</summary>
    public static ComponentEntry Text(string text, float fontSize, string color, string alignment = "Center") =>
        new(nameof(Vesk.Engine.Text), new JsonObject
        {
            [nameof(Vesk.Engine.Text.text)] = text,
            [nameof(Vesk.Engine.Text.fontSize)] = JsonText.Number(fontSize),
            [nameof(Vesk.Engine.Text.color)] = color,
            [nameof(Vesk.Engine.Text.alignment)] = alignment,
            [nameof(Vesk.Engine.Text.wordWrap)] = false,
            [nameof(Vesk.Engine.Text.raycastTarget)] = false,
        });

    /// <summary>
    /// A label for a term's text in the game's language: it carries the English text until the game sets its own,
    /// shrinks down to a floor for a longer language, then wraps.
    /// </summary>
    public static ComponentEntry[] TermText(string term, float fontSize, string color, string alignment = "Center")
    {
        var text = Text(Localization.LocalizationTables.EnglishText(term), fontSize, color, alignment);
        FitToBox(text, fontSize);
        return [text, new ComponentEntry(nameof(Vesk.Packages.LocalizedLabel), new JsonObject { [nameof(Vesk.Packages.LocalizedLabel.term)] = term })];
    }

    /// <summary>Lets a label the game fills shrink down to a floor, then wrap, so a longer language still fits its box.</summary>
    public static void FitToBox(ComponentEntry text, float fontSize)
    {
        const float floorShare = 0.6f;
        text.Fields[nameof(Vesk.Engine.Text.minFontSize)] = JsonText.Number(fontSize * floorShare);
        text.Fields[nameof(Vesk.Engine.Text.wordWrap)] = true;
    }

    public static ComponentEntry Button() => new(nameof(Vesk.Engine.Button), []);

    /// <summary>A button whose click calls a public method of a scene component with one bool, number or text.</summary>
    public static ComponentEntry Button(ComponentEntry target, string method, string value = "") => new(nameof(Vesk.Engine.Button), new JsonObject
    {
        [nameof(Vesk.Engine.Button.onClickTarget)] = target.Id,
        [nameof(Vesk.Engine.Button.onClickMethod)] = method,
        [nameof(Vesk.Engine.Button.onClickValue)] = value,
    });

    public static ComponentEntry ScrollRect(ComponentEntry content, bool horizontal) => new(nameof(Vesk.Engine.ScrollRect), new JsonObject
    {
        [nameof(Vesk.Engine.ScrollRect.content)] = content.Id,
        [nameof(Vesk.Engine.ScrollRect.horizontal)] = horizontal,
        [nameof(Vesk.Engine.ScrollRect.vertical)] = !horizontal,
    });

    /// <summary>Cells from the top-left: one row when <paramref name="columns"/> is 0, else a grid that many columns wide.</summary>
    public static ComponentEntry LayoutGroup(Vector2 cellSize, float spacing, float padding, int columns = 0) => new(nameof(Vesk.Engine.LayoutGroup), new JsonObject
    {
        [nameof(Vesk.Engine.LayoutGroup.mode)] = columns == 0 ? "Row" : "Grid",
        [nameof(Vesk.Engine.LayoutGroup.cellSize)] = JsonText.Numbers(cellSize.X, cellSize.Y),
        [nameof(Vesk.Engine.LayoutGroup.spacing)] = JsonText.Numbers(spacing, spacing),
        [nameof(Vesk.Engine.LayoutGroup.paddingLeft)] = JsonText.Number(padding),
        [nameof(Vesk.Engine.LayoutGroup.paddingTop)] = JsonText.Number(padding),
        [nameof(Vesk.Engine.LayoutGroup.paddingRight)] = JsonText.Number(padding),
        [nameof(Vesk.Engine.LayoutGroup.paddingBottom)] = JsonText.Number(padding),
        [nameof(Vesk.Engine.LayoutGroup.columns)] = columns,
    });

    /// <summary>One-shot animations run while a boolean parameter is true: (property, from, to) over the duration.</summary>
    public static ComponentEntry Animator(string parameter, float duration, params (string Property, float From, float To)[] animations) =>
        new(nameof(Vesk.Engine.Animator), new JsonObject
        {
            [nameof(Vesk.Engine.Animator.animations)] = new JsonArray([.. animations.Select(a => (JsonNode)new JsonObject
            {
                [nameof(Vesk.Engine.BoolAnimation.parameter)] = parameter,
                [nameof(Vesk.Engine.BoolAnimation.property)] = a.Property,
                [nameof(Vesk.Engine.BoolAnimation.from)] = JsonText.Number(a.From),
                [nameof(Vesk.Engine.BoolAnimation.to)] = JsonText.Number(a.To),
                [nameof(Vesk.Engine.BoolAnimation.duration)] = JsonText.Number(duration),
            })]),
        });
}
