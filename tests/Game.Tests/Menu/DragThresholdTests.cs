using Vesk.Engine;

namespace Vesk.Game.Tests.Menu;

/// <summary>The drag threshold follows the canvas scale, set once on the first frame, halves going to even.</summary>
public sealed class DragThresholdTests : IDisposable
{
    private readonly FixtureContent content = new();

    /// <summary>A 540 pixels wide window: a reference width of 270 gives scale 2, 720 gives 0.75, 1080 gives 0.5.</summary>
    [Theory]
    [InlineData(10f, 270, 20)]
    [InlineData(10f, 720, 8)]
    [InlineData(5f, 1080, 2)]
    [InlineData(3.5f, 540, 4)]
    [InlineData(0f, 1080, 0)]
    public void The_threshold_is_the_distance_times_the_scale_rounded_to_even_and_set_once(float dragThreshold, int referenceWidth, int expected)
    {
        var host = content.Start($$"""
            { "objects": [
              { "id": 1, "name": "Canvas", "components": [ { "type": "Canvas", "fields": { "referenceResolution": [{{referenceWidth}}, 1920] } } ] },
              { "id": 2, "name": "EventSystem", "components": [ { "type": "EventSystem" },
                { "type": "EventSystemDragFix", "fields": { "rootCanvas": 1, "dragThreshold": {{dragThreshold.ToString(System.Globalization.CultureInfo.InvariantCulture)}} } } ] } ] }
            """);
        var eventSystem = host.Find<EventSystem>();

        host.Step();
        var first = eventSystem.pixelDragThreshold;
        host.Runtime.Application.ScreenWidth = 1080;
        host.Step();

        Assert.Equal((expected, expected), (first, eventSystem.pixelDragThreshold));
    }

    public void Dispose() => content.Dispose();
}
