/*
 * Drives an InputState directly, without a host: a test reports presses or drops, reads them back,
 * and calls EndFrame to close the frame.
 */
namespace Vesk.Engine.Tests;

/// <summary>Keys pressed with the modifiers held at the time, and files dropped onto the window: both last one frame.</summary>
public sealed class KeyAndDropTests
{
    [Theory]
    [InlineData(KeyModifiers.Control, KeyModifiers.Control, true)]
    [InlineData(KeyModifiers.Control | KeyModifiers.Shift, KeyModifiers.Control | KeyModifiers.Shift, true)]
    [InlineData(KeyModifiers.Control | KeyModifiers.Shift, KeyModifiers.Control, false)]
    [InlineData(KeyModifiers.None, KeyModifiers.Control, false)]
    [InlineData(KeyModifiers.Control, KeyModifiers.None, false)]
    public void A_key_asked_for_with_modifiers_counts_only_when_pressed_with_exactly_those(KeyModifiers held, KeyModifiers asked, bool counts)
    {
        var input = new InputState();
        input.PressKey(Key.Z, held);

        // The match is exact both ways: Control with Shift does not answer a question about
        // Control, and asking for None fails while Control is held. The overload without modifiers
        // ignores them.
        Assert.Equal(counts, input.WasKeyPressed(Key.Z, asked));
        Assert.True(input.WasKeyPressed(Key.Z));
        Assert.False(input.WasKeyPressed(Key.Y));
    }

    [Fact]
    public void Presses_and_dropped_files_are_gone_after_their_frame()
    {
        var input = new InputState();
        input.PressKey(Key.Z, KeyModifiers.Control);
        input.DropFiles(["/pictures/a.png", "/pictures/b.png"]);
        // Checked before EndFrame too, so the empty list below shows clearing and not a drop that
        // was never stored.
        Assert.Equal(["/pictures/a.png", "/pictures/b.png"], input.DroppedFiles);

        input.EndFrame();

        Assert.False(input.WasKeyPressed(Key.Z));
        Assert.Empty(input.DroppedFiles);
    }
}
