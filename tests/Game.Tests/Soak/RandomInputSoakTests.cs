using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;
using Vesk.Engine;
using Vesk.Game.Tests.Content;

namespace Vesk.Game.Tests.Soak;

/// <summary>
/// Fifty thousand random events on the main scene, five games of ten thousand played side by side, each checked
/// after every event: the outfit keeps its rules, nothing escapes as an error, and the preferences file still
/// reads. A failure names its game's seed; set VESK_SOAK_SEED to it to play that game's events again.
/// </summary>
public sealed class RandomInputSoakTests
{
    private const int Games = 5;
    private const int EventsPerGame = 10_000;
    private const int FirstSeed = 20261223;
    private const string SeedVariable = "VESK_SOAK_SEED";

    [Fact]
    public void Fifty_thousand_random_events_keep_the_outfit_whole_the_log_clean_and_the_preferences_readable()
    {
        var seeds = int.TryParse(Environment.GetEnvironmentVariable(SeedVariable), NumberStyles.Integer, CultureInfo.InvariantCulture, out var replay)
            ? [replay]
            : Enumerable.Range(FirstSeed, Games).ToArray();
        var failures = new ConcurrentBag<string>();

        Parallel.ForEach(seeds, seed =>
        {
            if (Play(seed) is { } failure)
            {
                failures.Add(failure);
            }
        });

        Assert.True(failures.IsEmpty, string.Join("\n", failures));
    }

    /// <summary>One game of random events; what went wrong first, or none.</summary>
    private static string? Play(int seed)
    {
        using var host = GameHost.Start(RepositoryContent.Root, GameContent.MainScene);
        var player = new RandomPlayer(host, new Random(seed));
        var prefs = Path.Combine(host.DataPath, RuntimeOptions.PreferencesFileName);
        var lastSaved = DateTime.MinValue;
        for (var i = 0; i < EventsPerGame; i++)
        {
            var done = player.PlayOne();
            try
            {
                AssertWhole(host);
                if (File.Exists(prefs) && File.GetLastWriteTimeUtc(prefs) != lastSaved)
                {
                    lastSaved = File.GetLastWriteTimeUtc(prefs);
                    using var _ = JsonDocument.Parse(File.ReadAllBytes(prefs));
                }
            }
            catch (Exception e) when (e is Xunit.Sdk.XunitException or JsonException)
            {
                return $"Seed {seed}, event {i} ({done}): {e.Message}\nReplay: {SeedVariable}={seed} dotnet test --filter {nameof(RandomInputSoakTests)}";
            }
        }

        return null;
    }

    private static void AssertWhole(HeadlessHost host)
    {
        Assert.Empty(host.Errors);
        host.AssertOutfitInvariants();
        var wardrobe = host.Wardrobe();
        Assert.All(wardrobe.EquippedItems.Values, item => Assert.True(item.Owner.Scene is not null && !item.IsDestroyRequested, $"{item.Owner.Name} is worn without its instance"));
        Assert.All(wardrobe.slotsThatCantBeEmpty, slot => Assert.True(wardrobe.ItemIn(slot) is not null, $"the protected slot {slot} is empty"));
    }
}
