using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Vesk.ArtGen.Catalogue;
using Vesk.ArtGen.Effects;
using static Vesk.ArtGen.Scenes.UiComponents;

namespace Vesk.ArtGen.Scenes.Main;

/// <summary>
/// The dressing tools beside the wardrobe: the dice, undo and redo on a shelf hanging from the title bar, the pins
/// that hold groups, looks kept in pictures with their message, and the star effects with their picker in the
/// Scene list.
/// </summary>
internal static partial class MainScene
{
    private const float ShelfButton = 84;
    private const float ShelfPadding = 14;
    private const float EffectCell = 104;
    private const float EffectPadding = 20;
    private const float PinSize = 52;

    /// <summary>The wardrobe's helpers sit on the camera beside it; they hear its changes, so their order is free.</summary>
    private static void AddDressingTools(SceneDocument scene, SceneObjectEntry camera, SceneObjectEntry canvas, SceneObjectEntry dialogCanvas, ComponentEntry wardrobe)
    {
        var history = camera.With(new ComponentEntry(nameof(Vesk.SlotDecorator.OutfitHistory), new JsonObject { [nameof(Vesk.SlotDecorator.OutfitHistory.wardrobe)] = wardrobe.Id }));
        var holds = camera.With(new ComponentEntry(nameof(Vesk.SlotDecorator.GroupHolds), new JsonObject
        {
            [nameof(Vesk.SlotDecorator.GroupHolds.wardrobe)] = wardrobe.Id,
            [nameof(Vesk.SlotDecorator.GroupHolds.heldColor)] = MainStyle.White,
            [nameof(Vesk.SlotDecorator.GroupHolds.offeredColor)] = "#FFFFFF70",
        }));
        var randomizer = camera.With(new ComponentEntry(nameof(Vesk.SlotDecorator.OutfitRandomizer), new JsonObject { [nameof(Vesk.SlotDecorator.OutfitRandomizer.wardrobe)] = wardrobe.Id, [nameof(Vesk.SlotDecorator.OutfitRandomizer.holds)] = holds.Id }));
        var looks = camera.With(new ComponentEntry(nameof(Vesk.SlotDecorator.PictureLooks), new JsonObject { [nameof(Vesk.SlotDecorator.PictureLooks.wardrobe)] = wardrobe.Id }));
        looks.Fields[nameof(Vesk.SlotDecorator.PictureLooks.effects)] = AddEffects(scene, wardrobe).Id;
        var openShelf = Button(looks, nameof(Vesk.SlotDecorator.LooksShelf.Open));
        var (undo, redo) = AddToolShelf(canvas, history, randomizer, openShelf);
        history.Fields[nameof(Vesk.SlotDecorator.OutfitHistory.undoButton)] = undo.Id;
        history.Fields[nameof(Vesk.SlotDecorator.OutfitHistory.redoButton)] = redo.Id;
        openShelf.Fields[nameof(Vesk.Engine.Button.onClickTarget)] = AddLooksShelf(dialogCanvas, camera, looks).Id;
    }

    /// <summary>Dice, then undo and redo, then the looks shelf, on a strip of the title bar's colour below its left end.</summary>
    private static (SceneObjectEntry Undo, SceneObjectEntry Redo) AddToolShelf(SceneObjectEntry canvas, ComponentEntry history, ComponentEntry randomizer, ComponentEntry openLooksShelf)
    {
        const float width = (4 * ShelfButton) + (5 * ShelfPadding) + 16;
        var shelf = Ui(canvas, "ToolShelf", UiRect.TopLeft(BarMargin, MainLayout.TopBarHeight - 6, width, ShelfButton + ShelfPadding + 6),
            components: SlicedImage("UI/Panels/tool_shelf", 36));
        SceneObjectEntry AddTool(string name, float x, string icon, ComponentEntry target, string method) =>
            RoundIconButton(shelf, name, UiRect.TopLeft(x, 6, ShelfButton, ShelfButton), icon, Button(target, method));

        AddTool("ButtonRandomize", ShelfPadding, "UI/Icons/icon_dice", randomizer, nameof(Vesk.SlotDecorator.OutfitRandomizer.OnBtnRandomizePressed));
        var undo = AddTool("ButtonUndo", (2 * ShelfPadding) + ShelfButton + 8, "UI/Icons/icon_undo", history, nameof(Vesk.SlotDecorator.OutfitHistory.Undo));
        var redo = AddTool("ButtonRedo", (3 * ShelfPadding) + (2 * ShelfButton) + 8, "UI/Icons/icon_redo", history, nameof(Vesk.SlotDecorator.OutfitHistory.Redo));
        RoundIconButton(shelf, "ButtonLooks", UiRect.TopLeft((4 * ShelfPadding) + (3 * ShelfButton) + 16, 6, ShelfButton, ShelfButton), "UI/Icons/icon_looks", openLooksShelf);
        return (undo, redo);
    }

