using System.Numerics;
using Vesk.ArtGen.Catalogue;
using static Vesk.ArtGen.Scenes.UiComponents;

namespace Vesk.ArtGen.Scenes.Main;

internal static partial class MainScene
{
    private const float PanelSideMargin = 10;

    /// <summary>Tab labels of the group lists, in list order.</summary>
    private static readonly string[] ListLabels = [Terms.ListBody, Terms.ListClothes, Terms.ListScene];

    private sealed record StubButton(SceneObjectEntry Owner, ComponentEntry Button);

    /// <summary>What the wardrobe controller fills: the panels' contents, their stub buttons and scroll views.</summary>
    private sealed record CataloguePanels(
        SceneObjectEntry GroupContent, ComponentEntry GroupStub, ComponentEntry GroupScroll,
        SceneObjectEntry ItemContent, ComponentEntry ItemStub, ComponentEntry ItemScroll);

    /// <summary>
    /// The bottom panel, top to bottom: a row of group buttons, two rows of item buttons, the list tabs. It rises
    /// above an ad banner while one shows.
    /// </summary>
    private static CataloguePanels AddBottomPanel(SceneObjectEntry canvas, ComponentEntry wardrobe, LockParts locks)
    {
        var panel = Ui(canvas, "BottomPanel", UiRect.BottomStrip(0, MainLayout.BottomPanelHeight),
            components: [SlicedImage(MainStyle.PanelBar, MainStyle.PanelBarBorder), GameComponents.BannerSpace()]);

        var (groupScroll, groupContent) = AddScroll(panel, "GroupScroll", MainLayout.PanelPadding, MainLayout.GroupsHeight, horizontal: true, MainStyle.Clear,
            LayoutGroup(new Vector2(MainLayout.GroupCell, MainLayout.GroupCell), spacing: MainLayout.GroupPadding, padding: MainLayout.GroupPadding));
        var groupStub = AddStubButton(groupContent, "StubGroupButton", MainStyle.GroupTab, MainStyle.GroupTabBorder, MainLayout.GroupCell * 0.1f);
        AddHoldPin(groupStub);

        var (itemScroll, itemContent) = AddScroll(panel, "ItemScroll", MainLayout.PanelPadding + MainLayout.GroupsHeight, MainLayout.ItemsHeight, horizontal: false, MainStyle.ItemsWellTint,
            LayoutGroup(new Vector2(MainLayout.ItemCell, MainLayout.ItemCell), spacing: MainLayout.ItemSpacing, padding: MainLayout.ItemSpacing, columns: MainLayout.ItemColumns));
        var itemStub = AddStubButton(itemContent, "StubItemButton", MainStyle.ButtonBackground, MainStyle.ButtonBorder, MainLayout.ItemCell * 0.09f);
        AddLockOverlay(itemStub, locks);

        AddListTabs(panel, wardrobe);
        return new CataloguePanels(groupContent, groupStub.Button, groupScroll, itemContent, itemStub.Button, itemScroll);
    }

