/*
 * Runs the game with "--render" and no display, then reads the written PNG files back for size,
 * transparency and the look note kept in their text. The first test feeds one run's output into a
 * second run; the other gives bad arguments and expects one error line, exit code 2 and no output
 * file.
 */
using StbImageSharp;
using Vesk.Packages;
using Vesk.SlotDecorator;

namespace Vesk.Desktop.Tests;

/// <summary>
/// "--render": looks put on a headless game and written as framed pictures without a window, one file for one
/// look, a folder for several; bad input is one line and exit code 2.
/// </summary>
public sealed class RenderCommandTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vesk-render-").FullName;

    [Fact]
    public void Looks_of_pictures_are_written_as_framed_pictures_at_the_scale_asked_with_their_look_note()
    {
        var look = Path.Combine(folder, "party.png");
        // A single black pixel is enough, because the look is read from the PNG's text entry and
        // not from the image.
        File.WriteAllBytes(look, PngEncoder.Encode(1, 1, [0, 0, 0, 255], [(PictureLooks.LookKeyword, "dress_2\nhair_4\nskin_3")]));
        var single = Path.Combine(folder, "single.png");
        using (var first = new GameProcess(null, "--render", look, "--out", single))
        {
            Assert.Equal(0, first.WaitForExit());
        }

        var many = Path.Combine(folder, "many");
        Directory.CreateDirectory(many);
        // The first run's output is an input here, so the equality check below shows that the note
        // survives a second rendering unchanged.
        using var second = new GameProcess(null, "--render", look, single, "--out", many, "--scale", "2", "--transparent");

        Assert.Equal(0, second.WaitForExit());
        var kept = PngText.Read(single, PictureLooks.LookKeyword).Text!.Split('\n');
        Assert.Contains("dress_2", kept);
        Assert.Contains("hair_4", kept);
        Assert.Equal(kept, PngText.Read(Path.Combine(many, "single.png"), PictureLooks.LookKeyword).Text!.Split('\n'));
        var framed = ImageResult.FromMemory(File.ReadAllBytes(single), ColorComponents.RedGreenBlueAlpha);
        var large = ImageResult.FromMemory(File.ReadAllBytes(Path.Combine(many, "party.png")), ColorComponents.RedGreenBlueAlpha);
        // Data holds four bytes per pixel, so Data[3] is the alpha of the top left one: 255 by
        // default, 0 with "--transparent". Scale 2 turns 540 x 960 into 1080 x 1920.
        Assert.Equal((540, 960, 255), (framed.Width, framed.Height, framed.Data[3]));
        Assert.Equal((1080, 1920, 0), (large.Width, large.Height, large.Data[3]));
    }

    [Theory]
    [InlineData("needs at least one look and --out", "--render", "--out", "x.png")]
    [InlineData("needs at least one look and --out", "--render", "look.png")]
    [InlineData("'--scale' is not understood here", "--render", "look.png", "--out", "x.png", "--scale", "3")]
    [InlineData("no such file", "--render", "missing.png", "--out", "x.png")]
    [InlineData("does not start like a PNG file", "--render", "text.png", "--out", "x.png")]
    [InlineData("That is no look code", "--render", "VL1.nonsense", "--out", "x.png")]
    public void Bad_input_is_one_line_and_exit_code_2_and_writes_nothing(string why, params string[] args)
    {
        File.WriteAllText(Path.Combine(folder, "text.png"), "not a picture");
        // Only arguments ending in ".png" become paths in the test folder; options and the look
        // code pass unchanged. No look.png is ever created, so its cases expect the complaint
        // about the arguments, not one about a missing file.
        using var render = new GameProcess(null, [.. args.Select(a => a.EndsWith(".png", StringComparison.Ordinal) ? Path.Combine(folder, a) : a)]);

        Assert.Equal(2, render.WaitForExit());
        Assert.Contains(why, Assert.Single(render.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)), StringComparison.Ordinal);
        Assert.False(File.Exists(Path.Combine(folder, "x.png")));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
