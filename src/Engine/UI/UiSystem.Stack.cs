using System.Drawing;

namespace Vesk.Engine;

public sealed partial class UiSystem
{
    /// <summary>The veil a showing modal layer lays over everything below it.</summary>
    public static readonly Color Dim = new(0.17f, 0.1f, 0.25f, 0.65f);

    /// <summary>The highest modal layer with a showing canvas; none while no dialog, ad or system dialog shows.</summary>
    public ScreenLayer? TopModalLayer
    {
        get
        {
            ScreenLayer? top = null;
            foreach (var canvas in canvases)
            {
                if (canvas.layer.IsModal() && canvas.IsShowing && (top is null || canvas.layer > top))
                {
                    top = canvas.layer;
                }
            }

            return top;
        }
    }

    /// <summary>Whether a dialog, an ad or a system dialog shows: then only its layer takes input.</summary>
    public bool IsModalShowing => TopModalLayer is not null;

    /// <summary>The layer whose controls answer the player now: the top modal layer that shows, else the game's controls.</summary>
    public ScreenLayer TopInteractiveLayer => TopModalLayer ?? ScreenLayer.Controls;

    /// <summary>Whether the canvas may take pointer, touch, wheel and keys now: nothing modal shows above its layer.</summary>
    public bool TakesInput(Canvas canvas) => TopModalLayer is not { } top || canvas.layer >= top;

    /// <summary>The active buttons of the canvases that take input now, top-most canvas first.</summary>
    public List<Button> InteractiveButtons()
    {
        SortCanvases();
        var buttons = new List<Button>();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (TakesInput(canvases[i]))
            {
                buttons.AddRange(canvases[i].Owner.GetComponentsInChildren<Button>().Where(b => b.IsActive));
            }
        }

        return buttons;
    }

    /// <summary>
    /// The back key: presses the cancel button of the top-most dialog of the top modal layer. True when a modal
    /// layer showed, whether or not its dialog can be dismissed (an ad in its countdown can't): the key is used up.
    /// </summary>
    public bool DismissTopModal()
    {
        if (TopModalLayer is not { } top)
        {
            return false;
        }

        SortCanvases();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].layer == top && canvases[i].IsShowing
                && canvases[i].Owner.GetComponentsInChildren<DialogCancel>().LastOrDefault(d => d.IsActive) is { cancelButton: { } button })
            {
                button.Click();
                return true;
            }
        }

        return true;
    }

    private void AppendDim(DrawList drawList)
    {
        var app = runtime.Application;
        drawList.Screen.Add(new ScreenDraw(ScreenDrawKind.Quad, new RectangleF(0, 0, app.ScreenWidth, app.ScreenHeight), Dim, RectangleF.Empty));
    }
}
