using System.Numerics;
using System.Text.Json.Nodes;
using static Vesk.ArtGen.Scenes.UiComponents;

namespace Vesk.ArtGen.Scenes.Main;

internal static partial class MainScene
{
    private const float LookCellWidth = 280;
    private const float LookCellHeight = 440;
    private const float LookSpacing = 24;

    /// <summary>
    /// The looks shelf, hidden until its button is pressed: a dim layer over the whole window (it takes every tap) with
    /// a dialog of the gallery's look pictures in a scrolling grid of three columns, a close cross, and the delete
    /// question over it. Each cell copies the stub: child 0 the thumbnail, a "Delete" cross in its corner.
    /// </summary>
    private static ComponentEntry AddLooksShelf(SceneObjectEntry canvas, SceneObjectEntry camera, ComponentEntry looks)
    {
        var popup = Ui(canvas, "LooksShelf", UiRect.Fill, active: false);
        var dialog = Ui(popup, "Dialog", UiRect.At(0.5f, 0.5f, 1000, 1320), components: SlicedImage(MainStyle.Dialog, MainStyle.DialogBorder));
        TermLabel(dialog, "Title", UiRect.Strip(40, 90), Terms.LooksTitle, 64, MainStyle.Ink);
        const float gridWidth = (3 * LookCellWidth) + (4 * LookSpacing);
        var grid = Ui(dialog, "Grid", UiRect.At(0.5f, 0.5f, gridWidth, 960));
        var (scroll, content) = AddScroll(grid, "LooksScroll", 0, 960, horizontal: false, MainStyle.ItemsWellTint,
            LayoutGroup(new Vector2(LookCellWidth, LookCellHeight), spacing: LookSpacing, padding: LookSpacing, columns: 3));
        var emptyNote = Ui(grid, "EmptyNote", UiRect.At(0.5f, 0.5f, gridWidth - 80, 200), active: false, components: TermText(Terms.LooksEmpty, 48, MainStyle.Ink));
        var stub = Ui(content, "StubLook", UiRect.TopLeft(0, 0, LookCellWidth, LookCellHeight), components: SlicedImage(MainStyle.ButtonBackground, MainStyle.ButtonBorder));
        var stubButton = stub.With(Button());
        Icon(stub, UiRect.Inset(16), sprite: null);
        var corner = new UiRect(Vector2.UnitX, Vector2.UnitX, Vector2.UnitX, new Vector2(-6, 6), new Vector2(76, 76));
        var delete = Ui(stub, "Delete", corner, components: [Image(MainStyle.RoundButton), Button()]);
        Icon(delete, UiRect.Inset(16), "UI/Icons/icon_close");

        var shelf = camera.With(new ComponentEntry(nameof(Vesk.SlotDecorator.LooksShelf), new JsonObject
        {
            [nameof(Vesk.SlotDecorator.LooksShelf.looks)] = looks.Id,
            [nameof(Vesk.SlotDecorator.LooksShelf.shelf)] = popup.Id,
            [nameof(Vesk.SlotDecorator.LooksShelf.content)] = content.Id,
            [nameof(Vesk.SlotDecorator.LooksShelf.stub)] = stubButton.Id,
            [nameof(Vesk.SlotDecorator.LooksShelf.scroll)] = scroll.Id,
        }));
        var close = Ui(dialog, "Close", new UiRect(Vector2.UnitX, Vector2.UnitX, Vector2.UnitX, new Vector2(-30, 36), new Vector2(96, 96)),
            components: Image(MainStyle.RoundButton));
        popup.With(DialogCancel(close.With(Button(shelf, nameof(Vesk.SlotDecorator.LooksShelf.Close)))));
        Icon(close, UiRect.Inset(20), "UI/Icons/icon_close");

        // The stack dims what lies under the shelf; the question over the shelf brings its own, lighter dim.
        var question = Ui(popup, "DeleteQuestion", UiRect.Fill, active: false, components: Image(null, "#2B1A4070"));
        var ask = Ui(question, "Dialog", UiRect.At(0.5f, 0.45f, 760, 420), components: SlicedImage(MainStyle.Dialog, MainStyle.DialogBorder));
        TermLabel(ask, "Title", UiRect.Strip(70, 90), Terms.LooksDeleteQuestion, 56, MainStyle.Ink);
        AnswerButton(ask, Terms.Yes, 0.28f, MainStyle.WideButton, MainStyle.WideButtonBorder, MainStyle.White, Button(shelf, nameof(Vesk.SlotDecorator.LooksShelf.OnDeleteAnswer), "true"));
        var keep = AnswerButton(ask, Terms.No, 0.72f, MainStyle.ButtonBackground, MainStyle.ButtonBorder, MainStyle.Ink, Button(shelf, nameof(Vesk.SlotDecorator.LooksShelf.OnDeleteAnswer), "false"));
        question.With(DialogCancel(keep));
        shelf.Fields[nameof(Vesk.SlotDecorator.LooksShelf.deleteQuestion)] = question.Id;
        shelf.Fields[nameof(Vesk.SlotDecorator.LooksShelf.emptyNote)] = emptyNote.Id;
        shelf.Fields[nameof(Vesk.SlotDecorator.LooksShelf.scaleLabel)] = ChoiceButton(dialog, "ButtonPictureScale", 0.27f, Button(shelf, nameof(Vesk.SlotDecorator.LooksShelf.ToggleScale))).Id;
        shelf.Fields[nameof(Vesk.SlotDecorator.LooksShelf.backdropLabel)] = ChoiceButton(dialog, "ButtonPictureBackdrop", 0.73f, Button(shelf, nameof(Vesk.SlotDecorator.LooksShelf.ToggleBackdrop))).Id;
        return shelf;
    }

    /// <summary>A button under the pictures whose label the shelf writes (the choice as it stands); the label's text.</summary>
    private static ComponentEntry ChoiceButton(SceneObjectEntry dialog, string name, float x, ComponentEntry button)
    {
        var choice = Ui(dialog, name, UiRect.At(x, 0.93f, 420, 100), components: [SlicedImage(MainStyle.ButtonBackground, MainStyle.ButtonBorder), button]);
        const float textSize = 44;
        var text = Text("", textSize, MainStyle.Ink, "Center");
        FitToBox(text, textSize);
        return Ui(choice, "Label", UiRect.Fill).With(text);
    }
}
