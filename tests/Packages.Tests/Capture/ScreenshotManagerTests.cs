/*
 * Runs screenshot captures in a headless host and checks them three ways: the files in a temporary
 * gallery folder, the lines the export events leave in a list, and the messages a receiver
 * component heard. The constructor builds the host, the scene and something to photograph; a test
 * that needs another gallery folder builds a second host of its own. The usual path is to press
 * capture, await Saving for the file, then step one frame, because the success and failure events
 * arrive during a step. An assertion on the events placed before that step would find nothing.
 */
using Vesk.Engine;

namespace Vesk.Packages.Tests.Capture;

/// <summary>
/// The gallery export: a picture goes into the gallery folder under a name that replaces nothing, the receiver
/// hears before and after, and the result arrives on the main thread once the file reads back whole.
/// </summary>
public sealed class ScreenshotManagerTests : IDisposable
{
    private readonly HeadlessHost host = new HeadlessHost(Path.GetTempPath()).WithPackages();
    /// <summary>
    /// xUnit makes a new instance of the class for every test, so each test starts with an empty
    /// folder of its own and can compare the whole directory listing.
    /// </summary>
    private readonly string pictures = Directory.CreateTempSubdirectory("vesk-gallery-").FullName;
    private readonly List<string> results = [];
    private readonly ScreenshotManager manager;
    private readonly CaptureListener listener;
    /// <summary>
    /// Set right before a step and compared inside the success handler. It can't be fixed once in
    /// the constructor, since a test may continue on another thread after an await.
    /// </summary>
    private int steppingThread;

    public ScreenshotManagerTests()
    {
        host.Runtime.Services.Add(new Gallery(pictures));
        var export = ScreenshotExport.Of(host.Runtime);
        // Flattens the event to one line, such as "success NAME 1080x1920 on main True", so a
        // single comparison covers file name, size and thread.
        export.ExportSucceeded += p => results.Add($"success {Path.GetFileName(p.Path)} {p.Width}x{p.Height} on main {Environment.CurrentManagedThreadId == steppingThread}");
        export.ExportFailed += p => results.Add($"failure {Path.GetFileName(p.Path)}");
        var receiver = host.Scene.CreateObject("Wardrobe");
        listener = receiver.AddComponent<CaptureListener>();
        manager = host.Scene.CreateObject("ScreenshotManager").AddComponent<ScreenshotManager>();
        // The 1080x1920 in the assertions includes this factor of two, so changing it means
        // changing those texts as well.
        manager.sizeMultiplier = 2;
        manager.messageReceiver = receiver;
        manager.beforeCaptureMessage = nameof(CaptureListener.HideThings);
        manager.savedMessage = "PictureSaved";
        // Something to paint: a patch of noise over the camera's whole view, which no compression shrinks.
        var noise = new Random(7);
        // Four bytes for each of the 64 x 64 pixels, 16,384 in all. The fixed seed gives the same
        // picture on every run.
        var texture = new Texture(64, 64, [.. Enumerable.Range(0, 64 * 64 * 4).Select(_ => (byte)noise.Next(256))]);
        var sprite = host.Scene.CreateObject("Noise").AddComponent<SpriteRenderer>();
        // 64 pixels at 5 pixels per unit make the sprite 12.8 units wide and high, centred on its
        // object by the 0.5 pivot.
        sprite.sprite = new Sprite(texture, new System.Drawing.RectangleF(0, 0, 64, 64), new(0.5f, 0.5f), pixelsPerUnit: 5);
        host.Step();
    }

    /// <summary>The thread that steps frames is the game's main thread.</summary>
    private void StepOnThisThread()
    {
        // Must come before the step, as the handlers that read it run inside the step.
        steppingThread = Environment.CurrentManagedThreadId;
        host.Step();
    }

