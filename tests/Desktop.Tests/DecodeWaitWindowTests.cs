using static Vesk.Desktop.Tests.PictureCompare;
using static Vesk.Desktop.Tests.XArgs;

namespace Vesk.Desktop.Tests;

/// <summary>
/// A dice roll brings some twenty new pictures: its frame waits one turn of the main thread while they are decoded in
/// the background, the frame before staying on the screen, puts them on the GPU in the next turns and is drawn in the
/// turn after with her whole new outfit. (That the picture then matches a fresh start in the same look is
/// DressingWindowTests' gallery case.)
/// </summary>
public sealed class DecodeWaitWindowTests : IDisposable
{
    private const string RolledLine = "Dressed at random: ";
    private const string WaitedLine = "drawn once its pictures are decoded";
    private const string UploadedLine = " uploaded";

    private readonly string folder = Directory.CreateTempSubdirectory("vesk-decode-wait-window-").FullName;

    [Fact]
    public void The_frame_of_a_dice_roll_waits_for_its_pictures_uploads_them_and_is_then_drawn_with_the_new_outfit()
    {
        using var mirror = new WardrobeMirror(540, 960, Vesk.Engine.RuntimePlatform.Desktop, WardrobeMirror.NoAds);
        using var display = new XvfbDisplay();
        using var game = new GameProcess(display, [.. WardrobeMirror.NoAds, "--data-dir", Path.Combine(folder, "data"), "--quit-after", "40", "--log-frames"]);
        game.WaitForLine("First frame drawn");
        var window = display.FindGameWindow();
        var before = display.CaptureWhenStill(window, Path.Combine(folder, "before.png"));

        var dice = mirror.Button("ButtonRandomize");
        display.Run("xdotool", "mousemove", "--window", window, Px(dice.X), Px(dice.Y), "mousedown", "1", "sleep", "0.15", "mouseup", "1");
        game.WaitForLine(RolledLine);
        var dressed = display.CaptureWhenStill(window, Path.Combine(folder, "dressed.png"));

        var turns = game.Lines.SkipWhile(l => !l.Contains(RolledLine, StringComparison.Ordinal)).Where(l => l.Contains(" INFO Frame ", StringComparison.Ordinal)).ToList();
        var frames = turns.Take(turns.FindIndex(l => l.Contains("Frame drawn in ", StringComparison.Ordinal)) + 1).ToList();
        Assert.True(frames.Count >= 3 && frames[0].Contains(WaitedLine, StringComparison.Ordinal) && frames[1..^1].Any(l => l.Contains(UploadedLine, StringComparison.Ordinal)),
            "the roll's frame did not wait, upload and then draw in turns of their own: " + string.Join(" | ", frames));
        Assert.True(Share(before, dressed, Band(120, 620)) < 0.9, "the dice changed nothing in the window");
        Assert.DoesNotContain(game.Lines, l => l.Contains(" ERROR ", StringComparison.Ordinal));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
