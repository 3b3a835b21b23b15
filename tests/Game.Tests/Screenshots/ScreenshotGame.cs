using System.Numerics;
using Vesk.Engine;
using Vesk.Game.Tests.Content;
using Vesk.Packages;

namespace Vesk.Game.Tests.Screenshots;

/// <summary>
/// The game's own scene with its gallery in a folder of the test and its texts in a chosen language, pressed
/// where a player would press.
/// </summary>
internal sealed class ScreenshotGame : IDisposable
{
    public ScreenshotGame(RuntimePlatform platform = RuntimePlatform.Desktop, string language = "en", string? gallery = null, Action<HeadlessHost>? beforeLoad = null,
        int screenWidth = 540, int screenHeight = 960)
    {
        Pictures = Directory.CreateTempSubdirectory("vesk-pictures-").FullName;
        Gallery = gallery ?? Path.Combine(Pictures, "Vesk Dress Up");
        Host = GameHost.Start(RepositoryContent.Root, GameContent.MainScene, platform, screenWidth, screenHeight, beforeLoad: host =>
        {
            host.Runtime.Services.Add(new Gallery(Gallery));
            host.Runtime.Services.Add(Localization.For(host.Runtime, language, _ => null));
            beforeLoad?.Invoke(host);
        });
        Host.Step(2);
    }

    public HeadlessHost Host { get; }

    public ScreenshotManager Manager => Host.Scene.FindFirst<ScreenshotManager>()!;

    /// <summary>The pictures in the gallery folder.</summary>
    public string[] SavedPictures => Directory.Exists(Gallery) ? Directory.GetFiles(Gallery) : [];

    public string Pictures { get; }

    public string Gallery { get; }

    public SlotDecorator.SlotDecorator Wardrobe => Host.Scene.FindFirst<SlotDecorator.SlotDecorator>()!;

    /// <summary>The game's canvas: the title bar, the panels and their buttons.</summary>
    public bool ControlsShown => Host.Scene.FindObject("Canvas", includeInactive: true)!.ActiveSelf;

    public bool PopupShown => Host.Scene.FindObject("ScreenshotPopup") is not null;

    public string PopupText => Host.Scene.FindObject("ScreenshotPopup", includeInactive: true)!.Children[0].Children[0].GetComponent<Text>()!.text;

    public bool PermissionAsked => Permissions.Of(Host.Runtime).IsAsking;

    /// <summary>A click at the middle of a shown object's rectangle.</summary>
    public void Press(string objectName)
    {
        UiSystem.Of(Host.Runtime).UpdateLayout();
        var shown = Host.Scene.FindObject(objectName) ?? throw new InvalidOperationException($"{objectName} is not shown");
        Host.Click(shown.GetComponent<RectTransform>()!.ScreenCenter);
    }

    public void PressScreenshotButton() => Press("ButtonScreenshot");

    /// <summary>Waits for the pictures being saved in the background, then runs the frame that hears how it went.</summary>
    public void FinishSaving()
    {
        Manager.Saving.GetAwaiter().GetResult();
        Host.Step();
    }

    public void PressKey(Key key)
    {
        Host.PressKey(key);
        Host.Step();
    }

    /// <summary>The frame just run as the window would draw and capture it.</summary>
    public DrawList DrawnFrame() => Host.Runtime.BuildDrawList();

    public IEnumerable<string> Info => Host.LogLines.Messages(LogLevel.Info);

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(Pictures, recursive: true);
    }
}
