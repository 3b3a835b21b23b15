using System.Numerics;
using Vesk.Engine;
using Vesk.Packages.Ads;
using Vesk.SlotDecorator;
using static Vesk.Desktop.Tests.XArgs;
using Decorator = Vesk.SlotDecorator.SlotDecorator;
using RectangleF = System.Drawing.RectangleF;

namespace Vesk.Desktop.Tests;

/// <summary>
/// The main scene run headless at the window's size, driven with the same presses as the real window: the layout
/// is the same, so it says where each button and worn item is on the screen. Both play with the AdMob banner shown.
/// </summary>
internal sealed class WardrobeMirror : IDisposable
{
    private readonly HeadlessHost host;

    /// <summary>
    /// The mirror's ad network behaves as the window's <c>--ads</c> flags say (answering on the driven clock): a banner
    /// lifts the panels, so both must show one or neither.
    /// </summary>
    public WardrobeMirror(int width, int height, RuntimePlatform platform = RuntimePlatform.Desktop, params string[] adsFlags)
    {
        host = new HeadlessHost(ContentFolder, platform: platform, screenWidth: width, screenHeight: height, componentAssemblies: [.. GameContent.ComponentAssemblies]);
        host.Runtime.Services.Add(SimulatedAdNetwork.Driven(host.Runtime, AdsOf(adsFlags)));
        GameServices.AddHeadless(host.Runtime);
        Assert.True(host.LoadScene(GameContent.MainScene), string.Join("\n", host.Errors));

        // Past the AdMob banner's load (about 2 s in, when AdMob fills), which lifts the bottom panel: the window is
        // pressed only once its banner is there too.
        host.Advance(3);
    }

    /// <summary>The window's arguments for no ads at all: neither network fills, so no banner shows in either game.</summary>
    public static readonly string[] NoAds = ["--ads", "admob=nofill", "--ads", "unityads=nofill"];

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

    /// <summary>The shown group button of a group: the one showing the group's icon that carries a hold pin.</summary>
    public Vector2 GroupButton(string group)
    {
        var icon = host.Scene.FindAll<ItemGroup>(includeInactive: true).Single(g => g.GetBaseName() == group).icon;
        return Centre(ShownButtons().Single(b => b.Owner.FindChild(GroupHolds.PinName) is not null && IconOf(b) == icon.Name));
    }

    /// <summary>The shown item button with this icon; item buttons carry the lock overlay as their second child.</summary>
    public Vector2 ItemButton(string iconName) => Centre(ShownButtons().Single(b => b.Owner.FindChild("Lock") is not null && IconOf(b) == iconName));

    private IEnumerable<Button> ShownButtons() => host.Scene.FindAll<Button>(includeInactive: false).Where(b => b.Owner.Children.Count > 0);

    private static string? IconOf(Button button) => button.Owner.Children[0].GetComponent<Image>()?.sprite?.Name;

    public Vector2 Button(string objectName) => Centre(host.Scene.FindObject(objectName)!.GetComponent<Button>()!);

    /// <summary>Where an object of the world (a star of an effect, say) is on the screen.</summary>
    public Vector2 OnScreen(string objectName)
    {
        var screen = host.Scene.FindFirst<Camera>()!.WorldToScreenPoint(host.Scene.FindObject(objectName)!.Position);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>Game time passes, as it does in the window while a test waits.</summary>
    public void Wait(float seconds) => host.Advance(seconds);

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

    /// <summary>Where the permission dialog's answer button is once the dialog asks (on Android).</summary>
    public Vector2 PermissionAnswer(string answer)
    {
        Vesk.Packages.Permissions.Of(host.Runtime).Request(Vesk.Packages.Permissions.WriteExternalStorage);
        host.Step();
        return Centre(host.Scene.FindObject(answer)!.GetComponent<Button>()!);
    }

    /// <summary>Where a point of the world is in the window, through the game's camera.</summary>
    public Vector2 ScreenOf(Vector2 world)
    {
        var screen = host.Scene.FindFirst<Camera>()!.WorldToScreenPoint(new Vector3(world, 0));
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>A UI object's rectangle in the window.</summary>
    public System.Drawing.RectangleF Rect(string objectName)
    {
        UiSystem.Of(host.Runtime).UpdateLayout();
        return host.Scene.FindObject(objectName)!.GetComponent<RectTransform>()!.ScreenRect;
    }

    /// <summary>The window rectangle the worn items' pictures cover (the backdrop, which fills the window, aside).</summary>
    public System.Drawing.RectangleF CharacterBounds()
    {
        var camera = host.Scene.FindFirst<Camera>()!;
        var bounds = System.Drawing.RectangleF.Empty;
        foreach (var renderer in Wardrobe.EquippedItems.Values.SelectMany(i => i.Owner.GetComponentsInChildren<SpriteRenderer>()).Where(r => r.Enabled && r.sprite is not null))
        {
            var half = new Vector3(renderer.sprite!.WorldSize * new Vector2(renderer.Owner.Scale.X, renderer.Owner.Scale.Y) / 2, 0);
            var a = camera.WorldToScreenPoint(renderer.Owner.Position - half);
            var b = camera.WorldToScreenPoint(renderer.Owner.Position + half);
            var rect = System.Drawing.RectangleF.FromLTRB(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
            bounds = bounds.IsEmpty ? rect : System.Drawing.RectangleF.Union(bounds, rect);
        }

        return bounds;
    }

    /// <summary>A press and release where the real window is pressed, then a second for glides to end.</summary>
    public void Click(Vector2 at)
    {
        host.Click(at);
        host.Advance(1);
    }

    /// <summary>Presses the window and the mirror at the same place; the window gets a held press, then both wait out glides.</summary>
    public void Press(XvfbDisplay display, string window, Vector2 at)
    {
        display.Run("xdotool", "mousemove", "--window", window, Px(at.X), Px(at.Y), "mousedown", "1", "sleep", "0.15", "mouseup", "1", "sleep", "1");
        Click(at);
    }

    /// <summary>A point on the gold body of the padlock badge in the lock overlay of the item button with this icon.</summary>
    public Vector2 PadlockOn(string iconName)
    {
        // The overlay art is 128 px square with the padlock's body around (84, 104), left of its keyhole.
        UiSystem.Of(host.Runtime).UpdateLayout();
        var rect = ShownButtons().Single(b => b.Owner.FindChild("Lock") is not null && IconOf(b) == iconName).Owner.GetComponent<RectTransform>()!.ScreenRect;
        return new Vector2(rect.X + (rect.Width * 84 / 128), rect.Y + (rect.Height * 104 / 128));
    }

    /// <summary>A point on the middle line of a shown object, this fraction of its width from its left edge.</summary>
    public Vector2 Along(string objectName, float fraction)
    {
        UiSystem.Of(host.Runtime).UpdateLayout();
        var rect = host.Scene.FindObject(objectName)!.GetComponent<RectTransform>()!.ScreenRect;
        return new Vector2(rect.X + (rect.Width * fraction), rect.Y + (rect.Height / 2));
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

    /// <summary>Lets the mirror's game run on, as the window's does while the test waits.</summary>
    public void Advance(float seconds) => host.Advance(seconds);

    private static AdsConfiguration AdsOf(string[] flags)
    {
        var configuration = AdsConfiguration.Default;
        for (var i = 0; i + 1 < flags.Length; i += 2)
        {
            configuration = AdsFlagParser.Parse(configuration, flags[i + 1]).Configuration
                ?? throw new ArgumentException($"'{flags[i + 1]}' is no --ads value", nameof(flags));
        }

        return configuration;
    }

    public void Dispose() => host.Dispose();
}
