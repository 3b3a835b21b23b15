/*
 * Fills in the wardrobe component's fields after the objects it refers to have been built. The
 * component itself has to exist earlier, because the list tabs, the reset button and the unequip
 * answers bind to it; its own links can only be written once those pieces have ids. WardrobeParts
 * carries the pieces here, and the links are stored as ids in the component's existing Fields.
 */
using Vesk.ArtGen.Audio;
using Vesk.ArtGen.Catalogue;
using Vesk.ArtGen.Json;
using static Vesk.ArtGen.Scenes.GameComponents;

namespace Vesk.ArtGen.Scenes.Main;

internal static partial class MainScene
{
    private const float CameraGlideSeconds = 0.4f;

    /// <summary>The scene parts the wardrobe controller is configured with.</summary>
    private sealed record WardrobeParts(
        IReadOnlyList<ComponentEntry> Lists, CataloguePanels Panels, UnequipQuestion Unequip, SceneObjectEntry ScreenshotPopup, SceneObjectEntry Canvas);

    private static void ConfigureWardrobe(ComponentEntry wardrobe, WardrobeParts parts, IReadOnlyList<string> defaultIcons, IReadOnlyList<string> lockedIcons)
    {
        var fields = wardrobe.Fields;
        // The list tabs pass ViewItemGroupList their index in CatalogueDefinition.Lists, so these
        // ids need the same order: tab 0 asks for the first list.
        fields[nameof(Vesk.SlotDecorator.SlotDecorator.itemGroupsLists)] = Ids(parts.Lists);
        // Contents, popups and the canvas are linked by object id, but stubs, scroll views and the
        // item image by component id; the two are not interchangeable.
        fields[nameof(Vesk.SlotDecorator.SlotDecorator.panelItemGroups)] = parts.Panels.GroupContent.Id;
        fields[nameof(Vesk.SlotDecorator.SlotDecorator.btnStubItemGroup)] = parts.Panels.GroupStub.Id;
        fields[nameof(Vesk.SlotDecorator.SlotDecorator.panelItems)] = parts.Panels.ItemContent.Id;
        fields[nameof(Vesk.SlotDecorator.SlotDecorator.btnStubItem)] = parts.Panels.ItemStub.Id;
        fields[nameof(Vesk.SlotDecorator.SlotDecorator.scrollRectItemGroups)] = parts.Panels.GroupScroll.Id;
        fields[nameof(Vesk.SlotDecorator.SlotDecorator.scrollRectItems)] = parts.Panels.ItemScroll.Id;
        fields[nameof(Vesk.SlotDecorator.SlotDecorator.btn_item)] = MainStyle.ItemTint;
        fields[nameof(Vesk.SlotDecorator.SlotDecorator.btn_item_equipped)] = MainStyle.ItemEquippedTint;
        fields[nameof(Vesk.SlotDecorator.SlotDecorator.btn_item_group)] = MainStyle.GroupTint;
        fields[nameof(Vesk.SlotDecorator.SlotDecorator.btn_item_group_selected)] = MainStyle.GroupSelectedTint;
        // Items are named by their icon strings here and in listRewardedItemsName below.
        fields[nameof(Vesk.SlotDecorator.SlotDecorator.iconsOfItemsEquippedByDefault)] = Strings(defaultIcons);
        fields[nameof(Vesk.SlotDecorator.SlotDecorator.slotsThatCantBeEmpty)] = Strings(CatalogueDefinition.SlotsThatCantBeEmpty.Select(s => s.ToString()));
        // This popup sits on a canvas of its own, so it can show while the canvas linked next is
        // hidden for a capture.
        fields[nameof(Vesk.SlotDecorator.SlotDecorator.popupScreenshot)] = parts.ScreenshotPopup.Id;
        fields[nameof(Vesk.SlotDecorator.SlotDecorator.canvas)] = parts.Canvas.Id;
        fields[nameof(Vesk.SlotDecorator.SlotDecorator.audioMakeScreenshot)] = AudioGenerator.Shutter;
        fields[nameof(Vesk.SlotDecorator.SlotDecorator.cameraTransitionDurationSec)] = JsonText.Number(CameraGlideSeconds);
        fields[nameof(Vesk.SlotDecorator.SlotDecorator.popupUnequipQ)] = parts.Unequip.Popup.Id;
        fields[nameof(Vesk.SlotDecorator.SlotDecorator.imgItemToUnequip)] = parts.Unequip.ItemImage.Id;
        fields[nameof(Vesk.SlotDecorator.SlotDecorator.listRewardedItemsName)] = Strings(lockedIcons);
    }

    /// <summary>
    /// Keeps the order of the components; an empty sequence gives an empty array.
    /// </summary>
    private static System.Text.Json.Nodes.JsonArray Ids(IEnumerable<ComponentEntry> components) => [.. components.Select(c => (System.Text.Json.Nodes.JsonNode)c.Id)];
}
