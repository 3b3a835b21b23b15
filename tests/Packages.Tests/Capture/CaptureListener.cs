using Vesk.Engine;

namespace Vesk.Packages.Tests.Capture;

/// <summary>What a scene's receiver hears from the manager: a public message before a capture, a private one once saved.</summary>
internal sealed class CaptureListener : Component
{
    public List<string> Heard { get; } = [];

    public void HideThings() => Heard.Add("before");

    private void PictureSaved(string path) => Heard.Add("saved " + path);
}