    /// <summary>Child 1 of a group button: the pin, in its top right corner, that holds the group for the dice.</summary>
    private static void AddHoldPin(StubButton groupStub)
    {
        var corner = new UiRect(Vector2.UnitX, Vector2.UnitX, Vector2.UnitX, new Vector2(4, -4), new Vector2(PinSize, PinSize));
        Ui(groupStub.Owner, "Pin", corner, active: false, components: [Image("UI/Icons/icon_pin"), Button()]);
    }

    /// <summary>
    /// The star effects, and their picker over the empty end of the group row while the Scene list shows. The picker
    /// belongs to the bottom panel, so it follows the group row in either layout and above a banner.
    /// </summary>
    private static ComponentEntry AddEffects(SceneDocument scene, ComponentEntry wardrobe)
    {
        var effects = scene.Add("StarEffects").With(new ComponentEntry(nameof(Vesk.StarEffects), new JsonObject
        {
            [nameof(Vesk.StarEffects.starEffects)] = new JsonArray([.. EffectTemplates.Choices.Select(c => (JsonNode?)c.Stars)]),
            [nameof(Vesk.StarEffects.backgroundEffects)] = new JsonArray([.. EffectTemplates.Choices.Select(c => (JsonNode?)c.Background)]),
            [nameof(Vesk.StarEffects.startEffect)] = 0,
        }));

        var choices = EffectTemplates.Choices.Length;
        var width = (2 * EffectPadding) + (choices * EffectCell) + ((choices - 1) * 8);
        const float height = EffectCell + (2 * EffectPadding);
        // Its bottom edge 2 units below the group row's, from the panel's top right.
        var holderRect = new UiRect(Vector2.UnitX, Vector2.UnitX, Vector2.One, new Vector2(-PanelSideMargin - 8, MainLayout.PanelPadding + MainLayout.GroupsHeight + 2), new Vector2(width, height));
        var holder = Ui(scene.Named("BottomPanel"), "EffectsPickerHolder", holderRect);
        var picker = Ui(holder, "EffectsPicker", UiRect.Fill, components:
            [SlicedImage("UI/Panels/effects_well", 32), LayoutGroup(new Vector2(EffectCell, EffectCell), spacing: 8, padding: EffectPadding)]);
        var buttons = new List<int>();
        for (var i = 0; i < choices; i++)
        {
            var button = Ui(picker, "Effect_" + i.ToString(CultureInfo.InvariantCulture), UiRect.TopLeft(0, 0, EffectCell, EffectCell),
                components: [SlicedImage(MainStyle.ButtonBackground, MainStyle.ButtonBorder), Button(effects, nameof(Vesk.StarEffects.ShowEffect), i.ToString(CultureInfo.InvariantCulture))]);
            Icon(button, UiRect.Inset(EffectCell * 0.12f), EffectTemplates.Choices[i].Icon);
            buttons.Add(button.Id);
        }

        picker.With(new ComponentEntry(nameof(Vesk.EffectPicker), new JsonObject
        {
            [nameof(Vesk.EffectPicker.effects)] = effects.Id,
            [nameof(Vesk.EffectPicker.buttons)] = new JsonArray([.. buttons.Select(b => (JsonNode)b)]),
            [nameof(Vesk.EffectPicker.selectedColor)] = MainStyle.GroupSelectedTint,
            [nameof(Vesk.EffectPicker.normalColor)] = MainStyle.White,
        }));
        var sceneList = Array.FindIndex(CatalogueDefinition.Lists, l => l.Name == "list_scene");
        holder.With(new ComponentEntry(nameof(Vesk.SlotDecorator.ShownWithItemGroupList), new JsonObject { [nameof(Vesk.SlotDecorator.ShownWithItemGroupList.wardrobe)] = wardrobe.Id, [nameof(Vesk.SlotDecorator.ShownWithItemGroupList.listIndex)] = sceneList, [nameof(Vesk.SlotDecorator.ShownWithItemGroupList.target)] = picker.Id }));
        return effects;
    }
}
