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
        fields["itemGroupsLists"] = Ids(parts.Lists);
        fields["panelItemGroups"] = parts.Panels.GroupContent.Id;
        fields["btnStubItemGroup"] = parts.Panels.GroupStub.Id;
        fields["panelItems"] = parts.Panels.ItemContent.Id;
        fields["btnStubItem"] = parts.Panels.ItemStub.Id;
        fields["scrollRectItemGroups"] = parts.Panels.GroupScroll.Id;
        fields["scrollRectItems"] = parts.Panels.ItemScroll.Id;
        fields["btn_item"] = MainStyle.ItemTint;
        fields["btn_item_equipped"] = MainStyle.ItemEquippedTint;
        fields["btn_item_group"] = MainStyle.GroupTint;
        fields["btn_item_group_selected"] = MainStyle.GroupSelectedTint;
        fields["iconsOfItemsEquippedByDefault"] = Strings(defaultIcons);
        fields["slotsThatCantBeEmpty"] = Strings(CatalogueDefinition.SlotsThatCantBeEmpty.Select(s => s.ToString()));
        fields["popupScreenshot"] = parts.ScreenshotPopup.Id;
        fields["canvas"] = parts.Canvas.Id;
        fields["audioMakeScreenshot"] = AudioGenerator.Shutter;
        fields["cameraTransitionDurationSec"] = JsonText.Number(CameraGlideSeconds);
        fields["popupUnequipQ"] = parts.Unequip.Popup.Id;
        fields["imgItemToUnequip"] = parts.Unequip.ItemImage.Id;
        fields["listRewardedItemsName"] = Strings(lockedIcons);
    }

    private static System.Text.Json.Nodes.JsonArray Ids(IEnumerable<ComponentEntry> components) => [.. components.Select(c => (System.Text.Json.Nodes.JsonNode)c.Id)];
}
