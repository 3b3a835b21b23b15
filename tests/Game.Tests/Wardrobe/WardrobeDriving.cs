using System.Numerics;
using Vesk.Engine;
using Vesk.SlotDecorator;
using Decorator = Vesk.SlotDecorator.SlotDecorator;

namespace Vesk.Game.Tests;

/// <summary>How the wardrobe tests look at and drive the fixture scene, as a player would.</summary>
internal static class WardrobeDriving
{
    public static Decorator Wardrobe(this HeadlessHost host) => host.Scene.FindFirst<Decorator>()!;

    public static SceneObject Camera(this HeadlessHost host) => host.Scene.FindObject("Main Camera")!;

    public static float CameraSize(this HeadlessHost host) => host.Camera().GetComponent<Camera>()!.orthographicSize;

    /// <summary>Every pooled button of a panel, in on-screen order; the stub is the panel's first child.</summary>
    public static List<Button> Pool(this HeadlessHost host, bool items) =>
        [.. host.Scene.FindObject(items ? "ItemPanel" : "GroupPanel")!.Children[0].Children[0].Children
            .Skip(1)
            .Select(c => c.GetComponent<Button>()!)];

    public static List<Button> Shown(this HeadlessHost host, bool items) => [.. host.Pool(items).Where(b => b.Owner.ActiveSelf)];

    public static string IconName(this Button button) => button.Icon()!.Name;

    public static Sprite? Icon(this Button button) => button.Owner.Children[0].GetComponent<Image>()!.sprite;

    public static Color Background(this Button button) => button.Owner.GetComponent<Image>()!.color;

    public static Button ItemButton(this HeadlessHost host, string iconName) => host.Shown(items: true).Single(b => b.IconName() == iconName);

    /// <summary>A real click at the button's centre, through the event system.</summary>
    public static void Press(this HeadlessHost host, Button button)
    {
        UiSystem.Of(host.Runtime).UpdateLayout();
        host.Click(button.Owner.GetComponent<RectTransform>()!.ScreenCenter);
    }

    public static void PressGroup(this HeadlessHost host, int index) => host.Press(host.Shown(items: false)[index]);

    /// <summary>A mouse press and release on a world point of the character.</summary>
    public static void TapWorld(this HeadlessHost host, float x, float y)
    {
        var screen = host.Camera().GetComponent<Camera>()!.WorldToScreenPoint(new Vector3(x, y, 0));
        host.Click(new Vector2(screen.X, screen.Y));
    }

    public static string[] Worn(this HeadlessHost host) => [.. host.Wardrobe().EquippedItems.Keys.Order(StringComparer.Ordinal)];

    /// <summary>Every worn item fills exactly its slots under its own name, and nothing else is in a slot.</summary>
    public static void AssertOutfitInvariants(this HeadlessHost host)
    {
        var wardrobe = host.Wardrobe();
        foreach (var (name, instance) in wardrobe.EquippedItems)
        {
            Assert.Equal(name, instance.Owner.Name);
            Assert.All(instance.neededSlots, slot => Assert.Equal(name, wardrobe.ItemIn(slot)));
        }

        for (var slot = (Slot)0; slot < Slot.NUM_OF; slot++)
        {
            if (wardrobe.ItemIn(slot) is { } name)
            {
                Assert.True(wardrobe.EquippedItems.ContainsKey(name), $"{slot} holds {name}, which is not worn");
            }
        }
    }
}