    /// <summary>
    /// A scroll view strip: viewport (a tinted well that clips) and the content that moves inside it, starting at
    /// its top-left. A row grows in width; a grid keeps the viewport's width and grows in height.
    /// </summary>
    private static (ComponentEntry Scroll, SceneObjectEntry Content) AddScroll(
        SceneObjectEntry panel, string name, float top, float height, bool horizontal, string wellTint, ComponentEntry layout)
    {
        var view = Ui(panel, name, UiRect.Strip(top, height, PanelSideMargin));
        var viewport = Ui(view, "Viewport", UiRect.Fill, components: SlicedImage(MainStyle.ButtonBackground, MainStyle.ButtonBorder, wellTint));
        var contentRect = horizontal
            ? new UiRect(Vector2.Zero, Vector2.UnitY, Vector2.Zero, Vector2.Zero, Vector2.Zero)
            : new UiRect(Vector2.Zero, Vector2.UnitX, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        var content = viewport.Child("Content");
        var moving = content.With(contentRect.ToComponent());
        content.With(layout);
        var scroll = view.With(ScrollRect(moving, horizontal));
        AddOverflowCue(view, scroll, horizontal);
        return (scroll, content);
    }

    /// <summary>
    /// Over the view's far edge (right of a row, bottom of a grid), shown while more lies beyond it: a fade, and an
    /// arrow that scrolls one page. The fade lets taps through to the buttons under it.
    /// </summary>
    private static void AddOverflowCue(SceneObjectEntry view, ComponentEntry scroll, bool horizontal)
    {
        const float fade = 110;
        // On the view's corner (top right of a row, bottom right of a grid): it covers only a corner of the last
        // button shown, never the middle where a tap lands.
        const float arrow = 60;
        var holder = Ui(view, "MoreCue", UiRect.Fill);
        var cueRect = horizontal
            ? new UiRect(Vector2.UnitX, Vector2.One, new Vector2(1, 0.5f), Vector2.Zero, new Vector2(fade, 0))
            : new UiRect(Vector2.UnitY, Vector2.One, new Vector2(0.5f, 1), Vector2.Zero, new Vector2(0, fade));
        var cue = Ui(holder, "Cue", cueRect, active: false, components: Image(horizontal ? MainStyle.FadeRight : MainStyle.FadeDown, raycastTarget: false));
        var overflow = holder.With(new ComponentEntry("OverflowCue", new System.Text.Json.Nodes.JsonObject { ["scroll"] = scroll.Id, ["cue"] = cue.Id }));
        var corner = horizontal ? Vector2.UnitX : Vector2.One;
        var arrowRect = new UiRect(corner, corner, new Vector2(0.5f, 0.5f), new Vector2(-(arrow / 2) - 2, 0), new Vector2(arrow, arrow));
        var more = Ui(cue, "More", arrowRect, components: [Image(MainStyle.RoundButton), Button(overflow, "ScrollPage")]);
        var iconRect = UiRect.Inset(10).ToComponent();
        if (!horizontal)
        {
            iconRect.Fields["rotation"] = 90;
        }

        var icon = more.Child("Icon");
        icon.With(iconRect);
        icon.With(Image(MainStyle.MoreIcon, raycastTarget: false));
    }

    /// <summary>The button the panel copies: its own image is the tinted background, child 0 the icon.</summary>
    private static StubButton AddStubButton(SceneObjectEntry content, string name, string background, float border, float iconInset)
    {
        var stub = Ui(content, name, UiRect.TopLeft(0, 0, 100, 100), components: SlicedImage(background, border));
        var button = stub.With(Button());
        Icon(stub, UiRect.Inset(iconInset), sprite: null);
        return new StubButton(stub, button);
    }

    /// <summary>One tab per group list, its icon and label; a tap shows that list.</summary>
    private static void AddListTabs(SceneObjectEntry panel, ComponentEntry wardrobe)
    {
        var lists = CatalogueDefinition.Lists;
        var strip = Ui(panel, "ListTabs", UiRect.Strip(MainLayout.PanelPadding + MainLayout.GroupsHeight + MainLayout.ItemsHeight, MainLayout.TabsHeight, PanelSideMargin));
        var tabs = new List<int>();
        for (var i = 0; i < lists.Length; i++)
        {
            var rect = new UiRect(new Vector2((float)i / lists.Length, 0), new Vector2((float)(i + 1) / lists.Length, 1), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(-14, -20));
            var tab = Ui(strip, "Tab_" + lists[i].Name, rect, components: [SlicedImage(MainStyle.ListTab, MainStyle.ListTabBorder), Button(wardrobe, nameof(Vesk.SlotDecorator.SlotDecorator.ViewItemGroupList), i.ToString(System.Globalization.CultureInfo.InvariantCulture))]);
            tabs.Add(tab.Id);
            const float iconSize = MainLayout.TabsHeight - 36;
            Icon(tab, new UiRect(Vector2.Zero, Vector2.UnitY, new Vector2(0, 0.5f), new Vector2(18, 0), new Vector2(iconSize, -16)), lists[i].Icon);
            TermLabel(tab, "Label", new UiRect(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), new Vector2(iconSize / 2, 0), new Vector2(-iconSize - 24, 0)), ListLabels[i], 40, MainStyle.Ink);
        }

        strip.With(GameComponents.ListTabHighlight(wardrobe, tabs, MainStyle.GroupSelectedTint, MainStyle.White));
    }
}
