/*
 * Drives RestingCollector with a made-up byte counter and a delegate that counts calls, so its
 * decisions are tested without a real collection or any waiting.
 */
namespace Vesk.Desktop.Tests;

public sealed class RestingCollectorTests
{
    [Theory]
    [InlineData(0.1, RestingCollector.WorthBytes, 0)]
    [InlineData(RestingCollector.SettledSeconds, RestingCollector.WorthBytes - 1, 0)]
    [InlineData(RestingCollector.SettledSeconds, RestingCollector.WorthBytes, 1)]
    public void A_collection_runs_only_once_the_game_has_settled_after_enough_allocations(double sinceDrawn, long allocated, int collections)
    {
        // Starting above zero shows that allocations are measured from construction: in the second
        // case the counter reads WorthBytes + 999, yet only WorthBytes - 1 are new and nothing may
        // run.
        long bytes = 1000;
        var collected = 0;
        var collector = new RestingCollector(() => bytes, () => collected++);

        bytes += allocated;
        collector.Rested(sinceDrawn);

        Assert.Equal(collections, collected);
    }

    [Fact]
    public void After_a_collection_the_next_waits_for_new_allocations()
    {
        long bytes = 0;
        var collected = 0;
        var collector = new RestingCollector(() => bytes, () => collected++);
        bytes += RestingCollector.WorthBytes;

        collector.Rested(1);
        // No bytes were added since the first collection, so this rest must not start another.
        collector.Rested(2);
        Assert.Equal(1, collected);

        bytes += RestingCollector.WorthBytes;
        collector.Rested(3);
        Assert.Equal(2, collected);
    }
}
