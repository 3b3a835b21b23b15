using System.Diagnostics;

namespace Vesk.Engine.Tests;

/// <summary>Copies of the game sharing one preferences file: every copy's changes are kept, and no unlock is taken back.</summary>
public sealed class SharedPreferencesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vesk-shared-prefs-").FullName;
    private readonly MemoryLogSink log = new();

    private string FilePath => Path.Combine(folder, "prefs.json");

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Two_games_started_together_keep_both_changes_whichever_quits_last(bool unlockingGameQuitsFirst)
    {
        NewStore().SetIntAndSave("screenshotNumber", 4);
        using var unlocking = PrefsWriterProcess.Start(FilePath, "game");
        using var toggling = PrefsWriterProcess.Start(FilePath, "game");
        Assert.Equal("set", unlocking.Tell("int skin_1_icon 1"));
        Assert.Equal("set", toggling.Tell("int music 0"));

        var (first, last) = unlockingGameQuitsFirst ? (unlocking, toggling) : (toggling, unlocking);
        Assert.Equal("saved", first.Tell("quit"));
        Assert.Equal("saved", last.Tell("quit"));

        var after = NewStore();
        Assert.Equal(1, after.GetInt("skin_1_icon"));
        Assert.Equal(0, after.GetInt("music", 1));
        Assert.Equal(4, after.GetInt("screenshotNumber"));
    }

    [Fact]
    public void A_save_keeps_what_another_game_saved_since_and_then_holds_it_too()
    {
        var mine = NewStore();
        var other = NewStore();
        other.SetIntAndSave("skin_1_icon", 1);

        mine.SetIntAndSave("music", 0);

        Assert.Equal(1, mine.GetInt("skin_1_icon"));
        Assert.Equal(1, NewStore().GetInt("skin_1_icon"));
        Assert.Equal(0, NewStore().GetInt("music", 1));
    }

    [Theory]
    [InlineData("set to 0")]
    [InlineData("deleted")]
    public void An_unlock_in_the_file_is_never_taken_back_by_a_save(string change)
    {
        var mine = NewStore();
        mine.SetIntAndSave("skin_1_icon", 1);
        mine.KeepForGood((key, value) => value == 1 && key.EndsWith("_icon", StringComparison.Ordinal));

        if (change == "deleted")
        {
            mine.DeleteKey("skin_1_icon");
        }
        else
        {
            mine.SetInt("skin_1_icon", 0);
        }

        mine.SetIntAndSave("music", 0);

        Assert.Equal(1, NewStore().GetInt("skin_1_icon"));
        Assert.Equal(1, mine.GetInt("skin_1_icon"));
        Assert.Equal(0, NewStore().GetInt("music", 1));
    }

    [Fact]
    public void Deleting_everything_clears_what_other_games_saved_before()
    {
        NewStore().SetIntAndSave("skin_1_icon", 1);
        var resetting = NewStore();
        NewStore().SetIntAndSave("music", 0);

        resetting.DeleteAll();
        resetting.SetIntAndSave("screenshotNumber", 2);

        var after = NewStore();
        Assert.False(after.HasKey("skin_1_icon"));
        Assert.False(after.HasKey("music"));
        Assert.Equal(2, after.GetInt("screenshotNumber"));
    }

    [Fact]
    public void A_save_while_another_game_holds_the_lock_waits_and_is_tried_again_without_losing_the_change()
    {
        var clock = new Clock();
        var store = new PreferencesStore(FilePath, new Log(log), clock) { LockPatience = TimeSpan.Zero };
        var (held, _, _) = FileLock.Take(FilePath + PreferencesStore.LockSuffix, TimeSpan.Zero);
        store.SetInt("music", 0);

        store.SaveWhenDue();
        clock.Advance((float)SaveRetry.FirstPauseSeconds);
        held!.Dispose();
        store.SaveWhenDue();

        Assert.Contains("held the lock file", Assert.Single(log.Messages(LogLevel.Error)), StringComparison.Ordinal);
        Assert.False(store.IsDirty);
        Assert.Equal(0, NewStore().GetInt("music", 1));
    }

    public static TheoryData<string> SpecialKinds => SpecialFiles.Kinds;

    [Theory]
    [MemberData(nameof(SpecialKinds))]
    public void A_lock_file_that_is_not_regular_is_not_opened_and_the_save_goes_on_without_it_with_one_warning(string kind)
    {
        SpecialFiles.Make(kind, FilePath + PreferencesStore.LockSuffix);
        var store = NewStore();

        store.SetIntAndSave("music", 0);
        store.SetIntAndSave("sound", 0);

        Assert.Contains("without the lock", Assert.Single(log.Messages(LogLevel.Warning)), StringComparison.Ordinal);
        Assert.Empty(log.Messages(LogLevel.Error));
        Assert.Equal((0, 0), (NewStore().GetInt("music", 1), NewStore().GetInt("sound", 1)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Either_of_two_games_killed_in_the_middle_of_merging_leaves_a_whole_file_with_both_games_values(bool firstKilledFirst)
    {
        var random = new Random(20261225);
        var a = PrefsWriterProcess.Start(FilePath, "count", "a");
        var b = PrefsWriterProcess.Start(FilePath, "count", "b");
        var lastSaved = new Dictionary<Process, int> { [a] = 0, [b] = 0 };
        foreach (var victim in firstKilledFirst ? new[] { a, b } : [b, a])
        {
            // Both save over and over; the kill lands in a save after a random number of them.
            for (var i = random.Next(3, 12); i > 0; i--)
            {
                foreach (var writer in lastSaved.Keys.Where(w => !w.HasExited).ToList())
                {
                    lastSaved[writer] = Saved(writer.StandardOutput.ReadLine()!);
                }
            }

            victim.KillNow();
            if (victim.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries) is [.., var last])
            {
                lastSaved[victim] = Saved(last);
            }
        }

        var after = NewStore();
        Assert.Empty(log.Entries);
        Assert.InRange(after.GetInt("a"), lastSaved[a], lastSaved[a] + 1);
        Assert.InRange(after.GetInt("b"), lastSaved[b], lastSaved[b] + 1);
        after.SetIntAndSave("c", 1);
        Assert.Equal(["prefs.json", "prefs.json.lock"], Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        a.Dispose();
        b.Dispose();
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static int Saved(string line) => int.Parse(line["saved ".Length..], System.Globalization.CultureInfo.InvariantCulture);

    private PreferencesStore NewStore() => new(FilePath, new Log(log));
}

internal static class StoreSaving
{
    public static void SetIntAndSave(this PreferencesStore store, string key, int value)
    {
        store.SetInt(key, value);
        store.Save();
    }
}
