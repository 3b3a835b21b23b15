using System.Numerics;
using Vesk.Engine;
using Vesk.SlotDecorator;
using Decorator = Vesk.SlotDecorator.SlotDecorator;
using RectangleF = System.Drawing.RectangleF;

namespace Vesk.Desktop.Tests;

/// <summary>
/// The main scene run headless at the window's size, driven with the same presses as the real window: the layout
/// is the same, so it says where each button and worn item is on the screen.
/// </summary>
internal sealed class WardrobeMirror : IDisposable
{
    private readonly HeadlessHost host;

    public WardrobeMirror(int width, int height)
    {
        host = new HeadlessHost(ContentFolder, screenWidth: width, screenHeight: height, componentAssemblies: typeof(Decorator).Assembly);
        Assert.True(host.LoadScene(GameContent.MainScene), string.Join("\n", host.Errors));
        host.Advance(1);
    }

    public static string ContentFolder =>
        GameContent.RequireAbove(AppContext.BaseDirectory);

    public Decorator Wardrobe => host.Scene.FindFirst<Decorator>()!;

    /// <summary>The list tab that shows the group's list.</summary>
    public Vector2 TabFor(string group)
    {
        var lists = host.Scene.FindAll<ItemGroupList>(includeInactive: true);
        var index = lists.FindIndex(l => l.groups.Any(g => g.GetBaseName() == group));
        return Centre(host.Scene.FindAll<Button>(includeInactive: false).Single(b => b.onClickMethod == "ViewItemGroupList" && b.onClickValue == index.ToString(System.Globalization.CultureInfo.InvariantCulture)));
    }

    /// <summary>The shown group button of a group: the one showing the group's icon without a lock overlay.</summary>
    public Vector2 GroupButton(string group)
    {
        var icon = host.Scene.FindAll<ItemGroup>(includeInactive: true).Single(g => g.GetBaseName() == group).icon;
        return Centre(ShownButtons().Single(b => b.Owner.Children.Count == 1 && IconOf(b) == icon.Name));
    }

    /// <summary>The shown item button with this icon; item buttons carry the lock overlay as a second child.</summary>
    public Vector2 ItemButton(string iconName) => Centre(ShownButtons().Single(b => b.Owner.Children.Count > 1 && IconOf(b) == iconName));

    private IEnumerable<Button> ShownButtons() => host.Scene.FindAll<Button>(includeInactive: false).Where(b => b.Owner.Children.Count > 0);

    private static string? IconOf(Button button) => button.Owner.Children[0].GetComponent<Image>()?.sprite?.Name;

    public Vector2 Button(string objectName) => Centre(host.Scene.FindObject(objectName)!.GetComponent<Button>()!);

    /// <summary>Where the worn item's first piece with a collider is on the screen.</summary>
    public Vector2 WornItem(string itemName)
    {
        var piece = host.Scene.FindObject(itemName)!.GetComponentsInChildren<Collider2D>()[0].Owner;
        var screen = host.Scene.FindFirst<Camera>()!.WorldToScreenPoint(piece.Position);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>The window rectangle the worn item's first piece with a collider is drawn in.</summary>
    public RectangleF DrawnRect(string itemName)
    {
        var piece = host.Scene.FindObject(itemName)!.GetComponentsInChildren<Collider2D>()[0].Owner;
        var (position, scale) = (piece.Position, piece.Scale);
        var sprite = piece.GetComponent<SpriteRenderer>()!.sprite!;
        return host.Runtime.BuildDrawList().Projection.SpriteRect(sprite, new Vector2(position.X, position.Y), new Vector2(scale.X, scale.Y));
    }

    /// <summary>The icon the remove question shows, or none while it is closed.</summary>
    public string? QuestionIcon() =>
        IsOpen("UnequipQuestion") ? host.Scene.FindObject("ItemToUnequip")!.GetComponent<Image>()!.sprite?.Name : null;

    public bool IsOpen(string objectName) => host.Scene.FindObject(objectName) is not null;

    /// <summary>A press and release where the real window is pressed, then a second for glides to end.</summary>
    public void Click(Vector2 at)
    {
        host.Click(at);
        host.Advance(1);
    }

    /// <summary>One notch of the wheel turned towards the player, as the window reads it: a step of -1 in one frame.</summary>
    public void WheelDown(Vector2 at)
    {
        host.MoveMouse(at);
        host.Runtime.Input.WheelDelta = -1;
        host.Step();
    }

    private Vector2 Centre(Button button)
    {
        UiSystem.Of(host.Runtime).UpdateLayout();
        return button.Owner.GetComponent<RectTransform>()!.ScreenCenter;
    }

    public void Dispose() => host.Dispose();
}
