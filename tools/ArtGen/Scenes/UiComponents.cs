using System.Numerics;
using System.Text.Json.Nodes;
using Vesk.ArtGen.Json;

namespace Vesk.ArtGen.Scenes;

/// <summary>Typed builders for the engine's UI components as scene files spell them.</summary>
internal static class UiComponents
{
    /// <summary>A canvas on one of the screen's layers (World, Controls, Notices, Dialogs, FullScreenAds, SystemDialogs).</summary>
    public static ComponentEntry Canvas(Vector2 referenceResolution, string layer) => new("Canvas", new JsonObject
    {
        ["referenceResolution"] = JsonText.Numbers(referenceResolution.X, referenceResolution.Y),
        ["layer"] = layer,
    });

    /// <summary>Marks a dialog's root with the button the back key presses.</summary>
    public static ComponentEntry DialogCancel(ComponentEntry cancelButton) => new("DialogCancel", new JsonObject { ["cancelButton"] = cancelButton.Id });

    public static ComponentEntry GraphicRaycaster() => new("GraphicRaycaster", []);

    public static ComponentEntry EventSystem() => new("EventSystem", []);

    /// <summary>A stretched picture, a plain rectangle of <paramref name="color"/> when there is no sprite.</summary>
    public static ComponentEntry Image(string? sprite, string color = "#FFFFFF", bool raycastTarget = true)
    {
        var fields = new JsonObject { ["color"] = color };
        if (sprite is not null)
        {
            fields["sprite"] = sprite;
        }

        if (!raycastTarget)
        {
            fields["raycastTarget"] = false;
        }

        return new("Image", fields);
    }

    /// <summary>A nine-sliced picture with the same border (sprite pixels) on all four sides.</summary>
    public static ComponentEntry SlicedImage(string sprite, float border, string color = "#FFFFFF", bool raycastTarget = true)
    {
        var image = Image(sprite, color, raycastTarget);
        image.Fields["type"] = "Sliced";
        foreach (var side in new[] { "borderLeft", "borderTop", "borderRight", "borderBottom" })
        {
            image.Fields[side] = JsonText.Number(border);
        }

        return image;
    }

    /// <summary>A label that only shows: it takes no taps, so the button under it gets them.</summary>
    public static ComponentEntry Text(string text, float fontSize, string color, string alignment = "Center") =>
        new("Text", new JsonObject
        {
            ["text"] = text,
            ["fontSize"] = JsonText.Number(fontSize),
            ["color"] = color,
            ["alignment"] = alignment,
            ["wordWrap"] = false,
            ["raycastTarget"] = false,
        });

    public static ComponentEntry Button() => new("Button", []);

    /// <summary>A button whose click calls a public method of a scene component with one bool, number or text.</summary>
    public static ComponentEntry Button(ComponentEntry target, string method, string value = "") => new("Button", new JsonObject
    {
        ["onClickTarget"] = target.Id,
        ["onClickMethod"] = method,
        ["onClickValue"] = value,
    });

    public static ComponentEntry ScrollRect(ComponentEntry content, bool horizontal) => new("ScrollRect", new JsonObject
    {
        ["content"] = content.Id,
        ["horizontal"] = horizontal,
        ["vertical"] = !horizontal,
    });

    /// <summary>Cells from the top-left: one row when <paramref name="columns"/> is 0, else a grid that many columns wide.</summary>
    public static ComponentEntry LayoutGroup(Vector2 cellSize, float spacing, float padding, int columns = 0) => new("LayoutGroup", new JsonObject
    {
        ["mode"] = columns == 0 ? "Row" : "Grid",
        ["cellSize"] = JsonText.Numbers(cellSize.X, cellSize.Y),
        ["spacing"] = JsonText.Numbers(spacing, spacing),
        ["paddingLeft"] = JsonText.Number(padding),
        ["paddingTop"] = JsonText.Number(padding),
        ["paddingRight"] = JsonText.Number(padding),
        ["paddingBottom"] = JsonText.Number(padding),
        ["columns"] = columns,
    });

    /// <summary>One-shot animations run while a boolean parameter is true: (property, from, to) over the duration.</summary>
    public static ComponentEntry Animator(string parameter, float duration, params (string Property, float From, float To)[] animations) =>
        new("Animator", new JsonObject
        {
            ["animations"] = new JsonArray([.. animations.Select(a => (JsonNode)new JsonObject
            {
                ["parameter"] = parameter,
                ["property"] = a.Property,
                ["from"] = JsonText.Number(a.From),
                ["to"] = JsonText.Number(a.To),
                ["duration"] = JsonText.Number(duration),
            })]),
        });
}