    /// <summary>
    /// The time is cut to whole seconds, so two presses within one second ask for the same name.
    /// That is the clash the numbered suffixes settle.
    /// </summary>
    private string Stamp => host.Runtime.Application.LocalTime.ToString("yyyyMMdd_HHmmss", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Looks at the state at three moments: straight after the press, after the file is saved, and
    /// after the next frame. The copies taken with ToList freeze the first two, because both lists
    /// go on growing before the assertions run.
    /// </summary>
    [Fact]
    public async Task A_picture_is_reported_saved_once_it_reads_back_whole_and_the_receiver_hears_before_and_after()
    {
        var name = $"Screenshot_{Stamp}.png";
        PictureNotes.Of(host.Runtime).Set("VeskLook", () => "skin_1");
        manager.CaptureAndSaveToGallery();
        var heardAtThePress = listener.Heard.ToList();

        await manager.Saving;
        var reportedOffTheMainThread = results.ToList();
        StepOnThisThread();

        Assert.Equal(["before"], heardAtThePress);
        Assert.Empty(reportedOffTheMainThread);
        Assert.Equal([$"success {name} 1080x1920 on main True"], results);
        Assert.Equal(["before", "saved " + Path.Combine(pictures, name)], listener.Heard);
        // Comparing the full listing also shows that no temporary file stays behind next to the
        // picture.
        Assert.Equal([name], Directory.GetFiles(pictures).Select(Path.GetFileName));
        Assert.Equal("skin_1", PngText.Read(Path.Combine(pictures, name), "VeskLook").Text);
        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// The text file holds the plain name, so the two pictures must become _2 and _3. Both presses
    /// come before the await, so the second has to avoid a name whose file may not be on disk yet.
    /// </summary>
    [Fact]
    public async Task Pictures_never_replace_an_earlier_one_on_disk_or_on_the_way()
    {
        var first = Path.Combine(pictures, $"Screenshot_{Stamp}.png");
        File.WriteAllText(first, "an earlier picture");

        manager.CaptureAndSaveToGallery();
        manager.CaptureAndSaveToGallery();
        await manager.Saving;
        StepOnThisThread();

        // Sorted, because the test doesn't depend on which of the two saves is reported first.
        Assert.Equal([$"success Screenshot_{Stamp}_2.png 1080x1920 on main True", $"success Screenshot_{Stamp}_3.png 1080x1920 on main True"], results.Order());
        Assert.Equal("an earlier picture", File.ReadAllText(first));
    }

    [Fact]
    public void A_gallery_folder_that_cant_be_made_is_a_failure_without_a_picture_or_a_crash()
    {
        // An ordinary file stands where a parent folder would have to be, so creating the gallery
        // folder beneath it fails.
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
        // The inner Assert.Single demands exactly one error and returns it. The check on its
        // beginning leaves the rest of the message open.
        Assert.StartsWith($"The gallery folder {Path.Combine(blocker, "Vesk Dress Up")} can't be written", Assert.Single(other.Errors), StringComparison.Ordinal);
    }

    [Fact]
    public async Task The_notes_asked_for_at_the_press_are_written_into_the_picture()
    {
        var look = "skin_1";
        PictureNotes.Of(host.Runtime).Set("VeskLook", () => look);
        // A note whose function returns null must leave no entry in the file, which the Absent
        // status below confirms.
        PictureNotes.Of(host.Runtime).Set("Nothing", () => null);

        manager.CaptureAndSaveToGallery();
        // The note's lambda captures the variable, not its value. Had the note been read after the
        // press, the file would say skin_2 instead of skin_1.
        look = "skin_2";
        await manager.Saving;
        StepOnThisThread();

        var path = Path.Combine(pictures, $"Screenshot_{Stamp}.png");
        Assert.Equal(new PictureTextReading(PictureTextStatus.Found, "skin_1", ""), PngText.Read(path, "VeskLook"));
        Assert.Equal(PictureTextStatus.Absent, PngText.Read(path, "Nothing").Status);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public async Task A_picture_that_does_not_fit_on_the_disk_is_a_failure_that_leaves_no_file_and_one_error()
    {
        // A real full disk: a 200 KB tmpfs, far less than a 2x picture of noise. Where mounting is not allowed there is nothing to test.
        var small = Path.Combine(pictures, "small");
        Directory.CreateDirectory(small);
        // Without a mount the test ends here and counts as passed, with nothing asserted.
        if (!Mount(small))
        {
            return;
        }

        try
        {
            using var full = new HeadlessHost(Path.GetTempPath()).WithPackages();
            full.Runtime.Services.Add(new Gallery(small));
            var reports = new List<string>();
            ScreenshotExport.Of(full.Runtime).ExportSucceeded += _ => reports.Add("success");
            ScreenshotExport.Of(full.Runtime).ExportFailed += _ => reports.Add("failure");
            // A repeatable pattern without a random generator: the cast keeps the low eight bits,
            // so i = 8 gives 63352 ^ 1 = 63353, stored as 121.
            var texture = new Texture(64, 64, [.. Enumerable.Range(0, 64 * 64 * 4).Select(i => (byte)((i * 7919) ^ (i >> 3)))]);
            full.Scene.CreateObject("Noise").AddComponent<SpriteRenderer>().sprite = new Sprite(texture, new(0, 0, 64, 64), new(0.5f, 0.5f), 5);
            var onFullDisk = full.Scene.CreateObject("ScreenshotManager").AddComponent<ScreenshotManager>();
            onFullDisk.sizeMultiplier = 2;
            full.Step();

            onFullDisk.CaptureAndSaveToGallery();
            await onFullDisk.Saving;
            full.Step();

            Assert.Equal(["failure"], reports);
            // Has to be checked while the small disk is still mounted, since unmounting would hide
            // whatever was left on it.
            Assert.Empty(Directory.GetFileSystemEntries(small));
            Assert.Single(full.Errors);
        }
        finally
        {
            // Runs even when an assertion fails, and after the host inside the try is disposed. A
            // folder still mounted would get in the way of the recursive delete in Dispose.
            Run("umount", small);
        }
    }

    /// <summary>
    /// The system check comes first, so no process is started anywhere but on Linux.
    /// </summary>
    private static bool Mount(string folder) => OperatingSystem.IsLinux() && Run("mount", "-t", "tmpfs", "-o", "size=200k", "tmpfs", folder);

    /// <summary>
    /// True only for exit code 0. A program that can't be started raises Win32Exception, which
    /// counts as false too, so a machine without the tool skips the test instead of failing it.
    /// </summary>
    private static bool Run(string program, params string[] arguments)
    {
        try
        {
            using var process = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo(program, arguments) { RedirectStandardError = true, RedirectStandardOutput = true })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    public void Dispose()
    {
        // The host goes first, so it is shut down before the folder its gallery points to is
        // deleted.
        host.Dispose();
        Directory.Delete(pictures, recursive: true);
    }
}
