using Vesk.Engine;

namespace Vesk.Engine.Tests;

public sealed class PreferencesStoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vesk-prefs-").FullName;
    private readonly MemoryLogSink log = new();

    private string FilePath => Path.Combine(folder, "prefs.json");

    [Fact]
    public void Values_survive_a_restart_and_absent_keys_read_their_default()
    {
        var store = NewStore();
        store.SetInt("music", 0);
        store.SetString("name", "Vesk");
        store.Save();

        var again = NewStore();
        Assert.Equal(0, again.GetInt("music", 1));
        Assert.Equal("Vesk", again.GetString("name"));
        Assert.Equal(7, again.GetInt("missing", 7));
    }

    [Theory]
    [InlineData("{ \"ints\": { \"music\": ")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{ \"ints\": { \"music\": \"loud\" } }")]
    [InlineData("\u0000\u0001garbage")]
    public void A_corrupt_file_gives_a_warning_and_defaults(string content)
    {
        File.WriteAllText(FilePath, content);

        var store = NewStore();

        Assert.Equal(1, store.GetInt("music", 1));
        Assert.Contains(log.Messages(LogLevel.Warning), m => m.StartsWith("Preferences file", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("""{ "ints": { "music": "loud", "hair_3_icon": 1 } }""", "\"music\" in \"ints\" is not a whole number")]
    [InlineData("""{ "ints": { "music": 1.5, "hair_3_icon": 1 } }""", "\"music\" in \"ints\" is not a whole number")]
    [InlineData("""{ "ints": { "music": 99999999999, "hair_3_icon": 1 } }""", "\"music\" in \"ints\" is not a whole number")]
    [InlineData("""{ "ints": { "music": { "on": 1 }, "hair_3_icon": 1 } }""", "\"music\" in \"ints\" is not a whole number")]
    [InlineData("""{ "ints": { "hair_3_icon": 1 }, "strings": { "name": 5 } }""", "\"name\" in \"strings\" is not a text")]
    [InlineData("""{ "extra": [1, 2], "ints": { "hair_3_icon": 1 } }""", "\"extra\" is not a section of values")]
    [InlineData("""{ "ints": { "hair_3_icon": 1, "music": """, "it can't be read past line 1")]
    public void One_damaged_value_costs_only_itself_and_the_damaged_file_is_kept_beside_the_new_one(string content, string problem)
    {
        File.WriteAllText(FilePath, content);

        var store = NewStore();
        store.Save();

        Assert.Equal(1, store.GetInt("hair_3_icon"));
        Assert.Equal(1, store.GetInt("music", 1));
        var warning = Assert.Single(log.Entries);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Equal($"Preferences file {FilePath} could not be read whole ({problem}); 1 readable values kept, the rest start from their defaults; the damaged file is kept as prefs.json.bad", warning.Message);
        Assert.Equal(content, File.ReadAllText(FilePath + ".bad"));
        log.Clear();
        Assert.Equal(1, NewStore().GetInt("hair_3_icon"));
        Assert.Empty(log.Entries);
    }

    public static TheoryData<string> SpecialKinds => [.. SpecialFiles.Kinds, "a file of 5 MB"];

    [Theory]
    [MemberData(nameof(SpecialKinds))]
    public void A_file_that_is_not_regular_or_too_large_is_not_read_and_a_save_replaces_it_when_it_can(string kind)
    {
        if (kind == "a file of 5 MB")
        {
            File.WriteAllBytes(FilePath, new byte[5 * 1024 * 1024]);
        }
        else
        {
            SpecialFiles.Make(kind, FilePath);
        }

        var store = NewStore();
        store.SetInt("music", 0);
        store.Save();
        store.SetInt("sound", 0);
        store.Save();

        Assert.Equal(0, store.GetInt("music", 1));
        var warning = Assert.Single(log.Messages(LogLevel.Warning));
        Assert.StartsWith($"Preferences file {FilePath} is not read (it is ", warning, StringComparison.Ordinal);
        Assert.EndsWith("; the preferences start from their defaults and the next save replaces it", warning, StringComparison.Ordinal);
        if (kind.EndsWith("folder", StringComparison.Ordinal) && !kind.StartsWith("a link", StringComparison.Ordinal))
        {
            // A folder can't be replaced by a file: the changes wait in memory, reported once.
            Assert.Single(log.Messages(LogLevel.Error));
            Assert.True(store.IsDirty);
        }
        else
        {
            Assert.Empty(log.Messages(LogLevel.Error));
            Assert.Equal(0, NewStore().GetInt("sound", 1));
        }
    }

    [Fact]
    public void A_second_damaged_file_is_kept_beside_the_first_copy_and_the_same_damage_is_kept_once()
    {
        File.WriteAllText(FilePath + ".bad", "an older damaged file");
        File.WriteAllText(FilePath, "{ \"ints\": { \"music\": ");

        // Killed before its first save: the next start finds the same damage and the copy it made of it.
        _ = NewStore();
        NewStore().Save();

        Assert.Equal("an older damaged file", File.ReadAllText(FilePath + ".bad"));
        Assert.Equal("{ \"ints\": { \"music\": ", File.ReadAllText(FilePath + ".bad.2"));
        Assert.Equal(["prefs.json", "prefs.json.bad", "prefs.json.bad.2", "prefs.json.lock"], Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_writer_killed_at_random_moments_always_leaves_the_old_or_the_new_values()
    {
        var random = new Random(20261223);
        var lastSeen = 0;
        for (var run = 0; run < 25; run++)
        {
            using (var writer = PrefsWriterProcess.Start(FilePath))
            {
                // Kill after a random number of completed saves: the next save is then under way.
                var saves = random.Next(1, 6);
                for (var i = 0; i < saves; i++)
                {
                    Assert.StartsWith("saved ", writer.StandardOutput.ReadLine());
                }

                writer.Kill(entireProcessTree: true);
                writer.WaitForExit();
            }

            var store = NewStore();
            var generation = store.GetInt("generation", -1);
            Assert.Empty(log.Messages(LogLevel.Warning));
            Assert.True(generation > lastSeen, $"run {run}: generation {generation} after {lastSeen}");
            Assert.Equal(generation.ToString("D8", System.Globalization.CultureInfo.InvariantCulture), store.GetString("payload")[..8]);
            Assert.Equal(8 * 40_000, store.GetString("payload").Length);
            lastSeen = generation;
        }

        Assert.Equal(["prefs.json", "prefs.json.lock"], Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    private PreferencesStore NewStore() => new(FilePath, new Log(log));

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
