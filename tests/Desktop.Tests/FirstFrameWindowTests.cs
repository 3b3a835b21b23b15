namespace Vesk.Desktop.Tests;

/// <summary>
/// Frame 0 runs while the window opens, measured with the window's glyphs: the first frame's texts sit where the
/// window's own later frames put them (a frame 0 measured otherwise is laid out again in the next frame).
/// </summary>
public sealed class FirstFrameWindowTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vesk-first-frame-").FullName;

    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    public void The_first_frame_shows_the_top_bar_as_the_later_frames_do(string language)
    {
        using var display = new XvfbDisplay();
        var first = Capture(display, language, frames: 1);
        var later = Capture(display, language, frames: 20);

        // The top bar's texts and buttons, which nothing animates.
        var differing = 0;
        for (var y = 0; y < 110; y++)
        {
            for (var x = 0; x < first.Width; x++)
            {
                differing += PictureCompare.Distance(first.At(x, y), later.At(x, y)) > 20 ? 1 : 0;
            }
        }

        Assert.Equal(0, differing);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private Screenshot Capture(XvfbDisplay display, string language, int frames)
    {
        var file = Path.Combine(folder, $"{language}-{frames}.png");
        using var game = new GameProcess(display, [.. WardrobeMirror.NoAds, "--data-dir", Path.Combine(folder, $"{language}-{frames}"), "--lang", language, "--frames", $"{frames}", "--capture", file]);
        Assert.Equal(0, game.WaitForExit());
        return Screenshot.Load(file);
    }
}
