using static Vesk.ArtGen.Scenes.UiComponents;

namespace Vesk.ArtGen.Scenes.Main;

internal static partial class MainScene
{
    /// <summary>The remove question and the image in it that shows the item's icon.</summary>
    private sealed record UnequipQuestion(SceneObjectEntry Popup, ComponentEntry ItemImage);

    /// <summary>
    /// Hidden until a worn item is touched: a dialog asking whether to take the item off; No is what the back key presses.
    /// </summary>
    private static UnequipQuestion AddUnequipQuestion(SceneObjectEntry canvas, ComponentEntry wardrobe)
    {
        var popup = Ui(canvas, "UnequipQuestion", UiRect.Fill, active: false);
        var dialog = Ui(popup, "Dialog", UiRect.At(0.5f, 0.42f, 720, 740), components: SlicedImage(MainStyle.Dialog, MainStyle.DialogBorder));
        TermLabel(dialog, "Title", UiRect.Strip(54, 90), Terms.UnequipQuestion, 64, MainStyle.Ink);
        var icon = Ui(dialog, "ItemToUnequip", UiRect.At(0.5f, 0.47f, 300, 300)).With(Image(null, raycastTarget: false));
        AnswerButton(dialog, Terms.Yes, 0.28f, MainStyle.WideButton, MainStyle.WideButtonBorder, MainStyle.White, Button(wardrobe, nameof(Vesk.SlotDecorator.SlotDecorator.OnUnequipItemA), "true"));
        var no = AnswerButton(dialog, Terms.No, 0.72f, MainStyle.ButtonBackground, MainStyle.ButtonBorder, MainStyle.Ink, Button(wardrobe, nameof(Vesk.SlotDecorator.SlotDecorator.OnUnequipItemA), "false"));
        popup.With(DialogCancel(no));
        return new UnequipQuestion(popup, icon);
    }

    /// <summary>An answer button, named after its term; the button component is handed back for the dialog's back key.</summary>
    private static ComponentEntry AnswerButton(SceneObjectEntry dialog, string term, float x, string background, float border, string textColor, ComponentEntry button)
    {
        var answer = Ui(dialog, term, UiRect.At(x, 0.84f, 260, 110), components: SlicedImage(background, border));
        var added = answer.With(button);
        TermLabel(answer, "Label", UiRect.Fill, term, 50, textColor);
        return added;
    }
}
