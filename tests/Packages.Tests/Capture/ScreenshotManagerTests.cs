using Vesk.Engine;

namespace Vesk.Packages.Tests.Capture;

/// <summary>
/// The gallery export: a capture goes into the gallery folder under a name that replaces nothing, the receiver
/// hears before and after, and the result arrives on the main thread once the host has written the file.
/// </summary>
public sealed class ScreenshotManagerTests : IDisposable
{
    private readonly HeadlessHost host = new HeadlessHost(Path.GetTempPath()).WithPackages();
    private readonly string pictures = Directory.CreateTempSubdirectory("vesk-gallery-").FullName;
    private readonly List<string> results = [];
    private readonly ScreenshotManager manager;
    private readonly CaptureListener listener;

    public ScreenshotManagerTests()
    {
        host.Runtime.Services.Add(new Gallery(pictures));
        var mainThread = Environment.CurrentManagedThreadId;
        var export = ScreenshotExport.Of(host.Runtime);
        export.ExportSucceeded += p => results.Add($"success {Path.GetFileName(p.Path)} {p.Width}x{p.Height} on main {Environment.CurrentManagedThreadId == mainThread}");
        export.ExportFailed += p => results.Add($"failure {Path.GetFileName(p.Path)}");
        var receiver = host.Scene.CreateObject("Wardrobe");
        listener = receiver.AddComponent<CaptureListener>();
        manager = host.Scene.CreateObject("ScreenshotManager").AddComponent<ScreenshotManager>();
        manager.sizeMultiplier = 2;
        manager.messageReceiver = receiver;
        manager.beforeCaptureMessage = nameof(CaptureListener.HideThings);
        manager.savedMessage = "PictureSaved";
        host.Step();
    }

    private string Stamp => host.Runtime.Application.LocalTime.ToString("yyyyMMdd_HHmmss", System.Globalization.CultureInfo.InvariantCulture);

    [Fact]
    public void A_capture_is_reported_saved_once_the_host_wrote_it_and_the_receiver_hears_before_and_after()
    {
        var name = $"Screenshot_{Stamp}.png";
        manager.CaptureAndSaveToGallery();
        var heardBeforeTheFrame = listener.Heard.ToList();

        host.Step();
        var reportedAfterTheDrawnFrame = results.ToList();
        host.Step();

        Assert.Equal(["before"], heardBeforeTheFrame);
        Assert.Equal([(Path.Combine(pictures, name), 2)], host.CaptureRequests);
        Assert.Empty(reportedAfterTheDrawnFrame);
        Assert.Equal([$"success {name} 1080x1920 on main True"], results);
        Assert.Equal(["before", "saved " + Path.Combine(pictures, name)], listener.Heard);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void Pictures_never_replace_an_earlier_one_on_disk_or_on_the_way()
    {
        var first = Path.Combine(pictures, $"Screenshot_{Stamp}.png");
        File.WriteAllText(first, "an earlier picture");

        manager.CaptureAndSaveToGallery();
        manager.CaptureAndSaveToGallery();
        host.Step(2);

        Assert.Equal([$"Screenshot_{Stamp}_2.png", $"Screenshot_{Stamp}_3.png"], host.CaptureRequests.Select(r => Path.GetFileName(r.Path)));
        Assert.Equal("an earlier picture", File.ReadAllText(first));
    }

    [Fact]
    public void A_file_the_host_could_not_write_is_a_failure_with_the_folder_in_the_log()
    {
        host.CaptureSucceeds = false;

        manager.CaptureAndSaveToGallery();
        host.Step(2);

        Assert.Equal([$"failure Screenshot_{Stamp}.png"], results);
        Assert.Equal(["before"], listener.Heard);
        Assert.Contains(host.Errors, e => e.Contains(pictures, StringComparison.Ordinal));
    }

    [Fact]
    public void A_gallery_folder_that_cant_be_made_is_a_failure_without_a_capture_or_a_crash()
    {
        var blocker = Path.Combine(pictures, "not-a-folder");
        File.WriteAllText(blocker, "");
        using var other = new HeadlessHost(Path.GetTempPath()).WithPackages();
        other.Runtime.Services.Add(new Gallery(Path.Combine(blocker, "Vesk Dress Up")));
        var failures = new List<CapturedPicture>();
        ScreenshotExport.Of(other.Runtime).ExportFailed += failures.Add;
        var blocked = other.Scene.CreateObject("ScreenshotManager").AddComponent<ScreenshotManager>();

        blocked.CaptureAndSaveToGallery();
        other.Step();

        Assert.Single(failures);
        Assert.Empty(other.CaptureRequests);
        Assert.Contains(other.Errors, e => e.Contains($"The gallery folder {Path.Combine(blocker, "Vesk Dress Up")} can't be written", StringComparison.Ordinal));
    }

    [Fact]
    public void The_notes_asked_for_at_the_press_are_written_into_the_picture_the_host_wrote()
    {
        var look = "skin_1";
        PictureNotes.Of(host.Runtime).Set("VeskLook", () => look);
        PictureNotes.Of(host.Runtime).Set("Nothing", () => null);
        host.CapturedPng = Engine.Tests.TestPng.Encode(2, 2, (_, _) => (10, 20, 30, 255));

        manager.CaptureAndSaveToGallery();
        look = "skin_2";
        host.Step(2);

        var path = Assert.Single(host.CaptureRequests).Path;
        Assert.Equal(new PictureTextReading(PictureTextStatus.Found, "skin_1", ""), PngText.Read(path, "VeskLook"));
        Assert.Equal(PictureTextStatus.Absent, PngText.Read(path, "Nothing").Status);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_picture_that_can_t_take_its_notes_is_still_reported_saved_with_an_error()
    {
        PictureNotes.Of(host.Runtime).Set("VeskLook", () => "skin_1");
        host.CapturedPng = [1, 2, 3];

        manager.CaptureAndSaveToGallery();
        host.Step(2);

        Assert.Equal([$"success Screenshot_{Stamp}.png 1080x1920 on main True"], results);
        Assert.Contains(host.Errors, e => e.Contains("is saved without its notes", StringComparison.Ordinal));
    }

    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(pictures, recursive: true);
    }
}
