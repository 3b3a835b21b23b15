using Vesk.Engine;
using Vesk.Packages;
using Vesk.SlotDecorator;

namespace Vesk.Desktop;

/// <summary>
/// Renders looks without a window: the game runs headless from its content, each look is put on as a picture
/// dropped onto the window (or a pasted code) would be, and its framed picture is written with its look note. Exit
/// code 0 when every picture is written, 2 with one line for bad input, 1 with one line when a picture can't be written.
/// </summary>
internal static class RenderCommand
{
    private const int BadInput = 2;
    private const int WriteFailed = 1;

    public static int Run(IReadOnlyList<string> args)
    {
        var (request, error) = RenderRequest.Parse(args);
        if (request is null)
        {
            return Fail(BadInput, error!);
        }

        if (GameContent.FindAbove(AppContext.BaseDirectory) is not { } content)
        {
            return Fail(BadInput, $"no game content ({GameContent.FolderName}/{GameContent.MainScene}.json) above {AppContext.BaseDirectory}");
        }

        for (var i = 0; i < request.Looks.Count; i++)
        {
            // Each look on a game of its own, so none keeps what an earlier one left in the slots never left empty.
            if (Render(content, request, i) is { } failure)
            {
                return Fail(failure.Code, failure.Line);
            }
        }

        return 0;
    }

    private static (int Code, string Line)? Render(string content, RenderRequest request, int index)
    {
        using var host = new HeadlessHost(content, screenWidth: request.Width, screenHeight: request.Height, componentAssemblies: [.. GameContent.ComponentAssemblies]);
        GameServices.AddHeadless(host.Runtime);
        if (!host.LoadScene(GameContent.MainScene) || host.Scene.FindFirst<PictureLooks>() is not { } looks)
        {
            return (BadInput, "the game's main scene can't be loaded: " + string.Join("; ", host.Errors));
        }

        host.Step(2);
        var look = request.Looks[index];
        var isOn = File.Exists(look) || !look.StartsWith("VL", StringComparison.Ordinal) ? looks.PutOnLookOf(look) : looks.PutOnLookOfCode(look);
        if (!isOn)
        {
            return (BadInput, $"{look} holds no look to put on: {host.LogLines.Messages(LogLevel.Warning).LastOrDefault()}");
        }

        // Taken-off items go at the end of a frame.
        host.Step();
        var picture = request.PictureFor(index);
        var scene = ScenePicture.Take(host.Runtime, request.Scale, request.Transparent, ScreenshotManager.DefaultMargin);
        List<(string, string)> notes = [(PictureLooks.LookKeyword, looks.CurrentLookText)];
        Directory.CreateDirectory(Path.GetDirectoryName(picture)!);
        if (CheckedPictureFile.Write(picture, ScenePicture.Encode(scene, notes), notes, replace: true) is { } problem)
        {
            return (WriteFailed, $"{picture} could not be written: {problem}");
        }

        Console.WriteLine($"{picture}: {scene.Width} x {scene.Height}, {looks.CurrentLookText.Replace('\n', ' ')}");
        return null;
    }

    private static int Fail(int code, string line)
    {
        Console.Error.WriteLine($"Vesk.Desktop: {line}");
        return code;
    }
}
