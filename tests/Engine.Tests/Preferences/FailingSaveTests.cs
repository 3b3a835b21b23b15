using Vesk.Engine;

namespace Vesk.Engine.Tests;

/// <summary>A data folder that can't be written, as the running game meets it: reported once, tried again, nothing lost.</summary>
public sealed class FailingSaveTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("vesk-failing-").FullName;

    private string DataPath => Path.Combine(root, "data");

    private string PrefsPath => Path.Combine(DataPath, "prefs.json");

    public enum Blocker
    {
        PrefsFileIsAFolder,
        DataFolderIsAFile,
    }

    [Theory]
    [InlineData(Blocker.PrefsFileIsAFolder)]
    [InlineData(Blocker.DataFolderIsAFile)]
    public void A_save_that_keeps_failing_is_reported_once_and_succeeds_once_the_folder_can_be_written(Blocker blocker)
    {
        Block(blocker);
        using var host = TestHost.Create(DataPath);
        host.Runtime.Preferences.SetInt("hair_3_icon", 1);

        host.Advance(600, frameTime: 0.1f);
        host.Runtime.Preferences.SetInt("music", 0);
        host.Advance(60, frameTime: 0.1f);

        var error = Assert.Single(host.Errors);
        Assert.StartsWith($"Preferences could not be saved to {PrefsPath}: ", error, StringComparison.Ordinal);

        Unblock(blocker);
        host.Advance(SaveRetryLongestPause, frameTime: 0.1f);

        var saved = new PreferencesStore(PrefsPath, new Log());
        Assert.Equal((1, 0), (saved.GetInt("hair_3_icon"), saved.GetInt("music", 1)));
        Assert.Contains($"Preferences saved to {PrefsPath} again", host.Infos());
        Assert.Single(host.Errors);
        Assert.Equal(["prefs.json", "prefs.json.lock"], Directory.GetFiles(DataPath).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Quitting_saves_what_a_waiting_retry_holds()
    {
        Block(Blocker.PrefsFileIsAFolder);
        var host = TestHost.Create(DataPath);
        host.Runtime.Preferences.SetInt("hair_3_icon", 1);
        host.Step();

        Unblock(Blocker.PrefsFileIsAFolder);
        host.Runtime.Dispose();

        Assert.Equal(1, new PreferencesStore(PrefsPath, new Log()).GetInt("hair_3_icon"));
    }

    [Fact]
    public void Quitting_while_the_folder_still_can_not_be_written_says_the_changes_are_lost()
    {
        Block(Blocker.PrefsFileIsAFolder);
        var host = TestHost.Create(DataPath);
        host.Runtime.Preferences.SetInt("hair_3_icon", 1);
        host.Advance(5);

        host.Runtime.Dispose();

        Assert.Equal(2, host.Errors.Count());
        Assert.Equal($"Preferences could not be saved to {PrefsPath} before quitting: the changes since the last save are lost", host.Errors.Last());
    }

    private const float SaveRetryLongestPause = (float)SaveRetry.LongestPauseSeconds + 1;

    private void Block(Blocker blocker)
    {
        if (blocker == Blocker.PrefsFileIsAFolder)
        {
            Directory.CreateDirectory(PrefsPath);
        }
        else
        {
            File.WriteAllText(DataPath, "not a folder");
        }
    }

    private void Unblock(Blocker blocker)
    {
        if (blocker == Blocker.PrefsFileIsAFolder)
        {
            Directory.Delete(PrefsPath);
        }
        else
        {
            File.Delete(DataPath);
        }
    }

    public void Dispose() => Directory.Delete(root, recursive: true);
}
