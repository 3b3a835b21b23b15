/*
 * Runs a real dotnet publish of the desktop project for three runtime identifiers and looks in the
 * output folder for the executable and the native SDL library. The project's path comes from
 * metadata built into the test assembly. xUnit makes a new instance for each case, so each one
 * publishes into its own temporary folder, which Dispose deletes.
 */
using System.Diagnostics;
using System.Reflection;

namespace Vesk.Desktop.Tests;

/// <summary>The game published for each desktop it ships on carries the window library's native part for it.</summary>
public sealed class PublishTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vesk-publish-").FullName;

    [Theory]
    [InlineData("linux-x64", "Vesk.Desktop", "libSDL3.so")]
    [InlineData("win-x64", "Vesk.Desktop.exe", "SDL3.dll")]
    [InlineData("osx-arm64", "Vesk.Desktop", "libSDL3.dylib")]
    public async Task A_publish_for_a_desktop_carries_its_native_window_library(string runtime, string executable, string library)
    {
        var output = Path.Combine(folder, "out");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in new[] { "publish", Project, "-c", "Release", "-r", runtime, "--self-contained", "false", "--artifacts-path", Path.Combine(folder, "build"), "-o", output, "-nologo" })
        {
            start.ArgumentList.Add(arg);
        }

        using var publish = Process.Start(start)!;
        // Both pipes are drained while the process runs: a full pipe would block the publish and
        // the wait would never end. Only standard output is kept, as the failure message.
        var log = publish.StandardOutput.ReadToEndAsync();
        _ = publish.StandardError.ReadToEndAsync();
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(4));
        await publish.WaitForExitAsync(patience.Token);
        Assert.True(publish.ExitCode == 0, await log);

        Assert.True(File.Exists(Path.Combine(output, executable)), $"no {executable} in the {runtime} publish");
        Assert.True(new FileInfo(Path.Combine(output, library)).Length > 100_000, $"no {library} beside the {runtime} executable");
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Single throws unless exactly one metadata entry has this key.
    /// </summary>
    private static string Project =>
        typeof(PublishTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "DesktopProject").Value!;
}
